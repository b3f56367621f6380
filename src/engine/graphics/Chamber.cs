namespace LastBell.Engine;

/// <summary>
/// A promise that a box is walled in but for its apertures, which lets a view skip what the walls hide. It holds only for
/// cameras that show this object's layer.
/// </summary>
public sealed class Chamber : Component
{
    /// <summary>In the world, up to the middle of the walls.</summary>
    public Bounds bounds;

    public List<Aperture> apertures = [];

    protected internal override void OnEnable() => Scenery.Current.Chambers.Add(this);
    protected internal override void OnDisable() => Scenery.Current.Chambers.Remove(this);

    internal bool Holds(in Bounds box) => bounds.Contains(box.Min) && bounds.Contains(box.Max);
}

/// <param name="Hole">A flat box in the world.</param>
/// <param name="Outward">The way out of the chamber.</param>
/// <param name="Beyond">The chamber on the other side, which lists the aperture too, or none for the open air.</param>
public readonly record struct Aperture(Bounds Hole, Vector3 Outward, Chamber? Beyond);

/// <summary>A door that hides what lies behind the <see cref="Aperture"/> on whose sill it stands, until it is opened.</summary>
public sealed class Shutter : Component
{
    public bool isOpen;

    protected internal override void OnEnable() => Scenery.Current.Shutters.Add(this);
    protected internal override void OnDisable() => Scenery.Current.Shutters.Remove(this);

    internal static bool Closes(in Bounds hole)
    {
        foreach (var shutter in Scenery.Current.Shutters)
        {
            if (!shutter.isOpen && hole.GrownBy(0.3f).Contains(shutter.Transform.Position))
                return true;
        }
        return false;
    }
}
