/*
 * The motion is kept as a single speed along the rail. Each step looks up the rail point nearest
 * to the player, changes the speed by brake, dash and slope, and turns it into a velocity along
 * the tangent. He is then set back onto the line, so that drift does not build up.
 */
namespace Halvern.Tumblekit;

/// <summary>Sliding along a rail.</summary>
public class RailGrindPlayerState : PlayerState
{
    /// <summary>Beyond this share of an open rail he is no longer held to it, so that he flies off its end.</summary>
    const float k_releasePoint = 0.9f;

    /// <summary>
    /// Chosen on entry from the way he faces against the rail's tangent, and kept for the whole
    /// grind.
    /// </summary>
    bool m_backwards;
    float m_speed, m_lastDahTime;

    protected override void OnEnter(Player player)
    {
        var (point, forward, upward, _) = Evaluate(player);
        UpdatePosition(player, point, upward);
        m_backwards = Vector3.Dot(player.Transform.Forward, forward) < 0;
        // Takes over his speed on arrival, so it must be read before the velocity is cleared.
        // Arriving at 6 he starts at the default minimum of 10, arriving at 14 he keeps 14.
        m_speed = Math.Max(player.lateralVelocity.Length(), player.stats.current.minGrindInitialSpeed);
        player.velocity = Vector3.Zero;
        player.UseCustomCollision(player.stats.current.useCustomCollision);
    }

    protected override void OnExit(Player player)
    {
        ResetRotation(player);
        player.ExitRail();
        player.UseCustomCollision(false);
    }

    protected override void OnStep(Player player)
    {
        // Comes before the rail check, so that a jump which takes him off the rail leads to the
        // fall in this same step.
        player.Jump();
        if (!player.onRails)
        {
            player.states.Change<FallPlayerState>();
            return;
        }

        var stats = player.stats.current;
        var (point, forward, upward, t) = Evaluate(player);
        var direction = m_backwards ? -forward : forward;
        HandleDeceleration(player);
        HandleDash(player);
        // Y is negative downhill, so the subtraction then adds speed: at -0.5 and a downward force
        // of 28 he gains 14 per second.
        if (stats.applyGrindingSlopeFactor)
            m_speed -= direction.Y * (direction.Y > 0 ? stats.slopeUpwardForce : stats.slopeDownwardForce) * Clock.Delta;
        // Clamped after all changes, so braking cannot bring him below minGrindSpeed, nor a dash
        // above grindTopSpeed.
        m_speed = Maths.Clamp(m_speed, stats.minGrindSpeed, stats.grindTopSpeed);

        Rotate(player, direction, upward);
        player.velocity = direction * m_speed;
        if (player.rails!.closed || t is > 0 and < k_releasePoint)
            UpdatePosition(player, point, upward);
    }

    protected virtual (Vector3 Point, Vector3 Forward, Vector3 Upward, float T) Evaluate(Player player)
    {
        var rails = player.rails!;
        var point = rails.NearestPoint(player.Transform.Position, out float t);
        return (point, rails.TangentAt(t), rails.UpAt(t), t);
    }

    protected virtual void HandleDeceleration(Player player)
    {
        if (player.stats.current.canGrindBrake && player.inputs.GetGrindBrake())
            m_speed = Maths.Approach(m_speed, 0, player.stats.current.grindBrakeDeceleration * Clock.Delta);
    }

    protected virtual void HandleDash(Player player)
    {
        var stats = player.stats.current;
        if (!stats.canGrindDash || !player.inputs.GetDashDown() || Clock.Time < m_lastDahTime + stats.grindDashCoolDown)
            return;
        m_lastDahTime = Clock.Time;
        // Replaces the speed instead of adding to it, so a dash gives the same result from 5 as
        // from 20.
        m_speed = stats.grindDashForce;
        player.playerEvents.OnDashStarted.Invoke();
    }

    protected virtual void UpdatePosition(Player player, Vector3 point, Vector3 upward) =>
        player.Transform.Position = point + upward * GetDistanceToRail(player);

    protected virtual void Rotate(Player player, Vector3 forward, Vector3 upward)
    {
        player.FaceDirection(forward);
        player.AlignUp(upward);
    }

    protected virtual void ResetRotation(Player player)
    {
        // Undoes the tilt taken from the rail. In a gravity field world up need not be his up, so
        // he is left as he is.
        if (player.gravityField is null)
            player.AlignUp(Vector3.Up);
    }

    /// <summary>
    /// Half the standing height brings his feet to the line and the offset lifts them off it: 1.26
    /// for a height of 2 and the default 0.26.
    /// </summary>
    protected virtual float GetDistanceToRail(Player player) =>
        player.originalHeight / 2 + player.stats.current.grindRadiusOffset;
}
