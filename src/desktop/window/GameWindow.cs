using Raylib_cs;

namespace LastBell.Desktop;

/// <summary>
/// The window, showing whichever game is current on its thread. Without a display or OpenGL 3.3, making one ends the process
/// with a line that says so.
/// </summary>
public sealed class GameWindow : IDisposable
{
    readonly Painter painter;

    public GameWindow(int width = 1280, int height = 720, bool waitsForDisplay = false)
    {
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (waitsForDisplay ? ConfigFlags.VSyncHint : 0);
        painter = new Painter(NativeWindow.Open(width, height, "Last Bell", flags));
        Raylib.SetWindowMinSize(Math.Min(width, 640), Math.Min(height, 360));
    }

    public FrameStats Stats => painter.Stats;

    /// <summary>What the meshes and textures made for the game take in graphics memory, and what the C heap holds.</summary>
    public MemoryUse Memory => painter.Memory;
    public bool IsClosing => Raylib.WindowShouldClose();
    public bool IsMinimised => Raylib.IsWindowMinimized();

    /// <inheritdoc cref="Painter.BestQuality"/>
    public Quality BestQuality
    {
        get => painter.BestQuality;
        set => painter.BestQuality = value;
    }

    static int Width => Math.Max(1, Raylib.GetScreenWidth());
    static int Height => Math.Max(1, Raylib.GetScreenHeight());

    /// <summary>Makes this the current game's window. Call it before the game's first frame.</summary>
    public void Attach()
    {
        Graphics.Device = painter;
        Machine.ScreenSize = new(Width, Height);
    }

    /// <summary>Shows the game as it stands.</summary>
    public void Draw()
    {
        painter.Paint(Width, Height);
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Lets the system tell of keys, clicks, a new size and so on.</summary>
    public void TakeEvents()
    {
        Raylib.PollInputEvents();
        Machine.ScreenSize = new(Width, Height);
    }

    /// <summary>Shows the game as it stands and saves that picture, interface and all.</summary>
    public void SavePng(string path)
    {
        painter.Paint(Width, Height);
        DataFolder.Replace(path, Bitmaps.EncodePng(painter.ReadWindow(), withAlpha: false));
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Frees at once whatever earlier scenes or games left behind, in graphics memory too.</summary>
    public void Tidy()
    {
        GC.Collect();
        painter.Sweep();
    }

    public void Dispose() => Raylib.CloseWindow();
}
