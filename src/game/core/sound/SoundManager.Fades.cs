namespace Pelmark;

public sealed partial class SoundManager
{
    const float Inaudible = 0.01f;

    /// <summary>Volume gained per fade time, so a fade-in to full volume lasts five times its nominal time.</summary>
    const float FadeInRise = 0.2f;

    /// <summary>Each source's latest fade, and the volume that the source has when no fade is running.</summary>
    readonly Dictionary<SoundSource, (Routine Routine, float Volume)> fades = [];

    public void FadeOutBGMusic(float FadeTime)
    {
        if (Prefs.IsMusic)
            FadeOut(backgroundMusic, FadeTime);
    }

    public void FadeInBGMusic(float FadeTime)
    {
        if (Prefs.IsMusic)
            FadeIn(backgroundMusic, FadeTime);
    }

    public void FadeOutSounds(float FadeTime, SoundSource source)
    {
        if (Prefs.IsSound)
            FadeOut(source, FadeTime);
    }

    public void FadeInSounds(float FadeTime, SoundSource source)
    {
        if (Prefs.IsSound)
            FadeIn(source, FadeTime);
    }

    /// <summary>Leaves the source stopped, at its former volume.</summary>
    public void FadeOut(SoundSource source, float fadeTime)
    {
        float volume = StopFade(source);
        fades[source] = (Run(Fall(source, fadeTime, volume)), volume);
    }

    /// <summary>Starts the source and raises it to the saved music volume.</summary>
    public void FadeIn(SoundSource source, float fadeTime)
    {
        StopFade(source);
        fades[source] = (Run(Rise(source, fadeTime, Prefs.MusicVolume)), Prefs.MusicVolume);
    }

    static IEnumerable<Wait> Fall(SoundSource source, float fadeTime, float restingVolume)
    {
        float start = source.volume;
        while (source.volume > Inaudible && fadeTime > 0)
        {
            source.volume = Math.Max(0, source.volume - start * Clock.Delta / fadeTime);
            yield return Wait.NextFrame;
        }
        source.Stop();
        source.volume = restingVolume;
    }

    static IEnumerable<Wait> Rise(SoundSource source, float fadeTime, float target)
    {
        source.volume = 0;
        source.Play();
        while (source.volume < target - Inaudible && fadeTime > 0)
        {
            source.volume = Math.Min(target, source.volume + FadeInRise * Clock.Delta / fadeTime);
            yield return Wait.NextFrame;
        }
        source.volume = target;
    }

    /// <summary>Gives the volume that the source has at rest.</summary>
    float StopFade(SoundSource source)
    {
        if (!fades.Remove(source, out var fade) || !fade.Routine.IsRunning)
            return source.volume;
        fade.Routine.Stop();
        return fade.Volume;
    }
}
