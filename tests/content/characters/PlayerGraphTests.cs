/*
 * Plays the player states through the figure's animator graph, with no level or key input around
 * it. The constructor builds figure and graph from the list of states, and Enter sets the State
 * number, plays half a second and returns the animator state reached by then. One test compares
 * those animator states, the other measures where the hands are.
 */
namespace LastBell.Tests;

public sealed class PlayerGraphTests : IDisposable
{
    /// <summary>
    /// The order matters: the graph is built from the names in this order, and Enter sends a name's
    /// index as State.
    /// </summary>
    static readonly string[] states =
    [
        "Idle", "Walk", "Brake", "Crouch", "Crawling", "Stop", "Success", "Spin", "Backflip", "Fall", "AirDive", "Stomp", "Dash",
        "Gliding", "WallDrag", "LedgeHanging", "LedgeClimbing", "PoleClimbing", "LadderClimbing", "RailGrind", "Swim", "Activity",
        "Die", "Stuck", "Caught", "Hurt", "RollCall", "ButterflyPower", "HeliHatPower", "JetpackPower",
    ];

    readonly TestGame game = new();
    readonly Figure pimble;

    public PlayerGraphTests()
    {
        pimble = Cast.Pimble(new SceneObject("Pimble"));
        pimble.animator.graph = CastGraphs.Player(states.Select(state => $"{state}PlayerState"));
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Idle", "Idle")]
    [InlineData("Walk", "Move")]
    [InlineData("Fall", "Fall")]
    public void Every_state_has_an_animation_of_its_own_and_a_way_back(string back, string shown)
    {
        HashSet<AnimatorState> seen = [];
        foreach (string state in states)
        {
            // The climb is entered from hanging, not straight from the state he goes back to
            // between the others.
            if (state == "LedgeClimbing")
                Enter("LedgeHanging");
            // Add returns false for an animator state already seen, so two names that share one
            // fail here.
            Assert.True(seen.Add(Enter(state)), $"{state} has no animation.");
            Assert.Equal(shown, Enter(back).Name);
        }
    }

    [Theory]
    [InlineData("Walk", true)]
    [InlineData("Stuck", false)]
    public void A_load_is_held_between_the_hands_unless_they_are_busy(string state, bool held)
    {
        pimble.animator.SetBool("Is Holding", true);
        pimble.animator.SetFloat("Lateral Speed", 5);
        Enter(state);
        var between = (pimble[BodyPart.HandLeft].Position + pimble[BodyPart.HandRight].Position) / 2;
        Assert.Equal(held, Vector3.Distance(between, pimble.body.Position) < 0.2f);
    }

    AnimatorState Enter(string state)
    {
        pimble.animator.SetInt("State", Array.IndexOf(states, state));
        game.Play(0.5f);
        return pimble.animator.CurrentState();
    }
}
