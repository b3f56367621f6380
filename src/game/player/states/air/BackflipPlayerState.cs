/*
 * Runs the flip under its own gravity value until landing leads to idle, and offers the air moves
 * once he is sinking.
 */
namespace Halvern.Tumblekit;

/// <summary>A high jump backwards, out of a crouch or a skid.</summary>
public class BackflipPlayerState : PlayerState
{
    public override void OnContact(Player player, Collider other) => MeetInTheAir(player, other);

    protected override void OnEnter(Player player)
    {
        player.SetJumps(1);
        player.playerEvents.OnJump.Invoke();
        if (player.stats.current.backflipLockMovement)
            player.inputs.LockMovementDirection();
    }

    protected override void OnStep(Player player)
    {
        player.Gravity(player.stats.current.backflipGravity);
        player.BackflipAcceleration();

        if (player.isGrounded)
        {
            // Idle changes to walking if lateral velocity is left, so the landing clears it first.
            player.lateralVelocity = Vector3.Zero;
            player.states.Change<IdlePlayerState>();
        }
        else if (player.verticalSpeed < 0)
        {
            player.Spin();
            player.AirDive();
            player.StompAttack();
            player.Glide();
        }
    }
}
