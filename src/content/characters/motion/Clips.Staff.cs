/*
 * Holds the drawings and timings of the guards' clips, built once when the class is initialised.
 * Poser turns timed poses into clips with Once, Loop and Rock, or samples a function of the
 * cycle's angle with Cycle, while Gait supplies legs and stride for marching and chasing. A field
 * here may use Poses, constants and computed properties, but not a field declared further down,
 * which would still be empty.
 */
using static LastBell.Content.Poser;
using static LastBell.Content.Poses;
using static LastBell.Engine.Maths;

namespace LastBell.Content;

// The Warden and his guards.
public static partial class Clips
{
    /// <summary>The signal at the start of each clip in which a guard has stopped dead.</summary>
    public const string Halt = "Halt";

    /// <summary>
    /// The head goes to -30 and creeps on to -34, so neither look is frozen. From 4.3 s he has 0.7
    /// s to come back to the first pose, which Loop adds at 5.
    /// </summary>
    public static readonly AnimationClip Watch = Loop("Watch", 5,
        (0, Akimbo), (.8, Akimbo with { Chest = (-3, -9, 0), Head = (4, -30, 0), Eyes = -.3 }),
        (1.9, Akimbo with { Chest = (-3, -11, 0), Head = (4, -34, 0), Eyes = -.3 }), (2.6, Akimbo with { Hips = (0, -.022, 0) }),
        (3.3, Akimbo with { Chest = (-3, 9, 0), Head = (4, 30, 0), Brows = .8 }),
        (4.3, Akimbo with { Chest = (-3, 11, 0), Head = (4, 34, 0), Brows = .8 }));

    /// <summary>
    /// Keeps the gait's legs, arms and pelvis. Pelvis, chest and head yaw by -7, 13 and -6 times
    /// the sine, which cancel out, so the shoulders swing under a steady gaze.
    /// </summary>
    public static readonly AnimationClip March = Gait.March.Clip("March", (pose, angle) => pose with
    {
        Chest = (-5, 13 * Sin(angle), 4 * Cos(angle)), Head = (4, -6 * Sin(angle), -3 * Cos(angle)),
    });

    public static readonly AnimationClip Stalk = Gait.Jog.Clip("Stalk", Grasping), Chase = Gait.Run.Clip("Chase", Grasping);

    /// <summary>The placeholder for what a guard is found doing.</summary>
    public static readonly AnimationClip Casual = Rock("Casual", 3,
        Akimbo with { Hips = (.03, -.02, 0), Head = (-8, 12, 5), Gasp = .55 });

    public static readonly AnimationClip Doze = Cycle("Doze", 3.4, angle => Stand with
    {
        Chest = (7 + 3 * Sin(angle), 0, 0), Head = (18 + 7 * Sin(angle), 0, 8), Arms = (28, 10, 88, 65), Eyes = -1,
        Gasp = .65 - .15 * Sin(angle),
    });

    public static readonly AnimationClip Detect = Once("Detect",
        (0, Ready), (.14, Startled with { Shift = (0, .14, 0), Stretch = .08, Feet = (.04, .05, 0, 25) }),
        (.32, Squat with { Worry = -1 }),
        (.5, Accuse), (.65, Accuse with { Right = (104, 4, 20, 0) }), (.8, Accuse), (1.3, Accuse)).Signal(0, Halt);

    public static readonly AnimationClip Catch = Once("Catch",
        (0, Ready), (.18, Stand with { Chest = (-10, 0, 0), Arms = (50, 80, 35, 0), Grin = 1, Worry = -1 }),
        (.36, Stoop with { Hips = (0, -.1, .06), Arms = (80, 2, 30, 55), Grin = 1, Worry = -1 }),
        (.8, Stoop with { Arms = (72, 2, 40, 60), Grin = 1, Worry = -1 }),
        (1.15, Gloat(-8)), (1.3, Gloat(-16)), (1.45, Gloat(-7)), (1.6, Gloat(-16)), (1.75, Gloat(-7)), (1.9, Gloat(-15)),
        (2.4, Akimbo))
        .Signal(0, Halt);

    public static readonly AnimationClip Scold = Cycle("Scold", .5, angle => Akimbo with
    {
        Chest = (12, -8, 0), Head = (4 + 3 * Sin(angle), 6, 0), Right = (55, 14, 75 + 20 * Sin(angle), 0), Worry = -1,
        Gasp = .75 + .2 * Sin(2 * angle),
    });

    public static readonly AnimationClip Flinch = Once("Flinch",
        (0, Ready), (.1, Startled with { Chest = (-26, 10, 0), Head = (-16, 0, 0), Eyes = -.9, LeftFoot = (0, .1, .14, -25) }),
        (.45, Ready with { Arms = (70, 20, 105, 30), Head = (14, 0, 0), Eyes = -.9, Gasp = .7 }),
        (.65, Ready with { Head = (4, 22, 0), Eyes = -.6 }), (.82, Ready with { Head = (4, -22, 0), Eyes = -.6 }),
        (1.15, Ready with { Worry = -1 })).Signal(0, Halt);

    /// <summary>
    /// OnFloor sits him down by lowering the hips, so the backward tumble must be gone again by
    /// 0.42 s; the squash there makes him 0.88 as tall and 1.06 as wide.
    /// </summary>
    public static readonly AnimationClip Slip = Once("Slip",
        (0, Startled), (.2, Startled with
        {
            Tumble = (-48, 0, 0), Shift = (0, .1, 0), Arms = (20, 115, 20, 0), Feet = (.06, .14, .24, -20),
        }),
        (.42, OnFloor with { Stretch = -.12 }), (.6, OnFloor with { Dizzy = 1 })).Signal(0, Halt);

    /// <summary>
    /// Cosine on pitch and sine on roll send the head round in a ring, 40 degrees behind the chest,
    /// or 0.13 s.
    /// </summary>
    public static readonly AnimationClip Stunned = Cycle("Stunned", 1.2, angle => OnFloor with
    {
        Chest = (10 + 6 * Cos(angle), 0, 7 * Sin(angle)), Head = (10 * Cos(angle - 40), 0, 12 * Sin(angle - 40)), Dizzy = 1,
    });

    /// <summary>
    /// Rock swaps the arms too: at 1.5 s the right one has the left's 66 degrees forward and 55
    /// inward.
    /// </summary>
    public static readonly AnimationClip Aim = Rock("Aim", 3,
        Ready with { Chest = (2, 2, 0), Left = (66, 0, 30, 55), Right = (62, 4, 30, 0), Eyes = -.35 });

    /// <summary>The doll's jerky clockwork: a flag up, a flag down, and the key going round.</summary>
    public static readonly AnimationClip Clockwork = Loop("Clockwork", 2,
        (0, Flagging), (.8, Flagging), (1, Flagging.Mirrored), (1.8, Flagging.Mirrored))
        .Turn(DollFigure.KeyName, time => Quaternion.Euler(0, 0, 180 * time));

    /// <summary>
    /// Computed on each use: as a field down here it would still be all zero when Detect is built
    /// above.
    /// </summary>
    static Pose Accuse => Reach with { Left = Akimbo.Left, Right = (96, 4, 4, 0), Brows = -.4, Worry = -1, Gasp = 1 };
    static Pose Flagging => Stand with { Left = (25, 22, 55, -35), Right = (45, 42, 50, -50), Grin = 1 };

    static Pose Gloat(double lean) =>
        Akimbo with { Chest = (lean, 0, 0), Head = (lean / 2, 0, 0), Grin = 1, Eyes = -.7, Worry = -.6 };

    /// <summary>
    /// Overrides the gait's arm swing, so Stalk and Chase reach out alike: at 90 degrees the left
    /// arm is at 102 and the right at 62.
    /// </summary>
    static Pose Grasping(Pose pose, float angle) => pose with
    {
        Left = (82 + 20 * Sin(angle), 16, 28, 10), Right = (82 - 20 * Sin(angle), 16, 28, 10), Worry = -1, Brows = -.4, Gasp = .9,
    };
}
