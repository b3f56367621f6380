namespace LastBell.Game;

// Their lower-case names are the ones that levels know them by.
#pragma warning disable CS8981

/// <summary>Marks a playing field.</summary>
public sealed class pitch : Component;

/// <summary>Marks something thrown or fired.</summary>
public sealed class Projectile1 : Component;

/// <summary>Marks the way out of a room.</summary>
public sealed class ExitRoomAction : Component;

/// <summary>Handlers to bind to an event, to see in the log or in a count that it is raised.</summary>
public sealed class manager : Component
{
    public int counter;

    public void inters() => Log.Info("interssssssssss");
    public void rewared() => Log.Info("rewareddddddd");
    public void interb() => counter++;
}
