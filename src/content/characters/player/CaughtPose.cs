namespace LastBell.Content;

/// <summary>
/// A guard who catches Pimble takes him out of play, which hides his body with him. His figure stays behind where he was
/// caught, facing the guard, until he is revived, so that the shot of the catch shows them both.
/// </summary>
public sealed class CaughtPose : Component
{
    public required Player player;
    public required Transform skin;
    public required Animator animator;

    Vector3 localPosition;
    Quaternion localRotation;

    protected override void OnWake() => (localPosition, localRotation) = (skin.LocalPosition, skin.LocalRotation);

    protected override void OnEnable()
    {
        Listen(GameEventsManager.Death, StayBehind);
        Listen(GameEventsManager.revive, Return);
    }

    /// <summary>Only a catch takes him out of play; a fall or a trap leaves him to show his own end.</summary>
    void StayBehind()
    {
        if (player.Owner.IsActiveSelf || skin.Parent == Transform)
            return;
        skin.SetParent(Transform);
        if (CameraController.Instance.failCam.lookAt is { } catcher &&
            (catcher.Position - skin.Position).OnPlane(Vector3.Up) is { IsNearZero: false } toCatcher)
        {
            skin.Rotation = Quaternion.Yaw(toCatcher.Heading);
        }
        animator.CrossFade("Caught", 0.1f);
    }

    void Return()
    {
        if (skin.Parent != Transform)
            return;
        skin.SetParent(player.Transform, keepWorldPose: false);
        (skin.LocalPosition, skin.LocalRotation) = (localPosition, localRotation);
    }
}
