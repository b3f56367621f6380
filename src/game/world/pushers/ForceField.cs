namespace Halvern.Tumblekit;

/// <summary>A trigger that shoves the player to his own left or right, whichever leads away from its up axis.</summary>
public class ForceField : Component
{
    /// <summary>An acceleration.</summary>
    public float force = 75;

    /// <summary>The last push, positive to his right.</summary>
    public float tempForce { get; private set; }

    protected override void OnStart() => Get<Collider>().IsTrigger = true;

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.HasTag(GameTags.Player) || other.Find<Player>() is not { } player)
            return;
        if (player.isGrounded)
            player.verticalSpeed = 0;
        tempForce = Vector3.Dot(Transform.Up, player.localRight) < 0 ? force : -force;
        player.velocity += player.localRight * tempForce * Clock.Delta;
    }
}
