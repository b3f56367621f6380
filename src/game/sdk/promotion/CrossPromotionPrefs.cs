namespace LastBell.Game;

/// <summary>
/// Cross-promotion's own typed store, for pictures too large for the preferences. Its file is one line of entries of the form
/// <c>key : value : type</c>, joined by semicolons.
/// </summary>
public static class CrossPromotionPrefs
{
    public const string FileName = "lumocps.data";

    const string TAG = "CrossPromotionPrefs", KEY_VALUE_SEPERATOR = " : ", PARAMETERS_SEPERATOR = " ; ";

    static readonly PerGame<Dictionary<string, object?>> table = new(Load);

    /// <summary>Once set it stays set for the run.</summary>
    static readonly PerGame<bool> hashTableChanged = new();

    /// <summary>A key read with a type that the store does not know has no value.</summary>
    static Dictionary<string, object?> prefsHashtable => table.Value;

    public static string getFileName() => Storage.Folder.PathOf(FileName);
    public static bool HasKey(string key) => prefsHashtable.ContainsKey(key);

    public static void SetString(string key, string value) => Set(key, value);
    public static void SetInt(string key, int value) => Set(key, value);
    public static void SetFloat(string key, float value) => Set(key, value);
    public static void SetBool(string key, bool value) => Set(key, value);

    public static string? GetString(string key) => prefsHashtable.GetValueOrDefault(key)?.ToString();
    public static int GetInt(string key) => Get<int>(key);
    public static float GetFloat(string key) => Get<float>(key);
    public static bool GetBool(string key) => Get<bool>(key);

    // These store the default under a key that is absent.
    public static string GetString(string key, string defaultValue) => GetString(Ensure(key, defaultValue))!;
    public static int GetInt(string key, int defaultValue) => GetInt(Ensure(key, defaultValue));
    public static float GetFloat(string key, float defaultValue) => GetFloat(Ensure(key, defaultValue));
    public static bool GetBool(string key, bool defaultValue) => GetBool(Ensure(key, defaultValue));

    // Deleting alone does not count as a change.
    public static void DeleteKey(string key) => prefsHashtable.Remove(key);
    public static void DeleteAll() => prefsHashtable.Clear();

    public static void Flush()
    {
        if (!hashTableChanged.Value)
            return;
        // A key without a value has no type to be written with, and is left out.
        var entries = prefsHashtable.Where(entry => entry.Value is not null).Select(entry =>
            string.Join(KEY_VALUE_SEPERATOR, Escape(entry.Key), Escape($"{entry.Value}"), entry.Value!.GetType().FullName));
        if (!Storage.Folder.WriteText(FileName, string.Join(PARAMETERS_SEPERATOR, entries) + "\n"))
            LumoCoreLog.LogWarning(TAG, $"Cannot write {getFileName()}");
    }

    static T Get<T>(string key) where T : struct => prefsHashtable.GetValueOrDefault(key) as T? ?? default;

    static void Set(string key, object value) => (prefsHashtable[key], hashTableChanged.Value) = (value, true);

    static string Ensure(string key, object defaultValue)
    {
        if (!HasKey(key))
            Set(key, defaultValue);
        return key;
    }

    static Dictionary<string, object?> Load()
    {
        var loaded = new Dictionary<string, object?>();
        string line = new StringReader(Storage.Folder.ReadText(FileName) ?? "").ReadLine() ?? "";
        foreach (string entry in line.Split(PARAMETERS_SEPERATOR))
        {
            string[] parts = entry.Split(KEY_VALUE_SEPERATOR);
            if (parts.Length > 3)
                LumoCoreLog.LogWarning(TAG, $"An entry has {parts.Length} parts instead of 3");
            if (parts is [var key, var text, var type, ..] && Convert(Unescape(text), type) is var (isKnown, value))
            {
                if (!isKnown || value is not null)
                    loaded[Unescape(key)] = value;
            }
        }
        return loaded;
    }

    /// <summary>The value, or none: for a type the store does not know, and for text that its own type cannot read.</summary>
    static (bool IsKnown, object? Value) Convert(string text, string type)
    {
        switch (type)
        {
            case "System.String": return (true, text);
            case "System.Int32" when int.TryParse(text, out int number): return (true, number);
            case "System.Boolean" when bool.TryParse(text, out bool flag): return (true, flag);
            case "System.Single" when float.TryParse(text, out float real): return (true, real);
        }
        bool isKnown = type is "System.Int32" or "System.Boolean" or "System.Single";
        LumoCoreLog.LogWarning(TAG, isKnown ? $"Unreadable value of type: {type}" : $"Unsupported type: {type}");
        return (isKnown, null);
    }

    static string Escape(string text) => text.Replace(":", @"\:").Replace(";", @"\;");
    static string Unescape(string text) => text.Replace(@"\:", ":").Replace(@"\;", ";");
}
