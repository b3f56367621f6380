using static LastBell.Content.BodyPart;
using static LastBell.Engine.When;

namespace LastBell.Content;

public static partial class CastGraphs
{
    const string LateralSpeed = "Lateral Speed", VerticalSpeed = "Vertical Speed";

    /// <summary>
    /// The player's graph. It needs one forced transition, from the ledge-climbing state to "Idle": that clip carries the model
    /// up, so it has to be cut in the very frame in which the model is put back on the player.
    /// </summary>
    /// <param name="stateTypes">The state manager's list, whose indices the "State" parameter holds.</param>
    public static AnimatorGraph Player(IEnumerable<string> stateTypes)
    {
        List<string> names = [.. stateTypes.Select(type => type[(type.LastIndexOf('.') + 1)..].Replace("PlayerState", ""))];
        When In(string state) => Is("State", names.IndexOf(state));

        var graph = new AnimatorGraph();
        AddPlayerBody(graph.Base, In);
        AddPlayerArms(graph, In);
        return Blinking(graph);
    }

    static void AddPlayerBody(AnimatorLayer layer, Func<string, When> inState)
    {
        AnimatorState idle = layer.State(Clips.Idle), look = layer.State(Clips.LookRound), land = layer.State(Clips.Land);
        AnimatorState move = Travel(layer, LateralSpeed), jump = layer.State(Clips.Jump), fall = layer.State(Clips.Fall);
        AnimatorState hang = layer.State(Clips.Hang), climb = layer.State(Clips.ClimbLedge);

        layer.AnyTo(layer.State(Clips.Drive), 0.1f, On("Driving"))
            .AnyTo(hang, 0.08f, inState("LedgeHanging"))
            .AnyTo(layer.Blend("Swim", LateralSpeed, (0.3f, Clips.TreadWater), (2, Clips.Swim)), 0.25f, inState("Swim"));
        Show("Brake", Clips.Skid);
        Show("Crouch", Clips.Crouch);
        Show("Crawling", Clips.Crawl).PacedBy(LateralSpeed);
        Show("Stop", Clips.Idle, 0.2f);
        Show("Success", Clips.Cheer, 0.2f);
        Show("Spin", Clips.Spin, 0.04f);
        Show("Backflip", Clips.Backflip, 0.04f);
        Show("AirDive", Clips.Dive);
        Show("Stomp", Clips.Stomp, 0.04f);
        Show("Dash", Clips.Dash, 0.06f).AtSpeed(1.6f);
        Show("Gliding", Clips.Glide, 0.2f);
        Show("WallDrag", Clips.WallSlide);
        Show("PoleClimbing", Clips.ClimbPole).PacedBy(VerticalSpeed);
        Show("LadderClimbing", Clips.ClimbLadder).PacedBy(VerticalSpeed);
        Show("RailGrind", Clips.Grind);
        Show("Activity", Clips.Activity);
        Show("Die", Clips.Die, 0.06f);
        Show("Stuck", Clips.Stuck);
        Show("Caught", Clips.Caught);
        Show("Hurt", Clips.Hurt, 0.04f);
        Show("RollCall", Clips.Attention, 0.2f);
        Show("ButterflyPower", Clips.Flutter, 0.3f);
        Show("HeliHatPower", Clips.Dangle, 0.3f);
        Show("JetpackPower", Clips.Jet, 0.2f);

        foreach (var state in layer.States)
        {
            if (state != move)
                state.To(move, 0.12f, inState("Walk"));
            if (state == jump || state == fall)
                state.To(land, 0.04f, inState("Idle"));
            else
                state.To(jump, 0.05f, inState("Fall"), Above(VerticalSpeed, 1)).To(fall, 0.25f, inState("Fall"));
            if (!new[] { idle, look, land, jump, fall }.Contains(state))
                state.To(idle, 0.16f, inState("Idle"));
        }
        idle.After(2, look, 0.3f);
        look.Then(idle, 0.3f);
        land.Then(idle, 0.1f);
        jump.To(fall, 0.3f, Below(VerticalSpeed, -0.5f));
        fall.To(jump, 0.05f, Above(VerticalSpeed, 1));
        hang.To(climb, 0.05f, inState("LedgeClimbing"));

        AnimatorState Show(string playerState, AnimationClip clip, float fade = 0.12f)
        {
            var state = layer.State(playerState, clip);
            layer.AnyTo(state, fade, inState(playerState));
            return state;
        }
    }

    /// <summary>What is carried or swung takes over the arms, except in the states that need them for something else.</summary>
    static void AddPlayerArms(AnimatorGraph graph, Func<string, When> inState)
    {
        string[] busy =
        [
            "Activity", "Die", "Stuck", "Caught", "Hurt", "Success", "Crawling", "Swim",
            "LedgeHanging", "LedgeClimbing", "PoleClimbing", "LadderClimbing",
        ];
        Hold(graph.Layer("Grab", Names(ArmRight, ForearmRight)), ("Is Grabbing", Clips.Grab));
        Hold(graph.Layer("Carry", Names(ArmLeft, ForearmLeft, ArmRight, ForearmRight)), ("Is Holding", Clips.Carry));
        Hold(graph.Layer("Tools", Names(Chest, Head, Eyes, ArmLeft, ForearmLeft, ArmRight, ForearmRight)),
            ("Hitting", Clips.Hitting), ("Drill", Clips.Drilling));

        void Hold(AnimatorLayer layer, params (string Flag, AnimationClip Clip)[] holds)
        {
            var free = layer.State("Free");
            foreach (string state in busy)
                layer.AnyTo(free, 0.12f, inState(state));
            foreach (var (flag, clip) in holds)
                layer.AnyTo(layer.State(clip), 0.12f, On(flag));
            layer.AnyTo(free, 0.2f);
        }
    }
}
