/*
 * Checks the red-light game, where a doll keeps the clock and catches a runner who moves while the
 * red zone is on. Tests start play through the base class, wait for the zone to change or force a
 * state, and hold W to walk. The outcome is read from isDead at once and from raised after a
 * delay, since "death" follows the catch later.
 */
namespace LastBell.Tests;

public sealed class RedLightTests() : MiniGameTest(MiniGameScene.RedLightGreenLight)
{
    static Detector Doll => Stage.Find<Detector>()!;
    static RLGL.playerRLGL Runner => Stage.Find<RLGL.playerRLGL>()!;

    [Fact]
    public void The_clock_starts_at_a_minute_and_runs_no_time_bar()
    {
        Go();
        game.Play(1.2f);
        // The doll's own clock times this game, so the frame's timer has to stay idle or there
        // would be two ways to run out.
        Assert.False(Frame.IsTimerRunning);
        Assert.Equal("0:59", Doll.timerText.text);
    }

    [Fact]
    public void A_revive_after_the_time_ran_out_gives_the_time_back()
    {
        Go();
        // Brings the end of the minute close instead of playing through it.
        Doll.timer = 0.05f;
        game.PlayUntil(() => raised.Count > 0, 4);
        Assert.Equal(["death"], raised);
        Assert.Equal("0:00", Doll.timerText.text);
        Assert.True(FailShows(Icons.Clock) && !FailShows(Icons.Whistle));

        Frame.Revive();
        game.Play(2);
        Assert.Equal(["death"], raised);
        Assert.False(Runner.isDead || Player.isDown);
        // Two seconds have run since the revive, so a clock given back in full stands near 58.
        Assert.True(Doll.timer > 55);
    }

    [Fact]
    public void A_caught_player_cannot_finish()
    {
        Go();
        game.Play(1.2f);
        // Puts him in the caught state directly, then on the finish line before the loss is
        // announced, where a win could slip in.
        Runner.isDead = true;
        Runner.DeadMethod();
        Player.Transform.Position = Stage.FindNamed("Finish line")!.Transform.Position;
        game.Play(2.5f);
        Assert.Equal(["death"], raised);
    }

    [Fact]
    public void Only_walking_in_the_red_light_is_caught()
    {
        Go();
        game.PlayUntil(() => Doll.redLightZone!.IsActiveSelf, 10);
        // Standing still for half a second of red light must be harmless before walking is tried.
        game.Play(0.5f);
        Assert.False(Runner.isDead);
        Input.Devices.Keys.Set(Key.W, true);
        game.Play(0.3f);
        Input.Devices.Keys.Set(Key.W, false);
        Assert.True(Runner.isDead);
        game.Play(2.5f);
        Assert.Equal(["death"], raised);
        Assert.True(FailShows(Icons.Whistle) && !FailShows(Icons.Clock));
    }

    [Fact]
    public void A_player_who_sets_off_as_the_light_turns_green_is_not_caught()
    {
        Go();
        var zone = Doll.redLightZone!;
        game.PlayUntil(() => zone.IsActiveSelf, 10);
        // Returns as the zone goes off, so W goes down at the very start of the green light.
        game.PlayUntil(() => !zone.IsActiveSelf, 3);
        Input.Devices.Keys.Set(Key.W, true);
        game.Play(0.5f);
        Input.Devices.Keys.Set(Key.W, false);
        Assert.False(Runner.isDead);
    }
}
