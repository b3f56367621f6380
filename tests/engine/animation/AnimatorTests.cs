/*
 * Checks how an Animator poses a small model through clips, fades, triggers, layers and overrides,
 * and how LookAtController turns a head. xUnit makes a new instance for each case, so each starts
 * with its own TestGame and a fresh model of a root, an arm and a leg. A test builds clips,
 * attaches them with Animate, lets the game play and reads the local transforms. Most clips come
 * from At and hold one x, so the position tells which clip is showing and how strongly.
 */
namespace LastBell.Tests;

public sealed class AnimatorTests : IDisposable
{
    readonly TestGame game = new();
    readonly SceneObject model;
    readonly Transform arm, leg;

    public AnimatorTests()
    {
        model = new SceneObject("Model");
        // Built at height 1, so a clip that replaced the built pose instead of adding to it would
        // show in Y.
        arm = model.Child("Arm", new(0, 1, 0)).Transform;
        leg = model.Child("Leg").Transform;
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, 2, 1)]
    [InlineData(true, 0.5f, 3)]
    public void A_clip_plays_on_top_of_the_built_pose_and_then_holds_or_repeats(bool loops, float x, int signals)
    {
        // x is twice the clip time. After 2.25 seconds the single run holds its end at 2, while
        // the loop is 0.25 into its third round, at 0.5, and has signalled at 0, 1 and 2.
        var clip = new AnimationClip("Slide", 1, loops).Move("Arm", time => Vector3.Right * 2 * time).Signal(0, "Begun");
        int heard = 0;
        Animate(AnimatorGraph.Of(clip)).On("Begun", () => heard++);

        game.Play(2.25f);

        Assert.Equal(x, arm.LocalPosition.X, 0.01f);
        Assert.Equal(1, arm.LocalPosition.Y);
        Assert.Equal(signals, heard);
    }

    [Fact]
    public void A_fade_that_is_interrupted_goes_on_from_where_it_was()
    {
        var animator = Animate(AnimatorGraph.Of(At("A", 0), At("B", 1), At("C", -1)));
        animator.CrossFade("B", 1);
        game.Play(0.5f);
        Assert.Equal(0.5f, arm.LocalPosition.X, 0.02f);

        // Interrupted half way from 0 to 1, the new fade has to start from the mixed 0.5; starting
        // from either clip would jump by half a unit.
        animator.CrossFade("C", 1);
        game.Step();
        Assert.Equal(0.5f, arm.LocalPosition.X, 0.05f);
        game.Play(1);
        Assert.Equal(-1, arm.LocalPosition.X, 0.001f);
    }

    [Fact]
    public void Rotations_fade_the_short_way_round()
    {
        // The clip is named after its yaw, which is how CrossFade finds it. From 170 to -170 the
        // short way is 20 degrees through 180; the long way would be at 0 by half time.
        AnimationClip Facing(float yaw) => new AnimationClip($"{yaw}", 1).Turn("Arm", (0, new(0, yaw, 0)));
        Animate(AnimatorGraph.Of(Facing(170), Facing(-170))).CrossFade("-170", 1);
        game.Play(0.5f);
        Assert.Equal(180, arm.LocalAngles.Y, 1f);
    }

    [Fact]
    public void A_trigger_restarts_its_state_once_and_a_flag_does_not()
    {
        var graph = new AnimatorGraph();
        AnimatorState idle = graph.Base.State(At("Idle", 0)), hit = graph.Base.State(At("Hit", 1)).Then(idle, 0);
        graph.Base.AnyTo(hit, 0, When.Triggered("hit")).AnyTo(graph.Base.State(At("Sit", 2)), 0, When.On("sit"));
        var animator = Animate(graph);

        animator.Trigger("hit");
        game.Play(0.8f);
        // Comes 0.8 seconds into the one-second Hit, so Idle is a full second away again rather
        // than 0.2.
        animator.Trigger("hit");
        Assert.Equal(1, game.PlayUntil(() => animator.IsIn("Base Layer.Idle")), 0.05f);

        // The flag stays on, yet Sit must not be entered anew each frame: progress counts clip
        // lengths and reaches 2 only if the state runs on.
        animator.SetBool("sit", true);
        game.Play(2);
        Assert.Equal(2, animator.Progress(), 0.05f);
    }

    [Fact]
    public void A_layer_overrides_only_what_is_in_its_mask_and_a_performance_ends_by_itself()
    {
        var graph = AnimatorGraph.Of(At("Walk", 1));
        // The clip moves arm and leg, but the mask names the arm alone, so the leg keeps the 1
        // from Walk.
        graph.Layer("Arms", ["Arm"]).State(At("Carry", 5));
        var animator = Animate(graph);
        game.Step();
        Assert.Equal((5, 1), (arm.LocalPosition.X, leg.LocalPosition.X));

        animator.Perform(At("Bow", 9));
        game.Play(0.5f);
        Assert.Equal((9, 9), (arm.LocalPosition.X, leg.LocalPosition.X));
        game.Play(1);
        Assert.Equal((5, 1), (arm.LocalPosition.X, leg.LocalPosition.X));
    }

    [Fact]
    public void An_override_belongs_to_one_animator_and_starts_a_finished_state_again()
    {
        var animator = Animate(AnimatorGraph.Of(At("Activity", 1)));
        game.Play(2);
        var twin = model.Copy();

        // The state was two seconds into a one-second clip; progress must be 0 at once, before a
        // frame is played. The twin was copied earlier and keeps its own clip.
        animator.Override("Activity", At("Dig", 3));
        Assert.Equal(0, animator.Progress());
        game.Step();

        Assert.Equal(3, arm.LocalPosition.X);
        Assert.Equal(1, twin.FindDescendant("Arm")!.Transform.LocalPosition.X);
    }

    [Theory]
    [InlineData(AnimatorTiming.GameTime, 0)]
    [InlineData(AnimatorTiming.PhysicsStep, 0)]
    [InlineData(AnimatorTiming.RealTime, 0.5f)]
    public void Only_a_real_time_animator_plays_while_the_game_is_paused(AnimatorTiming timing, float alpha)
    {
        var panel = model.Add(new FadeGroup());
        var clip = new AnimationClip("Show", 1)
            .Drive<FadeGroup>("", (group, value) => group.alpha = value, Curve.Linear((0, 0), (1, 1)));
        Animate(AnimatorGraph.Of(clip)).timing = timing;
        model.Get<Animator>().Advance(0);
        // Stops game time and physics steps but not real time, so the last case alone gets half
        // way up the curve from 0 to 1.
        Clock.Scale = 0;
        game.Play(0.5f);
        Assert.Equal(alpha, panel.alpha, 0.02f);
    }

    [Fact]
    public void A_head_follows_its_target_as_far_as_the_neck_allows_and_comes_back()
    {
        var gaze = model.Add(new LookAtController { head = arm, target = new SceneObject("Behind").Transform });
        // At the arm's own height and 135 degrees round from forward, which is beyond maxYaw, so
        // the head stops at that limit.
        gaze.target!.Position = new Vector3(3, 1, -3);
        game.Play(2);
        Assert.Equal(gaze.maxYaw, arm.Forward.Heading, 0.5f);

        gaze.target = null;
        game.Play(2);
        Assert.Equal(0, arm.Forward.Heading, 0.5f);
    }

    /// <summary>
    /// Outside its keys the curve holds the end values. Between the equal keys at 1 and 2 it must
    /// stay at 4: slopes taken from the neighbouring keys would lift it to about 4.4 at 1.5.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(1, 4)]
    [InlineData(1.5f, 4)]
    [InlineData(9, 1)]
    public void A_curve_neither_overshoots_a_plateau_nor_runs_on_past_its_ends(float time, float value) =>
        Assert.Equal(value, new Curve((0, 0), (1, 4), (2, 4), (3, 1)).At(time), 0.001f);

    static AnimationClip At(string name, float x) =>
        new AnimationClip(name, 1).Move("Arm", (0, new(x, 0, 0))).Move("Leg", (0, new(x, 0, 0)));

    Animator Animate(AnimatorGraph graph) => model.Add(new Animator { graph = graph });
}
