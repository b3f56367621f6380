namespace LastBell.Engine;

public enum Quality { Low, Medium, High }

/// <summary>The computer and the window that the game runs in. The desktop keeps it up to date and obeys its requests.</summary>
public static class Machine
{
    static readonly PerGame<State> state = new(() => new());

    /// <summary>The window's size in pixels, which can change between any two frames.</summary>
    public static ref Vector2 ScreenSize => ref state.Value.ScreenSize;

    /// <summary>Of a touch screen; 0 on any other.</summary>
    public static ref float DotsPerInch => ref state.Value.DotsPerInch;

    public static ref int TargetFrameRate => ref state.Value.TargetFrameRate;
    public static ref Quality Quality => ref state.Value.Quality;
    public static int MemoryMegabytes => Simulation.Current.Settings.MemoryMegabytes;

    /// <summary>Raised by the desktop when memory runs short.</summary>
    public static SceneEvent LowMemory => state.Value.LowMemory;

    /// <summary>True while the window is minimised, which is all that counts as being in the background.</summary>
    public static bool IsInBackground
    {
        get => state.Value.IsInBackground;
        set
        {
            if (value == IsInBackground)
                return;
            state.Value.IsInBackground = value;
            Simulation.Current.LifeCycle.Broadcast(component => component.OnAppFocus(!value));
            Simulation.Current.LifeCycle.Broadcast(component => component.OnAppPause(value));
            Audio.Report();
        }
    }

    /// <summary>Opens an address or a file with the system's own program for it.</summary>
    public static void Open(string target) => Simulation.Current.Settings.Open(target);

    sealed class State
    {
        public readonly SceneEvent LowMemory = new();
        public Vector2 ScreenSize = new(1280, 720);
        public float DotsPerInch;
        public int TargetFrameRate = 60;
        public Quality Quality = Quality.High;
        public bool IsInBackground;
    }
}
