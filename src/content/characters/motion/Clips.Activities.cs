using static LastBell.Content.Poser;
using static LastBell.Content.Poses;
using static LastBell.Engine.Maths;

namespace LastBell.Content;

// What the player does to things. Apart from the two tools' loops, each plays once and ends standing.
public static partial class Clips
{
    /// <summary>The placeholder that an interaction replaces with its own clip.</summary>
    public static readonly AnimationClip Activity = Once("Activity", (0, Stand), (.25, Ready), (.5, Stand));

    public static readonly AnimationClip Use = Work("Use", .22, WindUp, Reach, Reach with { Right = (80, 4, 30, 20) }, Reach);

    public static readonly AnimationClip PushButton = Once("Push Button",
        (0, Stand), (.25, WindUp with { Brows = 1 }), (.38, Reach), (.55, Reach with { Hips = (0, -.05, .08), Grin = 1 }),
        (.9, Stand));

    public static readonly AnimationClip Place = Once("Place",
        (0, Ready), (.2, Stand with { Chest = (-8, 0, 0), Arms = (65, 12, 40, 10) }), (.5, Stoop),
        (.65, Stoop with { Arms = (72, 24, 8, 0), Grin = .8 }), (.9, Stand with { Stretch = .03, Grin = .8 }), (1.05, Stand));

    public static readonly AnimationClip Unlock = Work("Unlock", .2, WindUp, Reach with { Right = (72, 6, 26, 0) },
        Reach with { Right = (72, 24, 30, 70), Head = (0, 14, -12), Worry = -.6 }, Reach with { Right = (72, 6, 26, 0) },
        Reach with { Right = (72, 28, 30, 85), Head = (0, 14, -14), Grin = 1 });

    public static readonly AnimationClip TurnValve = Work("Turn Valve", .27, Wrench, Wrench.Mirrored, Wrench, Wrench.Mirrored,
        Wrench, Wrench.Mirrored);

    public static readonly AnimationClip Pour = Work("Pour", .34, Reach with { Right = (60, 10, 50, 0) }, Tipping,
        Tipping with { Right = (82, 58, 30, 95), Gasp = .6 }, Tipping, Reach with { Right = (60, 10, 50, 0), Grin = 1 });

    public static readonly AnimationClip Dig = Work("Dig", .24, Raise, Stab, Toss, Raise, Stab, Toss, Raise, Stab, Toss);

    /// <summary>One second, with the blade in the ground half-way through.</summary>
    public static readonly AnimationClip DigOnce = Work("Dig Once", .25, Raise, Stab, Toss);

    /// <summary>The blows land at 0.5, 0.75 and 1 s.</summary>
    public static readonly AnimationClip ThreeBlows = Once("Three Blows",
        (0, Stand), (.36, Overhead), (.5, Strike), (.64, Overhead), (.75, Strike), (.89, Overhead), (1, Strike), (1.25, Stand));

    public static readonly AnimationClip Hammer = Once("Hammer",
        (0, Stand), (.28, Overhead), (.38, Strike), (.48, Strike), (.76, Overhead), (.86, Strike), (1, Strike), (1.3, Stand));

    public static readonly AnimationClip Hitting = Loop("Hitting", .5, (0, Ready), (.22, Overhead), (.32, Strike), (.39, Strike));

    public static readonly AnimationClip Drilling = Cycle("Drilling", .1, angle => Ready with
    {
        Chest = (10 + 1.5 * Sin(angle), 0, 0), Head = (-8, 0, 2 * Cos(angle)), Arms = (54 + 3 * Sin(angle), 6, 36, 22),
        Eyes = -.5, Worry = -1, Grin = .8,
    });

    public static readonly AnimationClip Paint = Work("Paint", .24, Daub(125, 35), Daub(65, 10), Daub(125, 15), Daub(65, -12),
        Daub(120, -5),
        Akimbo with { Head = (0, 0, 12), Grin = 1 });

    public static readonly AnimationClip Throw = Once("Throw",
        (0, Stand), (.28, Overhead with
        {
            Chest = (-14, 38, 0), Head = (6, -32, 0), Left = (70, 20, 15, 0), LeftFoot = (0, .08, .1, -15),
        }),
        (.4, Reach with { Right = (115, 14, 8, 0), Grin = 1 }), (.55, Strike with { RightFoot = (0, .08, -.14, 45) }),
        (.9, Stand));

    /// <summary>Winds the arm up twice, and lands the blow after one second.</summary>
    public static readonly AnimationClip Punch = Once("Punch",
        (0, Stand), (.2, Overhead), (.4, WindUp), (.6, Overhead), (.86, WindUp with { Chest = (-10, 45, 0), Worry = -1 }),
        (1, Strike with { Shift = (0, .1, .35), Right = (105, 0, 0, 0) }), (1.3, Strike with { Shift = (0, 0, .3) }),
        (1.8, Stand));

    /// <summary>Leans into the kick of the flame gun for two seconds.</summary>
    public static readonly AnimationClip Scorch = Work("Scorch", .3, Reach, Braced(-12), Braced(12), Braced(-12), Braced(12), Reach);

    public static readonly AnimationClip Punched = Once("Punched",
        (0, Startled), (.12, Startled with
        {
            Tumble = (-35, 0, 0), Shift = (0, .15, -.2), Arms = (85, 25, 10, 0), Feet = (.05, .12, .22, -20), Eyes = -.9,
        }),
        (.4, OnFloor with { Shift = (0, 0, -.3), Stretch = -.1 }),
        (.7, OnFloor with { Shift = (0, 0, -.3), Head = (0, 0, 14), Dizzy = 1 }),
        (1.1, OnFloor with { Shift = (0, 0, -.3), Head = (0, 0, -14), Dizzy = 1 }), (1.45, Squat with { Shift = (0, 0, -.1) }),
        (1.8, Stand));

    /// <summary>Unlike the other activities, this ends seated.</summary>
    public static readonly AnimationClip SitDown = Once("Sit Down",
        (0, Stand), (.15, Squat), (.35, Seated with { Shift = (0, .16, 0), Arms = (10, 60, 20, 0), Grin = 1 }),
        (.5, Seated with { Stretch = -.06, Grin = 1 }), (.7, Seated));

    /// <summary>Ends curled up half a metre higher and further forward.</summary>
    public static readonly AnimationClip ClimbIn = Once("Climb In",
        (0, Stand), (.25, Squat with { Arms = (95, 20, 25, 0) }),
        (.55, Stoop with { Shift = (0, .2, .15), LeftFoot = (0, .22, .16, 0), RightFoot = (0, -.05, -.15, 50) }),
        (.85, Tuck with { Shift = (0, .35, .4), Tumble = (50, 0, 0), LeftFoot = (0, .05, -.1, 50) }),
        (1.2, Tuck with { Shift = (0, .3, .6), Tumble = (35, 0, 0), Stretch = -.15 }));

    static Pose Stoop => Squat with { Hips = (0, -.11, -.03), Chest = (20, 0, 0), Arms = (74, 10, 14, 10), Stretch = 0 };
    static Pose Tipping => Reach with { Chest = (10, -14, 10), Head = (10, 12, 8), Right = (80, 42, 30, 75) };

    static Pose Wrench => Ready with
    {
        Hips = (.03, -.07, 0), Chest = (10, 0, -13), Head = (-6, 0, 5), Left = (104, 10, 26, 25), Right = (52, 10, 30, 25),
        Worry = -1, Eyes = -.4,
    };

    static Pose Raise => Ready with { Chest = (-4, 14, 0), Left = (62, 0, 45, 45), Right = (40, 24, 70, 20), Brows = .6 };
    static Pose Stab =>
        Stoop with { Chest = (28, -6, 0), Left = (48, 0, 12, 35), Right = (34, 8, 10, 15), Worry = -1, Eyes = -.4 };
    static Pose Toss =>
        Stand with { Chest = (-10, 42, 0), Head = (0, -14, 0), Left = (90, 0, 40, 45), Right = (70, 35, 60, 0), Gasp = .7 };

    static Pose Overhead => Stand with
    {
        Hips = (0, -.02, -.04), Chest = (-14, 18, 4), Head = (6, -14, 0), Right = (130, 42, 60, 0), Left = (35, 25, 40, 0),
        Brows = .6, Worry = -.7,
    };

    static Pose Strike => Stand with
    {
        Hips = (0, -.08, .04), Chest = (24, -20, 0), Head = (-14, 16, 0), Right = (62, 6, 8, 0), Left = (-30, 25, 40, 0),
        Eyes = -.6, Worry = -1, Grin = .8,
    };

    static Pose Braced(double aside) => Reach with { Chest = (-6, aside - 14, 0), Eyes = -.5, Worry = -1, Grin = 1 };

    static Pose Daub(double height, double aside) =>
        Reach with
        {
            Chest = (20 - height / 8, aside / 2 - 18, 0), Head = (18 - height / 4, 14, 6), Right = (height, aside, 20, 0),
        };

    /// <summary>From standing through evenly timed drawings and back.</summary>
    static AnimationClip Work(string name, double beat, params Pose[] drawings) =>
        Once(name, [.. drawings.Prepend(Stand).Append(Stand).Select((pose, i) => (i * beat, pose))]);
}
