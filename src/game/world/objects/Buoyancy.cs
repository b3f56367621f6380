/*
 * While the body stays in a water volume, pushes it along the up direction found for that volume,
 * harder the farther it is from the surface.
 */
namespace Halvern.Tumblekit;

/// <summary>Floats the rigid body beside it in water volumes.</summary>
public class Buoyancy : Component
{
    /// <summary>Newtons for each metre from the surface.</summary>
    public float force = 10;

    RigidBody m_rigidbody = null!;

    protected override void OnWake() => m_rigidbody = Get<RigidBody>();

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.HasTag(GameTags.VolumeWater))
            return;
        var (water, position) = (other.Transform, Transform.Position);
        var up = GravityHelper.GetUpDirection(other, position);
        var top = other.Bounds.Center + up * BoundsHelper.GetLocalBounds(other).Extents.Y;
        // The body's position with its height, in the water's own frame, replaced by that of the
        // top.
        var surface = water.PointToWorld(water.PointToLocal(position) with { Y = water.PointToLocal(top).Y });
        // At a force of 10, half a metre gives 5 newtons.
        m_rigidbody.AddForce(up * force * Vector3.Distance(position, surface));
    }
}
