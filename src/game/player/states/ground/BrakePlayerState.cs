/*
 * Slows him until his lateral velocity is exactly zero, then hands over to idle, unless a backflip
 * breaks in.
 */
namespace Halvern.Tumblekit;

/// <summary>Skidding to a halt. No other state asks for it.</summary>
public class BrakePlayerState : PlayerState
{
    protected override void OnEnter(Player player) => Log.Error("Brake");

    protected override void OnStep(Player player)
    {
        var stats = player.stats.current;
        // Both vectors are in world space; input square to his facing gives 0 and does not count
        // as reversing.
        bool reversing = Vector3.Dot(player.inputs.GetMovementCameraDirection(localSpace: false), player.Transform.Forward) < 0;
        if (stats.canBackflip && reversing && player.inputs.GetJumpDown())
        {
            // The return keeps the same press from reaching Jump as well.
            player.Backflip(stats.backflipBackwardTurnForce);
            return;
        }

        player.SnapToGround();
        player.Jump();
        player.Fall();
        player.Decelerate();
        if (player.lateralVelocity == Vector3.Zero)
            player.states.Change<IdlePlayerState>();
    }
}
