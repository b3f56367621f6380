namespace LastBell.Engine;

/// <summary>One clip being played by one source.</summary>
sealed class Voice(int number, SoundSource source, AudioClip clip, float volume, bool isOneShot)
{
    public int Number => number;
    public SoundSource Source => source;
    public AudioClip Clip => clip;
    public float Volume => volume;
    public bool IsOneShot => isOneShot;
    public bool Loops => !isOneShot && source.loop;

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; set; }

    public bool IsPaused { get; set; }

    /// <summary>What the output was last told, or none before it has heard of this voice.</summary>
    public SoundSettings? Sent { get; set; }
}
