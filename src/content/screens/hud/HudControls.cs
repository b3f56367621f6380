namespace LastBell.Content;

/// <summary>The look area, the stick and the buttons under the right hand, each showing its key.</summary>
public static class HudControls
{
    public const float StickInset = 215;

    static Pin MainButton => Pin.BottomRight(-170, 180, 200, 200);
    static Pin SideButton => Pin.BottomRight(-385, 150, 156, 156);

    /// <summary>Turns the camera by drags anywhere. Add it first, so that it lies beneath everything else.</summary>
    public static TouchZone AddLookArea(SceneObject parent)
    {
        var area = parent.Wash("Look", Color.Clear);
        area.blocksPointer = area.isBackdrop = true;
        return area.Owner.Add(new TouchZone { smoothingFactor = 0.6f, useFrameRateIndependentMovement = false });
    }

    public static Joystick AddStick(SceneObject parent)
    {
        var knob = parent.Stick(Pin.BottomLeft(StickInset, StickInset, 270, 270));
        var pad = MarkKeys(knob.Owner.Parent!);
        return pad.Add(new FixedJoystick { background = pad.Rect, handle = knob, opacityVal = 0.85f });
    }

    /// <summary>
    /// A stick that can come to wherever the pointer goes down in the lower left quarter of the screen. Where it rests, a faint
    /// one shows its keys while it is away.
    /// </summary>
    public static T AddMovableStick<T>(SceneObject parent, Func<UiRect, UiRect, T> make) where T : MovableJoystick
    {
        var (reach, rise) = (StickInset + 160, StickInset + 100);
        var area = parent.Box("Stick Area", Pin.BottomLeft(reach, rise, 2 * reach, 2 * rise));
        area.Add(new Image { color = Color.Clear, blocksPointer = true });
        var home = Pin.Center(-160, -100, 270, 270);
        var mark = MarkKeys(area.Stick(home).Owner.Parent!);
        (mark.Get<Image>().fadesChildren, mark.Get<Image>().Alpha) = (true, 0.45f);
        var knob = area.Stick(home);
        var pad = MarkKeys(knob.Owner.Parent!);
        foreach (var image in (Image[])[pad.Get<Image>(), mark.Get<Image>()])
            image.blocksPointer = false;
        var stick = area.Add(make(pad.Rect, knob));
        stick.restMark = mark;
        return stick;
    }

    static SceneObject MarkKeys(SceneObject pad)
    {
        foreach (var (key, x, y) in ((string, int, int)[])[("W", 0, 1), ("A", -1, 0), ("S", 0, -1), ("D", 1, 0)])
            pad.KeyCap(key, Pin.Center(x * 126, y * 126, 50, 50)).Transform.SiblingIndex = 0;
        return pad;
    }

    /// <summary>It vanishes whole when its image is made clear.</summary>
    public static SceneObject AddJump(SceneObject parent)
    {
        var jump = parent.RoundFace("Jump", Icons.Jump, Skin.Go, MainButton);
        jump.Get<Image>().fadesChildren = true;
        jump.KeyCap("Space");
        jump.Add<ScreenButtonInput>();

        // The player's input reads the press; the button is there to take the pointer and to spring.
        jump.Add(new Button { selectable = false });
        return jump;
    }

    internal static void Build(SceneObject play, UiManager hud)
    {
        var look = AddLookArea(play).Owner;
        hud.joystickRef = AddStick(play);
        hud.joystick = hud.joystickRef.Owner;

        // Levels hide these buttons one by one; the HUD hides their group, so neither undoes the other.
        var hands = play.Box("Hands", Pin.Fill());
        hud.JumpBtn = AddJump(hands);
        hud.DropBtn = hands.IconButton("Use", Icons.Grab, Skin.Video, SideButton);
        hud.DropBtn.Owner.KeyCap("E");
        hud.RaceBtn = hands.IconButton("Drive", Icons.Up, Skin.Go, MainButton).WithKey(Key.W, PadButton.RightTrigger).Hidden();
        hud.BreakBtn = hands.IconButton("Brake", Icons.Down, Skin.Stop, SideButton).WithKey(Key.S, PadButton.LeftTrigger)
            .Hidden();
        (hud.RaceBtn.secondKey, hud.BreakBtn.secondKey) = (Key.Up, Key.Down);

        hud.objectsToDisableDuringDialogue = [hud.joystick, hands, look];
        hud.objectsToDisableDuringTutorial = [hud.JumpBtn, look];
    }
}
