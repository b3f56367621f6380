namespace LastBell.Engine;

/// <summary>While enabled, draws a line round the meshes of its object and of that object's children.</summary>
public sealed class Outline : Component
{
    /// <summary>Pixels in a window 720 high; 0 draws none.</summary>
    public float width = 3;

    public Color color = Color.Hex(0xfff27a);

    protected internal override void OnEnable() => Scenery.Current.Outlines.Add(this);
    protected internal override void OnDisable() => Scenery.Current.Outlines.Remove(this);
}
