/*
 * Keeps preferences in memory and mirrors them in a JSON file with a section for each type. The
 * constructor loads the file; setters and deletions then change the dictionary and set a time for
 * saving. That time is noticed only when SaveWhenDue is called, while Save writes at once if a
 * change is waiting. The type of the boxed value decides which getter finds it and which section
 * it goes to.
 */
using System.Text.Json;

namespace LastBell.Engine;

/// <summary>
/// Integers, floats and strings under string keys, saved shortly after a change and on quit. A key holds one value; reading it
/// as another type gives the default.
/// </summary>
public sealed class PreferenceStore
{
    public const string FileName = "preferences.json";

    /// <summary>Real seconds from the first unsaved change to the save.</summary>
    const float SaveDelay = 0.5f;

    readonly SortedDictionary<string, object> values = new(StringComparer.Ordinal);
    readonly DataFolder folder;
    /// <summary>
    /// None while no change waits to be saved.
    /// </summary>
    float? saveTime;

    internal PreferenceStore(DataFolder folder)
    {
        this.folder = folder;
        if (folder.Read(FileName) is not { } bytes)
            return;
        try
        {
            Parse(bytes);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            // Parse may have stored some entries before it failed, and half a file must not pass
            // for the whole.
            values.Clear();
            folder.SetAside(FileName, "it is damaged");
        }
    }

    public bool Has(string key) => values.ContainsKey(key);
    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is int value ? value : fallback;
    public float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key) is float value ? value : fallback;
    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;
    public void SetInt(string key, int value) => Set(key, value);
    /// <summary>
    /// JSON has no number for NaN or infinity, so these become 0.
    /// </summary>
    public void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0f);
    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key)
    {
        if (values.Remove(key))
            MarkChanged();
    }

    public void DeleteAll()
    {
        values.Clear();
        MarkChanged();
    }

    /// <summary>Writes any changes now.</summary>
    public void Save()
    {
        if (saveTime is null)
            return;
        // Cleared ahead of the write, so one that fails is tried again only after another change.
        saveTime = null;

        using var bytes = new MemoryStream();
        // Closing the JSON writer flushes it into the stream before the bytes are taken.
        using (var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            WriteSection<int>(json, "int", json.WriteNumber);
            WriteSection<float>(json, "float", json.WriteNumber);
            WriteSection<string>(json, "string", json.WriteString);
            json.WriteEndObject();
        }
        folder.Write(FileName, bytes.ToArray());
    }

    internal void SaveWhenDue()
    {
        // The comparison is false while no time is set.
        if (Clock.RealTime >= saveTime)
            Save();
    }

    void Set(string key, object value)
    {
        // Boxed values of different types are never equal, so an int 1 replaces a float 1, but
        // storing the same value again causes no save.
        if (value.Equals(values.GetValueOrDefault(key)))
            return;
        values[key] = value;
        MarkChanged();
    }

    /// <summary>
    /// A time already set stays, so constant changes cannot put off the save: after changes at 10.0
    /// and 10.4 seconds it is due at 10.5.
    /// </summary>
    void MarkChanged() => saveTime ??= Clock.RealTime + SaveDelay;

    void WriteSection<T>(Utf8JsonWriter json, string name, Action<string, T> write)
    {
        json.WriteStartObject(name);
        foreach (var (key, value) in values)
        {
            if (value is T typed)
                write(key, typed);
        }
        json.WriteEndObject();
    }

    /// <summary>
    /// Fills the dictionary without Set, as loaded values are not changes to save.
    /// </summary>
    void Parse(byte[] bytes)
    {
        using var document = JsonDocument.Parse(bytes);
        foreach (var section in document.RootElement.EnumerateObject())
        {
            foreach (var entry in section.Value.EnumerateObject())
            {
                // A number such as 1e999 reads as an infinite float and, like an entry in an
                // unknown section, fails the whole file.
                values[entry.Name] = section.Name switch
                {
                    "int" => entry.Value.GetInt32(),
                    "float" when float.IsFinite(entry.Value.GetSingle()) => entry.Value.GetSingle(),
                    "string" when entry.Value.GetString() is { } text => text,
                    _ => throw new FormatException(),
                };
            }
        }
    }
}
