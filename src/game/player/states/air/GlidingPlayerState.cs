/*
 * Lets him sink at a capped speed while he steers. Entry drops the vertical speed he came with,
 * and each step builds it up again through HandleGlidingGravity. Landing is tested before the
 * button, so doing both at once leads to idle.
 */
namespace Halvern.Tumblekit;

/// <summary>Sinking slowly for as long as the glide button is held.</summary>
public class GlidingPlayerState : PlayerState
{
    public override void OnContact(Player player, Collider other)
    {
        player.WallDrag(other);
        player.GrabPole(other);
    }

    protected override void OnEnter(Player player)
    {
        player.verticalSpeed = 0;
        player.playerEvents.OnGlidingStart.Invoke();
    }

    protected override void OnExit(Player player) => player.playerEvents.OnGlidingStop.Invoke();

    protected override void OnStep(Player player)
    {
        var stats = player.stats.current;
        var direction = player.inputs.GetMovementCameraDirection();
        HandleGlidingGravity(player);
        player.FaceDirection(player.lateralVelocity, Space.Self);
        player.Accelerate(direction, stats.glidingTurningDrag, stats.airAcceleration, stats.topSpeed);
        player.LedgeGrab();

        if (player.isGrounded)
            player.states.Change<IdlePlayerState>();
        else if (!player.inputs.GetGlide())
            player.states.Change<FallPlayerState>();
    }

    protected virtual void HandleGlidingGravity(Player player)
    {
        var stats = player.stats.current;
        // Downward speed is negative, so Max caps the fall: with gravity 10, a limit of 2 and a
        // step of 0.02 s, -1.9 becomes -2.1 and is held at -2.
        player.verticalSpeed = Math.Max(player.verticalSpeed - stats.glidingGravity * Clock.Delta, -stats.glidingMaxFallSpeed);
    }
}
