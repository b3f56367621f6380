namespace LastBell.Engine;

/// <summary>
/// Text in the scene, centred on its object. It reads correctly to someone who looks along the object's +z and cannot be seen
/// from behind. Its colour is the <see cref="Renderer.tint"/>.
/// </summary>
public sealed class WorldText : Renderer
{
    public string text = "";

    /// <summary>The font size in metres; capitals are about three quarters of it.</summary>
    public float size = 0.3f;

    /// <summary>The width at which lines wrap and the height that the text shrinks to fit; 0 sets no limit.</summary>
    public Vector2 box;

    public Color outlineColor = Color.Clear;

    /// <summary>Turns to the camera whatever the object's rotation.</summary>
    public bool facesCamera;

    internal override void Draw(DrawList list)
    {
        if (text.Length == 0)
            return;
        var pose =
            facesCamera ? Matrix4x4.Pose(Transform.Position, list.View.Rotation, Transform.WorldScale) : Transform.LocalToWorld;
        var reach = new Vector3(box.X > 0 ? box.X : size * text.Length, box.Y > 0 ? box.Y : size * text.Length, 0);
        if (list.Sees(Bounds.Around(Vector3.Zero, reach).Transformed(pose), Owner.Layer))
            list.Add(this, pose);
    }
}
