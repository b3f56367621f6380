namespace LastBell.Game;

/// <summary>Trails a target and turns towards it, smoothly, in the physics step.</summary>
public sealed class CameraFollow : Component
{
    public required Transform target;

    /// <summary>In the target's own space.</summary>
    public Vector3 offset;

    /// <summary>The share of the remaining way covered per second.</summary>
    public float translateSpeed = 10, rotationSpeed = 10;

    protected override void OnPhysicsStep()
    {
        Transform.Position = Vector3.Mix(Transform.Position, target.PointToWorld(offset), translateSpeed * Clock.Delta);
        var facing = Quaternion.Facing(target.Position - Transform.Position);
        Transform.Rotation = Quaternion.Mix(Transform.Rotation, facing, rotationSpeed * Clock.Delta);
    }
}
