/*
 * Makes the effects and loops for things in a level from Synth recipes. Initialisers set the
 * properties, so the clips are made together, once, when the class is initialised, and callers
 * share them. In the loops the repeats divide the length evenly, so the pattern carries on over
 * the seam; a change of length, count or gap must keep that. Sounds takes Jet and ClockTicking
 * from here into its own table.
 */
using static LastBell.Content.Instrument;
using static LastBell.Content.Synth;

namespace LastBell.Content;

/// <summary>What things in a level play on sources of their own.</summary>
public static class WorldSounds
{
    // Platforming.
    public static AudioClip Coin { get; } = Effect(.55, s => s.Play(Chime, 0, .05, "A6 D7").Clang(0, 2600, .3, .08), .55);
    public static AudioClip CoinBounce { get; } = Effect(.18, s => s.Clang(0, 1900, 1, .16), .3);
    public static AudioClip Star { get; } = Effect(1.6, s => s
        .Play(Chime, 0, .07, "C5 E5 G5 A5 C6 E6 G6 -").Sparkle(.45, .5, .4).Reverb(.5));
    public static AudioClip Heart { get; } = Effect(.7, s => s.Play(Marimba, 0, .09, "F5 A5 F6").Bubble(0, 300, .6), .8);
    public static AudioClip Spring { get; } = Effect(.6, s => s
        .Tone(0, .58, 150, 520, 1, Wave.Hollow, wobble: .22, wobbleRate: 19).Thud(0, 130, .5));
    public static AudioClip Break { get; } = Effect(.7, s => s
        .Noise(0, .16, 2200, 700).Thud(0, 130).Rubble(.02, .5, 300, 1000, .7));
    public static AudioClip Checkpoint { get; } = Effect(1, s => s
        .Swish(0, .2, 600, 2000, .3).Play(Trumpet, .05, .1, "G4 C5 E5 - -").Reverb());
    public static AudioClip PanelDown { get; } = Effect(.3, s => s
        .Tick(0, 1300).Knock(.04, 200).Tone(.05, .22, 520, 780, .4), .7);
    public static AudioClip PanelUp { get; } = Effect(.3, s => s.Knock(0, 260).Tone(.02, .22, 700, 440, .4), .5);
    public static AudioClip Squash { get; } = Effect(.4, s => s
        .Tone(0, .2, 700, 130, 1, Wave.Reedy).Bubble(.18, 450, .7).Thud(0, 120));

    /// <summary>
    /// The falling tone lasts until .5 s and the rising one starts at .3 s, so the two cross before
    /// the second goes on alone to .85 s.
    /// </summary>
    public static AudioClip Portal { get; } = Effect(1.1, s => s
        .Tone(0, .5, 1200, 200, .7, shape: Envelope.Swell, wobble: .2, wobbleRate: 16)
        .Tone(.3, .55, 250, 1700, .7, shape: Envelope.Swell, wobble: .2, wobbleRate: 22).Swish(0, .8, 400, 3000, .3)
        .Reverb(.5), .8);

    // Machines, furniture and toys.
    public static AudioClip Switch { get; } = Effect(.16, s => s.Tick(0, 2400).Tick(.05, 1500).Knock(.05, 380, .5), .6);
    public static AudioClip Drawer { get; } = Effect(.55, s => s
        .Noise(0, .38, 350, 650, .5, Envelope.Held, 2.5).Knock(.36, 230), .6);
    /// <summary>
    /// Turns start at 0, .33 and .66 s, with a clang .24 s into each, as its .25 s creak ends. The
    /// last clang comes at .9 s and has its .2 s inside the 1.2 s clip.
    /// </summary>
    public static AudioClip Valve { get; } = Effect(1.2, s => s
        .Repeat(3, 0, .33, t => s.Creak(t, .25, 620, 860, .5).Clang(t + .24, 520, .5, .2)), .6);
    /// <summary>
    /// The strength 1 - t fades the later hits; they are scattered over .5 s, so it does not fall
    /// below about .5.
    /// </summary>
    public static AudioClip MetalCrash { get; } = Effect(1, s => s
        .Thud(0, 110).Scatter(6, 0, .5, 350, 900, (t, hertz) => s.Clang(t, hertz, 1 - t)));
    public static AudioClip Punch { get; } = Effect(.35, s => s
        .Swish(0, .09, 600, 1800, .4).Thud(.07, 120, 1.2, .25).Clap(.07, .5));
    public static AudioClip Zap { get; } = Effect(.5, s => s
        .Tone(0, .45, 140, 100, 1, Wave.Buzz, wobble: .6, wobbleRate: 53).Noise(0, .3, 5000, 3000, .4), .7);
    /// <summary>
    /// The two tones lie 9 Hz apart and beat against each other about nine times a second, which
    /// roughens the sound.
    /// </summary>
    public static AudioClip Buzzer { get; } = Effect(.5, s => s
        .Tone(0, .45, 147, 147, 1, Wave.Buzz, Envelope.Held).Tone(0, .45, 156, 156, .6, Wave.Reedy, Envelope.Held), .7);
    public static AudioClip Whistle { get; } = Effect(.7, s => s
        .Tone(0, .6, 2250, 2350, 1, null, Envelope.Held, .04, 34).Noise(0, .6, 2300, 2300, .3, Envelope.Held).Reverb(), .5);
    public static AudioClip Horn { get; } = Effect(.55, s => s
        .Play(Trumpet, 0, .1, "F4 . F4 - -").Play(Trumpet, 0, .1, "A4 . A4 - -"));
    public static AudioClip Brush { get; } = Effect(.8, s => s
        .Repeat(2, 0, .38, t => s.Swish(t, .2, 1800, 3400).Swish(t + .18, .2, 3000, 1500, .7)), .4);
    public static AudioClip Throw { get; } = Effect(.3, s => s.Swish(0, .27, 500, 1900), .6);
    public static AudioClip BallBounce { get; } = Effect(.3, s => s.Thud(0, 135).Tone(0, .26, 610, 600, .15), .8);
    public static AudioClip BallShot { get; } = Effect(.22, s => s.Tone(0, .16, 520, 130).Noise(0, .06, 1500, 600, .7), .8);
    public static AudioClip WaterShot { get; } = Effect(.3, s => s
        .Noise(0, .27, 3800, 1500, .8, sharpness: 2).Bubble(0, 500).Bubble(.07, 700, .5), .6);

    /// <summary>
    /// The scattered value is a pitch for the nine voices, which glide up by 15 percent, as from
    /// 300 to 345, but a loudness from .15 to .5 for the claps.
    /// </summary>
    public static AudioClip Cheer { get; } = Effect(1.8, s => s
        .Scatter(9, 0, .35, 300, 520, (t, hertz) => s.Vowel(t, 1, hertz, hertz * 1.15, (750, 2100), .3))
        .Scatter(30, .1, 1.4, .15, .5, (t, level) => s.Clap(t, level)).Reverb(.6), .8);

    // Liquids.
    public static AudioClip Splash { get; } = Effect(.9, s => s
        .Noise(0, .6, 2600, 900, sharpness: .7).Thud(0, 120, .6)
        .Scatter(10, .1, .6, 350, 1100, (t, hertz) => s.Bubble(t, hertz, .7 - t * .8)));
    /// <summary>
    /// The nine bubbles start .13 s apart, so t reaches 1.04 and their pitch climbs from 240 to
    /// about 510, as when a vessel fills.
    /// </summary>
    public static AudioClip Pour { get; } = Effect(1.3, s => s
        .Noise(0, 1.2, 1200, 2200, .25, Envelope.Swell).Repeat(9, 0, .13, t => s.Bubble(t, 240 + 260 * t)), .7);
    public static AudioClip Sizzle { get; } = Effect(1.8, s => s
        .Noise(0, 1.75, 6000, 4000, .6, Envelope.Held).Scatter(22, 0, 1.5, 600, 1600, (t, hertz) => s.Bubble(t, hertz, .5)), .5);

    // Loops.
    /// <summary>Idling; raise the source's pitch with the speed, up to about 2.5.</summary>
    public static AudioClip CarEngine { get; } = Loop(1, s => s
        .Drone(54, 1, Wave.Buzz, .12, 18).Drone(108, .3, Wave.Hollow)
        .Repeat(18, 0, 1 / 18.0, t => s.Noise(t, .06, 420, 260, .6)));

    public static AudioClip Jet { get; } = Loop(2, s => s.Wash(260).Wash(1500, .4).Drone(82, .3, Wave.Reedy, .1, 14));
    /// <summary>
    /// Fourteen strokes of 1/14 s fill the second exactly. The 14.0 matters: 1 / 14 in whole
    /// numbers is 0, which would pile the strokes up at the start.
    /// </summary>
    public static AudioClip Rotor { get; } = Loop(1, s => s
        .Repeat(14, 0, 1 / 14.0, t => s.Noise(t, .08, 700, 250).Thud(t, 110, .5, .07)).Drone(440, .05, Wave.Reedy));
    public static AudioClip Wings { get; } = Loop(1.2, s => s.Repeat(3, 0, .4, t => s.Swish(t, .26, 900, 300)), .35);
    public static AudioClip Fan { get; } = Loop(2, s => s.Wash(480).Drone(96, .3, Wave.Hollow, .05, 8), .35);
    /// <summary>
    /// Eight knocks .25 s apart fill the two seconds, and the tick at t + .125 falls halfway
    /// between them, also across the seam.
    /// </summary>
    public static AudioClip Machine { get; } = Loop(2, s => s
        .Drone(60, .6, Wave.Reedy).Wash(300, .3).Repeat(8, 0, .25, t => s.Knock(t, 170, .5).Tick(t + .125, 1300, .2)), .35);
    public static AudioClip Rails { get; } = Loop(1.6, s => s
        .Wash(200, .7).Wash(2800, .1, 6).Repeat(4, 0, .4, t => s.Clang(t, 310, .6, .12).Clang(t + .1, 270, .5, .12)));
    /// <summary>
    /// Both drones get the same .22 and 1, so they sway together and stay an octave apart.
    /// </summary>
    public static AudioClip Siren { get; } = Loop(2, s => s
        .Drone(660, 1, Wave.Hollow, .22, 1).Drone(330, .3, Wave.Sine, .22, 1), .4);
    /// <summary>
    /// The bubbles are scattered over the full three seconds, as in Boiling and Fire; a shorter
    /// span would leave a bare stretch in each round.
    /// </summary>
    public static AudioClip Water { get; } = Loop(3, s => s
        .Wash(1100, .7, .5).Wash(300, .4).Scatter(45, 0, 3, 350, 1300, (t, hertz) => s.Bubble(t, hertz, .45)));
    public static AudioClip Boiling { get; } = Loop(3, s => s
        .Wash(240, .2).Scatter(36, 0, 3, 160, 520, (t, hertz) => s.Bubble(t, hertz)), .4);
    public static AudioClip Fire { get; } = Loop(3, s => s
        .Wash(280, .7, .5).Scatter(34, 0, 3, 1500, 5000, (t, hertz) => s.Tick(t, hertz, .7)), .4);
    /// <summary>
    /// Bursts start at 0 and .75 s and spread their ticks over .45 s, so about .3 s of quiet
    /// follows both, the second time up to the seam.
    /// </summary>
    public static AudioClip Skitter { get; } = Loop(1.5, s => s
        .Repeat(2, 0, .75, start => s.Scatter(8, start, .45, 2200, 3800, (t, hertz) => s.Tick(t, hertz))), .2);
    /// <summary>
    /// Beats at 0 and .5 s keep their half-second spacing when the one-second clip repeats; any
    /// other length would make the clock limp.
    /// </summary>
    public static AudioClip ClockTicking { get; } = Loop(1, s => s
        .Tick(0, 2600).Knock(0, 1050, .7).Tick(.5, 1900).Knock(.5, 790, .7), .6);
}
