namespace LastBell.Engine;

/// <summary>Game time, which follows <see cref="Scale"/>; real time, which does not; and the calendar.</summary>
public static class Clock
{
    public const float PhysicsDelta = 0.02f;

    /// <summary>A longer frame counts as this long, so that a stall does not throw things through walls.</summary>
    public const float LongestFrame = 0.1f;

    /// <summary>Game seconds of this frame, or of this physics step during one.</summary>
    public static float Delta => State.InPhysicsStep ? PhysicsDelta : State.Delta;

    public static float Time => (float)State.Time;
    public static float SinceSceneLoad => (float)(State.Time - State.SceneLoadTime);
    public static float RealDelta => State.RealDelta;
    public static float RealTime => (float)State.RealTime;
    public static int Frame => State.Frame;

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public static float PhysicsFraction => (float)(State.PhysicsBacklog / PhysicsDelta);

    /// <summary>Game seconds per real second, from the next frame on.</summary>
    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = Math.Max(0, value);
    }

    /// <summary>The local date and time with its offset from UTC.</summary>
    public static DateTimeOffset Date => Simulation.Current.Settings.Calendar(State.RealTime);

    public static DateTime Now => Date.DateTime;
    public static DateTime UtcNow => Date.UtcDateTime;

    static ClockState State => Simulation.Current.Clock;
}

sealed class ClockState
{
    /// <summary>Frame lengths are floats, so their sum can fall a hair short of a round number of seconds.</summary>
    const double Tolerance = 1e-5;

    public double Time { get; private set; }
    public double RealTime { get; private set; }
    public double SceneLoadTime { get; private set; }
    public double PhysicsBacklog { get; private set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public float Scale { get; set; } = 1;
    public int Frame { get; private set; }
    public bool InPhysicsStep { get; private set; }

    public void BeginFrame(float seconds)
    {
        Frame++;
        RealDelta = Math.Clamp(seconds, 0, Clock.LongestFrame);
        Delta = RealDelta * Scale;
        RealTime += RealDelta;
        Time += Delta;
        PhysicsBacklog += Delta;
    }

    public bool BeginPhysicsStep()
    {
        InPhysicsStep = PhysicsBacklog + Tolerance >= Clock.PhysicsDelta;
        if (InPhysicsStep)
            PhysicsBacklog -= Clock.PhysicsDelta;
        return InPhysicsStep;
    }

    public void MarkSceneLoad() => SceneLoadTime = Time;

    public double Read(bool realTime) => realTime ? RealTime : Time;

    public bool HasReached(double due, bool realTime) => Read(realTime) + Tolerance >= due;
}
