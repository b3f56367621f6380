/*
 * Sets a flat velocity on entry and applies no gravity of its own until the time is up.
 */
namespace Halvern.Tumblekit;

/// <summary>A burst of speed straight ahead, free of gravity.</summary>
public class DashPlayerState : PlayerState
{
    public override void OnContact(Player player, Collider other) => MeetInTheAir(player, other);

    protected override void OnEnter(Player player)
    {
        player.localVelocity = player.localForward.Flat * player.stats.current.dashForce;
        player.playerEvents.OnDashStarted.Invoke();
    }

    protected override void OnExit(Player player)
    {
        // Done on exit, so the cap holds whichever way the dash ends: a speed of 20 with a top
        // speed of 6 goes on as 6.
        player.lateralVelocity = player.lateralVelocity.LimitedTo(player.stats.current.topSpeed);
        player.playerEvents.OnDashEnded.Invoke();
    }

    protected override void OnStep(Player player)
    {
        player.Jump();

        if (timeSinceEntered <= player.stats.current.dashDuration)
            return;
        if (player.isGrounded)
            player.states.Change<WalkPlayerState>();
        else
            player.states.Change<FallPlayerState>();
    }
}
