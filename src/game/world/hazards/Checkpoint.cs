/*
 * Waits for the player to enter its trigger, then plays a sound, hands him the new respawn
 * position and rotation, and raises OnActivate. The activated flag is never cleared here, so
 * passing again changes nothing, even after a later checkpoint.
 */
namespace Halvern.Tumblekit;

/// <summary>Moves the player's respawn point the first time he passes.</summary>
public class Checkpoint : Component
{
    /// <summary>Where his centre will be.</summary>
    public required Transform respawn;

    public AudioClip? clip;
    public readonly SceneEvent OnActivate = new();

    SoundSource m_audio = null!;

    public bool activated { get; private set; }

    public virtual void Activate(Player player)
    {
        if (activated)
            return;
        activated = true;
        m_audio.PlayOnce(clip);
        player.SetRespawn(respawn.Position, respawn.Rotation);
        OnActivate.Invoke();
    }

    protected override void OnWake()
    {
        m_audio = Owner.FindOrAdd<SoundSource>();
        // Forced here, so that the player can walk through and OnTriggerEnter is the callback that
        // fires.
        Get<Collider>().IsTrigger = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(GameTags.Player) && other.Find<Player>() is { } player)
            Activate(player);
    }
}
