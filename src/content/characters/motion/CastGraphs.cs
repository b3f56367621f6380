using static LastBell.Content.BodyPart;
using static LastBell.Engine.When;

namespace LastBell.Content;

/// <summary>The cast's animator graphs. Every speed that picks a gait is in metres per second.</summary>
public static partial class CastGraphs
{
    /// <summary>
    /// For children, and for Pimble's stand-ins. Float "speed"; triggers "jump", "fall", "Die", "JumpGoal" and "Run"; bools
    /// "isRunning", "isSitting", "isTalking", "isDancing", "isCheering", "isWaving", "Driving" and "Floating".
    /// </summary>
    public static AnimatorGraph Classmate { get; } = MakeClassmate();

    /// <summary>
    /// Float "speed"; triggers "jump", "detect", "catch" and "hit"; bools "pursue", "pause" and "stunned"; state "Casual".
    /// </summary>
    public static AnimatorGraph Guard { get; } = MakeGuard();

    /// <summary>For the rigid-body character.</summary>
    public static AnimatorGraph Rig { get; } = MakeRig();

    public static AnimatorGraph Doll { get; } = Blinking(AnimatorGraph.Of(Clips.Clockwork));

    static AnimatorGraph MakeClassmate()
    {
        var graph = new AnimatorGraph();
        var layer = graph.Base;
        AnimatorState idle = layer.State(Clips.Idle), look = layer.State(Clips.LookRound), move = Travel(layer, "speed");
        layer.AnyTo(layer.State(Clips.Die), 0.08f, Triggered("Die"))
            .AnyTo(layer.State(Clips.Plummet).After(1.9f, idle, 0.2f), 0.1f, Triggered("fall"))
            .AnyTo(layer.State(Clips.Hop).Then(idle, 0.15f), 0.06f, Triggered("jump"))
            .AnyTo(layer.State("Goal", Clips.Cheer), 0.15f, Triggered("JumpGoal"))
            .AnyTo(layer.State(Clips.Run), 0.1f, Triggered("Run"));

        (string Flag, AnimationClip Clip)[] pastimes =
        [
            ("Driving", Clips.Drive), ("Floating", Clips.Float), ("isSitting", Clips.Sit), ("isRunning", Clips.Jog),
            ("isCheering", Clips.Cheer), ("isDancing", Clips.Dance), ("isTalking", Clips.Talk), ("isWaving", Clips.Wave),
        ];
        foreach (var (flag, clip) in pastimes)
        {
            var pastime = layer.State(clip).To(idle, 0.2f, Off(flag));
            foreach (var from in new[] { idle, look, move })
                from.To(pastime, 0.2f, On(flag));
        }

        idle.To(move, 0.12f, Above("speed", 0.1f)).After(2, look, 0.3f);
        look.To(move, 0.12f, Above("speed", 0.1f)).Then(idle, 0.3f);
        move.To(idle, 0.18f, Below("speed", 0.1f));
        return Blinking(graph);
    }

    static AnimatorGraph MakeGuard()
    {
        var graph = new AnimatorGraph();
        var layer = graph.Base;
        var watch = layer.State(Clips.Watch);
        var patrol = layer.Blend("Patrol", "speed", (2.2f, Clips.March), (3.6f, Clips.Jog), (6, Clips.Run)).PacedBy("speed");
        var chase = layer.Blend("Chase", "speed", (0, Clips.Scold), (0.5f, Clips.March), (2.5f, Clips.Stalk), (6.5f, Clips.Chase))
            .PacedBy("speed");
        var stunned = layer.State(Clips.Stunned).To(watch, 0.4f, Off("stunned"));
        var slip = layer.State(Clips.Slip).Then(stunned, 0.15f);
        var paused = layer.State("Pause", Clips.Watch).To(watch, 0.2f, Off("pause"));
        var detect = layer.State(Clips.Detect).To(chase, 0.2f, On("pursue")).Then(watch, 0.3f);
        var caught = layer.State(Clips.Catch).Then(watch, 0.3f).After(0.4f, patrol, 0.25f, Above("speed", 0.1f));
        var flinch = layer.State(Clips.Flinch).Then(watch, 0.15f);
        var hop = layer.State(Clips.Hop).Then(watch, 0.15f);
        var casual = layer.State(Clips.Casual);
        layer.AnyTo(caught, 0.1f, Triggered("catch")).AnyTo(flinch, 0.05f, Triggered("hit"))
            .AnyTo(detect, 0.1f, Triggered("detect")).AnyTo(hop, 0.06f, Triggered("jump"));

        foreach (var from in new[] { watch, patrol, chase, paused, detect, flinch, hop, casual })
            from.To(slip, 0.08f, On("stunned"));
        foreach (var from in new[] { watch, patrol, chase })
            from.To(paused, 0.2f, On("pause"));
        foreach (var from in new[] { watch, patrol, casual })
            from.To(chase, 0.2f, On("pursue"));
        foreach (var from in new[] { watch, casual })
            from.To(patrol, 0.2f, Above("speed", 0.1f));
        patrol.To(watch, 0.25f, Below("speed", 0.1f));
        chase.To(watch, 0.25f, Off("pursue"));
        return Blinking(graph);
    }

    static AnimatorGraph MakeRig()
    {
        const float metresPerSecondAtFullInput = 4;
        var graph = new AnimatorGraph();
        var layer = graph.Base;
        var move = layer.Blend("Move", "InputMagnitude", (0.02f, Clips.Idle), (0.25f, Clips.Walk), (0.6f, Clips.Jog),
            (1.2f, Clips.Run));
        var tired = layer.Blend("Tired", "InputMagnitude", (0.02f, Clips.Pant), (0.25f, Clips.Trudge));
        var fall = layer.State(Clips.Fall).To(move, 0.1f, On("IsGrounded"));
        var climb = layer.State(Clips.ClimbLadder).AtSpeed(1.3f, "ClimbMagnitude").To(move, 0.2f, Off("isClimbing"));
        foreach (var gait in new[] { move.To(tired, 0.3f, On("EnergyLow")), tired.To(move, 0.3f, Off("EnergyLow")) })
            gait.PacedBy("InputMagnitude", metresPerSecondAtFullInput)
                .To(fall, 0.2f, Off("IsGrounded"), Above("GroundDistance", 0.4f));
        layer.State(Clips.Jump).Then(fall, 0.25f);
        layer.State("JumpMove", Clips.Jump).Then(fall, 0.25f);
        layer.AnyTo(layer.State(Clips.Die).To(move, 0.3f, Off("Death")), 0.1f, On("Death"))
            .AnyTo(layer.State(Clips.Cheer), 0.2f, Triggered("Complete"))
            .AnyTo(layer.State(Clips.Dangle).To(fall, 0.2f, Off("isFlying")), 0.2f, On("isFlying"))
            .AnyTo(layer.State("Bounce", Clips.Cheer).To(move, 0.2f, Off("Jumping")), 0.1f, On("Jumping"))
            .AnyTo(climb, 0.15f, On("isClimbing"));

        var arms = graph.Layer("Arms", Names(ArmLeft, ForearmLeft, ArmRight, ForearmRight));
        var free = arms.State("Free");
        arms.AnyTo(arms.State(Clips.Carry), 0.15f, On("ObjHoldRun"), Off("isClimbing"), Off("Death")).AnyTo(free, 0.15f);
        return Blinking(graph);
    }

    static AnimatorState Travel(AnimatorLayer layer, AnimatorKey speed) =>
        layer.Blend("Move", speed, (0, Clips.Idle), (0.6f, Clips.Walk), (1.4f, Clips.Walk), (2.6f, Clips.Jog),
            (4.6f, Clips.Run)).PacedBy(speed);

    static AnimatorGraph Blinking(AnimatorGraph graph)
    {
        graph.Layer("Blink").State(Clips.Blink);
        return graph;
    }

    static IEnumerable<string> Names(params BodyPart[] parts) => parts.Select(part => part.ToString());
}
