namespace LastBell.Engine;

/// <summary>What a game is made of: its scenes in build order, its assets by resource path and its layer names.</summary>
public sealed class Catalog
{
    readonly List<Scene> scenes = [];
    readonly Dictionary<string, Func<Asset>> assets = [];
    readonly Dictionary<string, int> layers = [];

    public IReadOnlyList<Scene> Scenes => scenes;
    public IEnumerable<string> AssetPaths => assets.Keys;
    internal IEnumerable<string> LayerNames => layers.Keys.OrderBy(LayerNamed);

    public void AddScene(string name, Action build) => scenes.Add(new Scene(name, scenes.Count, build));

    /// <summary>Each game makes the asset when it first loads it. A later entry replaces an earlier one of the same path.</summary>
    public void Add(string path, Func<Asset> make) => assets[path] = make;

    /// <summary>Adds a template whose instances are named after the last segment of the path.</summary>
    public void AddTemplate(string path, Action<SceneObject> build) =>
        Add(path, () => new Template(path[(path.LastIndexOf('/') + 1)..], build));

    public void NameLayer(int layer, string name) => layers[name] = layer;

    public Scene SceneNamed(string name) => scenes.Find(scene => scene.Name == name) ??
        throw new ArgumentException($"There is no scene '{name}'. The scenes are: {string.Join(", ", scenes.Select(s => s.Name))}.");

    internal Asset? Make(string path) => assets.GetValueOrDefault(path)?.Invoke();

    internal int LayerNamed(string name) => layers.GetValueOrDefault(name, -1);
}
