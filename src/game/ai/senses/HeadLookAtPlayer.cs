namespace LastBell.Game;

/// <summary>Turns a standing character's head to the player while he is near and not behind its back.</summary>
public sealed class HeadLookAtPlayer : Component
{
    public LayerMask playerMask;

    /// <summary>Metres around the place where the character starts.</summary>
    public float headRadius = 3;

    /// <summary>Degrees from edge to edge.</summary>
    public float maxLookAngle = 170;

    LookAtController? headController;
    Vector3 sphereCentre;

    protected override void OnStart() =>
        (headController, sphereCentre) = (Find<LookAtController>(), Transform.Position + Vector3.Up);

    protected override void OnFrame() =>
        headController?.target = NoticesPlayer() ? ReferenceManager.Instance.playerHeadTransform : null;

    bool NoticesPlayer() =>
        Physics.CheckSphere(sphereCentre, headRadius, playerMask, Triggers.Include)
        && Vector3.Angle(Transform.Forward, ReferenceManager.Instance.player.Position - Transform.Position) < maxLookAngle / 2;
}
