namespace Halvern.Tumblekit;

/// <summary>Carries whatever touches its solid collider along its forward axis.</summary>
public class ConveyorBelt : Component, IEntityContact
{
    public float speed = 5;

    public Vector3 velocity => Transform.Forward * speed;

    public virtual void OnEntityContact(Entity entity) => entity.controller.Move(velocity * Clock.Delta);

    // An entity's body is kinematic, and has been carried already.
    protected override void OnCollisionStay(Collision collision)
    {
        if (collision.Collider.Body is { IsKinematic: false } body)
            body.MoveTo(body.Position + velocity * Clock.Delta);
    }
}
