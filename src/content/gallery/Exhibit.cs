namespace LastBell.Content;

/// <summary>One picture of the gallery. By default it stands on a sunny floor and is framed from the front (+z).</summary>
/// <param name="Name">Such as "items/key"; it names the picture's file.</param>
/// <param name="Build">Furnishes an empty root in a new game. It may add its own camera or lighting, or load a scene.</param>
public sealed record Exhibit(string Name, Action<SceneObject> Build)
{
    /// <summary>The pitch and yaw from which the exhibit is framed.</summary>
    public Vector2 Angles { get; init; } = new(18, 205);

    /// <summary>Places the camera by hand instead.</summary>
    public (Vector3 Eye, Vector3 Target)? Camera { get; init; }

    public bool HasFloor { get; init; } = true;

    /// <summary>Runs once the exhibit is awake; unlike <see cref="Build"/> it may play frames.</summary>
    public Action? Prepare { get; init; }

    /// <summary>How long the game runs before the picture is taken.</summary>
    public float Seconds { get; init; } = 0.1f;

    /// <summary>A place that brings its own ground, seen as the game's camera would.</summary>
    public static Exhibit Place(string name, Vector3 eye, Vector3 target, Action<SceneObject> build) =>
        new(name, build) { Camera = (eye, target), HasFloor = false };

    /// <summary>A piece of interface, pictured once it has had time to pop up.</summary>
    public static Exhibit Screen(string name, Action<SceneObject> build) => new(name, build) { Seconds = 1.5f };

    /// <summary>A scene of the catalog, through its own camera.</summary>
    public static Exhibit Scene(string name, string scene, float seconds = 2) => new(name, _ => Stage.Load(scene))
    {
        Seconds = seconds,
    };
}

/// <summary>A group of exhibits. The gallery finds every class that implements this.</summary>
public interface IExhibits
{
    IEnumerable<Exhibit> Exhibits();
}
