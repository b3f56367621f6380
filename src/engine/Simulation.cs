namespace LastBell.Engine;

/// <summary>
/// One running game. It becomes its thread's current game when it is made, and the static entry points (<see cref="Clock"/>,
/// <see cref="Stage"/>, <see cref="Input"/> and the rest) all act on that one.
/// </summary>
public sealed class Simulation : IDisposable
{
    [ThreadStatic] static Simulation? current;

    readonly List<object> slotsInOrderMade = [];
    object?[] slots = new object?[128];

    public Simulation(Catalog catalog, SimulationSettings settings)
    {
        Catalog = catalog;
        Settings = settings;
        current = this;
    }

    public static Simulation Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    /// <summary>Whether a game is current on this thread.</summary>
    public static bool IsRunning => current is not null;

    public Catalog Catalog { get; }
    public SimulationSettings Settings { get; }
    internal ClockState Clock { get; } = new();
    internal LifeCycle LifeCycle { get; } = new();

    /// <summary>Plays one frame that lasts <paramref name="seconds"/> of real time.</summary>
    public void Step(float seconds)
    {
        Clock.BeginFrame(seconds);
        Input.BeginFrame();
        Stage.LoadPendingScene();
        Ui.HandleInput();

        while (Clock.BeginPhysicsStep())
        {
            Physics.World.BeginStep();
            LifeCycle.Run(Phase.PhysicsStep);
            Physics.World.Step();
            Routines.Resume(RoutinePhase.PhysicsStep);
        }
        Physics.World.Interpolate();

        LifeCycle.Run(Phase.Frame);
        Routines.Resume(RoutinePhase.Frame);
        DelayedCalls.FireDue();
        Tweens.Advance();
        LifeCycle.Run(Phase.Animate);
        LifeCycle.Run(Phase.LateFrame);
        LifeCycle.Run(Phase.Cameras);
        Routines.Resume(RoutinePhase.EndOfFrame);
        LifeCycle.DestroyDoomed();
        Audio.Advance();
        Storage.SaveWhenDue();
    }

    /// <summary>Quits: tells the components, takes down every object and saves the preferences.</summary>
    public void Dispose()
    {
        if (current != this)
            return;
        LifeCycle.Broadcast(static component => component.OnAppQuit());
        Stage.DestroyEverything();
        Storage.Preferences.Save();
        for (int i = slotsInOrderMade.Count - 1; i >= 0; i--)
            (slotsInOrderMade[i] as IDisposable)?.Dispose();
        current = null;
    }

    /// <summary>
    /// Empties every static variable that still holds a destroyed object, so that a level's singletons do not keep what is
    /// left of it once the next has been loaded.
    /// </summary>
    internal void ForgetDestroyed()
    {
        foreach (var slot in slotsInOrderMade)
            (slot as IPerGameSlot)?.ForgetDestroyed();
    }

    internal object? Slot(int index) => index < slots.Length ? slots[index] : null;

    internal void FillSlot(int index, object slot)
    {
        if (index >= slots.Length)
            Array.Resize(ref slots, index * 2);
        slots[index] = slot;
        slotsInOrderMade.Add(slot);
    }
}
