namespace LastBell.Engine;

/// <summary>
/// Keeps a virtual camera on the end of a boom from its target, which shortens rather than reach through a wall.
/// </summary>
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

    /// <param name="preferred">A share of the boom to ease in to, though more of it may be free.</param>
    private protected Vector3 Reach(Vector3 pivot, Vector3 boom, bool snap, float preferred = 1)
    {
        float free = FreeShare(pivot, boom), goal = Math.Min(free, preferred);
        float rate = goal < Clearance ? 1.7f * recovery : recovery;
        Clearance = snap ? goal : Math.Min(free, float.Lerp(Clearance, goal, Maths.Decay(rate, Clock.RealDelta)));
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

    /// <summary>Pushed nearer than this by a wall, the camera climbs the wall and looks down, where there is room to.</summary>
    public float leastDistance;

    /// <summary>The way it climbs.</summary>
    public Vector3 up = Vector3.Up;

    /// <summary>Things that the camera may pass through, but eases in front of while they hide the target.</summary>
    public LayerMask screens;

    float lift;

    internal override bool Aims => true;

    internal override void Place(Transform camera, Transform target, bool snap)
    {
        // Tipping a little less than it climbs keeps some of the way ahead in the picture.
        const float TipShare = 0.94f, ClimbRate = 14;

        Vector3 pivot = target.Position, boom = target.Rotation * (shoulderOffset + Vector3.Back * distance);
        var end = Reach(pivot, boom, snap, Math.Min(UnscreenedShare(pivot, boom), ShareBeforeLintel(pivot, boom)));
        float wanted = LiftFor(pivot, end);
        lift = snap || wanted < lift ? wanted : float.Lerp(lift, wanted, Maths.Decay(ClimbRate, Clock.RealDelta));

        var position = end + up * lift;
        float tip = lift > 0 ? Vector3.Angle(-target.Forward, position - pivot) * TipShare : 0;
        camera.SetPose(position, target.Rotation * Quaternion.Euler(tip, 0, 0));
    }

    float UnscreenedShare(Vector3 pivot, Vector3 boom) =>
        Physics.Raycast(pivot, boom, out var hit, boom.Length(), screens)
            ? Maths.Fraction(0, boom.Length(), hit.Distance - radius)
            : 1;

    /// <summary>
    /// A feeler above the boom finds the wall over a doorway early, so the camera ducks through instead of jumping.
    /// </summary>
    float ShareBeforeLintel(Vector3 pivot, Vector3 boom)
    {
        const float Steepness = 1.6f;
        var level = boom.OnPlane(up);
        if (leastDistance <= 0 ||
            !Physics.Linecast(pivot, pivot + level + up * level.Length() * Steepness, out var hit, obstacles) ||
            MathF.Abs(Vector3.Dot(hit.Normal, up)) > 0.5f)
        {
            return 1;
        }
        return Math.Max(leastDistance / distance, (hit.Point - pivot).OnPlane(up).Length() / level.Length());
    }

    float LiftFor(Vector3 pivot, Vector3 end)
    {
        var boom = end - pivot;
        float least = Math.Min(leastDistance, distance);
        if (boom.Length() >= least - 1e-3f)
            return 0;

        float wanted = MathF.Sqrt(least * least - boom.OnPlane(up).LengthSquared()) - Vector3.Dot(boom, up);
        if (Physics.SphereCast(end, radius * 0.9f, up, out var ceiling, wanted, obstacles))
            wanted = ceiling.Distance;

        // Seen through a doorway, the target would vanish behind the lintel.
        while (wanted > 0 && Physics.Linecast(pivot, end + up * (wanted + radius / 2), out _, obstacles))
            wanted -= 0.05f;
        return Math.Max(0, wanted);
    }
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
