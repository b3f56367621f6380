/*
 * Plays through what follows a failure: the revive panel with its countdown, the fail panel behind
 * it, skipping a task, and detention. Die kills the player and waits for the revive panel, from
 * which the tests click, press keys or let time run out. The recorded video placements show which
 * offer was used, and the HUD texts after loading show which task or level came of it.
 */
namespace LastBell.Tests;

public sealed class FailurePanelTests : HudTest
{
    static RevivePanel Revive => Hud.revivePanel.Get<RevivePanel>();

    [Fact]
    public void Counts_five_seconds_down_to_the_fail_panel_whose_retry_reloads_the_task()
    {
        Die();
        List<string> shown = [];
        // The condition runs on each frame, so it doubles as a recorder of the counter's text.
        float seconds = game.PlayUntil(() =>
        {
            shown.Add(Revive.counterText.text);
            return Revive.levelFailPanel.IsActive;
        });
        // The count runs from the moment the panel opens, while it is still springing open.
        Assert.Equal(5, seconds, 0.05f);
        Assert.Equal(["5", "4", "3", "2", "1", "0"], shown.Distinct());
        // "5" is on screen for only half a second, as when the time left is rounded to the nearest
        // whole number: from 5.0 down to 4.5.
        Assert.InRange(shown.Count(text => text == "5") / game.FramesPerSecond, 0.45f, 0.55f);
        Assert.Equal(2, services.Events.Count(name => name == "GamePlay:FailPanel:Level1:Shown"));

        game.Press(Key.Enter);
        game.PlayThroughLoading();
        Assert.Equal(["Fail"], services.Placements);
        Assert.Equal(("Task 0", true, false),
            (Hud.Cur_TaskObjective.text, UserPrefs.Instance.CanShowPowerUpPannel, services.ShowsSquareBanner));
    }

    [Fact]
    public void A_revive_reloads_the_level_without_the_square_banner()
    {
        Die();
        Assert.True(services.ShowsSquareBanner);
        game.ClickButton("Revive");
        Assert.True(Revive.levelFailPanel.IsActive);
        game.PlayThroughLoading();
        Assert.Equal(["Revive"], services.Placements);
        Assert.False(services.ShowsSquareBanner);
        // Moving again proves that he is alive and that the controls are back.
        Assert.True(Travel(Key.W) > 1);
    }

    [Fact]
    public void In_a_slow_window_a_click_near_the_edge_of_revive_counts_while_the_panel_still_springs_open()
    {
        game.FramesPerSecond = 8;
        Die();
        var button = Revive.ReviveWithPowerUp.Rect.ScreenRect;
        // The button's edge is 0.5 of its height from the centre, so 0.45 is just inside it. The
        // rectangle is read while the panel is still growing.
        Input.Devices.Pointer = button.Center + new Vector2(0, 0.45f * button.Size.Y);
        Input.Devices.Mouse.Set(MouseButton.Left, true);
        // Pressed and released before a frame passes, as happens with a quick click at 8 frames a
        // second.
        Input.Devices.Mouse.Set(MouseButton.Left, false);
        game.Step(2);
        Assert.Equal(["Revive"], services.Placements);
    }

    [Fact]
    public void The_countdown_goes_on_through_a_missing_video_and_a_second_death()
    {
        services.videoReady = services.grants = false;
        Die();
        game.ClickButton("Revive");
        game.Play(2);
        Hud.EnableRevivePanel();
        Assert.True(Hud.revivePanel.IsActive);
        // About three of the five seconds are left. A countdown restarted by the second death
        // would be back near five.
        Assert.InRange(Revive.timer, 2, 3.5f);
    }

    [Fact]
    public void A_video_skips_the_failed_task()
    {
        Die();
        game.Press(Key.Escape);
        game.ClickButton("Skip task");
        game.PlayThroughLoading();
        Assert.Equal(["SkipLevelTask"], services.Placements);
        Assert.Equal("Task 1", Hud.Cur_TaskObjective.text);
    }

    [Fact]
    public void Detention_is_remembered_until_a_video_gets_the_player_out()
    {
        // Registers an empty room under the detention path, so that the load finds a template
        // there.
        Simulation.Current.Catalog.AddTemplate(LevelsManager.DetentionRoomPath, _ => { });
        Hud.EnableDetentionPanel();
        Assert.Equal(2, game.PlayUntil(() => Hud.GameOverPanel.IsActive), 0.05f);
        game.ClickButton("Go quietly");
        game.PlayThroughLoading();
        Assert.Equal("DETENTION", Hud.LevelNum.text);

        game.ClickButton("Skip detention");
        game.PlayThroughLoading();
        Assert.Equal("LEVEL 1", Hud.LevelNum.text);

        Hud.EnableDetentionPanel();
        game.ClickButton("Avoid it");
        game.PlayThroughLoading();
        Assert.Equal("LEVEL 1", Hud.LevelNum.text);
        Assert.Equal(["Detention", "SkipDetention", "AvoidDetention"], services.Placements);
    }

    void Die()
    {
        KillSequence.Kill(Player);
        // The death sequence takes time, so callers get control back only once the panel is open.
        game.PlayUntil(() => Hud.revivePanel.IsActive);
    }
}
