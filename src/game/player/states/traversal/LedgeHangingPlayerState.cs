/*
 * Each step finds the edge afresh with two casts, one down onto its top and one forward into its
 * wall, and places the player from the two hits; if either misses, he falls. While he hangs,
 * collision with the ledge is off. OnExit hands the clean-up to a routine that outlives the state,
 * except when he climbs up: then LedgeClimbingPlayerState makes the ledge solid again in its own
 * OnExit.
 */
namespace Halvern.Tumblekit;

/// <summary>Hanging from an edge by his hands: he can shimmy along it, drop, jump or climb up.</summary>
public class LedgeHangingPlayerState : PlayerState
{
    /// <summary>Seconds after letting go in which the ledge still carries him.</summary>
    const float k_exitPlatformDelay = 0.25f;

    /// <summary>
    /// True only when he leaves by climbing up; it must be set before the state changes, because
    /// the routine started in OnExit reads it.
    /// </summary>
    bool m_keepPlatform;
    Routine? m_exitPlatformRoutine;

    protected override void OnEnter(Player player)
    {
        // A routine from the last hang may still be waiting out its delay, and would take him off
        // the platform he has just caught again.
        m_exitPlatformRoutine?.Stop();
        m_keepPlatform = false;
        player.velocity = Vector3.Zero;
        player.controller.IgnoreCollider(player.ledge!);
        player.OffsetSkin(player.stats.current.ledgeHangingSkinOffset);
        player.ResetAirMoves();
    }

    protected override void OnExit(Player player)
    {
        m_exitPlatformRoutine = player.Run(ExitPlatformRoutine(player));
        player.OffsetSkin(-player.stats.current.ledgeHangingSkinOffset);
    }

    protected override void OnStep(Player player)
    {
        var stats = player.stats.current;
        Vector3 up = player.Transform.Up, forward = player.Transform.Forward, right = player.Transform.Right;
        var top = player.position + up * player.height / 2;
        // Starts above his head and ahead of his body, by default 0.25 up and the radius plus 0.25
        // forward, so that the ray comes down on the ledge's top.
        var overLedge = top + up * stats.ledgeMaxDownwardDistance + forward * (player.radius + stats.ledgeMaxForwardDistance);
        var hands = top - up * stats.ledgeSideHeightOffset;
        float sideReach = player.radius + stats.ledgeSideMaxDistance;
        if (!Physics.Raycast(overLedge, -up, out var ledge, player.height, stats.ledgeHangingLayers) ||
            !Physics.SphereCast(hands, stats.ledgeSideCollisionRadius, forward, out var wall, sideReach,
                stats.ledgeHangingLayers))
        {
            player.states.Change<FallPlayerState>();
            return;
        }

        var input = player.inputs.GetMovementDirection();
        // Flattened against his up direction, so that a leaning wall turns him without tilting
        // him.
        var outwards = wall.Normal.OnPlane(up).Normalized;
        player.FaceDirection(-outwards);

        // Probes from the side he is moving towards, so that he stops where the wall ends instead
        // of shimmying past it.
        var leadingHand = hands + right * (input.X >= 0 ? player.radius : -player.radius);
        bool wallGoesOn = Physics.Raycast(leadingHand, -outwards, out _, sideReach, stats.ledgeHangingLayers);
        player.lateralVelocity = wallGoesOn ? player.localRight * input.X * stats.ledgeMovementSpeed : Vector3.Zero;

        // Measured from the wall, so that he hangs against it wherever he caught the edge.
        var offWall = (wall.Point - ledge.Point).Along(outwards) + outwards * (player.radius + player.controller.skinWidth);
        // His head ends level with the ledge's top and his centre a radius plus the skin away from
        // the wall: 0.32 for a radius of 0.3 and a skin of 0.02.
        player.Transform.Position = ledge.Point - up * player.height / 2 + offWall - player.center;

        if (player.inputs.GetReleaseLedgeDown())
        {
            player.FaceDirection(outwards);
            player.states.Change<FallPlayerState>();
        }
        else if (player.inputs.GetJumpDown())
        {
            player.Jump(stats.maxJumpHeight);
            player.states.Change<FallPlayerState>();
        }
        else if (input.Z > 0 && CanClimb(player, ledge))
        {
            m_keepPlatform = true;
            player.states.Change<LedgeClimbingPlayerState>();
        }
    }

    protected virtual IEnumerable<Wait> ExitPlatformRoutine(Player player)
    {
        if (m_keepPlatform)
            yield break;

        // Solid again at once: steering towards it as he drops would otherwise take him inside.
        player.controller.IgnoreCollider(player.ledge!, false);
        yield return Wait.Seconds(k_exitPlatformDelay);
        // If he has landed within the delay, his link to the platform is left as it is.
        if (!player.isGrounded)
            player.ExitMovingPlatform();
    }

    static bool CanClimb(Player player, in Hit ledge)
    {
        var stats = player.stats.current;
        // The spot tested is on top of the ledge and half a radius further in, raised by the
        // contact offset so that the floor itself does not count as an obstacle.
        var onTop = ledge.Point + player.Transform.Up * (player.height / 2 + Physics.ContactOffset) +
            player.Transform.Forward * player.radius / 2;
        return stats.canClimbLedges && stats.ledgeClimbingLayers.Contains(ledge.Collider.Owner.Layer) &&
            player.FitsIntoPosition(onTop);
    }
}
