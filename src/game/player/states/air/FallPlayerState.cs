/*
 * Offers the air moves on each step and tests for landing last; there is no timer, so without such
 * a move it lasts until he is grounded.
 */
namespace Halvern.Tumblekit;

/// <summary>In the air: after a jump, off an edge and after most air actions.</summary>
public class FallPlayerState : PlayerState
{
    public override void OnContact(Player player, Collider other)
    {
        MeetInTheAir(player, other);
        player.GrabLadder(other);
    }

    protected override void OnStep(Player player)
    {
        player.Gravity();
        player.SnapToGround();
        player.FaceDirectionSmooth(player.lateralVelocity);
        player.AccelerateToInputDirection();
        player.Jump();
        player.Spin();
        player.PickAndThrow();
        player.AirDive();
        player.StompAttack();
        player.LedgeGrab();
        player.Dash();
        player.Glide();

        // Idle passes him on to walking if he still has speed or input.
        if (player.isGrounded)
            player.states.Change<IdlePlayerState>();
    }
}
