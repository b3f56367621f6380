/*
 * Assembles the gameplay HUD and returns the UiManager that runs it. Build adds the UiManager
 * first, because the helpers store their objects in its fields and wire buttons to its methods.
 * Vignettes lie directly on the HUD screen, the play controls share one box, and the fades and
 * dialogs go on a second screen of their own. Much of it starts hidden and waits for the UiManager
 * or a caller to show it.
 */
namespace LastBell.Content;

/// <summary>
/// The gameplay HUD. It leaves free the top right corner for the minimap, the strip left of that for the energy bar, and the
/// bottom middle for the inventory and the dialogue box.
/// </summary>
public static class HudScreen
{
    /// <summary>Builds the HUD, its panels and the coin banner.</summary>
    public static UiManager Build(SceneObject root) => Stage.Assemble(() =>
    {
        var screen = root.Screen("HUD", ScreenOrder.Hud);
        var hud = screen.Add<UiManager>();
        AddVignettes(screen, hud);

        hud.bgPannel = screen.Box("Play", Pin.Fill());
        // The controls, objective, timer and hints lie under this one group and can fade together.
        // The vignettes and panels are outside it and keep their own strength.
        hud.bgPannel.Add<FadeGroup>();
        hud.bgPannel.Add<FadeUnderPanels>();
        HudControls.Build(hud.bgPannel, hud);
        AddCornerButtons(hud.bgPannel, hud);
        AddObjective(hud.bgPannel, hud);
        AddRollCall(hud.bgPannel, hud);
        AddHints(hud.bgPannel, hud);

        var panels = root.Screen("Panels", ScreenOrder.Panels);
        // The fades are added before the dialogs, so they come earlier among the screen's children
        // and lie beneath them.
        AddFades(panels, hud);
        HudPanels.Build(panels, hud);
        CoinScreen.Build(root);
        return hud;
    });

    static void AddVignettes(SceneObject screen, UiManager hud)
    {
        // The more pressing the state, the quicker the pulse: 2 seconds for a finished task, 1.4
        // for roll call, 1 for a warning and 0.5 for a chase.
        hud.VignettePanelEffect = Vignette("Task done", Skin.Go, period: 2);
        hud.VignetteRollCallPanelEffect = Vignette("Roll call", Palette.Orange, period: 1.4f);
        hud.VignetteAiEffect = Vignette("Chase", Palette.Red, period: 0.5f);
        hud.vignetteRed = Vignette("Warning", Palette.Red, period: 1);
        // The dark edge is made without the local helper because it must not pulse: it has no
        // Wobble, and its colour is not thinned.
        hud.VignetteBlack = screen.Wash("Dark", Skin.Ink, SkinArt.Vignette).Owner.Hidden();

        SceneObject Vignette(string name, Color color, float period)
        {
            var edge = screen.Wash(name, color.WithAlpha(0.75f), SkinArt.Vignette).Owner.Hidden();
            edge.Add<FadeGroup>();
            edge.Add(new Wobble { fade = 0.6f, period = period });
            return edge;
        }
    }

    static void AddCornerButtons(SceneObject play, UiManager hud)
    {
        var row = play.Row(Pin.TopLeft(230, -80, 400, 112), spacing: 18);
        row.Get<StackLayout>().align = new Vector2(0, 0.5f);
        var size = Pin.Sized(108, 108);
        hud.PauseBtn = row.IconButton("Pause", Icons.Pause, Skin.Plain, size, hud.EnablePausePanel)
            .WithKey(Key.Escape, PadButton.Start);
        hud.PauseBtn.secondKey = Key.Enter;
        // Map gets its keys but no click action here, unlike Pause and Restart; hud.MapBtn is the
        // reference through which one can be attached.
        hud.MapBtn = row.IconButton("Map", Icons.Map, Palette.Teal, size).WithKey(Key.M, PadButton.Select);
        hud.RestartBtn = row.IconButton("Restart", Icons.Restart, Palette.Purple, size, hud.OnClickRestartBtn);

        hud.DetentionSkipBtn = play.VideoButton("Skip", Pin.TopLeft(150, -250, 240, 96), hud.SkipDetention).Hidden();
        // Shares Tab and the left shoulder button with the roll call's skip button, so the two
        // should not show together. Both are labelled "Skip", and the new name tells their objects
        // apart.
        hud.DetentionSkipBtn.WithKey(Key.Tab, PadButton.LeftShoulder).Owner.Name = "Skip detention";
        hud.backBasketBallBtn = play.Button("Back", Skin.Stop, Pin.BottomLeft(180, 120, 270, 110), icon: Icons.Left).Hidden();
        hud.backBasketBallBtn.WithKey(Key.Q, PadButton.East);
    }

    static void AddObjective(SceneObject play, UiManager hud)
    {
        // The height comes from UiManager's own constant, so the bar is built where that class
        // expects it; move it there and not here.
        var box = play.Card(Pin.Top(0, UiManager.ObjectiveY, 940, 100));
        hud.taskObj = box.Rect;
        hud.taskobjectiveBg = box.Get<Image>();
        // A second background kept ready: roll call is shown by putting this texture into
        // taskobjectiveBg.
        hud.taskobjectiveBgReplacement = SkinArt.Plate(Palette.Coral.Lighter(0.45f));
        hud.shinyEffect = box.Box("Shine", Pin.Fill(6, 6, 6, 10)).Add(new Shine { cornerRadius = 30, playsOnEnable = false });
        box.Icon(Icons.Quest, Pin.Left(22, 8, 116, 116)).Transform.LocalAngles = new Vector3(0, 0, 10);
        hud.LevelNum = box.Badge("", Pin.Top(0, 18, 250, 62), Skin.Plain);
        // A new objective drops in from above: the window keeps it inside the box, clear of the level badge.
        var window = box.Box("Objective window", Pin.Fill(84, 8, 30, 8));
        window.Add(new Mask { cornerRadius = 20 });
        hud.Cur_TaskObjective = window.Text("", Pin.Fill(0, 8, 6, 6), Lettering.Body with { Size = 38 });
    }

    static void AddRollCall(SceneObject play, UiManager hud)
    {
        var timer = hud.RollCallTimerBG = play.Card(Pin.TopLeft(180, -260, 240, 96), Skin.Stop).Hidden();
        timer.Icon(Icons.Clock, Pin.Left(14, 8, 116, 116)).Owner.Add(new Wobble { rock = 9, period = 0.3f });
        hud.RollCallTimer = timer.Text("", Pin.Fill(70, 6, 18, 14), Lettering.Heading);
        // A sibling of the timer and not its child, so showing or hiding the timer leaves this
        // button as it was. It lies 112 lower, and both are 96 tall, which leaves a gap of 16.
        hud.SkipRollCallBtn = play.VideoButton("Skip", Pin.TopLeft(180, -372, 240, 96)).Hidden();
        hud.SkipRollCallBtn.WithKey(Key.Tab, PadButton.LeftShoulder).Owner.Name = "Skip roll call";
    }

    static void AddHints(SceneObject play, UiManager hud)
    {
        hud.MessageText = Hint("", Pin.Top(0, -350, 1200, 130), Lettering.Heading.In(Palette.Yellow));
        hud.TutorailText = Hint("", Pin.Bottom(0, 265, 1140, 70), Lettering.Outlined(44));
        // The two basketball hints share one place at the bottom, so show only one at a time. Each
        // hand belongs to its label's object and appears with it, moving the way the words say:
        // down for the pull, sideways for the aim.
        hud.swipetoLaunchBasketBall = Hint("Pull down, then let go", Pin.Bottom(0, 250, 900, 90), Lettering.Heading);
        hud.swipetoaimBasketBall = Hint("Drag sideways to aim, then let go", Pin.Bottom(0, 250, 1100, 90), Lettering.Heading);
        Gesture(hud.swipetoLaunchBasketBall.Owner, Pin.Top(30, 170, 140, 140), new Vector2(0, -80));
        Gesture(hud.swipetoaimBasketBall.Owner, Pin.Top(30, 110, 140, 140), new Vector2(110, 0));

        // A box of no size, placed by the stick's own inset, serves as an origin: the hand and the
        // text are laid out around the stick and follow if the inset changes.
        hud.handIcon = play.Box("Walk hint", Pin.BottomLeft(HudControls.StickInset, HudControls.StickInset, 0, 0)).Hidden();
        Gesture(hud.handIcon, Pin.Center(16, -10, 140, 140), new Vector2(0, 44));
        hud.handIcon.Patch(Pin.Center(0, 210, 350, 70)).Text("Hold W to walk", Pin.Fill(10));

        hud.handIconForSlide = play.Box("Look hint", Pin.Right(-420, -10, 0, 0)).Hidden();
        hud.handIconForSlide.Icon(Icons.Left, Pin.Center(-170, 40, 80, 80));
        hud.handIconForSlide.Icon(Icons.Right, Pin.Center(170, 40, 80, 80));
        Gesture(hud.handIconForSlide, Pin.Center(10, 0, 140, 140), new Vector2(85, 0));
        hud.handIconForSlide.Patch(Pin.Center(0, -120, 450, 70)).Text("Drag to look around", Pin.Fill(10));

        // Returns the label so that its text can be set, but switches off the object that owns it;
        // setting the text alone shows nothing.
        Label Hint(string text, Pin pin, Lettering style)
        {
            var label = play.Text(text, pin, style);
            label.Owner.Deactivate();
            return label;
        }

        static void Gesture(SceneObject parent, Pin pin, Vector2 travel) =>
            parent.Icon(Icons.Hand, pin).Owner.Add(new Wobble { travel = travel, period = 1.4f });
    }

    static void AddFades(SceneObject panels, UiManager hud)
    {
        // Starts both clear and switched off, so a transition has to activate the object as well
        // as raise its alpha.
        hud.blackTransition = panels.Wash("Black", Color.Black.WithAlpha(0));
        hud.blackTransition.Owner.Deactivate();

        // The ending cut scene takes over after a second and a half, behind full darkness.
        var curtain = panels.Wash("Fade", Skin.Ink.WithAlpha(0));
        hud.fadePannel = curtain.Owner.Hidden();
        // Showing the object starts the fade. The curtain is opaque from 1.2 to 1.7 seconds, so
        // the change at 1.5 falls inside the dark, and it is clear again at 2.3. Keep that moment
        // between the two steps if the times change.
        hud.fadePannel.Add(new Timeline { playOnEnable = true })
            .During(0, 1.2f, t => curtain.Alpha = t)
            .During(1.7f, 2.3f, t => curtain.Alpha = 1 - t);
    }
}
