/*
 * State machines are run on small hand-made state graphs, and what they do is read back from a
 * journal. StateOf, When and Unless build the graph, Machine puts it on a new object, and the
 * Noting action in each state writes a line on entry and exit. Since entries and exits share
 * Probe.Journal, the assertions check their order across states and even across machines. The last
 * test also runs GuardCheck over whole guards and routes to compare its fault list with what play
 * logs.
 */
using static LastBell.Game.AIStates;

namespace LastBell.Tests;

public sealed class StateMachineTests : IDisposable
{
    /// <summary>
    /// A transition that yields this state leaves the machine where it is: no exit or entry is
    /// journalled for it.
    /// </summary>
    static readonly RemainInState Stay = new();

    readonly TestGame game = new() { FramesPerSecond = 50 };

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_transition_that_fires_is_taken_and_the_last_one_stands()
    {
        // Two of the four fire: When(true) to Patrol and Unless(false) to Chase. The rest of
        // Idle's list is still worked through after Patrol has been entered, so one step visits
        // both and Patrol ends up as the previous state.
        var first = StateOf(Idle, When(true, StateOf(Patrol)), When(false, StateOf(Rest)), Unless(true, StateOf(Rest)),
            Unless(false, StateOf(Chase)));
        var machine = Machine(first);
        game.Step();

        Assert.Equal(["enter Idle 1", "exit Idle", "enter Patrol 1", "exit Patrol", "enter Chase 1"], Probe.Journal);
        Assert.Equal(Patrol, machine.PreviousState);
    }

    [Theory]
    [InlineData(Patrol, Patrol)]
    [InlineData(Casual, Casual)]
    [InlineData(None, Pause)]
    public void A_fallback_transition_leads_only_to_the_machines_own_fallback(AIStates fallback, AIStates expected)
    {
        // Both transitions answer true, so only the fallback rule can hold them back. With
        // fallback Casual the Patrol transition is passed over and the second is taken; with None
        // neither matches and the machine stays in Pause.
        var shared = StateOf(Pause, When(true, StateOf(Patrol)), When(true, StateOf(Casual)));
        shared.Transitions.ForEach(transition => transition.isFallBackTransition = true);
        var machine = Machine(shared, fallback);
        game.Step();
        Assert.Equal(expected, machine.CurrentState.state);
    }

    [Fact]
    public void Each_machine_keeps_its_own_copy_of_a_state_from_visit_to_visit()
    {
        var loop = StateOf(Idle);
        // The state leads back to itself, which still counts as an exit and a new entry.
        loop.Transitions.Add(When(true, loop));
        var machine = Machine(loop);
        game.Step();
        Machine(loop);
        machine.Enabled = false;
        machine.Enabled = true;

        // The second machine starts at visit 1 although it was given the same state object, so the
        // counters are not shared. The first machine goes on to 3 after being switched off and on,
        // so its copy outlives the pause, and switching off journals no exit.
        Assert.Equal(["enter Idle 1", "exit Idle", "enter Idle 2", "enter Idle 1", "enter Idle 3"], Probe.Journal);
    }

    [Fact]
    public void Empty_slots_routes_and_links_are_listed_and_an_empty_slot_is_logged_in_play()
    {
        game.ExpectsErrors = true;
        var root = new SceneObject("Level").Hidden();
        Vector3[] route = [Vector3.Zero, Vector3.Right];
        Guards.ZoneGuard(root, route);
        Guards.Warden(root, default, default, route);
        Guards.Sentry(root, default, 0, default, new(4));
        Guards.Jump(root, default, Vector3.Right);
        var path = Guides.Route(root, [new(default, JumpTo: Vector3.Right)]).path;
        // The fully built guards must give no faults first, so that those found below come from
        // the pieces broken after this point.
        Assert.Empty(GuardCheck.Faults(root));

        Guards.Lookout(root, []);
        root.Add<NavigationLink>().Owner.FindInChildren<Spline>()!._end = null;
        path.waypoints[0].linkSpline = null;
        var broken = StateOf(Idle, When(true, StateOf(Patrol, new Transition { TrueState = Stay, FalseState = Stay })));
        var machine = Machine(broken);
        // Only the text after the first colon is compared, which leaves out the part of the
        // message before it.
        string[] faults =
            [.. GuardCheck.Faults(root).Concat(GuardCheck.Faults(machine.Owner)).Select(fault => fault.Split(": ")[1])];
        Assert.Equal(["Patrol has a transition with an empty slot", "the link has no spline", "the route is empty"],
            faults.Distinct().Order());
        Assert.Equal(5, faults.Length);

        // Several steps give the faulty Patrol transition more than one chance to be evaluated,
        // but exactly one logged line may name the empty Decision.
        game.Step(3);
        Assert.Single(game.Lines, line => line.Contains("FSM.Decision"));
    }

    /// <summary>
    /// The first state is entered as soon as the component is added, so both fields are set in the
    /// initializer, before Add.
    /// </summary>
    static BaseStateMachine Machine(State first, AIStates fallback = None) =>
        new SceneObject("Guard").Add(new BaseStateMachine { _initialState = first, fallbackState = fallback });

    static State StateOf(AIStates identity, params Transition[] transitions) =>
        new() { state = identity, Action = [new Noting()], Transitions = [.. transitions] };

    static Transition When(bool answer, State to) => new() { Decision = new Fixed(answer), TrueState = to, FalseState = Stay };
    /// <summary>
    /// The mirror of When: it moves on a false answer, which exercises the FalseState branch.
    /// </summary>
    static Transition Unless(bool answer, State to) => new() { Decision = new Fixed(answer), TrueState = Stay, FalseState = to };

    sealed class Fixed(bool answer) : Decision
    {
        public override bool Decide(BaseStateMachine state) => answer;
    }

    sealed class Noting : FSMAction
    {
        /// <summary>
        /// The count lives in the action itself, so it reveals whether two machines or two visits
        /// use the same instance.
        /// </summary>
        int visits;

        public override void Enter(BaseStateMachine machine) =>
            Probe.Journal.Add($"enter {machine.CurrentState.state} {++visits}");
        public override void Exit(BaseStateMachine machine) => Probe.Journal.Add($"exit {machine.CurrentState.state}");
    }
}
