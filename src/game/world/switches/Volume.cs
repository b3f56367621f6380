/*
 * Makes its collider a trigger at the start, then answers each entry and exit through Announce,
 * which filters the collider, plays the clip and raises the event.
 */
namespace Halvern.Tumblekit;

/// <summary>A trigger that raises events and plays sounds for each collider that comes or goes.</summary>
public class Volume : Component
{
    public readonly SceneEvent onStart = new(), onEnter = new(), onExit = new();
    public bool playerOnly;
    public AudioClip? enterClip, exitClip;

    SoundSource? m_audio;

    protected virtual void InitializeCollider() => Get<Collider>().IsTrigger = true;

    protected virtual void InitializeAudioSource()
    {
        if (enterClip is null && exitClip is null)
            return;
        // Reached only if there is a clip to play. Otherwise m_audio stays null, and Announce
        // raises its events without a sound.
        m_audio = Owner.FindOrAdd<SoundSource>();
        m_audio.spatialBlend = 0.5f;
    }

    protected virtual bool ValidCollider(Collider other) =>
        playerOnly ? other.HasTag(GameTags.Player) : !other.HasTag(GameTags.Hitbox);

    protected override void OnStart()
    {
        InitializeCollider();
        InitializeAudioSource();
        // Raised last, so listeners find the collider and the sound source already set up.
        onStart.Invoke();
    }

    protected override void OnTriggerEnter(Collider other) => Announce(other, enterClip, onEnter);

    protected override void OnTriggerExit(Collider other) => Announce(other, exitClip, onExit);

    void Announce(Collider other, AudioClip? clip, SceneEvent passed)
    {
        if (!ValidCollider(other))
            return;
        m_audio?.PlayOnce(clip);
        passed.Invoke();
    }
}
