/*
 * Makes the clips for the player's steps, landings, cries and moves. ForEachGround calls Tread for
 * each ground and pitch when the class is initialised, and Steps and Landings then copy the clips
 * out of the lookups into fresh arrays. The cries are asked of Voices on each read instead, so
 * initialising this class does not touch Voices.
 */
using static LastBell.Content.Synth;

namespace LastBell.Content;

/// <summary>What a foot can come down on.</summary>
public enum Ground { Tile, Wood, Carpet, Grass, Metal, Water }

/// <summary>The sounds of Pimble's own body. Each array is the caller's to keep.</summary>
public static class PlayerSounds
{
    /// <summary>Steps differ a little in pitch, so that a run does not sound like a machine.</summary>
    static readonly double[] strides = [0.9, 0.97, 1.04, 1.12];

    /// <summary>
    /// Static initialisers run from top to bottom, so strides must stay above this field or it
    /// would still be null here. Four pitches on six grounds make 24 clips. The pitch scales the
    /// length too, from .18 s at 0.9 to .224 s at 1.12.
    /// </summary>
    static readonly ILookup<Ground, AudioClip> steps = ForEachGround(strides, (ground, pitch) =>
        Effect(.2 * pitch, s => Tread(s, ground, pitch), .45, $"{ground} step"));

    static readonly ILookup<Ground, AudioClip> landings = ForEachGround([0.75, 0.82], (ground, pitch) =>
        Effect(.4 * pitch, s => Tread(s, ground, pitch).Thud(0, 110 * pitch), .9, $"{ground} landing"));

    public static AudioClip[] Jumps =>
        [Voices.Say(Voices.Pimble, "Hup!"), Voices.Say(Voices.Pimble, "Ho!"), Voices.Say(Voices.Pimble, "Ha!")];
    public static AudioClip[] Successes => [Voices.Say(Voices.Pimble, "Hooray!"), Voices.Say(Voices.Pimble, "I did it!")];
    public static AudioClip Hurt => Voices.Say(Voices.Pimble, "Ow, ow.");

    /// <summary>
    /// Three swishes start at 0, .13 and .26 s, and their second frequency climbs with t: 2200,
    /// 2590, 2980.
    /// </summary>
    public static AudioClip Spin { get; } = Effect(.5, s => s.Repeat(3, 0, .13, t => s.Swish(t, .2, 700, 2200 + 3000 * t)), .6);
    public static AudioClip Dash { get; } = Effect(.4, s => s
        .Noise(0, .38, 2800, 500, sharpness: 2).Tone(0, .15, 200, 500, .4), .7);
    public static AudioClip Stomp { get; } = Effect(.5, s => s.Thud(0, 85, 1.4, .4).Rubble(.04, .25, 250, 600, .3), 1.2);
    public static AudioClip GliderOpen { get; } = Effect(.4, s => s
        .Swish(0, .2, 400, 1600, .6).Noise(.16, .2, 700, 300).Thud(.16, 170, .6), .7);
    public static AudioClip GliderClose { get; } = Effect(.3, s => s.Swish(0, .22, 1700, 450).Tick(.2, 1500, .6), .5);

    public static AudioClip[] Steps(Ground ground) => [.. steps[ground]];
    public static AudioClip[] Landings(Ground ground) => [.. landings[ground]];

    /// <summary>
    /// ToLookup runs the query at once and keeps the order of the pitches within a ground. A value
    /// outside the enum finds an empty group, so Steps and Landings give an empty array for it
    /// instead of throwing.
    /// </summary>
    static ILookup<Ground, AudioClip> ForEachGround(double[] pitches, Func<Ground, double, AudioClip> make) =>
        (from ground in Enum.GetValues<Ground>() from pitch in pitches select (ground, clip: make(ground, pitch)))
        .ToLookup(each => each.ground, each => each.clip);

    /// <summary>
    /// Water has no arm of its own and takes the last one, as would a ground added to the enum
    /// without a case here.
    /// </summary>
    static Synth Tread(Synth s, Ground ground, double pitch) => ground switch
    {
        Ground.Tile => s.Thud(0, 190 * pitch, .8, .07).Noise(0, .04, 1700 * pitch, 1200, .6).Tick(.035, 1400 * pitch, .2),
        Ground.Wood => s.Knock(0, 210 * pitch).Knock(.04, 290 * pitch, .3),
        Ground.Carpet => s.Thud(0, 120 * pitch, .7, .1).Noise(0, .1, 500 * pitch, 300, .3, Envelope.Swell),
        Ground.Grass => s.Thud(0, 110 * pitch, .4, .08).Noise(0, .12, 3000 * pitch, 1700, .3, Envelope.Swell),
        Ground.Metal => s.Thud(0, 170 * pitch, .7, .07).Clang(0, 480 * pitch, .6, .16),
        _ => s.Noise(0, .16, 2200 * pitch, 900, .7).Bubble(.02, 420 * pitch, .6).Bubble(.07, 640 * pitch, .3),
    };
}
