namespace LastBell.Content;

/// <summary>Shows things off on pads.</summary>
static class Showcase
{
    static readonly AnimatorGraph turning = AnimatorGraph.Of(new AnimationClip("Turning", 4, loops: true)
        .Turn("", time => Quaternion.Yaw(90 * time)).Move("", (0, Vector3.Zero), (2, Vector3.Up * 0.08f), (4, Vector3.Zero)));

    /// <summary>A child that turns and bobs.</summary>
    public static SceneObject Turntable(SceneObject root)
    {
        var table = root.Child("Turntable");
        table.Add(new Animator { graph = turning });
        return table;
    }

    /// <summary>A mesh on a turntable, centred, resting on it and scaled to a size.</summary>
    public static void Turning(SceneObject root, Mesh mesh, float size)
    {
        var extent = mesh.Bounds.Size;
        float scale = size / Math.Max(extent.X, Math.Max(extent.Y, extent.Z));
        var model = Turntable(root).Child("Model", (Vector3.Up * extent.Y / 2 - mesh.Bounds.Center) * scale);
        model.Transform.LocalScale = new Vector3(scale);
        model.Show(mesh, Materials.Shiny);
    }
}
