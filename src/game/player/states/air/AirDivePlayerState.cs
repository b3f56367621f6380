/*
 * Launches the player flat along his facing, replacing the velocity he had, and lets gravity bring
 * him down. While he is grounded, each step hands over to Slide, which steers and brakes him. Once
 * he has stopped on level ground, Slide sends him up in a hop and into the fall state.
 */
namespace Halvern.Tumblekit;

/// <summary>A headlong dive that goes on as a slide and ends in a hop.</summary>
public class AirDivePlayerState : PlayerState
{
    public override void OnContact(Player player, Collider other)
    {
        player.PushRigidbody(other);
        if (player.isGrounded)
            return;
        player.WallDrag(other);
        player.GrabPole(other);
    }

    protected override void OnEnter(Player player) =>
        player.localVelocity = player.localForward.Flat * player.stats.current.airDiveForwardForce;

    protected override void OnStep(Player player)
    {
        var stats = player.stats.current;
        player.Gravity();
        player.Jump();
        if (stats.applyDiveSlopeFactor)
            player.SlopeFactor(stats.slopeUpwardForce, stats.slopeDownwardForce);
        player.FaceDirection(player.lateralVelocity, Space.Self);
        if (player.isGrounded)
            Slide(player, stats);
    }

    static void Slide(Player player, PlayerStats stats)
    {
        // The dot product keeps just the sideways part of the input: straight ahead gives 0 and no
        // turn.
        float steering = Vector3.Dot(player.inputs.GetMovementCameraDirection(), player.localRight);
        player.lateralVelocity = Quaternion.Yaw(steering * stats.airDiveRotationSpeed * Clock.Delta) * player.lateralVelocity;

        bool onSlope = player.OnSlopingGround();
        player.Decelerate(onSlope ? stats.airDiveSlopeFriction : stats.airDiveFriction);
        // On a slope the slide goes on even at a standstill.
        if (onSlope || player.lateralVelocity != Vector3.Zero)
            return;
        player.verticalSpeed = stats.airDiveGroundLeapHeight;
        player.states.Change<FallPlayerState>();
    }
}
