/*
 * Switches music and effects on two layers, the sources' mute flags and the mixer groups' levels,
 * both set by HearMusic and HearSound. SetMusicStatus and SetSoundStatus also save the choice,
 * while the Mute and UnMute methods leave the saved switches alone. For a full-screen ad the saved
 * switches themselves go off, so effects requested meanwhile are refused as well; OnAdIsClose then
 * puts them back and sets the clock running.
 */
namespace Pelmark;

public sealed partial class SoundManager
{
    const float MusicDecibels = -5, EffectDecibels = 0, FootstepDecibels = -3;

    (bool Music, bool Sound)? switchesBeforeAd, switchesAtDisplay;
    DelayedCall? pendingStop;

    public bool isAdShowing => switchesBeforeAd is not null;
    public bool isAdDisplayed => switchesAtDisplay is not null;

    static (bool Music, bool Sound) Switches
    {
        get => (Prefs.IsMusic, Prefs.IsSound);
        set => (Prefs.IsMusic, Prefs.IsSound) = value;
    }

    SoundSource[] EffectSources => [soundEffect, popupSounds, loopingSounds, npcSounds];

    public void SetMusicStatus(bool music) => HearMusic(Prefs.IsMusic = music);
    public void SetSoundStatus(bool sound) => HearSound(Prefs.IsSound = sound);

    public void MuteMusic() => HearMusic(false);
    public void UnMuteMusic() => HearMusic(true);
    public void MuteSound() => HearSound(false);
    public void UnMuteSound() => HearSound(true);

    public void SetMusicVolume(float val)
    {
        HearMusic(val > 0);
        // Zero or less only mutes: the source keeps its last audible volume, while the saved value
        // is held at 0 or above, so -0.5 is stored as 0.
        if (val > 0)
            backgroundMusic.volume = val;
        Prefs.MusicVolume = Math.Max(0, val);
    }

    public void SetSoundVolume(float val)
    {
        HearSound(val > 0);
        if (val > 0)
            Array.ForEach(EffectSources, source => source.volume = val);
        Prefs.SoundVolume = Math.Max(0, val);
    }

    public void MuteSoundAndMusicOtherThanPopup() => Silence(backgroundMusic, soundEffect, loopingSounds, npcSounds);

    public void UnmuteSoundAndMusicOtherThanPopup()
    {
        // Music that was muted is started again if it has stopped, but the effect sources are only
        // unmuted: a sound that was cut off does not resume.
        if (Prefs.IsMusic && backgroundMusic.mute)
            ResumeMusic();
        if (Prefs.IsSound)
            soundEffect.mute = loopingSounds.mute = npcSounds.mute = false;
    }

    /// <summary>Switches everything off for a full-screen ad, and stops game time a moment later.</summary>
    public void OnAdIsShowing()
    {
        // Keeps the first snapshot if a second call comes before the close. The switches then read
        // (false, false), and storing that would lose the player's choice.
        switchesBeforeAd ??= Switches;
        Switches = (false, false);
        FollowSwitches();
        pendingStop?.Cancel();
        pendingStop = AfterGameTime(0.3f, StopGame);
        Log.Info("Lumo >> Shop Sound ON AD SHOW");
    }

    public void StopGame()
    {
        Clock.Scale = 0;
        Log.Info("Lumo >> Set TimeScale Zero");
    }

    public void OnAdIsClose()
    {
        // Without this, an ad closed within 0.3 seconds of game time would leave the stop pending,
        // to freeze the game after the clock is set to 1.
        pendingStop?.Cancel();
        Restore(ref switchesBeforeAd);
        Clock.Scale = 1;
        FollowSwitches();
        Log.Info("Lumo >> Play Sound ON AD SHOW");
    }

    public void OnAdDisplay() => switchesAtDisplay = Switches;
    public void OnAdClose() => Restore(ref switchesAtDisplay);

    /// <summary>Quitting during an ad must not leave the switches saved as off.</summary>
    protected override void OnAppQuit() => Restore(ref switchesBeforeAd);

    /// <summary>
    /// With no snapshot the switches are written back unchanged, so a close without a show alters
    /// neither.
    /// </summary>
    static void Restore(ref (bool, bool)? saved)
    {
        Switches = saved ?? Switches;
        saved = null;
    }

    static void Silence(params ReadOnlySpan<SoundSource> sources)
    {
        foreach (var source in sources)
        {
            source.mute = true;
            source.Stop();
        }
    }

    void FollowSwitches()
    {
        HearMusic(Prefs.IsMusic);
        HearSound(Prefs.IsSound);
    }

    /// <summary>
    /// Off mutes the music without stopping it, whereas HearSound also stops the effects.
    /// </summary>
    void HearMusic(bool on)
    {
        if (on)
            ResumeMusic();
        else
            backgroundMusic.mute = true;
        Audio.SetLevel(bgGroup.Parameter, on ? MusicDecibels : Audio.Silence);
    }

    void ResumeMusic()
    {
        backgroundMusic.mute = false;
        if (!backgroundMusic.IsPlaying)
            backgroundMusic.Play();
    }

    void HearSound(bool on)
    {
        if (on)
            Array.ForEach(EffectSources, source => source.mute = false);
        else
            Silence(EffectSources);
        Audio.SetLevel(sfxGroup.Parameter, on ? EffectDecibels : Audio.Silence);
        Audio.SetLevel(footstepsGroup.Parameter, on ? FootstepDecibels : Audio.Silence);
    }
}
