namespace LastBell.Game;

/// <summary>A thrown ball. It lasts 6 s, and leaves a ball to pick up where it lies, unless the level is being taken down.</summary>
public sealed class Projectile : Component
{
    const float LifeSeconds = 6;

    /// <summary>The ball to pick up that takes its place.</summary>
    public required Template basketBall;

    protected override void OnStart() => Owner.DestroyAfter(LifeSeconds);

    protected override void OnDestroy()
    {
        // A ball made while the scene goes would outlive it.
        if (Stage.IsUnloading)
            return;
        var ball = basketBall.Instantiate(Transform.Parent);
        ball.Transform.LocalPosition = Transform.LocalPosition;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Find<BasketBallDetection>() is not { } hoop)
            return;
        Log.Info("BasketBallDetection script found on object: " + other.Owner.Name);
        hoop.OnDetected();
    }
}
