/*
 * Sideways input gives a straight sideways speed, and HoldOn then pulls him back to a fixed
 * distance from the pole, which bends that motion into a circle.
 */
namespace Halvern.Tumblekit;

/// <summary>Going up, down and round a pole.</summary>
public class PoleClimbingPlayerState : ClimbingPlayerState
{
    protected override Climbable HeldBy(Player player) => player.pole!;

    protected override void OnStep(Player player)
    {
        var (pole, stats) = (player.pole!, player.stats.current);
        var input = player.inputs.GetMovementDirection();
        var toPole = pole.GetDirectionToPole(player.Transform);
        player.lateralVelocity = player.localRight * input.X * stats.climbRotationSpeed;
        // Only the sign of the input counts: a push of 0.2 climbs at the full climbUpSpeed.
        Climb(player, input.Z);

        if (player.inputs.GetJumpDown())
        {
            player.DirectionalJump(player.toWorldUp * -toPole, stats.poleJumpHeight, stats.poleJumpDistance);
            player.states.Change<FallPlayerState>();
        }

        StepOffAtTheBottom(player);
        player.Transform.Position = pole.ClampPointToPoleHeight(HoldOn(player, toPole), player.height / 2 + player.center.Y);
    }
}
