namespace Halvern.Tumblekit;

/// <summary>
/// Flying on a power-up until it is taken away. The height flown at is a world height, not one above the floor.
/// </summary>
public abstract class FlightPlayerState : PlayerState
{
    protected abstract (float Height, float TopSpeed) Tuning(PlayerStats stats);

    /// <param name="gap">Metres still to climb; negative when too high.</param>
    protected abstract float ClimbRate(Player player, float gap);

    protected override void OnEnter(Player player) => player.verticalSpeed = Tuning(player.stats.current).Height;

    protected override void OnStep(Player player)
    {
        var stats = player.stats.current;
        var (height, topSpeed) = Tuning(stats);
        var direction = player.inputs.GetMovementCameraDirection();
        if (direction != Vector3.Zero)
        {
            player.Accelerate(direction, stats.glidingTurningDrag, stats.airAcceleration, topSpeed);
            player.FaceDirectionSmooth(player.lateralVelocity);
        }
        else
        {
            player.Friction();
        }
        player.verticalSpeed = ClimbRate(player, height - player.Transform.Position.Y);
    }
}

public class ButterflyPowerPlayerState : FlightPlayerState
{
    protected override (float, float) Tuning(PlayerStats stats) => (stats.butterflyHeight, stats.butterflySpeed);
    protected override float ClimbRate(Player player, float gap) => gap * Maths.Clamp(MathF.Abs(gap) * 15, 5, 25) * Clock.Delta;
}

public class HeliHatPowerPlayerState : FlightPlayerState
{
    protected override (float, float) Tuning(PlayerStats stats) => (stats.heliHatHeight, stats.heliSpeed);
    protected override float ClimbRate(Player player, float gap) => gap * 0.6f;
}

public class JetpackPowerPlayerState : FlightPlayerState
{
    protected override (float, float) Tuning(PlayerStats stats) => (stats.jetPackHeight, stats.jetPackSpeed);

    // The take-off speed is restored in every step, or a ceiling met on the way would end the climb for good.
    protected override float ClimbRate(Player player, float gap) =>
        gap > 0 ? Math.Min(player.stats.current.jetPackHeight, gap / Clock.Delta) : 0;
}
