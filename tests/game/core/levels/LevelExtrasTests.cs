/*
 * Covers two optional parts of a level, the power-up offered after a failure and the ending cut
 * scene, each by running a small level until the part appears.
 */
namespace LastBell.Tests;

public class LevelExtrasTests
{
    [Fact]
    public void After_a_failure_the_tasks_power_up_is_offered_once_a_second_into_the_level()
    {
        using var game = TestGame.WithLevels(root =>
        {
            var level = new LevelBuilder(root);
            var room = level.Room(Wing.Juniors, (20, 20));
            level.Task("First.", room.At(3, 3)).PowerUpPad("Mask pad", room.At(15, 3), PowerUps.FaceMask);
            level.Task("Second.", room.At(3, 9)).PowerUpPad("Drill pad", room.At(15, 9), PowerUps.Drill);
            level.Finish();
        });
        // Stands in for an earlier failure. The offer must use the flag up, so it is false again
        // afterwards.
        UserPrefs.Instance.CanShowPowerUpPannel = true;
        game.StartLevel();

        Assert.Equal(1, game.PlayUntil(() => UiManager.Instance.PowerUpPanel.IsActive), 0.05);
        // The first task is the current one, so its mask is offered and not the drill of the
        // second.
        Assert.Equal((PowerUps.FaceMask, false), (UiManager.Instance._power, UserPrefs.Instance.CanShowPowerUpPannel));
    }

    [Fact]
    public void An_ending_sleeps_through_the_level_and_plays_before_the_success_panel()
    {
        using var game = TestGame.WithLevels(root => TestLevel.Flat(root).isEndingWithCutScene = true);
        RunningOrder.Current.endings = [new Template("Ending", root => root.Add(new LevelCompleteScene { length = 4 }))];
        game.StartLevel();
        var ending = LevelsManager.Instance.cutScene!.Get<LevelCompleteScene>();
        // The ending is created with the level but must not wake before the win, or its 4 seconds
        // would run during play.
        Assert.False(ending.IsAwake);

        LevelController.Instance.TaskComplete(0);
        game.PlayUntil(() => ending.IsRunning);
        Assert.Equal(4, game.PlayUntil(() => UiManager.Instance.completePanel.IsActive), 0.05);
    }
}
