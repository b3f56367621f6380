/*
 * Slides him to a stop in the short capsule, then leads to a crawl, a backflip or back to idle.
 */
namespace Halvern.Tumblekit;

/// <summary>Crouching, and sliding to a stop before a crawl can start.</summary>
public class CrouchPlayerState : DuckedPlayerState
{
    protected override void OnStep(Player player)
    {
        player.Gravity();
        player.SnapToGround();
        player.Fall();
        player.Decelerate(player.stats.current.crouchFriction);

        if (!StaysDown(player))
        {
            player.states.Change<IdlePlayerState>();
        }
        else if (player.inputs.GetMovementDirection() != Vector3.Zero && !player.holding)
        {
            // While he steers with empty hands this branch is taken even before he has stopped, so
            // a jump press is not read.
            if (player.lateralVelocity == Vector3.Zero)
                player.states.Change<CrawlingPlayerState>();
        }
        else if (player.inputs.GetJumpDown() && player.canStandUp)
        {
            player.Backflip(player.stats.current.backflipBackwardForce);
        }
    }
}
