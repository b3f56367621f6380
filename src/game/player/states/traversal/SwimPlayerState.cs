/*
 * Each step passes the vertical speed through a chain of handlers: buoyancy or steering changes
 * it, deceleration damps it, and a clamp holds him at the surface or on the bottom. The order of
 * the calls in OnStep therefore matters. Whether his centre is inside the water decides both the
 * clamp and whether he may jump out.
 */
namespace Halvern.Tumblekit;

/// <summary>In water, where he floats with his centre at the surface.</summary>
public class SwimPlayerState : PlayerState
{
    public override void OnContact(Player player, Collider other) => player.PushRigidbody(other);

    protected override void OnEnter(Player player)
    {
        var stats = player.stats.current;
        // The limit comes before the scaling: a plunge at 30 is cut to 20, and then to 7 by the
        // default share of 0.35.
        player.verticalVelocity = player.verticalVelocity.LimitedTo(stats.waterMaxVerticalSpeedOnEnter);
        player.velocity *= stats.waterConversion;
        player.ResetAirSpins();
    }

    protected override void OnExit(Player player)
    {
        if (player.gravityField is null)
            player.AlignUp(Vector3.Up);
    }

    protected override void OnStep(Player player)
    {
        if (!player.onWater)
        {
            player.states.Change<WalkPlayerState>();
            return;
        }

        HandleWaterRotation(player);
        HandleLateralSwim(player);
        HandleWaterUpwardForce(player);
        HandleSwimUpward(player);
        HandleSwimDownward(player);
        HandleVerticalDeceleration(player);
        ClampVerticalVelocity(player);
        // Must follow the clamp, which would cut the take-off speed to zero at the surface.
        HandleWaterJump(player);
    }

    protected virtual bool IsUnderWater(Player player) => GravityHelper.IsPointInsideField(player.water, player.position);

    protected virtual void HandleWaterRotation(Player player) =>
        player.AlignUp(GravityHelper.GetUpDirection(player.water, player.Transform.Position));

    protected virtual void HandleLateralSwim(Player player)
    {
        var direction = player.inputs.GetMovementCameraDirection();
        player.WaterAcceleration(direction);
        player.WaterFaceDirection(player.lateralVelocity);
        if (direction == Vector3.Zero)
            player.Decelerate(player.stats.current.swimDeceleration);
    }

    protected virtual void HandleWaterUpwardForce(Player player)
    {
        // HandleVerticalDeceleration works on the same speed afterwards: with the defaults he
        // gains 8 - 3 = 5 per second while rising, but is slowed by 8 + 3 = 11 while sinking.
        if (!IsSteeringDepth(player))
            player.verticalSpeed += player.stats.current.waterUpwardsForce * Clock.Delta;
    }

    protected virtual void HandleVerticalSwim(Player player, float acceleration, float topSpeed, bool upwards)
    {
        // Works on the size of the speed and then gives it the wanted sign, so a reversal keeps
        // the momentum: sinking at 4, he swims up at slightly over 4 in the next step.
        float speed = Maths.Clamp(MathF.Abs(player.verticalSpeed) + acceleration * Clock.Delta, 0, topSpeed);
        player.verticalSpeed = upwards ? speed : -speed;
    }

    protected virtual void HandleSwimUpward(Player player)
    {
        var stats = player.stats.current;
        if (player.inputs.GetSwimUpward())
            HandleVerticalSwim(player, stats.swimUpwardsAcceleration, stats.swimUpwardsTopSpeed, upwards: true);
    }

    protected virtual void HandleSwimDownward(Player player)
    {
        var stats = player.stats.current;
        // Runs after HandleSwimUpward and sets the sign anew, so with both buttons held he goes
        // down.
        if (player.inputs.GetDive())
            HandleVerticalSwim(player, stats.swimDownwardsAcceleration, stats.swimDownwardsTopSpeed, upwards: false);
    }

    protected virtual void HandleVerticalDeceleration(Player player)
    {
        if (!IsSteeringDepth(player))
            player.verticalSpeed = Maths.Approach(player.verticalSpeed, 0, player.stats.current.swimDeceleration * Clock.Delta);
    }

    protected virtual void ClampVerticalVelocity(Player player)
    {
        // On the bottom he cannot sink further; with his centre out of the water he cannot rise
        // further. The bottom is checked first, so in shallow water his upward speed is not cut.
        if (player.isGrounded)
            player.verticalSpeed = Math.Max(player.verticalSpeed, 0);
        else if (!IsUnderWater(player))
            player.verticalSpeed = Math.Min(player.verticalSpeed, 0);
    }

    protected virtual void HandleWaterJump(Player player)
    {
        // Only with his centre out of the water, so that he cannot jump from the depths.
        if (!player.inputs.GetJumpDown() || IsUnderWater(player))
            return;
        player.Jump(player.stats.current.waterJumpHeight);
        player.states.Change<FallPlayerState>();
    }

    static bool IsSteeringDepth(Player player) => player.inputs.GetSwimUpward() || player.inputs.GetDive();
}
