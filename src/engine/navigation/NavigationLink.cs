namespace LastBell.Engine;

/// <summary>A jump between two places that no floor joins.</summary>
public sealed class NavigationLink : Component
{
    /// <summary>In the object's own space.</summary>
    public Vector3 start, end;

    public bool isTwoWay = true;

    public Vector3 WorldStart => Transform.PointToWorld(start);
    public Vector3 WorldEnd => Transform.PointToWorld(end);

    protected internal override void OnEnable() => Navigation.Finder.Links.Add(this);

    protected internal override void OnDisable() => Navigation.Finder.Links.Remove(this);
}
