namespace Cartovel;

/// <summary>Keeps map data as files of the data folder, and the name of the last one saved as a preference.</summary>
public static class SaveSystem
{
    public const string last_save_key = "last_save_map";
    public const string extension = ".map";

    static readonly char[] forbidden = Path.GetInvalidFileNameChars();

    /// <summary>A plain name without a dot, which keeps every operation inside the data folder.</summary>
    public static bool IsValidFilename(string filename) =>
        !string.IsNullOrWhiteSpace(filename) && !filename.Contains('.') && filename.IndexOfAny(forbidden) < 0 &&
        DataFolder.IsPlainName(filename);

    /// <summary>
    /// The map data in the file, or none; a file that cannot be read or is not map data says so in the log and is left where
    /// it is.
    /// </summary>
    public static MapData? LoadFile(string filename)
    {
        if (!DoesFileExist(filename))
            return null;
        try
        {
            return MapFile.Decode(Read(Storage.Folder.PathOf(FileOf(filename))));
        }
        catch (Exception exception) when (exception is MapFileException || DataFolder.IsFileFailure(exception))
        {
            Log.Info("Error Loading Data " + exception.Message);
            return null;
        }
    }

    /// <summary>Far more than the fog of every level takes.</summary>
    const int LargestFile = 16 << 20;

    static byte[] Read(string path)
    {
        using var file = File.OpenRead(path);
        if (file.Length > LargestFile)
            throw new IOException($"The file holds {file.Length} bytes, more than map data ever takes.");
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    public static void SaveFile(string filename, MapData data)
    {
        if (!IsValidFilename(filename))
            return;
        try
        {
            DataFolder.Replace(Storage.Folder.PathOf(FileOf(filename)), MapFile.Encode(data));
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            Log.Info("Error Saving Data " + exception.Message);
        }
    }

    public static void DeleteFile(string filename)
    {
        if (IsValidFilename(filename))
            Storage.Folder.Delete(FileOf(filename));
    }

    public static void SetLastSave(string filename)
    {
        if (IsValidFilename(filename))
            Storage.Preferences.SetString(last_save_key, filename);
    }

    public static string GetLastSave() => Storage.Preferences.GetString(last_save_key);

    /// <summary>The save names in the folder, each once, in the order the folder lists them.</summary>
    public static List<string> GetAllSave()
    {
        var names = new List<string>();
        if (!Directory.Exists(Storage.Folder.Location))
            return names;
        foreach (string path in Directory.EnumerateFiles(Storage.Folder.Location))
        {
            if (!path.EndsWith(extension, StringComparison.Ordinal))
                continue;
            string name = Path.GetFileName(path);
            name = name[..name.IndexOf('.')];
            if (!names.Contains(name))
                names.Add(name);
        }
        return names;
    }

    public static bool DoesFileExist(string filename) => IsValidFilename(filename) && Storage.Folder.Exists(FileOf(filename));

    static string FileOf(string filename) => filename + extension;
}
