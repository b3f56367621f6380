namespace LastBell.Game;

/// <summary>Blows the player along its own +z, harder the longer he stays in its trigger.</summary>
public sealed class FanPush : PlayerTrigger
{
    /// <summary>The speed that the push tends towards, and the share of the way there made in a second.</summary>
    public float pushForce = 70, smoothFactor = 0.3f;

    public float maxSpeed = 10;

    /// <summary>The share of the push lost in a second.</summary>
    public float drag = 1;

    EntityController? playerController;
    Vector3 currentVelocity;

    protected override void OnPlayerEnter(Collider player)
    {
        if ((playerController ??= player.Find<EntityController>()) is null)
            Log.Error("The player has no character controller.");
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (playerController is null || !other.HasTag(GameTags.Player))
            return;
        currentVelocity = Vector3.Mix(currentVelocity, Transform.Forward * pushForce, smoothFactor * Clock.Delta).LimitedTo(maxSpeed);
        currentVelocity -= currentVelocity * (drag * Clock.Delta);
        playerController.Move(currentVelocity * Clock.Delta);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.HasTag(GameTags.Player))
            currentVelocity = Vector3.Zero;
    }
}
