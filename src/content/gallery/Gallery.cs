/*
 * Collects the exhibits of the assembly and stages one at a time for its picture. Present builds
 * the exhibit under a root, aims a camera, runs the preparation and plays the frames, then aims
 * again because the parts may have moved. Aim also returns the bounds of what is visible, from
 * which the floor's height and tile size follow. The floor comes last, so it is not there while
 * the exhibit plays.
 */
namespace LastBell.Content;

/// <summary>Every model, pose and screen, each set up to be looked at by itself.</summary>
public static class Gallery
{
    const float FramingFieldOfView = 30;

    /// <summary>
    /// Each class needs a parameterless constructor, or CreateInstance throws. Every enumeration
    /// creates the groups anew. Ordinal order compares characters, so numbers in names need leading
    /// zeros: "10" would come before "2".
    /// </summary>
    public static IEnumerable<Exhibit> All => typeof(Gallery).Assembly.GetTypes()
        .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(IExhibits)))
        .SelectMany(type => ((IExhibits)Activator.CreateInstance(type)!).Exhibits())
        .OrderBy(exhibit => exhibit.Name, StringComparer.Ordinal);

    /// <summary>Builds an exhibit in the current game and plays until it is ready for its picture.</summary>
    public static void Present(Exhibit exhibit)
    {
        var camera = new SceneObject("Gallery camera").Add(new Camera { order = -100 });
        var root = new Template(exhibit.Name, exhibit.Build).Instantiate();
        Aim(camera, exhibit, root);
        exhibit.Prepare?.Invoke();
        for (float played = 0; played < exhibit.Seconds; played += 1 / 60f)
            Simulation.Current.Step(1 / 60f);
        // An exhibit that loads a scene can lose its root on the way; it then gets neither a
        // second aim nor a floor.
        if (!root.IsAlive())
            return;

        var bounds = Aim(camera, exhibit, root);
        // A lowest point of -0.5 puts the floor at -0.502, while a hovering exhibit leaves it at
        // -0.002.
        if (exhibit.HasFloor)
            AddFloor(Math.Min(bounds.Min.Y, 0) - 0.002f, tile: bounds.Size.Length() < 1.2f ? 0.25f : 1);
    }

    static Bounds Aim(Camera camera, Exhibit exhibit, SceneObject root)
    {
        var parts = root.FindAllInChildren<MeshRenderer>().Where(part => part.Enabled).Select(part => part.Bounds).ToList();
        var bounds = parts.Count == 0 ? Bounds.Around(Vector3.Up, new(2)) : parts.Aggregate((all, part) => all.Including(part));
        if (exhibit.Camera is var (eye, target))
        {
            camera.Transform.Position = eye;
            camera.Transform.LookAt(target);
            return bounds;
        }

        var rotation = Quaternion.Euler(exhibit.Angles.X, exhibit.Angles.Y, 0);
        var seen = bounds.Transformed(Matrix4x4.CreateFromQuaternion(rotation.Inverted)).Extents;
        // The tighter of height and width decides. With extents (1, 0.5, 0.5) and an aspect of 2,
        // both give 0.5, and the distance is 0.5 / tan 15° + 0.35, about 2.22.
        float halfHeight = Math.Max(seen.Y, seen.X / camera.Aspect);
        float distance = halfHeight / MathF.Tan(FramingFieldOfView / 2 * Maths.ToRadians) + seen.Z * 0.7f;
        (camera.fieldOfView, camera.nearClip) = (FramingFieldOfView, distance / 20);
        camera.Transform.SetPose(bounds.Center - rotation * Vector3.Forward * distance, rotation);
        // Lighting that already belongs to an object is kept. The haze is pushed back by the
        // camera's distance, so it begins 45 beyond the subject's centre.
        if (Lighting.Current.Owner is null)
            camera.Owner.Add(new Lighting
            {
                sunAngles = new(50, exhibit.Angles.Y - 45), haze = new Vector2(45, 260) + new Vector2(distance),
            });
        return bounds;
    }

    static void AddFloor(float height, float tile)
    {
        const float Reach = 300;
        var chequer = new SvgTexture(128, 128, """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2">
            <path d="M0 0h2v2H0" fill="#e3d3b4"/><path d="M0 0h1v2h1V1H0" fill="#dccaa8"/>
            </svg>
            """) { Repeats = true };
        Vector2[] corners = [new(-Reach, -Reach), new(-Reach, Reach), new(Reach, Reach), new(Reach, -Reach)];
        // The pattern is two tiles wide, so one repeat covers 2 * tile. The order of the corners
        // fixes which way the two triangles face.
        var vertices =
            corners.Select(corner => new Vertex(corner.AtHeight(height), Vector3.Up, corner / (2 * tile), uint.MaxValue));
        new SceneObject("Gallery floor").Add(
            new MeshRenderer { mesh = new([.. vertices], [0, 1, 2, 0, 2, 3]), texture = chequer, castsShadow = false });
    }
}
