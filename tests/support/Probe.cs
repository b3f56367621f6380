/*
 * Lets tests watch the order of component events. Each handler notes its event with the probe's
 * label in a journal shared by the probes of one game, while frames and physics steps are only
 * counted.
 */
namespace LastBell.Tests;

/// <summary>A component that writes its life into a journal and does whatever a test hangs on its handlers.</summary>
public sealed class Probe : Component
{
    public string label = "";
    public Action? woke, framed;
    public Transform? friend;
    public List<SceneObject> others = [];
    public readonly SceneEvent Poked = new();

    /// <summary>
    /// Held per game, so that one game's entries do not turn up in the next.
    /// </summary>
    static readonly PerGame<List<string>> journal = new(() => []);

    public static List<string> Journal => journal.Value;

    public int Frames { get; private set; }
    public int PhysicsSteps { get; private set; }

    /// <summary>
    /// The label is set before the component is added, so even the wake entry bears it.
    /// </summary>
    public static Probe On(string name, SceneObject? parent = null) =>
        new SceneObject(name, parent?.Transform).Add(new Probe { label = name });

    protected override void OnWake()
    {
        // Noted before the handler runs, so whatever the handler causes comes later in the
        // journal.
        Note("wake");
        woke?.Invoke();
    }

    protected override void OnFrame()
    {
        Frames++;
        framed?.Invoke();
    }

    protected override void OnPhysicsStep() => PhysicsSteps++;
    protected override void OnEnable() => Note("enable");
    protected override void OnStart() => Note("start");
    protected override void OnDisable() => Note("disable");
    protected override void OnDestroy() => Note("destroy");

    void Note(string what) => Journal.Add($"{what} {label}");
}
