namespace LastBell.Engine;

/// <summary>Turns a head towards a target, on top of its animation, and back when there is none. It sits on the body.</summary>
public sealed class LookAtController : Component
{
    public required Transform head;
    public Transform? target;

    /// <summary>Degrees from the body's forward.</summary>
    public float maxYaw = 70, maxPitch = 30;

    /// <summary>About how long the head lags behind.</summary>
    public float seconds = 0.18f;

    Vector3 angles, velocity;
    Quaternion animated, written;

    protected internal override void OnLateFrame()
    {
        var goal = Vector3.Zero;
        if (target.IsAlive())
        {
            var direction = Transform.DirectionToLocal(target.Position - head.Position);
            goal.X = Maths.Clamp(Maths.Atan2(-direction.Y, direction.XZ.Length()), -maxPitch, maxPitch);
            goal.Y = Maths.Clamp(direction.Heading, -maxYaw, maxYaw);
        }
        angles = angles.Spring(goal, ref velocity, seconds, Clock.Delta);

        // A head that nothing has posed since the last frame still carries that frame's turn.
        if (head.LocalRotation != written)
            animated = head.LocalRotation;
        head.LocalRotation = written = Quaternion.Euler(angles) * animated;
    }
}
