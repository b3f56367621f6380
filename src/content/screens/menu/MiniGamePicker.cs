namespace LastBell.Content;

/// <summary>
/// The menu's mini-game button and the roulette that it opens: a strip of the three sports-day games rolls past a marker and
/// stops on the one that is to be played, which then loads behind a bar.
/// </summary>
static class MiniGamePicker
{
    const float Cell = 300, WindowWidth = 900;

    static readonly (MiniGameScene Scene, string Caption, Texture Icon, Color Color)[] games =
    [
        (MiniGameScene.TileJumpMiniGame, "Tile Jump", Icons.Jump, Skin.Plain),
        (MiniGameScene.TileJumpMiniGameRedBlue, "Red & Green", Icons.Star, Skin.Stop),
        (MiniGameScene.RedLightGreenLight, "Red Light", Icons.Whistle, Skin.Go),
    ];

    public static MiniGameSceneLoader AddTo(MenuScreen menu)
    {
        var button = menu.Front.TileButton("Mini-games", Icons.Trophy, Palette.Purple, MenuScreen.MiniGamesButton);
        button.key = Key.G;
        button.Owner.KeyCap("G", Pin.Bottom(0, -12, 80, 56));
        var wobble = button.Owner.Add(new Wobble { swell = 0.08f, period = 0.9f });
        wobble.Enabled = false;
        menu.Manager.minigameBtn = button;

        var fade = menu.Front.Wash("Hint shade", Skin.Ink.WithAlpha(0.55f)).Owner.Hidden();
        fade.Transform.SiblingIndex = button.Transform.SiblingIndex;
        // The shade points the way to the mini-games, and leaves Play as plain to read as they are.
        menu.Play.Transform.SiblingIndex = fade.Transform.SiblingIndex;
        var hand = button.Owner.Icon(Icons.Hand, Pin.Center(70, 120, 150, 150)).Owner.Hidden();
        hand.Add(new Wobble { travel = new Vector2(0, 40), period = 1.2f });

        var dialog = menu.Panels.Dialog("MINI-GAMES", 1100, 600, Palette.Purple, Skin.Video);
        var body = dialog.Body;
        body.Text("Sports day! Which race is next?", Pin.Top(0, -130, 900, 80), Lettering.Body);
        var window = body.Patch(Pin.Center(0, -65, WindowWidth, Cell + 80), Skin.PaperShade);
        window.Add<Mask>();
        var strip = window.Box("Strip", Pin.Center(0, 0, Cell, Cell));
        var buttons = new Button[games.Length];
        var (loading, bar) = AddLoading(menu.Panels);
        var loader = menu.Manager.Owner.Add(new MiniGameSceneLoader
        {
            minigameCanvas = dialog.Root, minigameCrossBtn = dialog.CloseButton(() => { }), minigameBtnAnimation = wobble,
            tutorialFade = fade, minigameHand = hand, scrollerContent = strip.Rect, selectedBtn = SkinArt.Key(Palette.Yellow),
            loadingPannel = loading, loadingBarFill = bar,
        });
        for (int index = 0; index < games.Length; index++)
        {
            var (scene, caption, icon, color) = games[index];
            buttons[index] = Game(strip, index, caption, icon, color);
            buttons[index].Clicked.Add(() => loader.LoadSceneByName(scene.ToString()));
        }
        loader.minigamesSelectionButton = buttons;

        // Nobody picks by hand: the roulette presses the button.
        window.Wash("Glass", Color.Clear).blocksPointer = true;
        body.Icon(Icons.Down, Pin.Center(0, 112, 64, 64), Palette.Yellow).Owner.Add(new Wobble { travel = new Vector2(0, 14), period = 0.8f });
        button.Clicked.Add(() => loader.OpenMiniGame(true));
        return loader;
    }

    /// <summary>
    /// A game's tile in the strip, in a cell one pitch wide, with a copy of its face a strip's length to each side, so that the
    /// roll wraps round without a jump.
    /// </summary>
    static Button Game(SceneObject strip, int index, string caption, Texture icon, Color color)
    {
        const float face = Cell - 24;
        var cell = strip.Box(caption, Pin.Center(index * Cell, 0, Cell, Cell));
        var button = cell.TileButton(caption, icon, color, Pin.Sized(face, face));
        // The roulette chooses, so no game wears the keyboard's selection.
        button.selectable = false;
        foreach (int side in (int[])[-1, 1])
        {
            // Drawn as the button's own face is, so that no copy shows thicker or rounder than the original.
            var copy = cell.Surface("Copy", SkinArt.Key(color), Pin.Center(side * games.Length * Cell, 0, face, face), 56).Owner;
            copy.Icon(icon, Pin.Center(0, face * 0.15f, face * 0.52f, face * 0.52f));
            copy.Text(caption, Pin.Fill(14, face * 0.6f, 14, face * 0.14f), Lettering.Outlined(face * 0.18f));
        }
        return button;
    }

    static (SceneObject Panel, Image Fill) AddLoading(SceneObject panels)
    {
        var panel = panels.Wash("Opening a game", LoadingScreen.Ground).Owner.Hidden();
        panel.Add<Modal>();
        panel.Rays(Pin.Center(0, 120, 2600, 2600), Color.White.WithAlpha(0.3f));
        panel.Icon(Icons.Trophy, Pin.Center(0, 160, 320, 320));
        panel.Text("Off to the field...", Pin.Bottom(0, 250, 900, 80), Lettering.Heading);
        return (panel, panel.Bar(Pin.Bottom(0, 170, 1100, 64), Palette.Yellow, amount: 0));
    }
}
