namespace LastBell.Game.ProjectileManager;

public enum TouchState { Start = 0, Moved = 1, Stay = 2, Ended = 3, None = 9 }

/// <summary>Reads the first touch, which on the desktop is the mouse: its phase, and where it is.</summary>
public static class TouchControl
{
    static readonly PerGame<Vector3> lastPosition = new();

    public static ref Vector3 touchPos => ref lastPosition.Value;

    /// <summary>A touch that begins over a control of the interface counts as none.</summary>
    public static int GetTouchState()
    {
        if (Ui.IsPointerOver)
            return (int)TouchState.None;
        if (Input.Pressed(MouseButton.Left))
            return (int)TouchState.Start;
        if (Input.Held(MouseButton.Left))
            return (int)TouchState.Moved;
        if (Input.Released(MouseButton.Left))
            return (int)TouchState.Ended;
        return (int)TouchState.None;
    }

    public static Vector3 GetTouchPosition() => touchPos = new(Input.Pointer, touchPos.Z);
}
