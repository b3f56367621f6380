using System.Text;

namespace LastBell.Engine;

/// <summary>The folder of the player's files. Names are plain file names; a failure is reported, never thrown.</summary>
public sealed class DataFolder(string location)
{
    const int LargestFile = 64 << 20;

    readonly HashSet<string> protectedNames = [];
    bool hasWarnedOfWriting;

    public string Location => location;

    /// <summary>Whether a name stays inside the folder.</summary>
    public static bool IsPlainName(string name) =>
        name is not ("" or "." or "..") && name.AsSpan().IndexOfAny("/\\:\0") < 0;

    /// <summary>Writes beside the target and renames over it, so that a crash leaves the old or the new. Safe on any thread.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string draft = path + ".tmp";
        File.WriteAllBytes(draft, bytes);
        File.Move(draft, path, overwrite: true);
    }

    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public string PathOf(string name) =>
        IsPlainName(name) ? Path.Combine(location, name) : throw new ArgumentException($"'{name}' is not a plain file name.");

    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>The file's bytes, or none when it is missing or cannot be read; one that cannot be read is set aside.</summary>
    public byte[]? Read(string name)
    {
        if (!Exists(name))
            return null;
        try
        {
            if (new FileInfo(PathOf(name)).Length <= LargestFile)
                return File.ReadAllBytes(PathOf(name));
            SetAside(name, "it is too large");
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            SetAside(name, exception.Message);
        }
        return null;
    }

    public string? ReadText(string name) => Read(name) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    /// <summary>False when the file could not be written; the first such failure gives a warning.</summary>
    public bool Write(string name, ReadOnlySpan<byte> bytes)
    {
        if (protectedNames.Contains(name))
            return false;
        try
        {
            Replace(PathOf(name), bytes);
            return true;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            WarnOfWriting(exception);
            return false;
        }
    }

    public bool WriteText(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    public bool Delete(string name)
    {
        try
        {
            if (Exists(name))
                File.Delete(PathOf(name));
            return true;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            WarnOfWriting(exception);
            return false;
        }
    }

    /// <summary>Moves an unreadable file out of the way, so that it is never overwritten, and says so in one line.</summary>
    public void SetAside(string name, string reason)
    {
        string aside = name + ".unreadable";
        for (int copy = 2; Exists(aside); copy++)
            aside = $"{name}.unreadable{copy}";
        try
        {
            File.Move(PathOf(name), PathOf(aside));
            Log.Warning($"{PathOf(name)} cannot be read ({reason}) and was set aside as {aside}.");
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            protectedNames.Add(name);
            Log.Warning($"{PathOf(name)} cannot be read ({reason}) or moved, and is left as it is.");
        }
    }

    void WarnOfWriting(Exception exception)
    {
        if (!hasWarnedOfWriting)
            Log.Warning($"Nothing can be saved in {location}: {exception.Message}");
        hasWarnedOfWriting = true;
    }
}
