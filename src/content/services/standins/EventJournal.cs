using System.Buffers;
using System.Text;
using System.Text.Json;

namespace LastBell.Content;

/// <summary>What the game reports goes no further than this file, one JSON object a line, from which the oldest lines drop.</summary>
public sealed class EventJournal : Component
{
    public const string FileName = "events.jsonl";
    public const int LargestSize = 128 << 10;

    /// <summary>Real seconds from the first unsaved line to the save.</summary>
    const float SaveDelay = 10;

    readonly Queue<string> lines = [];
    readonly ArrayBufferWriter<byte> draft = new();
    int size;
    DelayedCall? saving;

    public IReadOnlyCollection<string> Lines => lines;

    public void Write(string service, string what, ReadOnlySpan<(string Name, object? Value)> details)
    {
        draft.ResetWrittenCount();
        using (var json = new Utf8JsonWriter(draft))
        {
            json.WriteStartObject();
            json.WriteString("time", $"{Clock.UtcNow:s}Z");
            json.WriteString("service", service);
            json.WriteString("event", what);
            foreach (var (name, value) in details)
                WriteDetail(json, name, value);
            json.WriteEndObject();
        }
        Add(Encoding.UTF8.GetString(draft.WrittenSpan));
        saving ??= After(SaveDelay, Save);
    }

    protected override void OnWake()
    {
        foreach (string line in Storage.Folder.ReadText(FileName)?.Split('\n', StringSplitOptions.RemoveEmptyEntries) ?? [])
            Add(line);
    }

    /// <summary>Last of all, so that what is reported on quitting is kept too.</summary>
    protected override void OnDestroy()
    {
        if (saving is not null)
            Save();
    }

    static void WriteDetail(Utf8JsonWriter json, string name, object? value)
    {
        if (value is bool flag)
            json.WriteBoolean(name, flag);
        else if (value is int or float or double && Convert.ToDouble(value) is var number && double.IsFinite(number))
            json.WriteNumber(name, number);
        else if (value is not null)
            json.WriteString(name, $"{value}");
    }

    void Add(string line)
    {
        lines.Enqueue(line);
        size += line.Length + 1;
        while (size > LargestSize)
            size -= lines.Dequeue().Length + 1;
    }

    void Save()
    {
        saving = null;
        Storage.Folder.WriteText(FileName, string.Join('\n', lines) + "\n");
    }
}
