/*
 * Starts from rest with his back to the wall, sinks under a gravity of its own, and ends when he
 * lands, loses the wall or jumps. Entry reads lastWallNormal, so it must be set before the change
 * to this state.
 */
namespace Halvern.Tumblekit;

/// <summary>Sliding down a wall with his back to it, ready to kick off.</summary>
public class WallDragPlayerState : PlayerState
{
    protected override void OnEnter(Player player)
    {
        player.ResetAirMoves();
        player.velocity = Vector3.Zero;
        player.OffsetSkin(player.stats.current.wallDragSkinOffset);
        player.FaceDirection(player.lastWallNormal.OnPlane(player.Transform.Up));
    }

    protected override void OnExit(Player player)
    {
        // Takes back the offset made on entry; the two must stay equal and opposite, or the skin
        // ends up shifted.
        player.OffsetSkin(-player.stats.current.wallDragSkinOffset);
        if (!player.isGrounded)
            player.ExitMovingPlatform();
    }

    protected override void OnStep(Player player)
    {
        var stats = player.stats.current;
        player.verticalSpeed -= stats.wallDragGravity * Clock.Delta;

        float reach = player.radius + stats.ledgeMaxForwardDistance;
        // The wall is behind him, so the cast goes backwards; losing it leads to idle even in
        // mid-air.
        if (player.isGrounded || !player.SphereCast(-player.Transform.Forward, reach, stats.wallDragLayers))
        {
            player.states.Change<IdlePlayerState>();
        }
        else if (player.inputs.GetJumpDown())
        {
            if (stats.wallJumpLockMovement)
                player.inputs.LockMovementDirection();
            player.DirectionalJump(player.localForward, stats.wallJumpHeight, stats.wallJumpDistance);
            player.states.Change<FallPlayerState>();
        }
    }
}
