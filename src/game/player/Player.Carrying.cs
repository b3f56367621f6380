/*
 * One button serves both ways: PickAndThrow goes by holding, calling Throw when it is set and
 * PickUp when a cast ahead finds a Pickable. PickUp sets holding and pickable together, and
 * RemovePickable clears them together. SetAnimatorStates can also set holding with no pickable,
 * and climbing, spinning and diving are refused while it is set.
 */
namespace Halvern.Tumblekit;

// Picking up, throwing and pushing loose objects.
public partial class Player
{
    public Pickable? pickable { get; private set; }

    public virtual void PickAndThrow()
    {
        if (!Tuning.canPickUp || !inputs.GetPickAndDropDown())
            return;
        if (holding)
            Throw();
        else if (CapsuleCast(Transform.Forward, Tuning.pickDistance, out var hit) && hit.Collider.Find<Pickable>() is { } found)
            PickUp(found);
    }

    public virtual void PickUp(Pickable pickable)
    {
        if (holding || !(isGrounded || Tuning.canPickUpOnAir))
            return;
        holding = true;
        this.pickable = pickable;
        pickable.PickUp(pickableSlot ?? Transform);
        // If the object respawns while carried, he lets go without throwing it.
        pickable.onRespawn.Add(RemovePickable);
        playerEvents.OnPickUp.Invoke();
    }

    /// <summary>An item of the hand inventory is not his to throw, and stays in his hands.</summary>
    public virtual void Throw()
    {
        if (pickable is not { } thrown)
            return;
        // Clears pickable, hence the local copy. The release speed follows his sideways speed, so
        // from a standstill it is 0.
        RemovePickable();
        thrown.Release(Transform.Forward, lateralVelocity.Length() * Tuning.throwVelocityMultiplier);
        playerEvents.OnThrow.Invoke();
    }

    public virtual void RemovePickable()
    {
        if (pickable is null)
            return;
        pickable.onRespawn.Remove(RemovePickable);
        pickable = null;
        holding = false;
    }

    public virtual void PushRigidbody(Collider other) => PushRigidbody(other, toWorldUp.Inverted * lateralVelocity);

    /// <summary>Pushes a loose body beside him, but not one he stands on.</summary>
    public virtual void PushRigidbody(Collider other, Vector3 motion)
    {
        bool isBeside = Vector3.Dot(other.Bounds.Center - stepPosition, Transform.Up) >= 0;
        // The push has a floor: a motion of length 0.2 pushes as hard as one of 1, and a motion of
        // 3 three times as hard.
        if (isBeside && other.Find<RigidBody>() is { IsKinematic: false } body)
            body.AddForceAt(motion.Normalized * Tuning.pushForce * Math.Max(motion.Length(), 1), other.ClosestPoint(position));
    }
}
