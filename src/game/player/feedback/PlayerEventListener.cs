namespace Halvern.Tumblekit;

/// <summary>
/// Passes the player's events on to its own, for a part of him to be wired to. Gliding, dashes and the rest are left out.
/// </summary>
public class PlayerEventListener : Component
{
    /// <summary>The nearest one above when not set.</summary>
    public Player player = null!;

    public readonly PlayerEvents events = new();

    protected override void OnStart()
    {
        InitializePlayer();
        InitializeCallbacks();
    }

    protected virtual void InitializePlayer() => player ??= FindInParents<Player>()!;

    protected virtual void InitializeCallbacks()
    {
        var source = player.playerEvents;
        source.OnJump.Add(events.OnJump.Invoke);
        source.OnHurt.Add(events.OnHurt.Invoke);
        source.OnDie.Add(events.OnDie.Invoke);
        source.OnSpin.Add(events.OnSpin.Invoke);
        source.OnPickUp.Add(events.OnPickUp.Invoke);
        source.OnThrow.Add(events.OnThrow.Invoke);
        source.OnStompStarted.Add(events.OnStompStarted.Invoke);
        source.OnStompFalling.Add(events.OnStompFalling.Invoke);
        source.OnStompLanding.Add(events.OnStompLanding.Invoke);
        source.OnStompEnding.Add(events.OnStompEnding.Invoke);
        source.OnLedgeGrabbed.Add(events.OnLedgeGrabbed.Invoke);
        source.OnLedgeClimbing.Add(events.OnLedgeClimbing.Invoke);
        source.OnAirDive.Add(events.OnAirDive.Invoke);
        source.OnBackflip.Add(events.OnBackflip.Invoke);
    }
}
