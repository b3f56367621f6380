/*
 * Each tap runs PlayRandomClip, which plays a random clip on the sound source that OnStart finds
 * or adds, and then raises Played.
 */
namespace LastBell.Game;

/// <summary>An instrument that plays one of its notes at every tap.</summary>
public class MusicalInteraction : InteractableItem
{
    public List<AudioClip> clips = [];
    public float instrumentVolume = 0.6f;
    public readonly SceneEvent Played = new();

    SoundSource m_audio = null!;

    public override void InteractItem() => PlayRandomClip();

    protected virtual void PlayRandomClip()
    {
        // An empty list plays nothing and does not raise Played.
        if (clips.Count == 0)
            return;
        m_audio.PlayOnce(Chance.Pick(clips), instrumentVolume);
        Played.Invoke();
    }

    protected override void OnStart() => m_audio = Owner.FindOrAdd<SoundSource>();
}
