namespace LastBell.Engine;

/// <summary>What the keyboard, mouse and gamepad are doing. The desktop or a playtest writes it between frames.</summary>
public sealed class InputDevices
{
    public ButtonBank<Key> Keys { get; } = new();
    public ButtonBank<MouseButton> Mouse { get; } = new();
    public ButtonBank<PadButton> Pad { get; } = new();

    /// <summary>Pixels from the bottom left of the window.</summary>
    public Vector2 Pointer { get; set; }

    /// <summary>Notches turned since the last frame, away from the user being positive.</summary>
    public float Wheel { get; set; }

    /// <summary>From -1 to 1, y up.</summary>
    public Vector2 LeftStick { get; set; }

    public Vector2 RightStick { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float LeftTrigger { get; set; }

    public float RightTrigger { get; set; }
}

/// <summary>A set of buttons. A press and release between two frames is shown as held for one frame, so it is never lost.</summary>
public sealed class ButtonBank<T> where T : struct, Enum
{
    readonly State[] states = new State[Enum.GetValues<T>().Length];

    internal bool AnyPressed { get; private set; }

    public void Set(T button, bool down)
    {
        ref var state = ref this[button];
        state.Struck |= down && !state.Down;
        state.Down = down;
    }

    internal bool Held(T button) => this[button].Held;
    internal bool Pressed(T button) => this[button] is { Held: true, WasHeld: false, Consumed: false };
    internal bool Released(T button) => this[button] is { Held: false, WasHeld: true };
    internal void Consume(T button) => this[button].Consumed = true;

    internal void BeginFrame()
    {
        AnyPressed = false;
        foreach (ref var state in states.AsSpan())
        {
            // Struck again while still shown as held: show the release now and the press in the next frame.
            bool restruck = state.Struck && state.Held;
            state.WasHeld = state.Held;
            state.Held = !restruck && (state.Down || state.Struck);
            state.Struck = restruck;
            state.Consumed = false;
            AnyPressed |= state.Held && !state.WasHeld;
        }
    }

    ref State this[T button] => ref states[System.Runtime.CompilerServices.Unsafe.BitCast<T, int>(button)];

    struct State
    {
        public bool Down, Struck, Held, WasHeld, Consumed;
    }
}
