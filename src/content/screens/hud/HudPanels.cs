/*
 * Builds the dialogs for pause, revive, failure, detention, power-up and success, and hands their
 * roots, buttons and effects to the UiManager, whose methods the buttons call. Build adds them to
 * one screen. The fail panel is the exception to the hand-over: it goes to the RevivePanel
 * instead. Shared helpers place the paired buttons, draw the picture with its line of text, and
 * shift a dialog's body aside for an ad.
 */
namespace LastBell.Content;

/// <summary>The panels that open over play.</summary>
static class HudPanels
{
    /// <summary>How far a panel steps right for the square ad.</summary>
    const float AdRoom = 260;

    public static void Build(SceneObject screen, UiManager hud)
    {
        AddPowerUp(screen, hud);
        AddDetention(screen, hud);
        // AddFail runs before AddRevive, as its result is an argument: the revive panel needs the
        // fail panel to exist so that it can hold it.
        AddRevive(screen, hud, AddFail(screen, hud));
        AddSuccess(screen, hud);
        AddPause(screen, hud);
    }

    static void AddPause(SceneObject screen, UiManager hud)
    {
        var dialog = screen.Dialog("PAUSED", 860, 780, ribbon: Palette.Purple);
        var body = dialog.Body;
        hud.PausePanel = dialog.Root;
        (hud.SoundOn, hud.SoundOff) = Switch(body, "Sound", Icons.Sound, y: -180, hud.ToggleSound);
        (hud.MusicOn, hud.MusicOff) = Switch(body, "Music", Icons.Music, y: -305, hud.ToggleMusic);
        body.Button("Home", Skin.Plain, Pin.Bottom(-180, 300, 340, 108), hud.OnClickHomeBtn, Icons.Home);
        body.Button("Restart", Palette.Purple, Pin.Bottom(180, 300, 340, 108), hud.OnClickRestartBtn, Icons.Restart);
        var resume = body.Button("Resume", Skin.Go, Pin.Bottom(0, 145, 480, 140), hud.disablePausePanel, Icons.Play);
        // Start also presses the HUD's pause button, so the same pad button opens this panel and
        // leaves it.
        resume.AsDefault().pad = PadButton.Start;
        dialog.CloseButton(hud.disablePausePanel);
    }

    /// <summary>
    /// Builds a settings row with its on and off buttons lying in the same place, both calling the
    /// same toggle. The caller gets the pair and must see that just one shows at a time. Rows are
    /// 110 tall, so the steps of 125 between the y values leave gaps of 15.
    /// </summary>
    public static (Button On, Button Off) Switch(SceneObject body, string name, Texture icon, float y, Action toggle)
    {
        var row = body.Patch(Pin.Top(0, y, 700, 110), Skin.PaperShade);
        row.Icon(icon, Pin.Left(66, 0, 88, 88));
        row.Text(name, Pin.Left(250, 0, 240, 80), Lettering.Body.Left);
        return (Face(on: true), Face(on: false));

        Button Face(bool on) =>
            row.SwitchFace($"{name} {(on ? "on" : "off")}", on, Pin.Right(-125, -2, 196, 80))
                .Pressable(new Button(), toggle, corner: 80);
    }

    static void AddRevive(SceneObject screen, UiManager hud, SceneObject failPanel)
    {
        var dialog = screen.Dialog("TRY AGAIN?", 720, 780, Skin.Video).MakingRoomForAd();
        var body = dialog.Body;
        body.Rays(Pin.Top(0, -270, 520, 520), Skin.Video);
        var dial = body.Dial(Pin.Top(0, -270, 280, 280), Skin.Go);
        // The heart is added before the counter's text, so the number comes later among the dial's
        // children and lies over it.
        dial.Owner.Icon(Icons.Heart, Pin.Center(0, -6, 200, 200)).Owner.Add(new Wobble { swell = 0.06f, period = 1 });

        var panel = dialog.Root.Add(new RevivePanel
        {
            counterFill = dial,
            counterText = dial.Owner.Text("5", Pin.Center(0, 2, 160, 140), Lettering.Outlined(108)),
            ReviveWithPowerUp = body.VideoButton("Revive", Pin.Bottom(0, 260, 460, 136)).AsDefault(),
            noBtn = body.Button("No thanks", Skin.Quiet, Pin.Bottom(0, 125, 340, 96)).AsBack(),
            levelFailPanel = failPanel,
        });
        // The handlers are methods of the panel itself, so they can be attached only once the
        // initializer above has produced it.
        panel.ReviveWithPowerUp.Clicked.Add(panel.OnClickReviveButton);
        panel.noBtn.Clicked.Add(panel.OnCLickNoRevive);
        // The hud keeps the root object, not the component; whoever needs the component gets it
        // with Get<RevivePanel>().
        hud.revivePanel = dialog.Root;
    }

    /// <summary>
    /// Returns the root rather than storing it on the hud, because the way to this panel leads
    /// through the RevivePanel's levelFailPanel.
    /// </summary>
    static SceneObject AddFail(SceneObject screen, UiManager hud)
    {
        var dialog = screen.Dialog("LEVEL FAILED", 900, 700, Skin.Quiet).MakingRoomForAd();
        Illustrate(dialog, Icons.Whistle, Skin.Stop, "Your finished tasks are saved.");
        // The "No" in the handler's name answers the video offer on the right, not the retry:
        // Retry declines the video, and Skip task accepts it.
        dialog.Body.Button("Retry", Skin.Go, LeftChoice, hud.OnFailNoClicked, Icons.Restart).AsDefault();
        dialog.Body.VideoButton("Skip task", RightChoice, hud.OnFailYesClickedRewarded);
        return dialog.Root;
    }

    static void AddDetention(SceneObject screen, UiManager hud)
    {
        var dialog = screen.Dialog("DETENTION!", 900, 700, Palette.Maroon);
        Illustrate(dialog, Icons.Lock, Palette.Maroon, "The Warden has a room waiting for you.");
        dialog.Body.Button("Go quietly", Skin.Plain, LeftChoice, hud.OnDetentionNoClicked).AsDefault();
        dialog.Body.VideoButton("Avoid it", RightChoice, hud.OnDetentionYesClicked);
        hud.GameOverPanel = dialog.Root;
    }

    static void AddPowerUp(SceneObject screen, UiManager hud)
    {
        var dialog = screen.Dialog("POWER-UP!", 900, 700, Palette.Purple, Skin.Video);
        // The gift is the picture the panel starts with. The hud keeps the image, so the picture
        // can change without rebuilding the dialog.
        hud.CurrentPowerRef = Illustrate(dialog, Icons.Gift, Palette.Purple, "This could come in handy. Take it?");
        dialog.Body.Sparkles(Pin.Top(0, -250, 420, 240)).color = Skin.Video;
        dialog.Body.Button("No thanks", Skin.Quiet, LeftChoice, hud.OnClickPowerUpNo).AsBack();
        dialog.Body.Button("Take it", Skin.Go, RightChoice, hud.OnClickPowerUpYes, Icons.Tick).AsDefault().Shining();
        hud.PowerUpPanel = dialog.Root;
    }

    static void AddSuccess(SceneObject screen, UiManager hud)
    {
        var dialog = screen.Dialog("LEVEL COMPLETE!", 900, 740, Skin.Video, Skin.Go).MakingRoomForAd();
        var body = dialog.Body;
        hud.completePanel = dialog.Root;
        // The rays are added after the dialog's body, so they are moved to the first place among
        // the root's children to lie behind it.
        dialog.Root.Rays(Pin.Sized(1900, 1900), Palette.Yellow.WithAlpha(0.7f)).Transform.SiblingIndex = 0;
        dialog.Root.Box("Confetti", Pin.Top(0, 40, 2400, 60)).Add(new UiParticles
        {
            texture = Icons.Confetti, colors = [.. Enumerable.Range(0, 8).Select(Palette.Bright)], count = 70, size = 38,
            spread = 160, fall = 1500, spin = 900, lifetime = 3, emitSeconds = 2, playsOnEnable = true,
        });

        body.Rays(Pin.Top(0, -250, 480, 480), Skin.Video);
        // Glints round the cup, of unlike sizes and places, so that they cannot be read as a score out of three.
        foreach (var (x, y, size, i) in (ValueTuple<float, float, float, int>[])[(-190, -330, 96, 0), (205, -290, 66, 1), (-165, -200, 52, 2), (180, -190, 84, 3)])
        {
            var glint = body.Icon(Icons.Sparkle, Pin.Top(x, y, size, size));
            glint.color = i % 2 == 0 ? Palette.Yellow : Color.White;
            // The glints start at 0.4, 0.48, 0.56 and 0.64 seconds. The trophy starts at 0.15 and
            // takes 0.4, so it is almost at full size when the first glint appears.
            glint.Owner.Add(new PopIn { fromScale = 0, delay = 0.4f + 0.08f * i, seconds = 0.35f });
        }
        body.Icon(Icons.Trophy, Pin.Top(0, -245, 270, 270)).Owner.Add(new PopIn { fromScale = 0, delay = 0.15f, seconds = 0.4f });
        // The amount is read once, while the panel is built; a later change to levelCompleteCoins
        // does not reach this text.
        body.Counter(Icons.Coin, $"+{GameData.Data.levelCompleteCoins}", Pin.Top(0, -445, 330, 92));

        hud.collectBtn = body.Button("Collect", Skin.Go, LeftChoice, hud.OnClickCollect, Icons.Coin).AsDefault();
        hud.get2xBtn = body.VideoButton("Get 2x", RightChoice, hud.OnClick2x);
        hud.coinEffectCollect = Coins(LeftChoice, count: 12, hud.CollectParticleCompletion);
        hud.coinEffect2xBtn = Coins(RightChoice, count: 22, hud.DoubleRewardParticleCompletion);
        // Sits on the dialog's root and not on its body, so it stays at the left when the body
        // steps right for an ad.
        hud.crossPromoRect = dialog.Root.Box("Cross-promotion", Pin.Left(170, 20, 230, 290));

        // Places a burst of coins on a button: the copied pin keeps the button's anchor and
        // position and shrinks only the size, to 60 by 60. The hud's completion method hangs on
        // Stopped, so it is called when the burst ends and not when the button is pressed.
        UiParticles Coins(Pin button, int count, Action done)
        {
            var burst = body.Burst(Icons.Coin, button with { Size = new Vector2(60) }, count);
            burst.emitSeconds = 0.7f;
            burst.ParticleFinished.Add(hud.OnParticleSound);
            burst.Stopped.Add(done);
            return burst;
        }
    }

    /// <summary>
    /// The two choices mirror each other about the middle: their centres are 392 apart and each is
    /// 370 wide, which leaves a gap of 22. Change both together.
    /// </summary>
    static Pin LeftChoice => Pin.Bottom(-196, 140, 370, 128);
    static Pin RightChoice => Pin.Bottom(196, 140, 370, 128);

    /// <summary>
    /// Adds the rays before the picture so that they lie behind it, and returns the picture's image
    /// for callers that need to change it later.
    /// </summary>
    static Image Illustrate(Dialog dialog, Texture picture, Color color, string line)
    {
        dialog.Body.Rays(Pin.Top(0, -250, 500, 500), color.WithAlpha(0.7f));
        dialog.Body.Text(line, Pin.Top(0, -430, 760, 100), Lettering.Body with { Size = 36 });
        var image = dialog.Body.Icon(picture, Pin.Top(0, -245, 260, 260));
        image.Owner.Add(new Wobble { rock = 5, period = 2.2f });
        return image;
    }

    /// <summary>
    /// Takes the body's present position as its resting place, so call it after the body has been
    /// placed. With an ad only X changes: a body resting at (0, -40) moves to (260, -40). It
    /// returns the dialog so that it can end a chain.
    /// </summary>
    static Dialog MakingRoomForAd(this Dialog dialog)
    {
        var rest = dialog.Body.Rect.anchoredPosition;
        dialog.Root.Add(new UiPositionOnSquareBanner
        {
            uiParent = dialog.Body.Rect, noAdPosition = rest, hasAdPosition = rest with { X = AdRoom },
        });
        return dialog;
    }
}
