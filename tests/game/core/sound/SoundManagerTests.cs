/*
 * Checks which sounds are started, replaced or silenced, using the record kept by Audio and the
 * state of the sources. The switches for sound and music are covered on their own and around an
 * ad, which turns them off for a while and must give them back as they were.
 */
namespace LastBell.Tests;

public sealed class SoundManagerTests : IDisposable
{
    readonly TestGame game = TestGame.InLevel(root => TestLevel.Flat(root));

    static SoundManager Sound => SoundManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void With_sound_off_nothing_starts()
    {
        Sound.SetSoundStatus(false);
        // A copy, because the list itself may grow and would then be compared with itself.
        var before = Audio.Played.ToList();
        foreach (var name in Enum.GetValues<SoundNames>())
        {
            Sound.PlaySoundEffect(name);
            Sound.PlaySoundEffect(name, isPopup: true);
        }
        // Voices don't go through PlaySoundEffect, so they are tried separately.
        ReferenceManager.Instance.voices.PlayNPCVoiceOver(AICharacters.Warden, AIStates.Catch);

        Assert.Equal(before, Audio.Played);
    }

    [Fact]
    public void A_loop_waits_for_the_looping_source_to_be_free()
    {
        Sound.PlayLoopingSounds(WorldSounds.Jet);
        // The source is still playing the first loop, so this request is dropped and not queued;
        // it has to be made again after the stop.
        Sound.PlayLoopingSounds(WorldSounds.Rotor);
        Assert.Same(WorldSounds.Jet, Sound.loopingSounds.clip);

        Sound.StopLoopingSound();
        Sound.PlayLoopingSounds(WorldSounds.Rotor);
        Assert.Contains(WorldSounds.Rotor, Audio.Audible);
    }

    [Fact]
    public void Music_rises_slowly_and_a_newer_fade_replaces_an_older_one_without_losing_the_volume()
    {
        var music = Sound.backgroundMusic;
        Sound.FadeInBGMusic(0.5f);
        game.Play(1);
        // The argument isn't the time to full volume: after a whole second the music has only
        // reached 0.4.
        Assert.Equal(0.4, music.volume, 0.02);

        Sound.FadeOutBGMusic(0.5f);
        game.Play(0.6f);
        // The volume is back at 1 once the music has stopped, so that it can be heard when it next
        // plays.
        Assert.Equal((false, 1), (music.IsPlaying, music.volume));

        Sound.FadeOutBGMusic(2);
        Sound.FadeInBGMusic(0.1f);
        // Longer than the 2 seconds of the replaced fade, which would have stopped the music by
        // now if it were still running.
        game.Play(3);
        Assert.Equal((true, 1), (music.IsPlaying, music.volume));
    }

    [Fact]
    public void An_ad_stops_the_game_and_afterwards_only_what_was_switched_on_is_heard()
    {
        Sound.SetMusicStatus(false);
        Sound.OnAdIsShowing();
        // The second call finds the sound already off. It must not store that as the player's
        // choice, or closing the ad would leave the sound off.
        Sound.OnAdIsShowing();
        game.Play(0.4f);
        Assert.Equal((0, false), (Clock.Scale, UserPrefs.Instance.IsSound));

        Sound.OnAdIsClose();
        // Sound comes back because it was on before the ad, and music stays off because it was
        // switched off.
        Assert.Equal((1, true, false), (Clock.Scale, UserPrefs.Instance.IsSound, UserPrefs.Instance.IsMusic));
        Assert.Equal((true, false), (Sound.backgroundMusic.mute, Sound.soundEffect.mute));
        Assert.Equal(
            (-80, 0, -3), (Audio.Level("MyExposedParam"), Audio.Level("MyExposedParam 1"), Audio.Level("MyExposedParam 2")));
    }

    [Fact]
    public void Quitting_during_an_ad_keeps_the_switches()
    {
        Sound.OnAdIsShowing();
        // The ad is never closed here, so the switches it turned off must not be what the next run
        // loads.
        game.Restart();

        Assert.True(UserPrefs.Instance is { IsSound: true, IsMusic: true });
    }

    [Fact]
    public void A_guards_line_replaces_the_one_before_and_a_state_without_one_is_silent()
    {
        var voices = ReferenceManager.Instance.voices;
        voices.PlayNPCVoiceOver(AICharacters.Guard, AIStates.Detect);
        voices.PlayNPCVoiceOver(AICharacters.Warden, AIStates.Catch);
        // There is no line for this state, so nothing new starts, and the Warden's line goes on.
        voices.PlayNPCVoiceOver(AICharacters.Warden, AIStates.None);

        Assert.Contains(Voices.Of(AICharacters.Warden, AIStates.Catch), Audio.Audible);
        Assert.DoesNotContain(Voices.Of(AICharacters.Guard, AIStates.Detect), Audio.Audible);
    }
}
