using System.Runtime.InteropServices;

namespace LastBell.Desktop;

/// <summary>
/// Raylib only keeps a button's latest state, so it loses a click that is over within a frame, as a touchpad's tap can be.
/// Under X11 the press can be seen in the event queue before Raylib empties it.
/// </summary>
static unsafe class QuickClicks
{
    /// <summary>Where the left button has gone down, in pixels from the top left, among the events that are waiting.</summary>
    public static Vector2? Peek()
    {
        if (!OperatingSystem.IsLinux() || glXGetCurrentDisplay() is not (not 0 and var display))
            return null;
        Vector2? press = null;
        ButtonEvent unused;
        XCheckIfEvent(display, &unused, &NotePress, &press);
        return press;
    }

    /// <summary>Claims no event, so all of them stay in the queue.</summary>
    [UnmanagedCallersOnly]
    static int NotePress(nint display, ButtonEvent* waiting, Vector2?* press)
    {
        const int ButtonPress = 4, LeftButton = 1;
        if (waiting->Type == ButtonPress && waiting->Button == LeftButton)
            *press = new Vector2(waiting->X, waiting->Y);
        return 0;
    }

    [DllImport("libGL.so.1")]
    static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    static extern int XCheckIfEvent(
        nint display, void* claimed, delegate* unmanaged<nint, ButtonEvent*, Vector2?*, int> claims, void* state);

    /// <summary>The members needed of an X11 button event, as laid out in a 64-bit process.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    struct ButtonEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
        [FieldOffset(84)] public int Button;
    }
}
