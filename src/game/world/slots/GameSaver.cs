/*
 * Keeps one GameData per numbered slot, in whichever of three forms mode selects. Save, Load and
 * Delete branch on mode and pass to the protected method for that form: binary and JSON go to
 * Storage.Folder under the name from FileOf, the third to Storage.Preferences under the key from
 * KeyOf. Loading gives null both for a slot that holds nothing and for one whose content fails to
 * decode; the latter is moved out of the way first. The mode is read afresh at each call, so it
 * has to be the same when a slot is loaded as when it was saved.
 */
using System.Runtime.Serialization;
using System.Text;
using System.Text.Json;

namespace Halvern.Tumblekit;

/// <summary>Stores the save slots. One that cannot be read counts as empty, and what it held is set aside.</summary>
public class GameSaver : Singleton<GameSaver>
{
    public enum Mode { Binary, JSON, PreferenceStore }

    public const int TotalSlots = 5;

    /// <summary>What was saved in one mode is not seen in another.</summary>
    public Mode mode = Mode.Binary;

    public string fileName = "save", binaryFileExtension = "data";

    public virtual void Save(GameData data, int index)
    {
        if (mode == Mode.JSON)
            SaveJSON(data, index);
        else if (mode == Mode.PreferenceStore)
            SavePreferenceStore(data, index);
        else
            SaveBinary(data, index);
    }

    public virtual GameData? Load(int index) => mode switch
    {
        Mode.JSON => LoadJSON(index),
        Mode.PreferenceStore => LoadPreferenceStore(index),
        _ => LoadBinary(index),
    };

    public virtual void Delete(int index)
    {
        if (mode == Mode.PreferenceStore)
            DeletePreferenceStore(index);
        else
            DeleteFile(index);
    }

    /// <summary>
    /// Entry i is slot i, with null where it is empty. This is more than a read: each slot goes
    /// through Load, so an unreadable one is set aside on the way.
    /// </summary>
    public virtual GameData?[] LoadList() => [.. Enumerable.Range(0, TotalSlots).Select(Load)];

    public virtual string GetFilePath(int index) => Storage.Folder.PathOf(FileOf(index));

    protected virtual void SaveBinary(GameData data, int index) => Storage.Folder.Write(FileOf(index), BinarySlot.Encode(data));

    protected virtual GameData? LoadBinary(int index) => LoadFile(index, BinarySlot.Decode);

    protected virtual void SaveJSON(GameData data, int index) => Storage.Folder.WriteText(FileOf(index), data.ToJson());

    /// <summary>
    /// GetString keeps a leading byte order mark, and the JSON parser would refuse the text because
    /// of it, so it is trimmed first.
    /// </summary>
    protected virtual GameData? LoadJSON(int index) =>
        LoadFile(index, bytes => GameData.FromJson(Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF')));

    protected virtual void DeleteFile(int index) => Storage.Folder.Delete(FileOf(index));

    protected virtual void SavePreferenceStore(GameData data, int index) =>
        Storage.Preferences.SetString(KeyOf(index), data.ToJson());

    protected virtual GameData? LoadPreferenceStore(int index)
    {
        var (store, key) = (Storage.Preferences, KeyOf(index));
        try
        {
            return store.Has(key) ? GameData.FromJson(store.GetString(key)) : null;
        }
        catch (JsonException exception)
        {
            // The copy is written before the original is deleted, so the text is under at least
            // one key throughout. After that Has finds nothing, and the next Load gives null
            // without another warning.
            store.SetString($"{key}.unreadable", store.GetString(key));
            store.Delete(key);
            Log.Warning($"Slot {key} cannot be read ({exception.Message}) and was set aside as {key}.unreadable.");
            return null;
        }
    }

    protected virtual void DeletePreferenceStore(int index) => Storage.Preferences.Delete(KeyOf(index));

    static string KeyOf(int index) => $"{index}";

    /// <summary>
    /// With the default names slot 2 is save_2.data in binary mode and save_2.json in JSON mode.
    /// </summary>
    string FileOf(int index) => $"{fileName}_{index}.{(mode == Mode.JSON ? "json" : binaryFileExtension)}";

    GameData? LoadFile(int index, Func<byte[], GameData> decode)
    {
        try
        {
            return Storage.Folder.Read(FileOf(index)) is { } bytes ? decode(bytes) : null;
        }
        catch (Exception exception) when (exception is SerializationException or JsonException)
        {
            // Reached just when decoding fails. Any other exception, such as one from reading the
            // file, goes on to the caller and the file stays where it is.
            Storage.Folder.SetAside(FileOf(index), exception.Message);
            return null;
        }
    }
}
