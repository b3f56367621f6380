namespace Halvern.Tumblekit;

/// <summary>What the player does, for feedback and level objects to listen to.</summary>
public sealed class PlayerEvents
{
    public readonly SceneEvent OnJump = new();
    public readonly SceneEvent OnHurt = new();
    public readonly SceneEvent OnDie = new();
    public readonly SceneEvent OnSpin = new();
    public readonly SceneEvent OnPickUp = new();
    public readonly SceneEvent OnThrow = new();
    public readonly SceneEvent OnStompStarted = new();
    public readonly SceneEvent OnStompFalling = new();
    public readonly SceneEvent OnStompLanding = new();
    public readonly SceneEvent OnStompEnding = new();
    public readonly SceneEvent OnLedgeGrabbed = new();
    public readonly SceneEvent OnLedgeClimbing = new();
    public readonly SceneEvent OnAirDive = new();
    public readonly SceneEvent OnBackflip = new();
    public readonly SceneEvent OnGlidingStart = new();
    public readonly SceneEvent OnGlidingStop = new();
    public readonly SceneEvent OnDashStarted = new();
    public readonly SceneEvent OnDashEnded = new();

    /// <summary>Raised as the activity state is left, for whatever reason. A state that a listener asks for stands.</summary>
    public readonly SceneEvent ActivityEnded = new();

    public readonly SceneEvent OnPlayerSuccess = new();
}

/// <summary>An event that tells its listeners which player it is about.</summary>
public sealed class PlayerEvent : SceneEventOf<Action<Player>>
{
    public void Invoke(Player player) => Listeners?.Invoke(player);
}
