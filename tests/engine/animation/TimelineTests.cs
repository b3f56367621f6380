/*
 * Checks that a Timeline fires its cues by time rather than by the order they were added in, and
 * that Ended comes last, or not at all once the timeline's own object is hidden.
 */
namespace LastBell.Tests;

public class TimelineTests
{
    [Theory]
    [InlineData(60)]
    [InlineData(10)]
    public void Cues_happen_in_order_of_time_and_the_end_comes_once_after_them(float framesPerSecond)
    {
        using var game = new TestGame { FramesPerSecond = framesPerSecond };
        var prop = new SceneObject("Prop");
        List<string> heard = [];
        // At 10 frames a second both signals fall into one frame, where they still have to be
        // sorted.
        var timeline = new SceneObject("Scene").Add(new Timeline { Ended = { () => heard.Add("end") } })
            .Signal(1.04f, () => heard.Add("late")).Signal(1.02f, () => heard.Add("early"))
            .Move(prop.Transform, 0, 1, Vector3.Right).Move(prop.Transform, 1, 2, Vector3.Up).Hide(prop, 2);

        timeline.Play();
        game.Play(1.5f);
        // The second move sets out from where the first ended: half way from Right to Up.
        Assert.True(Vector3.Distance(new(0.5f, 0.5f, 0), prop.Transform.Position) < 0.02f);
        game.Play(2);

        Assert.Equal(["early", "late", "end"], heard);
        Assert.Equal((Vector3.Up, false, 2f), (prop.Transform.Position, prop.IsActive, timeline.Duration));
    }

    [Fact]
    public void A_cue_that_hides_the_timeline_stops_it_without_an_end()
    {
        using var game = new TestGame();
        var scene = new SceneObject("Scene");
        int heard = 0;
        // Hide and Signal share a time, and Hide was added first, so neither the signal nor the
        // end may follow.
        scene.Add(new Timeline { Ended = { () => heard++ } }).Hide(scene, 1).Signal(1, () => heard++).Play();
        game.Play(2);
        Assert.Equal(0, heard);
    }
}
