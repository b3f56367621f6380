/*
 * Bounces a player who touches it from above: OnEntityContact checks who touched and from where,
 * ApplyForce sets the upward speed, and the contact then restores air moves and puts him in the
 * falling state.
 */
namespace Halvern.Tumblekit;

/// <summary>Launches the player who comes down on its solid collider, and gives him his air moves back.</summary>
public class Spring : Component, IEntityContact
{
    /// <summary>The launch speed.</summary>
    public float force = 25;

    public AudioClip? clip;

    SoundSource m_audio = null!;
    Collider m_collider = null!;

    public virtual void OnEntityContact(Entity entity)
    {
        if (entity is not Player { isAlive: true, isDown: false } player ||
            !BoundsHelper.IsBellowPoint(m_collider, player.stepPosition))
        {
            return;
        }
        ApplyForce(player);
        player.ResetAirMoves();
        player.SetJumps(1);
        player.states.Change<FallPlayerState>();
    }

    public void ApplyForce(Player player)
    {
        // A player who is already rising keeps his speed, so repeated contacts during one launch
        // do not replay the clip.
        if (player.verticalSpeed > 0)
            return;
        m_audio.PlayOnce(clip);
        player.verticalSpeed = force;
    }

    protected override void OnWake()
    {
        Owner.Tag = GameTags.Spring;
        (m_collider, m_audio) = (Get<Collider>(), Owner.FindOrAdd<SoundSource>());
    }
}
