namespace LastBell.Game;

/// <summary>Tells a sentry's graph when he is back at his post, so that he can settle down again.</summary>
public sealed class SentryPost : Component
{
    public required EnemyAI sentry;

    protected override void OnPhysicsStep() =>
        sentry.DoRest = Vector3.Distance(sentry.Transform.Position, Transform.Position) < 0.01f;
}
