namespace LastBell.Engine;

/// <summary>Something that objects share by reference and that outlives scenes: a mesh, a clip, a template, tuning data.</summary>
public abstract class Asset
{
    public string Name { get; set; } = "";

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;
}

/// <summary>Authored values that several components read.</summary>
public abstract class DataAsset : Asset
{
    /// <summary>A shallow copy, for a user that needs values of its own.</summary>
    public T Clone<T>() where T : DataAsset => (T)MemberwiseClone();
}

/// <summary>Loads assets from the game's <see cref="Catalog"/>, each once.</summary>
public static class Assets
{
    static readonly PerGame<Dictionary<string, Asset?>> loaded = new(() => []);

    /// <summary>The asset at a resource path, or none.</summary>
    public static T? Find<T>(string path) where T : Asset
    {
        if (!loaded.Value.TryGetValue(path, out var asset))
            loaded.Value[path] = asset = Simulation.Current.Catalog.Make(path);
        return asset as T;
    }

    /// <summary>As <see cref="Find"/>, for an asset that has to be there.</summary>
    public static T Get<T>(string path) where T : Asset =>
        Find<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at '{path}'.");
}
