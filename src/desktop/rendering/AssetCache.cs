using System.Runtime.CompilerServices;

namespace LastBell.Desktop;

/// <summary>Keeps a graphics resource for as long as the asset that it was made from is in use anywhere.</summary>
sealed class AssetCache<TAsset, TResource>(Func<TAsset, TResource> make) where TAsset : class where TResource : class, IDisposable
{
    readonly ConditionalWeakTable<TAsset, TResource> byAsset = [];
    readonly Dictionary<TResource, WeakReference<TAsset>> owners = [];

    public TResource this[TAsset asset]
    {
        get
        {
            if (!byAsset.TryGetValue(asset, out var resource))
            {
                byAsset.Add(asset, resource = make(asset));
                owners[resource] = new(asset);
            }
            return resource;
        }
    }

    public void Release(TAsset asset)
    {
        if (byAsset.Remove(asset, out var resource) && owners.Remove(resource))
            resource.Dispose();
    }

    /// <summary>Frees the resources of assets that have been collected.</summary>
    public void Sweep()
    {
        foreach (var (resource, owner) in owners)
        {
            if (!owner.TryGetTarget(out _) && owners.Remove(resource))
                resource.Dispose();
        }
    }
}
