namespace LastBell.Game;

/// <summary>Where and how a sentry idles, and where he stands when he is roused.</summary>
public sealed class PursuitAI : Component
{
    public required AnimationClip startAnimation;
    public required Transform startAnimationPosition, startPursuitPosition;
}
