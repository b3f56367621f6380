namespace LastBell.Engine;

/// <summary>A recipe for a tree of objects. Each instance is wired and placed before any of it wakes.</summary>
public sealed class Template : Asset
{
    readonly Action<SceneObject> build;

    /// <param name="name">What instances are called.</param>
    /// <param name="build">Furnishes a new, empty root.</param>
    public Template(string name, Action<SceneObject> build) => (Name, this.build) = (name, build);

    /// <summary>An instance that keeps the template's own placement, relative to <paramref name="parent"/>.</summary>
    public SceneObject Instantiate(Transform? parent = null) => Stage.Assemble(() =>
    {
        var root = new SceneObject(Name, parent);
        build(root);
        return root;
    });

    /// <summary>An instance at a pose in the world.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) => Stage.Assemble(() =>
    {
        var root = Instantiate(parent);
        root.Transform.SetPose(position, rotation);
        return root;
    });
}
