/*
 * Builds the table that ties sound names to clips. Six group methods list the entries, Effect and
 * Loop wrap a clip with its name, and the entries field joins the groups into one dictionary when
 * the class is initialised. Of and Table only read from it afterwards, so the cost of making the
 * clips falls on the first use.
 */
using static LastBell.Content.Instrument;

namespace LastBell.Content;

/// <summary>The clip behind each sound name.</summary>
public static class Sounds
{
    /// <summary>
    /// ToDictionary throws on a repeated name, which would make the whole class unusable, so a
    /// SoundNames value may stand in one group only.
    /// </summary>
    static readonly Dictionary<SoundNames, SoundClip> entries =
        Interface().Concat(Rewards()).Concat(Setbacks()).Concat(Handling())
        .Concat(Machines()).Concat(Loops()).ToDictionary(entry => entry.name);

    /// <summary>
    /// A name without an entry throws KeyNotFoundException, so a new SoundNames value needs a place
    /// in one of the groups before it is asked for.
    /// </summary>
    public static AudioClip Of(SoundNames name) => entries[name].clip!;

    /// <summary>The clip table of the sound manager.</summary>
    public static List<SoundClip> Table() => [.. entries.Values];

    /// <summary>
    /// Reading WorldSounds here initialises that class, so its other clips are made along with this
    /// table.
    /// </summary>
    static SoundClip[] Loops() =>
    [
        Loop(SoundNames.MenuBG, Music.Menu),
        Loop(SoundNames.GamePlayBG, Music.Play),
        Loop(SoundNames.RollCallBg, Music.Hurry),
        Loop(SoundNames.MusicChair, Music.Party),
        Loop(SoundNames.JetPack, WorldSounds.Jet),
        Loop(SoundNames.TImerTik_Tik, WorldSounds.ClockTicking),
    ];

    /// <summary>
    /// Times in the recipes are seconds from the start of the clip, and a tune gives one step to
    /// each token of its string. In CountdownTik five tokens of .2 s make a second, so the notes
    /// start at 0, 1, 2 and 3 s; without one of the dots the later beats would come early. The last
    /// tokens end at 3.6 s, which leaves .3 s of the clip for the reverb.
    /// </summary>
    static SoundClip[] Interface() =>
    [
        Effect(SoundNames.ButtonClick, .12, s => s.Tone(0, .07, 620, 980).Tick(0, 2400, .3), .6),
        Effect(SoundNames.PlayButton, .7, s => s.Play(Marimba, 0, .06, "G4 C5 E5 G5").Play(Chime, .24, .1, "C6", .6).Reverb()),
        Effect(SoundNames.ButtonAppear, .2, s => s.Bubble(0, 380).Bubble(.06, 570, .7), .5),
        Effect(SoundNames.ButtonLock, .3, s => s
            .Repeat(2, 0, .12, t => s.Tone(t, .1, 196, 175, 1, Wave.Hollow, Envelope.Held)), .6),
        Effect(SoundNames.PopupAppear, .55, s => s.Swish(0, .18, 500, 2400, .4).Play(Marimba, .1, .07, "E5 A5"), .7),
        Effect(SoundNames.uiPopUp, .3, s => s.Tone(0, .14, 330, 880, 1, Wave.Hollow).Tone(.08, .2, 1320, 1320, .4), .6),
        Effect(SoundNames.Hint, .8, s => s.Play(Chime, 0, .11, "A5 E5").Reverb(), .6),
        Effect(SoundNames.Restart, .65, s => s.Swish(0, .25, 2600, 500, .4).Play(Marimba, 0, .07, "G5 E5 C5 G5")),
        Effect(SoundNames.Pop, .13, s => s.Tone(0, .1, 260, 1300).Noise(0, .015, 1800, 1800, .5)),
        Effect(SoundNames.TicTac, .25, s => s.Knock(0, 740).Noise(.03, .13, 2600, 3800, .15, Envelope.Swell), .7),
        Effect(SoundNames.CountdownTik, 3.9, s => s.Play(Organ, 0, .2, "G4 . . . . G4 . . . . G4 . . . . G5 - -").Reverb(), .8),
    ];

    /// <summary>
    /// Accents are placed by hand on the notes, so a change of step or tune must move them too. In
    /// LevelComplete the final note is the thirteenth token of all three parts: 12 steps of .12 s
    /// make 1.44 s, where the cymbal, the sparkle and the last of the four kicks fall. In the same
    /// way 5 × .11 = .55 in QuestUnlocked, 6 × .1 = .6 in SuccessMusicGame and .35 + 5 × .05 = .6
    /// in ChestOpen.
    /// </summary>
    static SoundClip[] Rewards() =>
    [
        Effect(SoundNames.LevelComplete, 2.8, s => s
            .Play(Trumpet, 0, .12, "E5 G5 . E5 F5 A5 . F5 G5 B5 D6 . C6 - - - - -")
            .Play(Piano, 0, .12, "G4 - - - A4 - - - B4 - - - E5 - - - - -", .6)
            .Play(Bass, 0, .12, "C3 - - . F2 - - . G2 - - . C3 - - - - -", .7)
            .Repeat(4, 0, .48, t => s.Kick(t, .7)).Cymbal(1.44, .2).Sparkle(1.44, .7, .2).Reverb(.4), 1.2),
        Effect(SoundNames.AchivementObjective, 1.3, s => s
            .Play(Chime, 0, .09, "G5 C6 E6 G6 - -").Play(Marimba, 0, .09, "C5 E5 G5 C6", .7).Reverb(.4)),
        Effect(SoundNames.SuccessMusicGame, 1.9, s => s
            .Play(Organ, 0, .1, "D5 G5 B5 . A5 B5 D6 - - -").Scatter(26, .6, 1, .15, .5, (t, level) => s.Clap(t, level))
            .Reverb()),
        Effect(SoundNames.QuestUnlocked, 1.6, s => s
            .Play(Trumpet, 0, .11, "F4 Bb4 D5 . C5 F5 - - -").Sparkle(.55, .5, .25).Reverb(.4)),
        Effect(SoundNames.ChestOpen, 1.7, s => s
            .Tick(0, 1700).Creak(.05, .35, 190, 330, .3).Play(Guitar, .35, .05, "C4 G4 C5 E5 G5 C6 - - -", .7).Sparkle(.6, .6, .3)
            .Reverb(.4)),
        Effect(SoundNames.powerupAppear, 1.1, s => s
            .Tone(0, .45, 260, 1040, .6, Wave.Hollow, Envelope.Swell, wobble: .1, wobbleRate: 22).Sparkle(.35, .3, .4)
            .Reverb(), .8),
        Effect(SoundNames.RightButton, .8, s => s
            .Tick(0, 2000, .4).Play(Chime, .02, .1, "E6 A6").Play(Marimba, .02, .1, "A5 C#6", .5), .8),
        Effect(SoundNames.Wink, .7, s => s.Tone(0, .08, 900, 2100, .6, shape: Envelope.Swell).Play(Chime, .07, .05, "E7"), .5),
        Effect(SoundNames.Hooping, .9, s => s.Noise(0, .3, 4200, 1800, .7, Envelope.Swell).Play(Xylophone, .22, .08, "C5 G5 E6")),
        Effect(SoundNames.CoinCollect, .7, s => s.Clang(0, 2100, .4, .12).Play(Chime, 0, .055, "G6 C7"), .7),
        Effect(SoundNames.CoinCollectTick, .12, s => s.Clang(0, 2350, 1, .11), .3),
        Effect(SoundNames.CoinSpread, 1, s => s
            .Scatter(18, 0, .7, 1900, 3300, (t, hertz) => s.Clang(t, hertz, 1.1 - t, .2)).Reverb(), .6),
        Effect(SoundNames.Health, .7, s => s.Play(Flute, 0, .08, "D5 F#5 A5 - -").Bubble(0, 440, .5).Reverb(), .7),
        Effect(SoundNames.EnergyPickup, .7, s => s
            .Tone(0, .22, 300, 1170, .7, Wave.Reedy, Envelope.Held, wobble: .12, wobbleRate: 45)
            .Play(Chime, .2, .06, "D6 A6"), .8),
        Effect(SoundNames.EnergySpread, .9, s => s
            .Repeat(9, 0, .07, t => s.Tone(t, .14, 420 + 900 * t, 760 + 1500 * t, 1, Wave.Hollow)).Reverb(), .7),
    ];

    /// <summary>
    /// Accents follow the notes here too: the second note of AiCaight is its third token, 2 × .11 =
    /// .22 s, where the second kick falls. Spikes starts its clangs at .06, .105 and .15 s, and 900
    /// + 4000t takes them through 1140, 1320 and 1500. In Death the thud at .62 s catches the end
    /// of the .65 s fall.
    /// </summary>
    static SoundClip[] Setbacks() =>
    [
        Effect(SoundNames.LevelFail, 2.2, s => s
            .Play(Clarinet, 0, .17, "G4 - Eb4 F4 D4 - C4 - - - -").Play(Bass, 0, .17, "C3 - - - G2 - C2 - - - -", .7).Reverb(.4)),
        Effect(SoundNames.Death, 1, s => s
            .Tone(0, .65, 880, 170, .6, Wave.Hollow, Envelope.Held, wobble: .04, wobbleRate: 9).Thud(.62, 110, 1.3, .3)),
        Effect(SoundNames.AiCaight, 1.1, s => s
            .Play(Trumpet, 0, .11, "D4 . G#4 - - - -").Play(Trumpet, 0, .11, "A3 . D4 - - - -", .8).Kick(0).Kick(.22).Reverb()),
        Effect(SoundNames.NPCElimination, .9, s => s
            .Tone(0, .22, 311, 294, 1, Wave.Reedy, Envelope.Held)
            .Tone(.27, .55, 247, 196, 1, Wave.Reedy, Envelope.Held, .03, 7), .8),
        Effect(SoundNames.Stuck, .7, s => s
            .Noise(0, .25, 1500, 300, .8, sharpness: 5).Tone(.05, .6, 210, 95, 1, Wave.Hollow, wobble: .25, wobbleRate: 11)),
        Effect(SoundNames.Spikes, .7, s => s
            .Swish(0, .1, 2500, 6000, .6).Repeat(3, .06, .045, t => s.Clang(t, 900 + 4000 * t)).Thud(.08, 130)),
        Effect(SoundNames.SpiderBite, .5, s => s
            .Noise(0, .18, 4000, 6000, .3, Envelope.Swell)
            .Repeat(2, .16, .13, t => s.Tick(t, 2600).Noise(t, .1, 1600, 500).Thud(t, 190, .6))),
    ];

    /// <summary>
    /// The parts are timed so that one movement leads into the next. The first four ticks of
    /// KeyInsert rise from 3200 to 3800 between 0 and .12 s, and its clang and knock share .36 s so
    /// that they sound as one. In CupBoardOpen the creak ends at .34 s, just before the last knock
    /// at .36 s.
    /// </summary>
    static SoundClip[] Handling() =>
    [
        Effect(SoundNames.Interaction, .4, s => s.Tick(0, 1500, .5).Play(Pizzicato, 0, .07, "D5 G5"), .7),
        Effect(SoundNames.Collection, .6, s => s.Bubble(0, 350).Play(Xylophone, .05, .06, "E5 G5 C6", .7), .9),
        Effect(SoundNames.Placeitem, .55, s => s.Knock(0, 300).Thud(0, 140, .6).Play(Marimba, .09, .1, "G5", .6)),
        Effect(SoundNames.Drop, .35, s => s.Thud(0, 150).Knock(0, 240, .5).Knock(.14, 270, .25), .8),
        Effect(SoundNames.Jump, .22, s => s.Tone(0, .2, 240, 720, 1, Wave.Hollow).Swish(0, .14, 700, 1800, .15), .55),
        Effect(SoundNames.Whoosh, .55, s => s.Swish(0, .35, 350, 2400).Swish(.2, .33, 2200, 600, .6), .8),
        Effect(SoundNames.KeyInsert, .6, s => s
            .Repeat(4, 0, .04, t => s.Tick(t, 3200 + 5000 * t, .4)).Tick(.28, 1500).Clang(.36, 1150, .6, .2).Knock(.36, 330), .8),
        Effect(SoundNames.Door, .8, s => s
            .Tick(0, 1400).Knock(.04, 220, .7).Creak(.1, .55, 260, 420, .25).Swish(.1, .6, 250, 500, .2), .7),
        Effect(SoundNames.CupBoardOpen, .55, s => s.Knock(0, 420, .6).Creak(.04, .3, 560, 440, .2).Knock(.36, 260), .7),
        Effect(SoundNames.Axe, .4, s => s
            .Knock(0, 210).Noise(0, .12, 2400, 900, .9).Thud(0, 120).Rubble(.08, .2, 600, 1300, .25)),
        Effect(SoundNames.HammerHitting, .45, s => s.Clang(0, 980, .8, .35).Thud(0, 150).Reverb()),
        Effect(SoundNames.ShovelDig, .7, s => s
            .Clang(0, 1350, .2, .12).Noise(0, .22, 1900, 600).Thud(.02, 100, .6)
            .Scatter(9, .3, .3, 500, 1800, (t, hertz) => s.Noise(t, .07, hertz, hertz, .35)), .8),
    ];

    /// <summary>
    /// Later parts begin where earlier ones end or shortly before, so changing one length opens a
    /// gap or an overlap. EngineStart cranks at 0, .14, .28 and .42 s; the last crank ends at .55
    /// s, just as the next tone starts, and the final tone comes in under that one at .92 s and
    /// ends at 1.67 s, inside the 1.7 s clip. RollCallStart strikes 34 times, .055 s apart, the
    /// last at about 1.8 s, which leaves a second for the reverb.
    /// </summary>
    static SoundClip[] Machines() =>
    [
        Effect(SoundNames.RollCallStart, 2.8, s => s
            .Repeat(34, 0, .055, t => s.Note(Bell, t, 83, .05).Tick(t, 3000, .6)).Reverb(.4), .8),
        Effect(SoundNames.EngineStart, 1.7, s => s
            .Repeat(4, 0, .14, t => s.Tone(t, .13, 95, 150, .6, Wave.Buzz, Envelope.Swell).Tick(t, 900, .3))
            .Tone(.55, .5, 50, 130, 1, Wave.Buzz, Envelope.Held, .15, 28)
            .Tone(.92, .75, 125, 52, 1, Wave.Buzz, Envelope.Held, .15, 22)
            .Noise(.55, 1.1, 400, 200, .3, Envelope.Swell)),
        Effect(SoundNames.CarCrash, 1.4, s => s
            .Thud(0, 80, 1.6, .5).Noise(0, .8, 1800, 300, 1.2, sharpness: .6).Clang(.02, 410, .7, .6).Rubble(.15, 1, 200, 900, .6)
            .Reverb(), 1.3),
        Effect(SoundNames.Drilling, 1.6, s => s
            .Tone(0, .3, 120, 420, .7, Wave.Buzz, Envelope.Held).Tone(.22, 1.05, 420, 380, .7, Wave.Buzz, Envelope.Held, .04, 40)
            .Noise(.25, 1, 2600, 2000, .3, Envelope.Held).Tone(1.1, .48, 390, 90, .7, Wave.Buzz), .7),
        Effect(SoundNames.Fire_Breath, 2.2, s => s
            .Thud(0, 90).Noise(0, 2.1, 700, 300, 1, Envelope.Held, .5)
            .Scatter(30, .1, 1.8, 1800, 5000, (t, hertz) => s.Tick(t, hertz, .4))),
        Effect(SoundNames.DragTrolley, 2.4, s => s
            .Noise(0, 2.3, 160, 300, .7, Envelope.Swell).Repeat(7, .1, .3, t => s.Knock(t, 190, .5).Knock(t + .09, 230, .4))
            .Repeat(3, .3, .6, t => s.Creak(t, .16, 1150, 1400, .1)), .8),
        Effect(SoundNames.Pimble_Sliding, 1.7, s => s
            .Swish(0, 1.6, 2400, 700, .35).Vowel(.05, .4, 380, 640, (400, 2600)).Vowel(.35, 1.15, 630, 390, (400, 2800))
            .Reverb(), .8),
    ];

    /// <summary>
    /// The name serves both as the key of the table and, as text, as the name of the clip. The
    /// sound type is left to the SoundClip constructor, whereas Loop sets it.
    /// </summary>
    static SoundClip Effect(SoundNames name, double seconds, Action<Synth> recipe, double loudness = 1) =>
        new(name, Synth.Effect(seconds, recipe, loudness, name.ToString()));

    static SoundClip Loop(SoundNames name, AudioClip clip) => new(name, clip, SoundType.Loop);
}
