namespace Halvern.Tumblekit;

// The pieces that states build their movement from. Each acts for one frame, on directions in the local frame.
public abstract partial class TypedEntity<T>
{
    /// <summary>Speeds up along a unit direction while <paramref name="turningDrag"/> wears down the motion across it.</summary>
    public virtual void Accelerate(Vector3 direction, float turningDrag, float acceleration, float topSpeed)
    {
        if (direction == Vector3.Zero)
            return;

        var lateral = lateralVelocity;
        float maxSpeed = topSpeed * topSpeedMultiplier, speed = Vector3.Dot(lateral, direction);
        var across = (lateral - direction * speed).Approach(Vector3.Zero, turningDrag * turningDragMultiplier * Clock.Delta);
        if (speed < 0 || lateral.Length() < maxSpeed)
            speed = Maths.Clamp(speed + acceleration * accelerationMultiplier * Clock.Delta, -maxSpeed, maxSpeed);
        lateralVelocity = direction * speed + across;
    }

    public virtual void Decelerate(float deceleration) =>
        lateralVelocity = lateralVelocity.Approach(Vector3.Zero, deceleration * decelerationMultiplier * Clock.Delta);

    public virtual void Gravity(float gravity)
    {
        if (!isGrounded)
            verticalSpeed -= gravity * gravityMultiplier * Clock.Delta;
    }

    /// <summary>Pulls down the slope, with one force when moving up it and another when moving down.</summary>
    public virtual void SlopeFactor(float upwardForce, float downwardForce)
    {
        if (!OnSlopingGround())
            return;
        float force = Vector3.Dot(localSlopeDirection, lateralVelocity) > 0 ? downwardForce : upwardForce;
        lateralVelocity += localSlopeDirection * force * groundNormal.Y * Clock.Delta;
    }

    public virtual void SnapToGround(float force)
    {
        if (isGrounded && verticalSpeed <= k_restingSpeed)
            verticalSpeed = -force;
    }

    public virtual void FaceDirection(Vector3 direction, Space space = Space.World)
    {
        if (!direction.IsNearZero)
            Transform.Rotation =
                Quaternion.Facing(space == Space.Self ? toWorldUp.Inverted * direction : direction, Transform.Up);
    }

    public virtual void FaceDirection(Vector3 direction, float degreesPerSecond)
    {
        if (direction.IsNearZero)
            return;
        var target = Quaternion.Facing(toWorldUp.Inverted * direction, Transform.Up);
        Transform.Rotation = Transform.Rotation.Approach(target, degreesPerSecond * Clock.Delta);
    }
}
