/*
 * Plays clips through one sound source on the player's object, at random for jumps and successes,
 * which it hears of from the player's events.
 */
namespace Halvern.Tumblekit;

/// <summary>The player's voice.</summary>
public class PlayerAudio : Component
{
    public AudioClip[] jump = [];
    public AudioClip? hurt;
    public AudioClip[] success = [];

    Player m_player = null!;
    SoundSource m_audio = null!;

    public void PlayHurt() => Play(hurt);

    /// <summary>
    /// Cuts off the clip still sounding unless stopPrevious is false; a null clip returns first and
    /// so interrupts nothing.
    /// </summary>
    public virtual void Play(AudioClip? clip, bool stopPrevious = true)
    {
        if (clip is null)
            return;
        if (stopPrevious)
            m_audio.Stop();
        m_audio.PlayOnce(clip);
    }

    protected override void OnStart()
    {
        InitializeAudio();
        InitializePlayer();
        InitializeCallbacks();
    }

    protected virtual void InitializeAudio() => m_audio = Owner.FindOrAdd<SoundSource>();
    protected virtual void InitializePlayer() => m_player = Get<Player>();

    protected virtual void InitializeCallbacks()
    {
        m_player.playerEvents.OnJump.Add(() => PlayRandom(jump));
        m_player.playerEvents.OnPlayerSuccess.Add(() => PlayRandomSuccess(success));
    }

    protected virtual void PlayRandom(AudioClip[] clips)
    {
        // An empty set means silence, and Pick is not asked to choose from nothing.
        if (clips.Length > 0)
            Play(Chance.Pick(clips));
    }

    protected virtual void PlayRandomSuccess(AudioClip[] clips)
    {
        // Asked when the event comes, so the answer may differ from one success to the next.
        if (m_player.CelebratesSuccess)
            PlayRandom(clips);
    }
}
