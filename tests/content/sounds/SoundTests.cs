/*
 * Checks the game's sounds by their samples alone, without playing them. Two lists feed the tests:
 * everything holds the clips, and loops names those that repeat. One-off effects must start and
 * end near silence, while loops are tested at the join between their end and their start.
 */
using System.Reflection;

namespace LastBell.Tests;

public class SoundTests
{
    /// <summary>
    /// World sounds that loop are listed by hand. One left out here is tested as an effect and must
    /// then fade to silence at both ends.
    /// </summary>
    static readonly AudioClip[] loops =
    [
        .. Sounds.Table().Where(entry => entry.type == SoundType.Loop).Select(entry => entry.clip!),
        WorldSounds.CarEngine, WorldSounds.Rotor, WorldSounds.Wings, WorldSounds.Fan, WorldSounds.Machine, WorldSounds.Rails,
        WorldSounds.Siren, WorldSounds.Water, WorldSounds.Boiling, WorldSounds.Fire, WorldSounds.Skitter,
    ];

    static readonly AudioClip[] everything =
    [
        .. Sounds.Table().Select(entry => entry.clip!), .. ClipsOf(typeof(WorldSounds)), .. ClipsOf(typeof(PlayerSounds)),
        .. Enum.GetValues<Ground>().SelectMany(ground => PlayerSounds.Steps(ground).Concat(PlayerSounds.Landings(ground))),
        .. Instruments.Drums, .. Instruments.Notes(Instrument.Piano),
        Voices.Say(Voices.Warden, "Who goes there? Back to class!"), Voices.Say(Voices.Girl, "The key is in the drawer."),
        Voices.Say(Voices.Boy, "... 123"),
    ];

    [Fact]
    public void Every_sound_name_has_a_clip_of_its_own()
    {
        var names = Enum.GetValues<SoundNames>().Except([SoundNames.NONE]).ToArray();
        // Clips are told apart by the sum of their first 2000 samples, so each must be at least
        // that long or the range throws.
        Assert.Equal(names.Length, names.DistinctBy(name => Sounds.Of(name).Samples[..2000].ToArray().Sum()).Count());
    }

    [Fact]
    public void No_sound_is_silent_clipped_or_off_centre() => Assert.All(everything, clip =>
    {
        float[] samples = [.. clip.Samples];
        Assert.InRange(samples.Max(Math.Abs), 0.05f, 0.9f);
        Assert.InRange(samples.Average(), -0.01f, 0.01f);
    });

    [Fact]
    public void Effects_begin_and_end_without_a_click() => Assert.All(everything.Except(loops), clip =>
    {
        Assert.InRange(clip.Samples[0], -0.002f, 0.002f);
        Assert.InRange(clip.Samples[^8..].ToArray().Max(Math.Abs), 0, 0.002f);
    });

    [Fact]
    public void The_join_of_a_loop_is_as_smooth_as_the_sound_around_it() => Assert.All(loops, clip =>
    {
        const int reach = 100;
        // The end followed by the start, as it is heard when the loop comes round. The join lies
        // between 99 and 100.
        float[] round = [.. clip.Samples[^reach..], .. clip.Samples[..reach]];
        // How sharply the wave turns at a sample: 0.1, 0.2, 0.3 gives 0, and 0.1, 0.2, 0.1 gives
        // 0.2.
        float Bend(int i) => Math.Abs(round[i - 1] - 2 * round[i] + round[i + 1]);

        // Starts at 1 and stops at 198, because Bend reads a neighbour on each side.
        float elsewhere = Enumerable.Range(1, 2 * reach - 2).Except([reach - 1, reach]).Max(Bend);
        Assert.InRange(Math.Max(Bend(reach - 1), Bend(reach)), 0, 1.5f * elsewhere);
    });

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("Bb3", 233)]
    [InlineData("F#5", 740)]
    public void Notes_are_in_tune(string note, int hertz)
    {
        float[] second = [.. Synth.Effect(1, s => s.Play(Instrument.Flute, 0, 2, note)).Samples];
        // The wave rises through zero once a cycle, so the count over one second is the pitch in
        // hertz.
        Assert.InRange(second.Zip(second.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0), hertz - 2, hertz + 2);
    }

    /// <summary>
    /// A property may hold one clip or an array of them. Any other type makes the cast throw.
    /// </summary>
    static IEnumerable<AudioClip> ClipsOf(Type library) => library.GetProperties(BindingFlags.Public | BindingFlags.Static)
        .SelectMany(property => property.GetValue(null) as AudioClip[] ?? [(AudioClip)property.GetValue(null)!]);
}
