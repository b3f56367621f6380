/*
 * Lasts a set time, with a dive or stomp offered on each step, then goes to idle or falling by
 * whether he is grounded.
 */
namespace Halvern.Tumblekit;

/// <summary>The spin attack, which also gives a lift in the air.</summary>
public class SpinPlayerState : PlayerState
{
    protected override void OnEnter(Player player)
    {
        // The lift replaces his vertical speed, so a fast fall does not weaken it.
        if (!player.isGrounded)
            player.verticalSpeed = player.stats.current.airSpinUpwardForce;
    }

    protected override void OnStep(Player player)
    {
        player.Gravity();
        player.SnapToGround();
        player.AirDive();
        player.StompAttack();
        player.AccelerateToInputDirection();

        if (timeSinceEntered < player.stats.current.spinDuration)
            return;
        if (player.isGrounded)
            player.states.Change<IdlePlayerState>();
        else
            player.states.Change<FallPlayerState>();
    }
}
