namespace Halvern.Tumblekit;

/// <summary>Holding on to a pole or a ladder.</summary>
public abstract class ClimbingPlayerState : PlayerState
{
    /// <summary>Kept clear of what he climbs, on top of the distance at which he took hold.</summary>
    const float k_poleOffset = 0.01f;

    float m_collisionRadius;

    protected abstract Climbable HeldBy(Player player);

    protected override void OnEnter(Player player)
    {
        player.ResetAirMoves();
        player.velocity = Vector3.Zero;
        HeldBy(player).GetDirectionToPole(player.Transform, out m_collisionRadius);
        HeldBy(player).RotateToPole(player.Transform);
        player.OffsetSkin(player.stats.current.poleClimbSkinOffset);
    }

    protected override void OnExit(Player player) => player.OffsetSkin(-player.stats.current.poleClimbSkinOffset);

    protected static void Climb(Player player, float input) =>
        player.verticalSpeed =
            input > 0 ? player.stats.current.climbUpSpeed : input < 0 ? -player.stats.current.climbDownSpeed : 0;

    protected static void StepOffAtTheBottom(Player player)
    {
        if (player.isGrounded && player.verticalSpeed <= 0)
            player.states.Change<IdlePlayerState>();
    }

    /// <summary>Turns the player to what he climbs and gives the place beside it, level with him, where he belongs.</summary>
    protected Vector3 HoldOn(Player player, Vector3 toPole)
    {
        var held = HeldBy(player);
        held.RotateToPole(player.Transform);
        player.FaceDirection(toPole);
        var onAxis = held.center + (player.Transform.Position - held.center).Along(held.Transform.Up);
        return onAxis - toPole * (m_collisionRadius + k_poleOffset);
    }
}
