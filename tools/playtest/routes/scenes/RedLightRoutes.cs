namespace LastBell.Playtest;

/// <summary>Red light green light, watched as a player watches the doll: when her head starts to turn, he stops.</summary>
abstract class RedLightRoute : MiniGameRoute
{
    public override string Name => nameof(MiniGameScene.RedLightGreenLight);
    public override int Seeds => 10;

    protected static Detector Doll => Stage.Find<Detector>()!;
    protected static RLGL.playerRLGL Runner => Stage.Find<RLGL.playerRLGL>()!;

    /// <summary>Runs for the line on green and stands still on red, until he is across.</summary>
    protected static void RunHome(Pilot pilot)
    {
        var line = pilot.PlaceOf("Finish line") + Vector3.Forward;
        while (!Frame.levelCompletePannel.IsActive && RLGL.Gamemanager.Instance is { gameOver: false })
        {
            pilot.HeadFor(line with { X = pilot.Feet.X }, within: 0.3, until: () => Doll.turnhead);
            pilot.LetGo();
            if (Doll.turnhead)
            {
                pilot.Shoot("red light");
                pilot.WaitUntil(() => !Doll.turnhead, 6);
            }
        }
    }

    /// <summary>Keeps running through the red light, and is caught.</summary>
    protected static void RunThroughRed(Pilot pilot)
    {
        var line = pilot.PlaceOf("Finish line");
        pilot.HeadFor(line with { X = pilot.Feet.X }, until: () => Doll.turnhead);
        pilot.MayDie = true;
        pilot.Steer(Vector3.Forward);
        pilot.WaitUntil(() => Runner.isDead, 4);
        pilot.LetGo();
        pilot.Shoot("caught");
    }
}

/// <summary>Crosses the field stopping at every red light, pausing once on the way, wins and takes the next game.</summary>
sealed class RedLightWinRoute : RedLightRoute
{
    public override void Play(Pilot pilot)
    {
        Begin(pilot);
        pilot.Expect(Doll.timerText.text == "1:00");
        pilot.WaitUntil(() => Doll.turnhead, 8);
        pilot.WaitUntil(() => !Doll.turnhead, 6);
        PauseAndResume(pilot);
        RunHome(pilot);
        ExpectWin(pilot);
        TakeNext(pilot);
    }
}

/// <summary>Is caught walking at red, revives, and wins from where he fell.</summary>
sealed class RedLightCaughtRoute : RedLightRoute
{
    public override void Play(Pilot pilot)
    {
        Begin(pilot);
        RunThroughRed(pilot);
        pilot.Expect(Frame.levelCompletePannel.IsActive == false);
        ExpectLoss(pilot, atMost: 4);
        if (!Revive(pilot))
            return;
        pilot.Expect(!Runner.isDead && RLGL.Gamemanager.Instance!.gameOver == false);
        RunHome(pilot);
        ExpectWin(pilot);
    }
}

/// <summary>Stands still until the clock runs out; the revive gives the time back, and he then wins.</summary>
sealed class RedLightTimeOutRoute : RedLightRoute
{
    public override int Seeds => 1;

    public override void Play(Pilot pilot)
    {
        Begin(pilot);
        pilot.MayDie = true;
        ExpectLoss(pilot, atMost: 70);
        pilot.Expect(Doll.timerText.text == "0:00");
        if (!Revive(pilot))
            return;
        pilot.Wait(1);
        pilot.Expect(!Runner.isDead && !Frame.levelFailPannel.IsActive && Doll.timer > 50);
        RunHome(pilot);
        ExpectWin(pilot);
    }
}

/// <summary>Is caught, replays, and leaves by the pause panel's home.</summary>
sealed class RedLightRetryRoute : RedLightRoute
{
    public override int Seeds => 1;

    public override void Play(Pilot pilot)
    {
        Begin(pilot);
        RunThroughRed(pilot);
        ExpectLoss(pilot, atMost: 4);
        ReplayAndGoHome(pilot);
    }
}
