/*
 * Sets up a scene around the real player without a level, so that movement can be tested by device
 * input alone. The constructor builds root, rig, controls and floor in one assembly, lets the
 * player settle, and then empties the record of states. Steering and jump holding only write to
 * the shared input devices, so nothing moves until the game is stepped. What was set stays set
 * until the next call changes it. Tests read the outcome from the player's state, his feet, the
 * visited states or a measured peak.
 */
namespace LastBell.Tests;

public enum Device { Keyboard, Mouse, Gamepad }

/// <summary>The real player, facing +z at the origin of a wide floor, with his cameras and on-screen controls.</summary>
public sealed class PlayerStage : IDisposable
{
    /// <param name="furnish">Builds what else the scene holds, before anything wakes.</param>
    public PlayerStage(PlayMode mode = PlayMode.Story, Action<PlayerStage>? furnish = null, float fps = 60, bool hasFloor = true)
    {
        // Set before the first step, since both the length of a frame and the number of frames in
        // a second come from it.
        Game.FramesPerSecond = fps;
        Stage.Assemble(() =>
        {
            Root = new SceneObject("Scene");
            Rig = PlayerRig.Build(Root, mode);
            AddControls();
            if (hasFloor)
                Floor = Box((-60, -1, -60), (60, 0, 60));
            // Runs last, so that it can already use the root, the rig, the controls and the floor,
            // and call Box, which hangs its object on the root.
            furnish?.Invoke(this);
        });
        Player.states.events.onEnter.Add(Visited.Add);
        Rig.Director.InitializeCamera();
        // At 60 frames per second this is 66 frames. The states entered in them are then cleared,
        // so the record begins with what the test causes.
        Game.Play(1.1f);
        Visited.Clear();
    }

    public TestGame Game { get; } = new();
    public SceneObject Root { get; private set; } = null!;
    /// <summary>
    /// Stays null when the stage was made without a floor, although its type does not say so.
    /// </summary>
    public SceneObject Floor { get; private set; } = null!;
    public PlayerRig Rig { get; private set; } = null!;
    public Joystick Stick { get; private set; } = null!;
    public OnScreenButton JumpButton { get; private set; } = null!;
    public TouchZone LookArea { get; private set; } = null!;

    /// <summary>Every state entered, in order.</summary>
    public List<Type> Visited { get; } = [];

    public Player Player => Rig.Player;
    public Vector3 Feet => Player.feetPosition;
    public Type State => Player.states.current!.GetType();

    /// <summary>Fixed scenery between two corners, with its origin in its middle.</summary>
    public SceneObject Box((float X, float Y, float Z) from, (float X, float Y, float Z) to, string tag = "",
        bool isTrigger = false)
    {
        // The collider is given only a size, so the object has to sit at the centre. The floor's
        // corners give the centre (0, -0.5, 0) and the size 120 x 1 x 120, which puts its top at y
        // = 0.
        var bounds = new Bounds(new(from.X, from.Y, from.Z), new(to.X, to.Y, to.Z));
        var box = Root.Child("Box", bounds.Center);
        box.Tag = tag;
        box.Add(new BoxCollider { Size = bounds.Size, IsTrigger = isTrigger });
        return box;
    }

    /// <summary>Holds a direction until the next call; zero lets go.</summary>
    public void Steer(float x, float y, Device device = Device.Keyboard)
    {
        var devices = Input.Devices;
        switch (device)
        {
            case Device.Gamepad:
                devices.LeftStick = new(x, y);
                break;
            case Device.Mouse:
                // A full push ends just inside the pad: of its size of 260, 0.49 is 127.4, where
                // half is 130. Zero lifts the button as well.
                devices.Pointer = Stick.Rect.LocalToScreen(new Vector2(x, y) * Stick.Rect.Bounds.Size * 0.49f);
                devices.Mouse.Set(MouseButton.Left, x != 0 || y != 0);
                break;
            default:
                // Sets all four keys each time, so a direction held before is released. Only the
                // signs count: 0.2 steers as hard as 1.
                foreach (var (key, down) in new[] { (Key.W, y > 0), (Key.S, y < 0), (Key.D, x > 0), (Key.A, x < 0) })
                    devices.Keys.Set(key, down);
                break;
        }
    }

    public void HoldJump(bool down, Device device = Device.Keyboard)
    {
        if (device == Device.Keyboard)
        {
            Input.Devices.Keys.Set(Key.Space, down);
        }
        else if (device == Device.Gamepad)
        {
            Input.Devices.Pad.Set(PadButton.South, down);
        }
        else
        {
            // Shares the one pointer and left button with steering by mouse, so the two cannot be
            // held at once.
            Input.Devices.Pointer = JumpButton.Rect.ScreenCenter;
            Input.Devices.Mouse.Set(MouseButton.Left, down);
        }
    }

    /// <summary>Holds the jump key to the top of the jump.</summary>
    public void Jump()
    {
        HoldJump(true);
        // On the ground the vertical speed may already be zero, which would end the wait below at
        // once. These frames let the jump begin first.
        Game.Step(2);
        Game.PlayUntil(() => Player.verticalSpeed <= 0);
        HoldJump(false);
        Game.Step();
    }

    /// <summary>
    /// Compares the exact type, so a state derived from the one asked for does not end the wait.
    /// </summary>
    public void PlayUntil<TState>(float atMost = 5) where TState : PlayerState =>
        Game.PlayUntil(() => State == typeof(TState), atMost);

    /// <summary>Plays on, giving the greatest value seen after any frame.</summary>
    public float Peak(float seconds, Func<float> measure)
    {
        // The value before the first frame counts too. A part of a frame is played as a whole one:
        // 30.5 frames become 31.
        float peak = measure();
        for (int frame = 0; frame < seconds * Game.FramesPerSecond; frame++)
        {
            Game.Step();
            peak = Math.Max(peak, measure());
        }
        return peak;
    }

    public void Dispose() => Game.Dispose();

    void AddControls()
    {
        var screen = Root.Child("Controls");
        screen.Add<Canvas>();
        var look = screen.Child("Look");
        look.Add(new Image { blocksPointer = true, isBackdrop = true });
        LookArea = look.Add(new TouchZone { smoothingFactor = 0.6f, useFrameRateIndependentMovement = false });

        var pad = Part(screen, new(-700, -300), 260);
        Stick = pad.Owner.Add(new FixedJoystick { background = pad, handle = Part(pad.Owner, Vector2.Zero, 100) });
        JumpButton = Part(screen, new(700, -300), 200).Owner.Add<OnScreenButton>();

        // Returns the rectangle; its owner is the way back to the object, on which the stick or
        // the button is then put.
        static UiRect Part(SceneObject parent, Vector2 at, float size) =>
            parent.Child("Control").Add(new Image { blocksPointer = true })
                .Owner.Add(new UiRect { anchoredPosition = at, size = new(size) });
    }
}
