namespace LastBell.Engine;

/// <summary>Keeps track of everything that is sounding, and tells the output about it once a frame.</summary>
public static class Audio
{
    /// <summary>A level in decibels at or below which a group is not heard at all.</summary>
    public const float Silence = -80;

    const int HistoryLength = 256;
    const float WidestPan = 0.7f;

    static readonly PerGame<State> state = new(() => new());

    /// <summary>The master volume, from 0 to 1.</summary>
    public static ref float Volume => ref state.Value.Volume;

    /// <summary>Holds every sound where it is.</summary>
    public static ref bool IsPaused => ref state.Value.IsPaused;

    /// <summary>The group of sources that name none.</summary>
    public static ref MixerGroup? DefaultGroup => ref state.Value.DefaultGroup;

    /// <summary>Takes the commands. Without one, sounds run their course all the same and no clip is rendered.</summary>
    public static ref Action<SoundCommand>? Output => ref state.Value.Output;

    /// <summary>The clips most recently started, oldest first, whether they could be heard or not.</summary>
    public static IReadOnlyCollection<AudioClip> Played => state.Value.Played;

    /// <summary>The clips that can be heard at this moment.</summary>
    public static IEnumerable<AudioClip> Audible => state.Value.Voices.Where(v => SettingsOf(v).Gain > 0).Select(v => v.Clip);

    /// <summary>Sets a mixer parameter, which is the level of the groups that name it.</summary>
    public static void SetLevel(string parameter, float decibels) => state.Value.Levels[parameter] = decibels;

    public static float Level(string parameter) => state.Value.Levels.GetValueOrDefault(parameter);

    internal static void Start(SoundSource source, AudioClip clip, float volume, bool isOneShot)
    {
        var audio = state.Value;
        var voice = new Voice(++audio.VoicesStarted, source, clip, volume, isOneShot);
        audio.Voices.Add(voice);
        source.Voices.Add(voice);
        if (audio.Played.Count == HistoryLength)
            audio.Played.Dequeue();
        audio.Played.Enqueue(clip);
    }

    internal static void Stop(Voice voice)
    {
        if (voice.Sent is not null)
            Output?.Invoke(new(SoundAction.Stop, voice.Number, voice.Clip, default));
        Forget(voice);
    }

    internal static void Advance()
    {
        Report();
        var voices = state.Value.Voices;
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            var voice = voices[i];
            voice.Time += Clock.RealDelta * SpeedOf(voice);
            if (voice.Time < voice.Clip.Length)
                continue;
            if (voice.Loops)
                voice.Time %= voice.Clip.Length;
            else
                Forget(voice);
        }
    }

    /// <summary>Tells the output what has changed. The window's going to the background needs this outside a frame.</summary>
    internal static void Report()
    {
        if (Output is not { } output)
            return;
        foreach (var voice in state.Value.Voices)
        {
            var settings = SettingsOf(voice);
            if (settings != voice.Sent)
                output(new(voice.Sent is null ? SoundAction.Start : SoundAction.Adjust, voice.Number, voice.Clip, settings));
            voice.Sent = settings;
        }
    }

    static void Forget(Voice voice)
    {
        state.Value.Voices.Remove(voice);
        voice.Source.Voices.Remove(voice);
    }

    static float SpeedOf(Voice voice) =>
        IsPaused || voice.IsPaused || Machine.IsInBackground ? 0 : Math.Max(0, voice.Source.pitch);

    static SoundSettings SettingsOf(Voice voice)
    {
        var source = voice.Source;
        float speed = SpeedOf(voice), pan = 0;
        float gain = source.mute || speed == 0 ? 0 : Volume * Maths.Clamp01(source.volume) * voice.Volume;
        gain *= GainOf(source.group ?? DefaultGroup);

        if (source.spatialBlend > 0 && Camera.Main is { Transform: var listener })
        {
            var offset = source.Transform.Position - listener.Position;
            float distance = offset.Length();
            float nearness = 1 - Maths.Fraction(source.nearDistance, source.farDistance, distance);
            gain *= Maths.Mix(1, nearness * nearness, source.spatialBlend);
            pan = WidestPan * source.spatialBlend * Vector3.Dot(offset, listener.Right) / Math.Max(distance, 1);
        }
        return new(gain, speed, pan, voice.Loops);
    }

    static float GainOf(MixerGroup? group)
    {
        float decibels = group is null ? 0 : Level(group.Parameter);
        return decibels <= Silence ? 0 : MathF.Pow(10, decibels / 20);
    }

    sealed class State
    {
        public readonly List<Voice> Voices = [];
        public readonly Queue<AudioClip> Played = [];
        public readonly Dictionary<string, float> Levels = [];
        public float Volume = 1;
        public bool IsPaused;
        public int VoicesStarted;
        public MixerGroup? DefaultGroup;
        public Action<SoundCommand>? Output;
    }
}
