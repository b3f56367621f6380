namespace LastBell.Game;

/// <summary>The red light's detection volume: a player who walks in it while it is on is caught.</summary>
public sealed class PlaneDetactionGLRL : Component
{
    const float CatchDelay = 0.05f;

    public required Detector detector;
    public required soilder soilder;

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.HasTag(GameTags.Player))
            return;
        After(CatchDelay, () =>
        {
            // The light may have turned green meanwhile, and a player who sets off then has done nothing wrong.
            if (!Owner.IsActive)
                return;
            detector.PlayerDie();
            soilder.ShootAtPlayer();
        });
    }
}
