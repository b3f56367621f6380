using System.Runtime.CompilerServices;

namespace LastBell.Desktop;

/// <summary>Keeps a graphics resource for as long as the asset that it was made from is in use anywhere.</summary>
sealed class AssetCache<TAsset, TResource>(Func<TAsset, TResource> make) where TAsset : class where TResource : class, IDisposable
{
    readonly ConditionalWeakTable<TAsset, TResource> byAsset = [];
    readonly Dictionary<TResource, WeakReference<TAsset>> owners = [];
    bool changed;

    public TResource this[TAsset asset]
    {
        get
        {
            if (!byAsset.TryGetValue(asset, out var resource))
            {
                byAsset.Add(asset, resource = make(asset));
                owners[resource] = new(asset);
                changed = true;
            }
            return resource;
        }
    }

    /// <summary>The resources made and not yet freed.</summary>
    public IEnumerable<TResource> Resources => owners.Keys;

    public void Release(TAsset asset)
    {
        if (byAsset.Remove(asset, out var resource) && owners.Remove(resource))
        {
            resource.Dispose();
            changed = true;
        }
    }

    /// <summary>Frees the resources of assets that have been collected. Tells whether any were made or freed since the last time.</summary>
    public bool Sweep()
    {
        foreach (var (resource, owner) in owners)
        {
            if (!owner.TryGetTarget(out _) && owners.Remove(resource))
            {
                resource.Dispose();
                changed = true;
            }
        }
        (bool hadChanged, changed) = (changed, false);
        return hadChanged;
    }
}
