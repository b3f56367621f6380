namespace LastBell.Tests;

public class WaitingTests
{
    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_ends_with_its_object()
    {
        using var game = new TestGame();
        var probe = Probe.On("probe");
        int steps = 0;
        probe.Run(Count());
        Assert.Equal(1, steps);

        probe.Enabled = false;
        game.Play(1);
        Assert.Equal(3, steps);

        probe.Owner.Deactivate();
        probe.Owner.Activate();
        game.Play(1);
        Assert.Equal(3, steps);

        IEnumerable<Wait> Count()
        {
            for (; ; )
            {
                steps++;
                yield return Wait.Seconds(0.5f);
            }
        }
    }

    [Fact]
    public void At_time_scale_zero_only_frames_and_real_time_go_on()
    {
        using var game = new TestGame();
        var probe = Probe.On("probe");
        List<string> done = [];
        Clock.Scale = 0;
        probe.RunAfter(0.1f, () => done.Add("routine"));
        probe.AfterGameTime(0.1f, () => done.Add("game call"));
        probe.Transform.MoveTo(Vector3.One, 0.1f).OnComplete(() => done.Add("tween"));
        probe.Transform.ScaleTo(2, 0.3f).InRealTime().OnComplete(() => done.Add("real tween"));
        probe.After(0.2f, () => done.Add("real call"));
        probe.Run(RealWaits());

        game.Play(1);

        Assert.Equal(["real routine", "real call", "real tween"], done);
        Assert.Equal((60, 0), (probe.Frames, probe.PhysicsSteps));

        IEnumerable<Wait> RealWaits()
        {
            yield return Wait.EndOfFrame;
            yield return Wait.RealSeconds(0.1f);
            done.Add("real routine");
        }
    }

    [Theory]
    [InlineData(20, 100)]
    [InlineData(144, 100)]
    [InlineData(1, 10)]
    public void Physics_steps_keep_their_pace_and_a_long_frame_is_clamped(float framesPerSecond, int steps)
    {
        using var game = new TestGame { FramesPerSecond = framesPerSecond };
        var probe = Probe.On("probe");
        game.Play(2);
        Assert.Equal(steps, probe.PhysicsSteps);
    }

    [Fact]
    public void Delayed_calls_outlive_deactivation_and_fire_in_order_within_a_frame()
    {
        using var game = new TestGame { FramesPerSecond = 10 };
        var probe = Probe.On("probe");
        string order = "";
        probe.After(0.19f, () => order += "c");
        probe.After(0.12f, () => order += "a");
        probe.After(0.12f, () => order += "b");
        probe.After(0.15f, () => order += "x").Cancel();
        probe.Owner.Deactivate();

        game.Play(0.2f);

        Assert.Equal("abc", order);
    }

    [Fact]
    public void Tweens_run_on_hidden_targets_side_by_side_and_drop_destroyed_ones()
    {
        using var game = new TestGame();
        SceneObject hidden = new("hidden"), doomed = new("doomed");
        hidden.Deactivate();
        hidden.Transform.MoveTo(Vector3.Up, 1).Eased(Ease.Linear);
        hidden.Transform.ScaleTo(3, 1).Eased(Ease.Linear);
        doomed.Transform.MoveTo(Vector3.Up, 0.25f).OnComplete(() => Assert.Fail("The target is gone."));
        doomed.Destroy();

        game.Play(0.5f);

        Near.Equal(Vector3.Up / 2, hidden.Transform.Position);
        Near.Equal(new(2), hidden.Transform.LocalScale);
    }

    [Theory]
    [InlineData(0.5f, 1.5f, 0)]
    [InlineData(1.5f, 2f, 1)]
    [InlineData(2.5f, 3f, 1)]
    [InlineData(3.5f, 1.5f, 1)]
    [InlineData(9f, 4f, 2)]
    public void A_looped_sequence_plays_its_entries_in_turn(float seconds, float scale, int calls)
    {
        using var game = new TestGame();
        var box = new SceneObject("box").Transform;
        int called = 0;
        Tween.Sequence(box)
            .Then(box.ScaleTo(2, 1).Eased(Ease.Linear)).Then(() => called++).Pause(1).Then(box.ScaleTo(4, 1).Eased(Ease.Linear))
            .Looped(2);

        game.Play(seconds);

        Near.Equal(new(scale), box.LocalScale);
        Assert.Equal(calls, called);
    }

    [Fact]
    public void Every_ease_is_continuous_from_zero_to_one()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            for (int i = 0; i < 1000; i++)
                Assert.True(MathF.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.03f, $"{ease} jumps at {i}.");
        }
    }
}
