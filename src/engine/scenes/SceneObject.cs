namespace LastBell.Engine;

/// <summary>A named node of the scene: a transform and the components that give it looks and behaviour.</summary>
public sealed class SceneObject : IMortal
{
    readonly List<Component> components = [];

    public SceneObject(string name, Transform? parent = null)
    {
        Name = name;
        Transform = new Transform(this, parent);
        Simulation.Current.LifeCycle.Admit(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public int Layer { get; set; }

    /// <summary>A promise that the object never moves, which lets it be batched and walked on by agents.</summary>
    public bool IsStatic { get; set; }

    public Transform Transform { get; }
    public SceneObject? Parent => Transform.Parent?.Owner;
    public IReadOnlyList<Component> Components => components;
    public bool IsDestroyed { get; internal set; }

    /// <summary>The object's own switch; see <see cref="IsActive"/> for the effect of its parents.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>True when this object and all its parents are switched on.</summary>
    public bool IsActive => IsActiveSelf && !IsDestroyed && (Parent?.IsActive ?? true);

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Still being wired by a scene or a template, so not to be woken yet.</summary>
    internal bool IsDormant { get; set; }

    internal bool IsWaking { get; set; }
    internal bool IsKept { get; private set; }

    public bool HasTag(string tag) => Tag == tag;

    public void SetActive(bool active)
    {
        if (IsActiveSelf == active || IsDestroyed)
            return;
        IsActiveSelf = active;
        Simulation.Current.LifeCycle.RefreshTree(this);
    }

    public void Activate() => SetActive(true);
    public void Deactivate() => SetActive(false);

    /// <summary>Makes an empty child on this object's layer.</summary>
    public SceneObject Child(string name, Vector3 localPosition = default, float yaw = 0)
    {
        var child = new SceneObject(name, Transform) { Layer = Layer };
        child.Transform.LocalPosition = localPosition;
        child.Transform.LocalRotation = Quaternion.Yaw(yaw);
        return child;
    }

    /// <summary>Attaches a component whose settings are already made. On a live, active object it wakes at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Owner is not null)
            throw new InvalidOperationException($"{component} already has an object.");
        component.Owner = this;
        components.Add(component);
        Simulation.Current.LifeCycle.WakeAdded(component);
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T FindOrAdd<T>() where T : Component, new() => Find<T>() ?? Add<T>();

    /// <summary>The first component that is a <typeparamref name="T"/> (a class or an interface), or none.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>As <see cref="Find"/>, for a component that has to be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>Appends every matching component of this object to <paramref name="found"/>.</summary>
    public List<T> FindAll<T>(List<T>? found = null) where T : class
    {
        found ??= [];
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        return found;
    }

    /// <summary>Searches this object, then its descendants depth first.</summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Find<T>();
        for (int i = 0; found is null && i < Transform.ChildCount; i++)
        {
            var child = Transform.Children[i].Owner;
            if (includeInactive || child.IsActiveSelf)
                found = child.FindInChildren<T>(includeInactive);
        }
        return found;
    }

    public List<T> FindAllInChildren<T>(bool includeInactive = false, List<T>? found = null) where T : class
    {
        found = FindAll(found);
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.Children[i].Owner;
            if (includeInactive || child.IsActiveSelf)
                child.FindAllInChildren(includeInactive, found);
        }
        return found;
    }

    /// <summary>Searches this object, then its ancestors.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The first descendant of that name, active or not, or none.</summary>
    public SceneObject? FindDescendant(string name)
    {
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.Children[i].Owner;
            if ((child.Name == name ? child : child.FindDescendant(name)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Lets this object's tree survive scene loads.</summary>
    public void KeepAcrossScenes() => Transform.Root.Owner.IsKept = true;

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy() => Simulation.Current.LifeCycle.Doom(this);

    public void DestroyAfter(float gameSeconds) => DelayedCalls.Add(this, gameSeconds, Destroy, realTime: false);

    /// <summary>
    /// A copy of this tree: under <paramref name="parent"/> with the same local pose, or else a root with the same world pose.
    /// Public fields and those marked <see cref="CopiedAttribute"/> are carried over; references into the tree lead into the copy.
    /// </summary>
    public SceneObject Copy(Transform? parent = null) => Stage.Assemble(() => new TreeCopier().Copy(this, parent));

    public override string ToString() => Path;

    internal void Detach(Component component) => components.Remove(component);
}
