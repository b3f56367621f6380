namespace LastBell.Playtest;

/// <summary>What every way through a stand-alone mini-game does: start it, and read its panels as a person would.</summary>
abstract class MiniGameRoute : SceneRoute
{
    /// <summary>The real seconds that a rewarded video of the stand-in lasts, and more.</summary>
    protected const double VideoSeconds = 8;

    protected static MiniGameUiHandler Frame => MiniGameUiHandler.Instance ?? throw new Miss("There is no mini-game frame.");

    /// <summary>Taps to start, by mouse on odd seeds and by key on even ones, and waits out the countdown.</summary>
    protected static void Begin(Pilot pilot)
    {
        pilot.WaitUntil(() => !Frame.loadingPannel.IsActiveSelf, 5);
        pilot.Shoot("waiting for the tap");
        if (pilot.Session.Options.Seed % 2 == 1)
            pilot.Click("Tap to start");
        else
            pilot.Press(Key.Space);
        pilot.WaitUntil(() => Frame.countdownText.Owner.IsActive, 2);
        pilot.Wait(1.5);
        pilot.Shoot("counting down");
        pilot.WaitUntil(() => Frame.isGameStarted, 5);
    }

    /// <summary>Waits for the win, and for the panel that says so.</summary>
    protected static void ExpectWin(Pilot pilot)
    {
        pilot.WaitUntil(() => Frame.levelCompletePannel.IsActive, 10);
        pilot.Expect(!Frame.levelFailPannel.IsActive && !Frame.IsTimerRunning);
        pilot.Wait(1);
        pilot.Shoot("won");
    }

    /// <summary>Waits for the loss and its panel; a death there is the point.</summary>
    protected static void ExpectLoss(Pilot pilot, double atMost = 10)
    {
        pilot.WaitUntil(() => Frame.levelFailPannel.IsActive, atMost);
        pilot.Expect(!Frame.levelCompletePannel.IsActive);
        pilot.Shoot("lost");
    }

    /// <summary>
    /// Watches the video for a revive, and sees the fail panel and its square ad go. Where the game has no video to show, the
    /// panel stays and the player plays the game again from its start instead: false.
    /// </summary>
    protected static bool Revive(Pilot pilot)
    {
        if (!Watch(pilot, "Revive", () => !Frame.levelFailPannel.IsActive))
        {
            pilot.Expect(Frame.levelFailPannel.IsActive, "the fail panel to stay without a revive");
            Replay(pilot, Stage.Current.Name);
            Begin(pilot);
            return false;
        }
        pilot.Expect(!pilot.Player.isDown);
        pilot.MayDie = false;
        return true;
    }

    /// <summary>Presses a button that plays a video, and waits for what the video gives; false where the game says it has none.</summary>
    protected static bool Watch(Pilot pilot, string button, Func<bool> given)
    {
        pilot.Click(button);
        pilot.WaitUntil(() => given() || SaysNoVideo, VideoSeconds);
        if (given())
            return true;
        pilot.Shoot("no video");
        return false;
    }

    /// <summary>Replays from the fail panel: the same game loads again, at the same level.</summary>
    protected static void Replay(Pilot pilot, string scene)
    {
        string level = Frame.levelReachedTxt.text;
        pilot.Click("Replay");
        pilot.WaitUntil(() => Stage.Current.Name == scene && MiniGameUiHandler.Instance is { isGameStarted: false }, 10);
        pilot.Step();
        pilot.Expect(Frame.levelReachedTxt.text == level);
        pilot.MayDie = false;
    }

    /// <summary>Replays from the fail panel, starts again, and leaves by the pause panel's home.</summary>
    protected void ReplayAndGoHome(Pilot pilot)
    {
        Replay(pilot, Name);
        Begin(pilot);
        PauseAndGoHome(pilot);
    }

    /// <summary>Pauses and goes on at once, inside the pause's grace, and then again after it: the game must not stay frozen.</summary>
    protected static void PauseAndResume(Pilot pilot)
    {
        pilot.Press(Key.Escape);
        pilot.WaitUntil(() => Frame.pausePannel.IsActive, 2);
        pilot.Press(Key.Enter);
        pilot.Wait(0.5);
        pilot.Expect(Clock.Scale == 1 && !Frame.pausePannel.IsActive);

        pilot.Press(Key.Escape);
        pilot.Wait(1);
        pilot.Expect(Clock.Scale == 0);
        pilot.Shoot("paused");
        pilot.Click("Resume");
        pilot.Wait(0.3);
        pilot.Expect(Clock.Scale == 1);
    }

    /// <summary>Pauses and goes home, with time running again.</summary>
    protected static void PauseAndGoHome(Pilot pilot)
    {
        pilot.Press(Key.Escape);
        pilot.Wait(1);
        pilot.Click("Home");
        pilot.WaitUntil(() => Stage.Current.Name == nameof(Scenes.MainMenu), 10);
        // A full-screen ad on the way home stops time until it closes.
        pilot.WaitUntil(() => Clock.Scale == 1, ServicesConfig.Current.AdSeconds + 2);
    }

    /// <summary>Takes the next game from the win: the menu opens the picker by itself, which loads a game one level up.</summary>
    protected static void TakeNext(Pilot pilot)
    {
        string level = Frame.levelReachedTxt.text;
        pilot.Click("Next game");
        pilot.WaitUntil(() => Stage.Current.Name == nameof(Scenes.MainMenu), 10);
        pilot.WaitUntil(() => MiniGameUiHandler.Instance is not null, 30);
        pilot.Step();
        int before = int.Parse(level["Level ".Length..]);
        pilot.Expect(Frame.levelReachedTxt.text == $"Level {before + 1}");
    }
}
