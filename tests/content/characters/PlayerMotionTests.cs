/*
 * Drives the player through a flat test level with keys and events, and follows the result on the
 * figure's animator, with a time limit on each wait.
 */
namespace LastBell.Tests;

public class PlayerMotionTests
{
    [Fact]
    public void Pimble_runs_jumps_and_lands_as_the_keys_say_and_an_activity_lasts_as_long_as_its_clip()
    {
        using var game = TestGame.InLevel(root => TestLevel.Flat(root));
        var player = ReferenceManager.Instance.playerController;
        var animator = player.FindInChildren<Figure>()!.animator;

        game.Hold(Key.W, 1);
        Assert.True(animator.IsIn("Move"));
        game.PlayUntil(() => animator.IsIn("Idle"), atMost: 1);

        game.Press(Key.Space);
        // Each wait starts where the last one ended, so the four must come in this order.
        foreach (string state in new[] { "Jump", "Fall", "Land", "Idle" })
            game.PlayUntil(() => animator.IsIn(state), atMost: 1);

        foreach (var clip in new[] { Clips.Dig, Clips.PushButton })
        {
            bool ended = false;
            player.playerEvents.ActivityEnded.Once(() => ended = true);
            GameEventsManager.NotifyPerformActivity(clip);
            player.PerformActivity();
            // PlayUntil returns the seconds played, which must match the clip's length to within a
            // tenth.
            Assert.Equal(clip.Length, game.PlayUntil(() => ended, atMost: 5), 0.1f);
        }
    }
}
