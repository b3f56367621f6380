namespace LastBell.Engine;

/// <summary>Keeps a virtual camera on the end of a boom from its target, which shortens rather than reach through a wall.</summary>
public abstract class CameraBody
{
    public LayerMask obstacles;

    /// <summary>Metres kept clear around the camera; more than the corners of its near plane reach.</summary>
    public float radius = 0.3f;

    /// <summary>The rate per second at which a shortened boom grows back. It shortens at once.</summary>
    public float recovery = 5;

    /// <summary>The share of the boom that is free of obstacles, from 0 to 1.</summary>
    public float Clearance { get; private set; } = 1;

    /// <summary>Whether the body also turns the camera.</summary>
    internal virtual bool Aims => false;

    internal abstract void Place(Transform camera, Transform target, bool snap);

    private protected Vector3 Reach(Vector3 pivot, Vector3 boom, bool snap)
    {
        float free = FreeShare(pivot, boom);
        Clearance = snap || free < Clearance ? free : float.Lerp(Clearance, free, Maths.Decay(recovery, Clock.RealDelta));
        return pivot + boom * Clearance;
    }

    float FreeShare(Vector3 pivot, Vector3 boom)
    {
        float length = boom.Length(), free = length;
        if (obstacles == LayerMask.None || boom.IsNearZero)
            return 1;

        // A sweep skips a wall that it starts in, as happens beside one; the ray still finds it.
        if (Physics.SphereCast(pivot, radius, boom / length, out var hit, length, obstacles, Triggers.Ignore))
            free = hit.Distance;
        if (Physics.Raycast(pivot, boom / length, out hit, length + radius, obstacles, Triggers.Ignore))
            free = Math.Min(free, Math.Max(0, hit.Distance - radius));
        return free / length;
    }
}

/// <summary>Stands behind the target and looks the way it faces.</summary>
public sealed class ThirdPersonBody : CameraBody
{
    public float distance = 5;

    /// <summary>Along the target's axes.</summary>
    public Vector3 shoulderOffset;

    internal override bool Aims => true;

    internal override void Place(Transform camera, Transform target, bool snap) =>
        camera.SetPose(Reach(target.Position, target.Rotation * (shoulderOffset + Vector3.Back * distance), snap), target.Rotation);
}

/// <summary>Stands at a fixed offset from the target.</summary>
public sealed class OffsetBody : CameraBody
{
    public Vector3 offset;

    /// <summary>The offset turns with the target's heading; otherwise it lies along the world's axes.</summary>
    public bool turnsWithTarget = true;

    /// <summary>How far above the target the boom begins, for a target whose origin is on the floor.</summary>
    public float pivotHeight = 1;

    internal override void Place(Transform camera, Transform target, bool snap)
    {
        var lift = Vector3.Up * pivotHeight;
        var turn = turnsWithTarget ? Quaternion.Yaw(target.Forward.Heading) : Quaternion.Identity;
        camera.Position = Reach(target.Position + lift, turn * offset - lift, snap);
    }
}
