/*
 * Checks sound both as game state, meaning what plays and for how long, and as the samples that
 * leave the mixer. The hum is one second of constant 0.5, so an expected level can be read as a
 * gain on that value. Tests of samples go through Listen, which renders the hum, connects
 * Audio.Output to the mixer and alternates game steps with mixing. Its result is interleaved, left
 * before right, and later calls carry on with the same mixer and sources.
 */
namespace LastBell.Tests;

public sealed class AudioTests : IDisposable
{
    /// <summary>
    /// A sixtieth of a second is 800 samples for each channel.
    /// </summary>
    const int Rate = 48000, Frame = Rate / 60;

    readonly TestGame game = new();
    readonly SoundMixer mixer = new(Rate);
    readonly AudioClip hum = new(1, samples => samples.AsSpan().Fill(0.5f));
    readonly SoundSource source = new SceneObject("Speaker").Add<SoundSource>();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(2, 1, 0.5f)]
    [InlineData(1, 0, 1)]
    public void A_clip_lasts_its_length_in_real_time_without_being_rendered(float pitch, float timeScale, float seconds)
    {
        // A stopped game clock must not hold the sound up, whereas pitch 2 halves the second to
        // 0.5.
        Clock.Scale = timeScale;
        source.pitch = pitch;
        source.PlayOnce(hum);

        Assert.Equal(seconds, game.PlayUntil(() => !source.IsPlaying), 0.02f);
        Assert.Equal([hum], Audio.Played);
        Assert.False(hum.IsRendered);
    }

    [Fact]
    public void A_loop_follows_its_object_and_resumes_where_it_was_paused()
    {
        var siren = new SceneObject("Siren").Add(new SoundSource { clip = hum, loop = true, playOnEnable = true });
        // Two and a half rounds of a one-second loop leave it at 0.5, and the pause must not add
        // its 0.3.
        game.Play(2.5f);
        siren.Pause();
        game.Play(0.3f);
        Assert.False(siren.IsPlaying);
        siren.Play();
        Assert.Equal(0.5f, siren.Time, 0.02f);

        siren.Owner.Deactivate();
        // Asking an inactive object to play makes nothing audible; waking it does, as playOnEnable
        // is set.
        siren.Play();
        Assert.Empty(Audio.Audible);
        siren.Owner.Activate();
        Assert.Equal([hum], Audio.Audible);
    }

    /// <summary>
    /// -6.02 decibels halve 0.5 to 0.25. A source 4 to the right of the camera loses level on the
    /// left only, and at 40 it is out of earshot.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.5f, 0.5f)]
    [InlineData(-6.02f, 0, 0.25f, 0.25f)]
    [InlineData(-80, 0, 0, 0)]
    [InlineData(0, 4, 0.15f, 0.5f)]
    [InlineData(0, 40, 0, 0)]
    public void The_output_follows_the_group_and_the_place(float decibels, float x, float left, float right)
    {
        new SceneObject("Camera").Add<Camera>();
        source.group = new MixerGroup("Effects");
        source.spatialBlend = 1;
        source.PlayOnce(hum);
        Listen(2);

        Audio.SetLevel("Effects", decibels);
        source.Transform.Position = new(x, 0, 0);
        var heard = Listen(2);
        Assert.Equal(left, heard[^2], 0.01f);
        Assert.Equal(right, heard[^1], 0.01f);
    }

    [Fact]
    public void Many_sounds_at_once_do_not_clip_and_stopping_does_not_click()
    {
        for (int i = 0; i < 6; i++)
            source.PlayOnce(hum);
        // Six hums add up to 3, which has to be held just below 1.
        Assert.InRange(Listen(2).Max(), 0.9f, 1);

        source.Stop();
        var heard = Listen(2);
        // The first sample after the stop is still loud and the last is 0; with neighbours at most
        // 0.02 apart, that has to be a fade.
        Assert.True(heard[0] > 0.5f && heard[^1] == 0);
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.02f));
    }

    [Fact]
    public void A_loop_goes_round_its_join_without_a_step()
    {
        // Five whole waves, at their peak where the clip ends and begins again.
        var wave = new AudioClip(0.1f, samples =>
        {
            for (int i = 0; i < samples.Length; i++)
                samples[i] = 0.5f * MathF.Cos(MathF.Tau * 5 * i / samples.Length);
        });
        wave.Render();
        source.clip = wave;
        source.loop = true;
        source.Play();

        // Keeps the left channel and skips the first 0.1 seconds, one round of the clip, so that
        // the start of the sound is not measured.
        float[] left = [.. Listen(60).Where((_, i) => i % 2 == 0).Skip(Rate / 10)];

        // Five waves in 0.1 seconds are 50 a second, so neighbouring samples differ by at most
        // about 0.0033; a break at the join would exceed that.
        float steepest = 0.5f * MathF.Tau * 50 / Rate;
        Assert.All(left.Zip(left.Skip(1)), pair => Assert.InRange(MathF.Abs(pair.Second - pair.First), 0, steepest * 1.05f));
        Assert.InRange(left.Max(), 0.49f, 0.5f);
    }

    [Fact]
    public void Pausing_everything_holds_the_output_where_it_is()
    {
        // The hum lasts 60 frames: 30 before the pause and 25 after it leave 5, so the last ten
        // outlive it. The 90 paused frames must use up none.
        source.PlayOnce(hum);
        Listen(30);
        Audio.IsPaused = true;
        Assert.Equal(0, Listen(90)[^1]);
        Audio.IsPaused = false;
        Assert.Equal(0.5f, Listen(25)[^1]);
        Assert.Equal(0, Listen(10)[^1]);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_minimised_game_falls_silent_although_it_plays_no_frames()
    {
        source.PlayOnce(hum);
        var heard = Listen(2);
        Machine.IsInBackground = true;
        // Mixes without stepping the game, so the silence has to come from the mixing itself.
        mixer.Mix(heard);
        Assert.Equal(0, heard[^1]);

        Machine.IsInBackground = false;
        Assert.Equal(0.5f, Listen(2)[^1]);
    }

    /// <summary>
    /// Steps before each mix, so that the mixer has been given that frame's state when it fills the
    /// frame's 800 pairs.
    /// </summary>
    float[] Listen(int frames)
    {
        hum.Render();
        Audio.Output = mixer.Submit;
        var heard = new float[frames * Frame * 2];
        for (int i = 0; i < frames; i++)
        {
            game.Step();
            mixer.Mix(heard.AsSpan(i * Frame * 2, Frame * 2));
        }
        return heard;
    }
}
