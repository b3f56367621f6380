using System.Collections.Concurrent;
using System.Threading.Tasks;

namespace LastBell.Engine;

/// <summary>
/// Turns sound commands into a stereo signal. The game's thread submits, the device's thread mixes, and clips are rendered on
/// the thread pool, so that neither of the two ever waits: a voice begins when its clip is ready.
/// </summary>
public sealed class SoundMixer(int sampleRate)
{
    /// <summary>A change of level is spread over this many seconds, since a step would be heard as a click.</summary>
    const float RampSeconds = 0.008f;

    /// <summary>The limiter holds the sum below this, and lets go again at this much gain a second.</summary>
    const float Ceiling = 0.95f, Recovery = 1.5f;

    readonly ConcurrentQueue<SoundCommand> commands = new();
    readonly List<Channel> channels = [];
    float limiterGain = 1;

    public void Submit(SoundCommand command)
    {
        if (command.Action == SoundAction.Start && !command.Clip.IsRendered)
            Task.Run(command.Clip.Render);
        commands.Enqueue(command);
    }

    /// <summary>Writes the next stretch of sound, left and right samples in turn.</summary>
    public void Mix(Span<float> stereo)
    {
        while (commands.TryDequeue(out var command))
            Obey(command);

        stereo.Clear();
        foreach (var channel in channels)
            channel.AddTo(stereo, sampleRate);
        channels.RemoveAll(static channel => channel.HasEnded);
        Limit(stereo);
    }

    void Obey(SoundCommand command)
    {
        if (command.Action == SoundAction.Start)
        {
            channels.Add(new Channel(command.Voice, command.Clip, command.Settings));
            return;
        }
        foreach (var channel in channels)
        {
            if (channel.Voice == command.Voice)
                channel.Obey(command);
        }
    }

    void Limit(Span<float> stereo)
    {
        for (int i = 0; i < stereo.Length; i += 2)
        {
            float peak = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            limiterGain = Math.Min(limiterGain + Recovery / sampleRate, Ceiling / Math.Max(peak, Ceiling));
            stereo[i] *= limiterGain;
            stereo[i + 1] *= limiterGain;
        }
    }

    sealed class Channel(int voice, AudioClip clip, SoundSettings settings)
    {
        Vector2 levels = LevelsFor(settings);
        float speed = settings.Speed;
        double position;
        bool isStopping;

        public int Voice => voice;
        public bool HasEnded { get; private set; }

        public void Obey(SoundCommand command)
        {
            isStopping |= command.Action == SoundAction.Stop;
            settings = isStopping ? settings with { Gain = 0 } : command.Settings;
            // A voice that is being held keeps its last speed while it fades.
            if (settings.Speed > 0)
                speed = settings.Speed;
        }

        public void AddTo(Span<float> stereo, int sampleRate)
        {
            if (!clip.IsRendered)
            {
                HasEnded = isStopping;
                return;
            }

            var samples = clip.Samples;
            var target = LevelsFor(settings);
            var ramp = new Vector2(1 / (RampSeconds * sampleRate));
            double step = (double)speed * AudioClip.SampleRate / sampleRate;
            for (int i = 0; i < stereo.Length && !HasEnded; i += 2)
            {
                levels = Vector2.Clamp(target, levels - ramp, levels + ramp);
                if (levels == Vector2.Zero && (isStopping || settings.Speed == 0))
                {
                    HasEnded = isStopping;
                    return;
                }

                int index = (int)position;
                float sample = float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(position - index));
                stereo[i] += sample * levels.X;
                stereo[i + 1] += sample * levels.Y;

                position += step;
                if (position >= samples.Length)
                {
                    position %= samples.Length;
                    HasEnded = !settings.Loops;
                }
            }
        }

        static Vector2 LevelsFor(SoundSettings settings) =>
            settings.Gain * new Vector2(Math.Min(1, 1 - settings.Pan), Math.Min(1, 1 + settings.Pan));
    }
}
