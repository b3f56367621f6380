/*
 * Rolls the target about its local Z each late frame by how far the player's motion lags behind
 * his steering, so the tilt fades as the velocity comes round to the stick.
 */
namespace Halvern.Tumblekit;

/// <summary>Tilts the model into a turn.</summary>
public class PlayerLean : Component
{
    public required Transform target;
    public float maxTiltAngle = 15;
    public float tiltSmoothTime = 0.2f;

    Player m_player = null!;
    float m_velocity;

    public virtual bool CanLean() =>
        m_player.states.IsCurrentOfType(typeof(WalkPlayerState), typeof(SwimPlayerState), typeof(GlidingPlayerState));

    protected override void OnWake() => m_player = Get<Player>();

    protected override void OnLateFrame()
    {
        // Both vectors are in the player's local frame, so Vector3.Up is the right axis even where
        // gravity is tilted.
        float slip = Vector3.SignedAngle(m_player.inputs.GetMovementCameraDirection(), m_player.lateralVelocity, Vector3.Up);
        // A slip of 40 degrees gives 15 by default; a state that can't lean gives 0, which the
        // spring eases back to.
        float goal = CanLean() ? Maths.Clamp(slip, -maxTiltAngle, maxTiltAngle) : 0;
        var angles = target.LocalAngles;
        target.LocalAngles = angles with
        {
            Z = Maths.Spring(Maths.AngleBetween(0, angles.Z), goal, ref m_velocity, tiltSmoothTime, Clock.Delta),
        };
    }
}
