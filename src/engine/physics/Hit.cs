namespace LastBell.Engine;

/// <summary>Where a cast met a collider. After a miss it is the default value, whose collider is null.</summary>
/// <param name="Point">On the collider.</param>
/// <param name="Normal">Out of the collider.</param>
/// <param name="Distance">How far the ray or shape travelled.</param>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Transform Transform => Collider.Transform;
}

/// <summary>A contact between solid things, as one of them sees it.</summary>
/// <param name="Collider">The other one.</param>
/// <param name="Normal">Out of the other one.</param>
/// <param name="RelativeVelocity">The other one's velocity less one's own, before the bounce.</param>
public readonly record struct Collision(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    public SceneObject Owner => Collider.Owner;
    public RigidBody? Body => Collider.Body;

    public bool HasTag(string tag) => Collider.HasTag(tag);
}

/// <summary>Whether a query sees trigger colliders.</summary>
public enum Triggers { Ignore, Include }
