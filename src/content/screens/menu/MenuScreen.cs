namespace LastBell.Content;

/// <summary>The main menu's own buttons and its settings, and the places where its features put theirs.</summary>
/// <param name="Manager">What the buttons are bound to.</param>
/// <param name="Front">The layer of the logo and the buttons.</param>
/// <param name="Panels">The canvas for panels that open over it.</param>
public sealed record MenuScreen(MainMenuManager Manager, SceneObject Front, SceneObject Panels)
{
    /// <summary>The tiles down the right edge, from the top.</summary>
    public enum Tile { Quests, Skins, Gifts }

    /// <summary>Left of Play.</summary>
    public static Pin MiniGamesButton => Pin.BottomRight(-760, 135, 190, 180);

    /// <summary>The button that starts the current level.</summary>
    public Button Play { get; private init; } = null!;

    public static Pin PinOf(Tile tile) => Pin.Right(-140, 205 - 196 * (int)tile, 180, 180);

    public static MenuScreen Build(SceneObject root)
    {
        var manager = root.Add<MainMenuManager>();
        var front = root.Screen("Front", ScreenOrder.Hud);
        front.Add<Modal>();
        Logo.AddTo(front, Pin.Center(-440, 225, 0, 0), scale: 0.86f).Add(new PopIn { fromScale = 0.4f, seconds = 0.5f });

        var play = front.Button("PLAY", Skin.Go, Pin.BottomRight(-340, 135, 580, 180), manager.PlayGame, Icons.Play).Shining()
            .AsDefault();
        play.Owner.Badge($"LEVEL {UserPrefs.Instance.levelPrefs.CurrentLevel}", Pin.Top(0, 14, 260, 66), Skin.Plain);
        front.IconButton("Settings", Icons.Gear, Skin.Plain, Pin.BottomLeft(110, 110, 130, 130), manager.Setting);
        manager.crossPromotionImg = front.Box("Cross-promotion", Pin.BottomLeft(150, 360, 230, 290));
        AddLevelPicker(front, manager);

        var panels = root.Screen("Panels", ScreenOrder.Panels);
        AddSettings(panels, manager);
        return new MenuScreen(manager, front, panels) { Play = play };
    }

    static void AddLevelPicker(SceneObject front, MainMenuManager manager)
    {
        manager.minusLevel =
            front.IconButton("Earlier", Icons.Minus, Skin.Quiet, Pin.Bottom(-120, 90, 90, 90), manager.Minus).Hidden();
        manager.plusLevel =
            front.IconButton("Later", Icons.Plus, Skin.Quiet, Pin.Bottom(80, 90, 90, 90), manager.PlusLevel).Hidden();
        manager.levelNo = front.Text("", Pin.Bottom(-20, 90, 110, 80), Lettering.Heading);
        manager.levelNo.Owner.Deactivate();
    }

    static void AddSettings(SceneObject panels, MainMenuManager manager)
    {
        var dialog = panels.Dialog("SETTINGS", 800, 570, ribbon: Palette.Purple);
        var body = dialog.Body;
        manager.SettingPanel = dialog.Root;
        (manager.SoundOn, manager.SoundOff) = HudPanels.Switch(body, "Sound", Icons.Sound, y: -180, manager.ToggleSound);
        (manager.MusicOn, manager.MusicOff) = HudPanels.Switch(body, "Music", Icons.Music, y: -305, manager.ToggleMusic);

        var links = body.Row(Pin.Bottom(0, 120, 640, 96), spacing: 20);
        links.Button("Privacy policy", Skin.Plain, Pin.Sized(320, 96), manager.PrivacyPolicy);
        manager.RevokeConsent = links.Button("Consent", Skin.Plain, Pin.Sized(280, 96), manager.Consent);
        dialog.CloseButton(manager.CloseSetting);
    }
}
