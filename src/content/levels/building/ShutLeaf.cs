namespace LastBell.Content;

/// <summary>Spares the renderer the room behind a door for as long as the leaf is where it was hung.</summary>
public sealed class ShutLeaf : Component
{
    public required Transform leaf;
    public required Shutter shutter;
    public Matrix4x4 shutPose;

    /// <param name="sill">An object in the middle of the opening's sill.</param>
    /// <param name="opening">Only a doorway counts: gates and grilles can be seen through.</param>
    /// <param name="leaf">Standing shut.</param>
    public static void Watch(SceneObject sill, Opening opening, SceneObject leaf)
    {
        if (opening.Kind == OpeningKind.Doorway)
            sill.Add(new ShutLeaf { leaf = leaf.Transform, shutter = sill.Add<Shutter>(), shutPose = leaf.Transform.LocalToWorld });
    }

    protected override void OnLateFrame()
    {
        var change = leaf.LocalToWorld - shutPose;
        shutter.isOpen = !leaf.Owner.IsActive || change.Translation.Length() + change.X.Length() > 0.01f;
    }
}
