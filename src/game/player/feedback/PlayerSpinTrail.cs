/*
 * Moves itself onto the hand at start, then switches its trail on or off whenever the player's
 * state changes. The trail is fetched first because the state handler uses it.
 */
namespace Halvern.Tumblekit;

/// <summary>Shows the trail beside it, from the player's hand, for as long as he spins.</summary>
public class PlayerSpinTrail : Component
{
    public required Transform hand;

    Player m_player = null!;
    TrailRenderer m_trail = null!;

    protected override void OnStart()
    {
        InitializeTrail();
        InitializeTransform();
        InitializePlayer();
    }

    protected virtual void InitializeTrail()
    {
        m_trail = Get<TrailRenderer>();
        m_trail.Enabled = false;
    }

    protected virtual void InitializeTransform()
    {
        Transform.SetParent(hand);
        Transform.LocalPosition = Vector3.Zero;
    }

    protected virtual void InitializePlayer()
    {
        // The search runs after the move to the hand, so the hand must lie beneath the Player.
        m_player = FindInParents<Player>()!;
        m_player.states.events.onChange.Add(HandleActive);
    }

    protected virtual void HandleActive() => m_trail.Enabled = m_player.states.IsCurrentOfType(typeof(SpinPlayerState));
}
