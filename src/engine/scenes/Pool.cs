namespace LastBell.Engine;

/// <summary>Instances of a template for reuse. One is free while its object is switched off.</summary>
public sealed class Pool<T> where T : Component
{
    readonly List<T> instances = [];
    readonly Template template;
    readonly Transform? parent;
    readonly bool grows;

    public Pool(Template template, Transform? parent, int size, bool grows)
    {
        (this.template, this.parent, this.grows) = (template, parent, grows);
        while (instances.Count < size)
            Make();
    }

    public IReadOnlyList<T> Instances => instances;

    /// <summary>A free instance, for the caller to switch on; none when all are in use and the pool does not grow.</summary>
    public T? Take() => instances.Find(static each => !each.Owner.IsActiveSelf) ?? (grows ? Make() : null);

    T Make() => Stage.Assemble(() =>
    {
        var made = template.Instantiate(parent);
        made.Deactivate();
        instances.Add(made.Get<T>());
        return instances[^1];
    });
}
