/*
 * Rebuilds the map's input from nothing every frame, so other code reads the current values
 * through Get and the small accessors. OnFrame clears the results, stops there when paused, then
 * adds up keys and gamepad, limits the movement, updates the two idle timers and finally measures
 * the pinch. Only the timers, the last pointer place and the pinch state carry over between
 * frames.
 */
namespace Cartovel;

/// <summary>Gathers the map's input each frame: keys, the pointer, a two-finger pinch and, when linked, a gamepad.</summary>
public sealed class MapControls : Component
{
    static readonly PerGame<MapControls?> instance = new();

    /// <summary>
    /// Directions of held keys are summed: A with D cancels out, while A with Left gives -2 on x
    /// until the sum is limited.
    /// </summary>
    static readonly (Key Key, Vector2 Direction)[] moves =
    [
        (Key.A, -Vector2.UnitX), (Key.Left, -Vector2.UnitX), (Key.D, Vector2.UnitX), (Key.Right, Vector2.UnitX),
        (Key.W, Vector2.UnitY), (Key.Up, Vector2.UnitY), (Key.S, -Vector2.UnitY), (Key.Down, -Vector2.UnitY),
    ];

    public Key accept_key = Key.Enter, cancel_key = Key.Backspace, map_key = Key.M, zoom_in_key = Key.E, zoom_out_key = Key.Q;

    /// <summary>
    /// The gamepad hooks are called only while this is set; a hook left null adds nothing.
    /// </summary>
    public bool gamepad_linked;
    public Func<Vector2>? gamepad_move, gamepad_zoom;
    public Func<bool>? gamepad_accept, gamepad_cancel, gamepad_map;
    public Action? gamepad_update;

    public Vector2 move;
    public float zoom_val;
    public bool press_accept, press_cancel, press_map;

    /// <summary>All input reads as none.</summary>
    public bool paused;

    /// <summary>
    /// The previous touches mean something only while this is true.
    /// </summary>
    public bool is_zoom_mode;
    public float zoom_val_touch;
    public Vector2 prev_touch1, prev_touch2;
    /// <summary>
    /// Seconds since each was last used. With the pointer idle for 5 and the keys for 0, 5 &lt; 0 +
    /// 1 fails and the keys win; at the start both are 0 and the pointer wins.
    /// </summary>
    public float use_mouse_timer, use_key_timer;
    public Vector3 mouse_pos;

    public static MapControls? Get() => instance.Value.OrNone();

    public bool IsMoving() => move.Length() > 0.1f;
    public bool IsPressAccept() => press_accept;
    public bool IsPressCancel() => press_cancel;
    public bool IsPressMap() => press_map;
    public Vector2 GetMove() => move;
    public float GetZoomValue() => zoom_val;
    public float GetZoomTouchValue() => zoom_val_touch;
    public bool IsPaused() => paused;

    /// <summary>The pointer was used more lately than the keys, give or take a second.</summary>
    public bool IsUseMouse() => use_mouse_timer < use_key_timer + 1;

    /// <summary>
    /// The latest one to wake becomes the one Get returns.
    /// </summary>
    protected override void OnWake() => instance.Value = this;

    protected override void OnFrame()
    {
        (move, zoom_val, zoom_val_touch) = (Vector2.Zero, 0, 0);
        (press_accept, press_cancel, press_map) = (false, false, false);
        // Comes after the clearing, so a pause leaves no stale press or movement behind; the
        // timers stand still meanwhile.
        if (paused)
            return;

        foreach (var (key, direction) in moves)
        {
            if (Input.Held(key))
                move += direction;
        }
        zoom_val += (Input.Held(zoom_in_key) ? 1 : 0) - (Input.Held(zoom_out_key) ? 1 : 0);
        (press_accept, press_cancel, press_map) = (Input.Pressed(accept_key), Input.Pressed(cancel_key), Input.Pressed(map_key));

        if (gamepad_linked)
        {
            move += gamepad_move?.Invoke() ?? Vector2.Zero;
            zoom_val += gamepad_zoom?.Invoke().Y ?? 0;
            press_accept |= gamepad_accept?.Invoke() ?? false;
            press_cancel |= gamepad_cancel?.Invoke() ?? false;
            press_map |= gamepad_map?.Invoke() ?? false;
            // Runs after the gamepad's values are taken, so whatever it changes shows in the next
            // frame.
            gamepad_update?.Invoke();
        }
        // Limited after keys and stick are added, so using both is no faster than using one.
        move = move.Length() < 0.00001f ? Vector2.Zero : move.LimitedTo(1);

        // Time is added before the resets below, so a device used in this frame reads exactly 0.
        use_mouse_timer += Clock.Delta;
        use_key_timer += Clock.Delta;
        var pointer = new Vector3(Input.Pointer, 0);
        // A held left button counts as use even when the pointer rests.
        if (Vector3.Distance(pointer, mouse_pos) > 0.1f || Input.Held(MouseButton.Left))
            use_mouse_timer = 0;
        if (move.Length() > 0.1f || press_accept)
            use_key_timer = 0;
        mouse_pos = pointer;

        Pinch(Input.Touches);
    }

    /// <summary>The first frame of a pinch only notes where the fingers are.</summary>
    void Pinch(ReadOnlySpan<Touch> touches)
    {
        // Any count other than two ends the pinch, so the next one starts from fresh positions.
        if (touches.Length != 2)
        {
            is_zoom_mode = false;
            return;
        }
        var (first, second) = (touches[0].Position, touches[1].Position);
        // Change in finger distance as a share of screen height, positive when spreading: from 300
        // to 354 on a height of 1080 gives 0.05.
        if (is_zoom_mode)
            zoom_val_touch = (Vector2.Distance(first, second) - Vector2.Distance(prev_touch1, prev_touch2)) / Machine.ScreenSize.Y;
        (prev_touch1, prev_touch2, is_zoom_mode) = (first, second, true);
    }
}
