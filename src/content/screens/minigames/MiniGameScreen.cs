/*
 * Builds the whole interface of one mini-game and hands its parts to a MiniGameUiHandler, which
 * gets the buttons, labels and panels to work with. Build makes the HUD first, then the fail, win
 * and pause dialogs through one helper each, and last the handler, since that needs them all. The
 * revive button is the exception: it goes back to the game in the record. When the fail panel is
 * shown, FailLine asks CauseOf why the run ended and FailShown how to say it.
 */
namespace LastBell.Content;

/// <summary>
/// The HUD and panels of a stand-alone mini-game, wired to its <see cref="MiniGameUiHandler"/>. The controls come on at "Go!".
/// </summary>
/// <param name="Frame">The frame, already holding its panels and buttons.</param>
/// <param name="Controls">Where the game puts its own buttons; it comes on at "Go!", and so do their keys.</param>
/// <param name="Revive">The fail panel's revive button, which the game binds.</param>
/// <param name="Top">The pause button, the title and the time bar, which stay up all game.</param>
public sealed record MiniGameScreen(MiniGameUiHandler Frame, SceneObject Controls, Button Revive, SceneObject Top)
{
    /// <summary>
    /// The seconds go to the handler as its totalTime, unchanged; a game that gives none passes 0.
    /// </summary>
    public static MiniGameScreen Build(SceneObject root, MiniGameType type, string title, string goal, int seconds = 0) =>
        Stage.Assemble(() =>
        {
            var screen = root.Screen("Mini-game HUD", ScreenOrder.Hud);
            // Starts hidden and is the one entry in the handler's objectToEnable. Whatever a game
            // adds to it therefore stays out of sight until the handler turns it on.
            var controls = screen.Box("Controls", Pin.Fill()).Hidden();
            var top = screen.Box("Top", Pin.Fill());
            var pause = top.IconButton("Pause", Icons.Pause, Skin.Plain, Pin.TopLeft(110, -80, 108, 108))
                .WithKey(Key.Escape, PadButton.Start);
            pause.secondKey = Key.Enter;

            var plate = top.Card(Pin.TopLeft(530, -78, 620, 104));
            plate.Text(title, Pin.Fill(30, 14, 30, 12), Lettering.Body with { Size = 40 });
            var level = top.Badge("", Pin.TopLeft(960, -78, 220, 76), Skin.Plain);
            var bar = top.Box("Time", Pin.TopLeft(530, -178, 580, 56));
            var fill = bar.Bar(Pin.Fill(40, 0, 0, 0), Palette.Yellow);
            bar.Icon(Icons.Clock, Pin.Left(20, 0, 84, 84));
            // The red light game shows no time bar, but the bar is still built because its fill is
            // handed to the handler. That game's clock is the Detector's timer, which FailLine
            // reads.
            bar.SetActive(type != MiniGameType.RedGreenLight);

            // The 3 is only a first text: the label is switched off on the next line and given to
            // the handler.
            var countdown = screen.Text("3", Pin.Center(0, 60, 700, 300), Lettering.Huge with { Size = 220 });
            countdown.Owner.Deactivate();
            var start = AddStart(screen, goal);

            var panels = root.Screen("Mini-game panels", ScreenOrder.Panels);
            var (fail, replay, revive, why) = AddFail(panels);
            var (complete, again, next, home) = AddComplete(panels);
            var (paused, resume, leave, switches) = AddPause(panels);
            // Added after the three dialogs, so that it lies over them in the same canvas. It is
            // left shown here, unlike the controls, and the handler receives it as loadingPannel.
            var loading = panels.Wash("Opening", Skin.Ink);
            loading.Owner.Text(title, Pin.Center(0, 0, 1200, 160), Lettering.Title);

            // The switches are taken by position, sound on, sound off, music on, music off, so
            // this must agree with the array that AddPause returns.
            var frame = root.Add(new MiniGameUiHandler
            {
                miniGameType = type, totalTime = seconds, loadingPannel = loading.Owner, tapToStart = start,
                levelReachedTxt = level, countdownText = countdown, timerFillImage = fill, levelFailPannel = fail,
                replayFailBtn = replay, levelCompletePannel = complete, collectBtn = again, collectDoubleBtn = next,
                homeBtnCompletePannel = home, pauseBtn = pause, pausePannel = paused, continuePauseBtn = resume,
                homePauseBtn = leave, SoundOn = switches[0], SoundOff = switches[1], MusicOn = switches[2],
                MusicOff = switches[3], miniGamePlayerrPref = root.Add<MiniGamePlayerrPref>(), objectToEnable = [controls],
            });
            // Sits on the fail panel itself, so that its OnEnable runs when the panel comes up. It
            // can only be added here, once the handler that it reads exists.
            fail.Add(new FailLine { frame = frame, line = why.Line, picture = why.Picture });
            return new MiniGameScreen(frame, controls, revive, top);
        });

    /// <summary>A big round jump button with its key, at the right hand.</summary>
    public static Button JumpButton(SceneObject parent, string name, Color color, Pin pin, Key key, PadButton pad)
    {
        var button = parent.Button(name, color, pin, icon: Icons.Jump);
        (button.key, button.pad) = (key, pad);
        // The cap takes its letter from the key that was just bound, so the two cannot drift
        // apart.
        button.Owner.KeyCap(key.ToString(), Pin.Bottom(0, -36, 120, 56));
        return button;
    }

    /// <summary>
    /// Returns only the start button, which the handler takes as tapToStart; the goal card stays
    /// private to this method.
    /// </summary>
    static Button AddStart(SceneObject screen, string goal)
    {
        var card = screen.Patch(Pin.Bottom(0, 330, 1120, 130));
        card.Text(goal, Pin.Fill(24, 10, 24, 10), Lettering.Caption);
        var start = screen.Button("Tap to start", Skin.Go, Pin.Bottom(0, 160, 560, 150), icon: Icons.Play).WithKey(Key.Space)
            .Shining();
        start.Owner.Add(new Wobble { swell = 0.05f, period = 1.1f });
        // The goal card goes away with the first press. Only the card is put away here, not the
        // button.
        start.Clicked.Add(card.Deactivate);
        return start;
    }

    /// <summary>
    /// The line and the picture go back to Build with the buttons, because FailLine rewrites them
    /// at each showing. Until then the line is empty and the whistle merely holds the place.
    /// </summary>
    static (SceneObject Panel, Button Replay, Button Revive, (Label Line, Image Picture) Why) AddFail(SceneObject panels)
    {
        var dialog = panels.Dialog("OUT!", 860, 720, Skin.Quiet, Skin.Stop);
        var body = dialog.Body;
        body.Rays(Pin.Top(0, -250, 480, 480), Skin.Stop.WithAlpha(0.6f));
        var picture = body.Icon(Icons.Whistle, Pin.Top(0, -240, 250, 250));
        picture.Owner.Add(new Wobble { rock = 6, period = 1.8f });
        var why = body.Text("", Pin.Top(0, -430, 760, 90), Lettering.Body with { Size = 38 });
        var replay = body.Button("Replay", Skin.Plain, Pin.Bottom(-196, 140, 370, 128), icon: Icons.Restart).AsBack();
        replay.key = Key.R;
        var revive = body.VideoButton("Revive", Pin.Bottom(196, 140, 370, 128)).AsDefault();
        return (dialog.Root, replay, revive, (why, picture));
    }

    static (SceneObject Panel, Button Again, Button Next, Button Home) AddComplete(SceneObject panels)
    {
        var dialog = panels.Dialog("YOU WIN!", 1000, 760, Skin.Video, Skin.Go);
        var body = dialog.Body;
        // Moved to the first place among the root's children, so that the rays shine from behind
        // the dialog and not over it.
        dialog.Root.Rays(Pin.Sized(1900, 1900), Palette.Yellow.WithAlpha(0.6f)).Transform.SiblingIndex = 0;
        // Starts on enable, so the confetti falls when the panel is shown and needs no call from
        // the handler.
        dialog.Root.Box("Confetti", Pin.Top(0, 40, 2400, 60)).Add(new UiParticles
        {
            texture = Icons.Confetti, colors = [.. Enumerable.Range(0, 8).Select(Palette.Bright)], count = 60, size = 38,
            spread = 160, fall = 1500, spin = 900, lifetime = 3, emitSeconds = 2, playsOnEnable = true,
        });
        body.Rays(Pin.Top(0, -250, 480, 480), Skin.Video);
        body.Icon(Icons.Trophy, Pin.Top(0, -250, 280, 280)).Owner.Add(new PopIn { fromScale = 0, delay = 0.15f, seconds = 0.4f });
        body.Text("Across the line, well run!", Pin.Top(0, -440, 760, 90), Lettering.Body with { Size = 38 });
        var home = body.IconButton("Home", Icons.Home, Skin.Plain, Pin.Bottom(-385, 140, 120, 120)).WithKey(Key.H);
        var again = body.Button("Replay", Palette.Purple, Pin.Bottom(-155, 140, 300, 128), icon: Icons.Restart).WithKey(Key.R);
        var next = body.Button("Next game", Skin.Go, Pin.Bottom(225, 140, 420, 128), icon: Icons.Right).AsDefault().Shining();
        return (dialog.Root, again, next, home);
    }

    /// <summary>
    /// Switches holds sound on, sound off, music on and music off, in that order; Build picks them
    /// by index.
    /// </summary>
    static (SceneObject Panel, Button Resume, Button Home, Button[] Switches) AddPause(SceneObject panels)
    {
        var dialog = panels.Dialog("PAUSED", 860, 700, ribbon: Palette.Purple);
        var body = dialog.Body;
        // The click handlers are empty because the switches are passed to the MiniGameUiHandler as
        // its SoundOn, SoundOff, MusicOn and MusicOff.
        var (soundOn, soundOff) = HudPanels.Switch(body, "Sound", Icons.Sound, y: -180, () => { });
        var (musicOn, musicOff) = HudPanels.Switch(body, "Music", Icons.Music, y: -305, () => { });
        var home = body.Button("Home", Skin.Plain, Pin.Bottom(-200, 140, 340, 128), icon: Icons.Home).WithKey(Key.H);
        var resume = body.Button("Resume", Skin.Go, Pin.Bottom(190, 140, 380, 128), icon: Icons.Play).AsDefault();
        // The same pad button as the HUD's pause button, so Start both opens the pause and ends
        // it.
        resume.pad = PadButton.Start;
        return (dialog.Root, resume, home, [soundOn, soundOff, musicOn, musicOff]);
    }

    /// <summary>What ended a run: the clock, a fall from the tiles, or being seen moving at red light.</summary>
    public enum FailCause { Time, Fall, Caught }

    /// <summary>Shows on the fail panel what ended the run, in words and in its picture.</summary>
    sealed class FailLine : Component
    {
        /// <summary>
        /// Required, so the compiler refuses a FailLine that lacks one of the three; OnEnable uses
        /// them without a null check.
        /// </summary>
        public required MiniGameUiHandler frame;
        public required Label line;
        public required Image picture;

        /// <summary>
        /// Works the cause out afresh each time, so after a revive a second failure gets its own
        /// line.
        /// </summary>
        protected override void OnEnable()
        {
            // Two clocks can run out: the handler's and the Detector's. In a game with no Detector
            // the pattern is simply false. In the red light game with 3 seconds left on the
            // Detector and TimeRanOut false, the cause is Caught; at 0 it is Time.
            var cause = CauseOf(frame.miniGameType, frame.TimeRanOut || Stage.Find<Detector>() is { timer: <= 0 });
            (line.text, picture.texture) = FailShown(cause);
        }
    }

    /// <param name="timeRanOut">Whether the time bar, or the doll's clock, had run out.</param>
    public static FailCause CauseOf(MiniGameType type, bool timeRanOut) => (type, timeRanOut) switch
    {
        (_, true) => FailCause.Time,
        (MiniGameType.RedGreenLight, _) => FailCause.Caught,
        _ => FailCause.Fall,
    };

    /// <summary>
    /// Fall has no arm of its own and takes the last one, so a cause added to the enum would read
    /// as a fall until it gets an arm.
    /// </summary>
    public static (string Line, Texture Picture) FailShown(FailCause cause) => cause switch
    {
        FailCause.Time => ("Out of time. One more go?", Icons.Clock),
        FailCause.Caught => ("The whistle blew. One more go?", Icons.Whistle),
        _ => ("You fell! One more go?", Icons.Fall),
    };
}
