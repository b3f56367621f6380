namespace LastBell.Content;

/// <summary>The look area, the stick and the buttons under the right hand, each showing its key.</summary>
public static class HudControls
{
    public const float StickInset = 215;

    static Pin MainButton => Pin.BottomRight(-170, 180, 200, 200);
    static Pin SideButton => Pin.BottomRight(-385, 150, 156, 156);

    /// <summary>A thumb stick at the bottom left. Build it after the look area, which must lie beneath it.</summary>
    public static SceneObject AddStick(SceneObject parent)
    {
        var knob = parent.Stick(Pin.BottomLeft(StickInset, StickInset, 270, 270));
        var pad = knob.Owner.Parent!;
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
        return jump;
    }

    internal static void Build(SceneObject play, UiManager hud)
    {
        hud.joystick = AddStick(play);

        // Levels hide these buttons one by one; the HUD hides their group, so neither undoes the other.
        var hands = play.Box("Hands", Pin.Fill());
        hud.JumpBtn = AddJump(hands);
        hud.DropBtn = hands.IconButton("Use", Icons.Grab, Skin.Video, SideButton);
        hud.DropBtn.Owner.KeyCap("E");
        hud.RaceBtn = hands.IconButton("Drive", Icons.Up, Skin.Go, MainButton).WithKey(Key.W, PadButton.RightTrigger).Hidden();
        hud.BreakBtn = hands.IconButton("Brake", Icons.Down, Skin.Stop, SideButton).WithKey(Key.S, PadButton.LeftTrigger)
            .Hidden();

        hud.objectsToDisableDuringDialogue = [hud.joystick, hands];
        hud.objectsToDisableDuringTutorial = [hud.JumpBtn];
    }
}
