namespace Cartovel;

/// <summary>
/// The map's reveal data, one record per scene name. One set of it is current for the whole run: it is read from its file
/// when the map first starts, and the game itself never writes it back.
/// </summary>
public sealed class MapData
{
    static readonly PerGame<Current> current = new(() => new());

    /// <summary>The save name, without folder or extension.</summary>
    public string filename;

    /// <summary>The application's version when the data was made or saved.</summary>
    public string version;

    /// <summary>Local time of making or of the last save.</summary>
    public DateTime last_save;

    public Dictionary<string, MapSceneData>? scenes_data = [];

    public MapData(string filename)
    {
        this.filename = filename;
        version = ApplicationVersion;
        last_save = Now;
    }

    /// <summary>Supplies the data in place of the current one, when set.</summary>
    public static ref Func<MapData?>? getData => ref current.Value.GetData;

    /// <summary>Supplies the data of a player id in place of the current one, when set.</summary>
    public static ref Func<int, MapData?>? getDataId => ref current.Value.GetDataId;

    /// <summary>The name the current data was loaded or made under.</summary>
    public static string file_loaded => current.Value.FileLoaded;

    public static MapData? map_data => current.Value.Data;

    static string ApplicationVersion => typeof(MapData).Assembly.GetName().Version?.ToString(3) ?? "";

    static DateTime Now => DateTime.SpecifyKind(Clock.Now, DateTimeKind.Local);

    public void FixData()
    {
        scenes_data ??= [];
        foreach (var scene in scenes_data.Values)
            scene.fog_reveal ??= [];
    }

    public MapSceneData GetSceneData() => GetSceneData(MapTool.GetCurrentScene());

    public MapSceneData GetSceneData(string scene)
    {
        var scenes = scenes_data ??= [];
        if (!scenes.TryGetValue(scene, out var data))
            scenes[scene] = data = new MapSceneData();
        return data;
    }

    public void Save() => Save(file_loaded, this);

    public static void Save(string filename, MapData? data)
    {
        if (data is null || string.IsNullOrEmpty(filename))
            return;
        (data.filename, data.last_save, data.version) = (filename, Now, ApplicationVersion);
        (current.Value.Data, current.Value.FileLoaded) = (data, filename);
        SaveSystem.SaveFile(filename, data);
        SaveSystem.SetLastSave(filename);
    }

    public static MapData NewGame() => NewGame(GetLastSave());

    public static MapData NewGame(string filename)
    {
        var data = new MapData(filename);
        data.FixData();
        (current.Value.Data, current.Value.FileLoaded) = (data, filename);
        return data;
    }

    public static string GetLastSave() => SaveSystem.GetLastSave() is { Length: > 0 } name ? name : "player";

    /// <summary>Replaces the current data with what the file holds, which may be nothing.</summary>
    public static MapData? Load(string filename)
    {
        var state = current.Value;
        if (state.Data is not null && state.FileLoaded == filename)
            return state.Data;
        state.Data = SaveSystem.LoadFile(filename);
        if (state.Data is not null)
        {
            state.FileLoaded = filename;
            state.Data.FixData();
        }
        return state.Data;
    }

    public static MapData? LoadLast() => AutoLoad(GetLastSave());

    /// <summary>Only when there is no current data: the file's, or else new data under that name.</summary>
    public static MapData? AutoLoad(string filename)
    {
        if (current.Value.Data is null && Load(filename) is null)
            NewGame(filename);
        return current.Value.Data;
    }

    public static void Unload() => (current.Value.Data, current.Value.FileLoaded) = (null, "");

    public static void Delete(string filename)
    {
        if (current.Value.FileLoaded == filename)
        {
            var fresh = new MapData(filename);
            fresh.FixData();
            current.Value.Data = fresh;
        }
        SaveSystem.DeleteFile(filename);
    }

    public static void Override(MapData data) => (current.Value.Data, current.Value.FileLoaded) = (data, data.filename);

    public static bool IsLoaded() => current.Value.Data is not null && current.Value.FileLoaded.Length > 0;

    public static MapData? Get(int player_id) => getDataId is { } hook ? hook(player_id) : current.Value.Data;

    public static MapData? Get() => getData is { } hook ? hook() : current.Value.Data;

    sealed class Current
    {
        public Func<MapData?>? GetData;
        public Func<int, MapData?>? GetDataId;
        public string FileLoaded = "";
        public MapData? Data;
    }
}
