namespace Pelmark;

/// <summary>
/// Plays the music, the named effects and the voices for the whole run, as far as the two saved switches allow.
/// </summary>
public sealed partial class SoundManager : SoleComponent<SoundManager>
{
    public required SoundSource backgroundMusic, soundEffect, popupSounds, loopingSounds, npcSounds;
    public required MixerGroup bgGroup, sfxGroup, footstepsGroup;

    /// <summary>Of two entries with one name the first counts; a name without an entry plays nothing.</summary>
    public List<SoundClip> clips = [];

    /// <summary>The guard voice loop.</summary>
    Routine? co;

    public SoundManager() => isDontDestroy = true;

    static UserPrefs Prefs => UserPrefs.Instance;

    public AudioClip? GetAudioClip(SoundNames clipName) => EntryOf(clipName)?.clip;

    /// <summary>A one-shot overlaps earlier ones; a loop starts only when the looping source is free.</summary>
    public void PlaySoundEffect(SoundNames clipName) => PlaySoundEffect(clipName, isPopup: false);

    public void PlaySoundEffect(SoundNames clipName, bool isPopup)
    {
        if (!Prefs.IsSound || EntryOf(clipName) is not { } entry)
            return;

        bool isOneShot = entry is { type: SoundType.OneShot, clip: not null };
        if (isPopup)
            PlayPopup(entry.clip, isOneShot);
        else if (isOneShot)
            soundEffect.PlayOnce(entry.clip);
        else
            PlayLoopingSounds(entry.clip);
    }

    public void PlaySoundEffect(SoundNames clipName, float delay) => PlaySoundEffect(clipName, isPopup: false, delay);
    public void PlaySoundEffect(SoundNames clipName, bool isPopup, float delay) =>
        Run(PlaySoundEffectsEnum(clipName, isPopup, delay));

    public IEnumerable<Wait> PlaySoundEffectsEnum(SoundNames clipName, bool isPopup, float delay)
    {
        yield return Wait.Seconds(delay);
        PlaySoundEffect(clipName, isPopup);
    }

    /// <summary>Cuts off the effects that are playing.</summary>
    public void PlaySoundEffect(AudioClip? clip)
    {
        if (!Prefs.IsSound || clip is null)
            return;
        soundEffect.Stop();
        soundEffect.PlayOnce(clip);
    }

    public void PlayLoopingSounds(AudioClip? clip)
    {
        if (Prefs.IsSound && !loopingSounds.IsPlaying)
            Start(loopingSounds, clip);
    }

    public void StopLoopingSound() => loopingSounds.Stop();

    public void PlayBGMusic(SoundNames clipName)
    {
        if (EntryOf(clipName) is { } entry)
            PlayBGMusic(entry.clip);
    }

    public void PlayBGMusic(AudioClip? clip)
    {
        if (Prefs.IsMusic)
            Start(backgroundMusic, clip);
    }

    /// <summary>Chooses the music that the next fade-in, or switching the music on, will play.</summary>
    public void CueBGMusic(SoundNames clipName)
    {
        backgroundMusic.clip = GetAudioClip(clipName);
        if (!Prefs.IsMusic)
            backgroundMusic.Stop();
    }

    /// <param name="clip">A guard's line, which replaces the one being spoken.</param>
    /// <param name="isLooping">Repeats the line until it is stopped or replaced.</param>
    /// <param name="delay">Seconds between the attempts to repeat it.</param>
    public void PlayNPCSound(AudioClip? clip, bool isLooping, float delay)
    {
        if (!Prefs.IsSound || clip is null)
            return;

        StopNPCLoopingSound();
        if (isLooping)
            co = Run(NPCVoiceOverLoop(clip, delay));
        else
            npcSounds.PlayOnce(clip);
    }

    public void StopNPCLoopingSound()
    {
        co?.Stop();
        npcSounds.Stop();
    }

    protected override void OnEnable()
    {
        Audio.DefaultGroup = sfxGroup;
        Listen(Stage.Loaded, EndLoops);
    }

    protected override void OnStart() => FollowSwitches();

    static void Start(SoundSource source, AudioClip? clip)
    {
        source.Stop();
        source.clip = clip;
        source.Play();
    }

    IEnumerable<Wait> NPCVoiceOverLoop(AudioClip clip, float loopDelay)
    {
        while (true)
        {
            if (!npcSounds.IsPlaying)
                npcSounds.PlayOnce(clip);
            yield return Wait.Seconds(loopDelay);
        }
    }

    void PlayPopup(AudioClip? clip, bool isOneShot)
    {
        if (isOneShot)
        {
            EndPopupLoop();
            popupSounds.PlayOnce(clip);
            return;
        }

        popupSounds.loop = true;
        Start(popupSounds, clip);
    }

    void EndPopupLoop()
    {
        if (popupSounds.loop)
            popupSounds.Stop();
        popupSounds.loop = false;
    }

    /// <summary>Whatever started a loop has gone with its scene and can no longer stop it.</summary>
    void EndLoops(Scene _)
    {
        StopLoopingSound();
        StopNPCLoopingSound();
        EndPopupLoop();
    }

    SoundClip? EntryOf(SoundNames clipName)
    {
        foreach (var entry in clips)
        {
            if (entry.name == clipName)
                return entry;
        }
        return null;
    }
}
