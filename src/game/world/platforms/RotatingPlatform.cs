namespace Halvern.Tumblekit;

/// <summary>Spins, taking its passengers round with it.</summary>
public class RotatingPlatform : Platform
{
    public Space space = Space.Self;

    /// <summary>Degrees per second about each axis.</summary>
    public Vector3 rotation = new(0, 180, 0);

    public override void PlatformUpdate()
    {
        CacheTransform();
        HandleRotation();
        HandleAttachedTransforms();
    }

    protected virtual void HandleRotation() => Transform.Turn(rotation * Clock.Delta, space);
}
