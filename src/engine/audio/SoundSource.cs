namespace LastBell.Engine;

/// <summary>Plays its clip, and any number of one-shots over it. Sound runs on real time and stops on disabling.</summary>
public sealed class SoundSource : Component
{
    public AudioClip? clip;
    public bool loop;
    public bool playOnEnable;
    public bool mute;

    /// <summary>From 0 to 1.</summary>
    public float volume = 1;

    /// <summary>Playing speed: 2 is an octave up and half as long.</summary>
    public float pitch = 1;

    /// <summary>None joins <see cref="Audio.DefaultGroup"/>.</summary>
    public MixerGroup? group;

    /// <summary>From 0 (heard alike everywhere) to 1 (heard from where the source is).</summary>
    public float spatialBlend;

    /// <summary>Metres from the main camera between which a positional sound fades from full to nothing.</summary>
    public float nearDistance = 5, farDistance = 30;

    internal List<Voice> Voices { get; } = [];

    /// <summary>True while the clip or a one-shot is running, muted or not.</summary>
    public bool IsPlaying => Voices.Exists(static voice => !voice.IsPaused);

    /// <summary>Seconds into <see cref="clip"/>.</summary>
    public float Time => MainVoice?.Time ?? 0;

    Voice? MainVoice => Voices.Find(static voice => !voice.IsOneShot);

    /// <summary>Plays <see cref="clip"/> from its start, or from where it was paused.</summary>
    public void Play()
    {
        if (MainVoice is { } playing)
        {
            if (playing.IsPaused && playing.Clip == clip)
            {
                Resume();
                return;
            }
            Audio.Stop(playing);
        }
        Begin(clip, 1, isOneShot: false);
    }

    /// <summary>Plays a clip once, over whatever is playing. No clip is silence.</summary>
    public void PlayOnce(AudioClip? oneShot, float volumeScale = 1) => Begin(oneShot, volumeScale, isOneShot: true);

    /// <summary>Ends the clip and the one-shots.</summary>
    public void Stop()
    {
        while (Voices.Count > 0)
            Audio.Stop(Voices[^1]);
    }

    public void Pause() => SetPaused(true);
    public void Resume() => SetPaused(false);

    protected internal override void OnEnable()
    {
        if (playOnEnable)
            Play();
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnDestroy() => Stop();

    void Begin(AudioClip? sound, float volumeScale, bool isOneShot)
    {
        if (sound is not null && Enabled && !IsDestroyed && Owner.IsActive)
            Audio.Start(this, sound, volumeScale, isOneShot);
    }

    void SetPaused(bool paused)
    {
        foreach (var voice in Voices)
            voice.IsPaused = paused;
    }
}
