namespace LastBell.Game;

/// <summary>A cone in which the player is seen unless something stands in between.</summary>
public abstract class SightSensor : Component
{
    /// <summary>Seconds between looks.</summary>
    protected const float CheckInterval = 0.2f;

    /// <summary>Metres.</summary>
    public float radius;

    /// <summary>Degrees from edge to edge.</summary>
    public float angle;

    public LayerMask targetMask, obstructionMask;

    /// <summary>The result of the last look.</summary>
    public bool canSeePlayer;

    /// <summary>The way to the first target within <see cref="radius"/> of a point, or none.</summary>
    protected Vector3? FindTarget(Vector3 center)
    {
        Collider first = null!;
        return Physics.OverlapSphere(center, radius, new(ref first), targetMask, Triggers.Include) > 0
            ? first.Transform.Position - Transform.Position
            : null;
    }

    protected bool IsInView(Vector3 from, Vector3 direction, float distance) =>
        Vector3.Angle(Transform.Forward, direction) < angle / 2
            && !Physics.Raycast(from, direction, out _, distance, obstructionMask);
}

/// <summary>A guard's eyes. He looks along the floor, so anything that stands on it is cover.</summary>
public sealed class FieldOfView : SightSensor
{
    /// <summary>Keeps the ray from skimming the underside of what stands on the floor.</summary>
    public const float RayHeight = 0.05f;

    /// <summary>How far above the feet the range is measured from.</summary>
    public float offset = 0.2f;

    /// <summary>Sight is on. While it is off, <see cref="SightSensor.canSeePlayer"/> keeps its last value.</summary>
    public bool FOVCheck;

    public bool canPlayHaptic = true;

    /// <summary>Each start adds a look of its own; clearing <see cref="FOVCheck"/> ends them all.</summary>
    public void StartFOV()
    {
        FOVCheck = true;
        Run(FOVRoutine());
    }

    public void StopFOV() => FOVCheck = false;

    /// <summary>The first look comes two intervals after the start.</summary>
    public IEnumerable<Wait> FOVRoutine()
    {
        yield return Wait.Seconds(CheckInterval);
        while (FOVCheck)
        {
            yield return Wait.Seconds(CheckInterval);
            FieldOfViewCheck();
        }
    }

    public void FieldOfViewCheck()
    {
        if (!FOVCheck)
            return;
        var target = FindTarget(Transform.Position + Vector3.Up * offset);
        canSeePlayer = target is { } way && IsInView(Transform.Position + Vector3.Up * RayHeight, way.Flat, way.Length());
        canPlayHaptic |= target is not null && !canSeePlayer;
    }

    public void PlayDetectedHaptic()
    {
        if (!canPlayHaptic)
            return;
        canPlayHaptic = false;
        HapticsManager.Instance.Vibrate(HapticPattern.MediumImpact);
    }
}
