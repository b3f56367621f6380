/*
 * Runs the shared ground moves and the dash, then speeds him up along the input or lets friction
 * slow him. It asks for idle once both input and lateral velocity are zero, the reverse of idle's
 * own test, so the two do not flicker.
 */
namespace Halvern.Tumblekit;

/// <summary>Walking or running, by how far the stick is pushed.</summary>
public class WalkPlayerState : PlayerState
{
    public override void OnContact(Player player, Collider other)
    {
        player.GrabPole(other);
        player.GrabLadder(other);
    }

    protected override void OnStep(Player player)
    {
        OnFoot(player);
        player.Dash();
        player.RegularSlopeFactor();

        var direction = player.inputs.GetMovementCameraDirection();
        if (direction != Vector3.Zero)
        {
            player.Accelerate(direction);
            player.FaceDirectionSmooth(player.lateralVelocity);
        }
        else
        {
            player.Friction();
            if (player.lateralVelocity == Vector3.Zero)
                player.states.Change<IdlePlayerState>();
        }

        // Tested last with no return above, so crouch is acted on even in a step that asks for
        // idle.
        if (player.inputs.GetCrouchAndCraw())
            player.states.Change<CrouchPlayerState>();
    }
}
