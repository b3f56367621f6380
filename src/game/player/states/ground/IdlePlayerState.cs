/*
 * Runs the shared ground moves, then leaves for walking or crouching.
 */
namespace Halvern.Tumblekit;

/// <summary>Standing still.</summary>
public class IdlePlayerState : PlayerState
{
    protected override void OnStep(Player player)
    {
        OnFoot(player);
        player.RegularSlopeFactor();
        player.Friction();

        // Leftover speed counts as well as input, so a landing at speed goes on as a walk; walking
        // wins over crouching.
        if (player.inputs.GetMovementDirection() != Vector3.Zero || player.lateralVelocity != Vector3.Zero)
            player.states.Change<WalkPlayerState>();
        else if (player.inputs.GetCrouchAndCraw())
            player.states.Change<CrouchPlayerState>();
    }
}
