/*
 * Probes below the entity in each frame with a ray and a sphere, settles on one hit, and then
 * leaves the ground, lands on it or refreshes what is known of it. EnterGround and ExitGround act
 * only when isGrounded changes, so their events come once per change. UpdateGround repeats while
 * grounded and passes the collider to HandlePlatform, which attaches or detaches the entity.
 * UpdateGroundRotation comes later in the frame and tilts the entity to the normal stored here.
 */
namespace Halvern.Tumblekit;

// Finding the ground, and riding the platform it may belong to.
public abstract partial class TypedEntity<T>
{
    /// <summary>What rounding leaves of no speed at all, once the entity is tilted.</summary>
    const float k_restingSpeed = 1e-3f;

    public virtual void HandlePlatform(Collider other)
    {
        if (GameTags.IsPlatform(other))
            EnterMovingPlatform(other);
        else
            ExitMovingPlatform();
    }

    public virtual void ExitMovingPlatform()
    {
        if (platform is null)
            return;
        // The entity may have tilted with the platform, so it is set upright before it is let go.
        AlignUp(CurrentWorldUp());
        platform.Detach(Transform);
        platform = null;
    }

    protected virtual void EnterMovingPlatform(Collider other)
    {
        if (other.Transform == platform?.Transform)
            return;
        // Stepping straight from one platform to another must detach the first before the second
        // takes hold.
        ExitMovingPlatform();
        platform = other.Find<Platform>();
        platform?.Attach(Transform);
    }

    protected virtual void HandleGround()
    {
        if (onRails)
            return;

        float reach = height / 2 + m_groundOffset;
        Physics.Raycast(position, -Transform.Up, out var rayHit, reach);
        SphereCast(-Transform.Up, reach, out var sphereHit);
        // Only a sphere that struck something is passed to Footing; an empty hit goes on as it is
        // and fails CanStandOn.
        var hit = SortGroundHit(rayHit, sphereHit.Collider is null ? sphereHit : controller.Footing(sphereHit));
        if (!CanStandOn(hit) && controller.perch is { } perch)
            hit = perch;

        // Uses the angle stored by the last UpdateGround. With minSpeedToFall at 5, an entity on a
        // 90 degree wall lets go at speed 4 and holds on at 6.
        bool tooSlowToCling = rotateToGround && gravityField is null && isGrounded && groundAngle >= 90 &&
            lateralVelocity.Length() < minSpeedToFall;
        // Speed along the normal means the entity is moving off the surface, as in a jump; the
        // small tolerance keeps rounding from ending the contact.
        if (!CanStandOn(hit) || Vector3.Dot(velocity, hit.Normal) > k_restingSpeed || tooSlowToCling)
        {
            ExitGround();
            return;
        }

        if (!isGrounded && verticalSpeed <= k_restingSpeed && EvaluateLanding(hit))
            EnterGround(hit);
        UpdateGround(hit);
    }

    /// <summary>
    /// The ray reads a plain floor best, the sphere a curved or tilting one. Either will do if the other finds no footing.
    /// </summary>
    protected virtual Hit SortGroundHit(Hit raycast, Hit spherecast)
    {
        var (first, second) = gravityField is null && platform is null ? (raycast, spherecast) : (spherecast, raycast);
        // The second hit is returned untested, so the caller has to check it again.
        return CanStandOn(first) ? first : second;
    }

    protected virtual bool EvaluateLanding(Hit hit) => Vector3.Angle(hit.Normal, Transform.Up) < controller.slopeLimit;

    protected virtual void EnterGround(Hit hit)
    {
        if (isGrounded)
            return;
        // Stored before the event because listeners such as PlayerFootsteps.Landing read it;
        // normal and angle follow only in UpdateGround.
        groundHit = hit;
        isGrounded = true;
        entityEvents.OnGroundEnter.Invoke();
    }

    protected virtual void ExitGround()
    {
        if (!isGrounded)
            return;
        isGrounded = false;
        lastGroundTime = Clock.Time;
        // Drops the downward speed that SnapToGround builds up, so a fall off an edge starts from
        // rest: -10 becomes 0, while a jump's 8 stays 8.
        verticalSpeed = Math.Max(verticalSpeed, 0);
        ExitMovingPlatform();
        entityEvents.OnGroundExit.Invoke();
    }

    protected virtual void UpdateGround(Hit hit)
    {
        if (!isGrounded)
            return;
        groundHit = hit;
        groundNormal = hit.Normal;
        groundAngle = Vector3.Angle(Vector3.Up, hit.Normal);
        localSlopeDirection = hit.Normal.Flat.Normalized;
        HandlePlatform(hit.Collider);
    }

    protected virtual void UpdateGroundRotation()
    {
        if ((!rotateToGround && platform is null) || gravityField is not null || onRails)
            return;
        // In the air it always turns upright; on the ground only while the ray still finds a
        // surface. Turning the velocity by the same rotation keeps its parts along the entity's
        // own axes.
        if (!isGrounded || Physics.Raycast(position, -Transform.Up, out _, height / 2 + 2 * m_groundOffset))
            velocity = AlignUp(isGrounded ? groundNormal : Vector3.Up) * velocity;
    }

    // An entity that turns with the ground measures steepness from its own up, or it could never run onto a wall.
    bool CanStandOn(in Hit hit)
    {
        var up = rotateToGround && gravityField is null ? Transform.Up : CurrentWorldUp();
        return hit.Collider is not null && Vector3.Angle(hit.Normal, up) <= controller.slopeLimit;
    }
}
