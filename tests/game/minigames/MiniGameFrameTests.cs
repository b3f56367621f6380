/*
 * Checks the frame around a mini-game in the tile-jump scene: the countdown, time bar, pause, fail
 * and complete panels, and the way on to the next level. The base class has loaded the scene and
 * notes "death" and "win" in raised, so a test taps to start, presses a frame button or sends a
 * game event, lets time pass and reads the panels. Expected waits are set against totalTime or the
 * short delays of the panels.
 */
namespace LastBell.Tests;

public sealed class MiniGameFrameTests() : MiniGameTest(MiniGameScene.TileJumpMiniGame)
{
    [Fact]
    public void Starts_play_four_seconds_after_the_tap_and_then_runs_the_time_bar_down_to_a_loss()
    {
        Assert.Equal("Level 1", Frame.levelReachedTxt.text);
        game.Press(Key.Space);
        float counted = game.PlayUntil(() => Frame.isGameStarted, 6);
        Assert.InRange(counted, 3.9f, 4.2f);
        Assert.True(Frame.IsTimerRunning && Frame.objectToEnable[0].IsActive);

        // The limit is one second longer than the whole bar, so the loss must come from the bar
        // running out and not from a later cause.
        game.PlayUntil(() => raised.Count > 0, Frame.totalTime + 1);
        Assert.Equal(["death"], raised);
        Assert.True(Frame.levelFailPannel.IsActive && services.ShowsSquareBanner);
        Assert.Equal(0, Frame.timerFillImage.fillAmount);
        Assert.True(FailShows(Icons.Clock) && !FailShows(Icons.Fall));
    }

    [Theory]
    [InlineData("continue")]
    [InlineData("home")]
    public void A_press_within_the_pause_grace_cancels_the_freeze(string press)
    {
        Go();
        Frame.OnPauseBtnClicked();
        game.Play(0.1f);
        if (press == "continue")
            Frame.OnContinuePauseClicked();
        else
            Frame.LoadHomePause();
        // Together with the 0.1 s above this outlasts the grace, so a freeze that was still
        // pending would by now have set the scale to 0.
        game.Play(0.5f);
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void A_pause_freezes_play_after_its_grace_and_the_complete_panel_still_comes()
    {
        Go();
        Frame.OnPauseBtnClicked();
        game.Play(0.4f);
        Assert.Equal(0, Clock.Scale);
        // Read once play is frozen: the bar must stand at this value 2.1 s later, although the
        // complete panel arrives in between.
        float fill = Frame.timerFillImage.fillAmount;
        GameEventsManager.NotifySubscribers(GameEvents.LevelComplete);
        game.Play(2.1f);
        Assert.True(Frame.levelCompletePannel.IsActive);
        Assert.Equal(fill, Frame.timerFillImage.fillAmount);
    }

    [Fact]
    public void A_revive_hides_the_fail_panel_and_its_square_ad()
    {
        Go();
        GameEventsManager.NotifySubscribers(GameEvents.PlayerDeath);
        Assert.True(services.ShowsSquareBanner);
        GameEventsManager.NotifySubscribers(GameEvents.PlayerRevive);
        Assert.False(Frame.levelFailPannel.IsActive || services.ShowsSquareBanner);
    }

    [Fact]
    public void A_win_ends_the_time_bar_so_that_no_loss_follows()
    {
        Go();
        GameEventsManager.NotifySubscribers(GameEvents.LevelComplete);
        // Longer than a full bar, so one that kept running after the win would add "death" to the
        // list.
        game.Play(Frame.totalTime + 1);
        Assert.Equal(["win"], raised);
    }

    [Fact]
    public void Next_raises_the_one_level_counter_of_every_game_and_opens_the_picker_at_the_menu()
    {
        Go();
        Frame.OnCLick2xCollect();
        // Waits for the picker as well as the scene name, since the steps below use it.
        game.PlayUntil(() => Stage.Current.Name == nameof(Scenes.MainMenu) && Stage.Find<MiniGameSceneLoader>() is not null);
        Assert.Equal(2, Storage.Preferences.GetInt("key"));
        game.Step();
        Assert.True(Stage.Find<MiniGameSceneLoader>()!.minigameCanvas.IsActive);
        Assert.Contains("MainMenu:MiniGame:Clicked", services.Events);
        game.PlayUntil(() => MiniGameUiHandler.Instance is not null, 40);
        game.Step();
        Assert.Equal("Level 2", Frame.levelReachedTxt.text);
    }
}
