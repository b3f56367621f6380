/*
 * Defines the everyday clips as timed poses or as functions of a cycle's angle, which Poser bakes
 * into frames; Gait draws the walks and runs, and Blink alone bypasses both. In a cycle each wave
 * runs at a whole multiple of the angle, in degrees, so that the end meets the beginning; a
 * fraction would make the loop jump. A clip's name is also how other code asks for it, as
 * CaughtPose does with "Caught", so both must change together.
 */
using static LastBell.Content.Poser;
using static LastBell.Content.Poses;
using static LastBell.Engine.Maths;

namespace LastBell.Content;

/// <summary>
/// The clips of the shared skeleton; any figure can play any of them. This part: standing, getting about and feelings.
/// </summary>
public static partial class Clips
{
    /// <summary>
    /// The hips sway once but dip twice a cycle, between -0.021 and -0.007, so they never rise
    /// above the straight stance; the 30 and 40 degree offsets keep head and arms from moving in
    /// step with them.
    /// </summary>
    public static readonly AnimationClip Idle = Cycle("Idle", 3.2, angle => Stand with
    {
        Hips = (.012 * Sin(angle), -.014 + .007 * Cos(2 * angle), 0), Chest = (-1.5 * Cos(2 * angle), 0, 1.5 * Sin(angle)),
        Head = (2 * Sin(2 * angle), 4 * Sin(angle), -2.5 * Sin(angle + 30)), Arms = (2, 10 + 2 * Sin(2 * angle + 40), 15, 0),
    });

    /// <summary>
    /// The eyes close to a fifth at 1.4 s, as the head passes the middle, and each look drifts from
    /// 44 to 48 degrees instead of freezing.
    /// </summary>
    public static readonly AnimationClip LookRound = Once("Look Round",
        (0, Stand),
        (.45, Stand with { Chest = (3, -16, 0), Head = (0, -44, 5), Brows = 1 }),
        (1.1, Stand with { Chest = (4, -19, 0), Head = (-3, -48, 5), Brows = 1 }),
        (1.4, Stand with { Hips = (0, -.03, 0), Head = (7, 0, 0), Eyes = -.8 }),
        (1.7, Stand with { Chest = (3, 16, 0), Head = (0, 44, -5), Brows = .6, Worry = .6 }),
        (2.4, Stand with { Chest = (4, 19, 0), Head = (-3, 48, -5), Brows = .6, Worry = .6 }),
        (2.9, Stand));

    public static readonly AnimationClip Walk = Gait.Walk.Clip("Walk"), Jog = Gait.Jog.Clip("Jog");
    public static readonly AnimationClip Run = Gait.Run.Clip("Run", (pose, _) => pose with { Grin = .75, Brows = .4 });

    /// <summary>
    /// The arms hang at fixed angles in place of the walk's swing, while the legs keep its stride
    /// of 0.8 m, so the feet still do not slide.
    /// </summary>
    public static readonly AnimationClip Trudge = Gait.Walk.Clip("Trudge", (pose, angle) => pose with
    {
        Chest = (22, 5 * Sin(angle), 5 * Cos(angle)), Head = (4, 0, 5 * Cos(angle)), Arms = (24, 6, 6, 0), Eyes = -.45, Worry = 1,
        Gasp = .6,
    });

    /// <summary>
    /// Stretch is put back to 0 because Squat brings a squash of -0.07. Mouth and chest share one
    /// sine, so the mouth is widest at the deepest bow.
    /// </summary>
    public static readonly AnimationClip Pant = Cycle("Pant", .9, angle => Squat with
    {
        Hips = (0, -.08, -.05), Chest = (20 + 5 * Sin(angle), 0, 0), Arms = (28, 14, 25, 20), Stretch = 0, Eyes = -.45, Worry = 1,
        Gasp = .75 + .2 * Sin(angle),
    });

    /// <summary>
    /// Begins at take-off with no crouch and sets no Shift, so the height has to come from whatever
    /// moves the figure.
    /// </summary>
    public static readonly AnimationClip Jump = Once("Jump",
        (0, Leap with { Arms = (30, 50, 40, 0), Stretch = .14 }),
        (.14, Leap with
        {
            Left = (-35, 35, 30, 0), Right = (125, 40, 25, 0), LeftFoot = (0, .2, .14, 15), RightFoot = (0, .03, -.1, 55),
        }),
        (.4, Leap with
        {
            Stretch = 0, Left = (-25, 55, 30, 0), Right = (100, 55, 35, 0), LeftFoot = (0, .23, .15, 5),
            RightFoot = (0, .14, -.16, 60),
        }));

    /// <summary>
    /// The arms stand out 115 and 88 degrees and Rock swaps them every 0.25 s, which makes them
    /// flail.
    /// </summary>
    public static readonly AnimationClip Fall = Rock("Fall", .5, new Pose
    {
        Stretch = .04, Chest = (4, 0, 2), Head = (10, 0, 0), Left = (10, 115, 20, 0), Right = (-5, 88, 30, 0),
        LeftFoot = (.03, .13, .1, 10), RightFoot = (.03, .04, -.05, 30), Brows = 1, Gasp = .7,
    });

    public static readonly AnimationClip Land = Once("Land",
        (0, Ready), (.07, Squat with { Arms = (20, 50, 30, 0), Stretch = -.13, Eyes = -.6 }),
        (.22, Stand with { Stretch = .03 }), (.32, Stand));

    /// <summary>A whole jump on the spot, for a figure that something else carries through the air.</summary>
    public static readonly AnimationClip Hop = Once("Hop",
        (0, Ready), (.09, Squat), (.24, Leap), (.5, Leap with { Stretch = 0, Arms = (20, 85, 30, 0), Feet = (.02, .2, .1, 10) }),
        (.78, Leap with { Arms = (10, 70, 20, 0), Feet = (0, 0, .03, 0), Stretch = .03 }), (.9, Squat), (1.05, Stand));

    /// <summary>
    /// With sine in the lift and cosine in the forward place, each foot pedals round an oval, half
    /// a turn from the other; the lift stays between 0.03 and 0.21.
    /// </summary>
    public static readonly AnimationClip Plummet = Cycle("Plummet", .45, angle => Startled with
    {
        Tumble = (-14, 0, 4 * Sin(angle)), Left = (35 * Sin(angle), 120, 25, 0), Right = (-35 * Sin(angle), 120, 25, 0),
        LeftFoot = (.03, .12 + .09 * Sin(angle), .14 * Cos(angle), 20),
        RightFoot = (.03, .12 - .09 * Sin(angle), -.14 * Cos(angle), 20),
    });

    public static readonly AnimationClip Cheer = Loop("Cheer", .8,
        (0, Squat with { Arms = (25, 25, 115, 0), Grin = 1, Eyes = -.7 }),
        (.14, Leap with { Shift = (0, .12, 0) }),
        (.34, Leap with
        {
            Shift = (0, .34, 0), Stretch = .02, Arms = (10, 138, 8, 0), Feet = (.1, .15, -.14, 60), Head = (-14, 0, 6),
        }),
        (.56, Leap with { Arms = (15, 105, 40, -30), Feet = (0, 0, 0, 0), Stretch = .03 }));

    /// <summary>
    /// Max keeps a foot on the floor while the other is raised; a bare sine would push it below. At
    /// 90 degrees the left foot is up 0.09 and the hips are 0.06 to the right, towards the standing
    /// foot.
    /// </summary>
    public static readonly AnimationClip Dance = Cycle("Dance", 1, angle => new Pose
    {
        Hips = (.06 * Sin(angle), -.06 + .035 * Cos(2 * angle + 180), 0), Pelvis = (0, 14 * Sin(angle), 8 * Sin(angle)),
        Chest = (0, -8 * Sin(angle), -15 * Sin(angle)), Head = (6 * Cos(2 * angle), 0, 12 * Sin(angle - 30)),
        Left = (25, 70 - 50 * Sin(angle), 65, -50), Right = (25, 70 + 50 * Sin(angle), 65, -50),
        LeftFoot = (.05, .09 * Math.Max(0, Sin(angle)), 0, 0), RightFoot = (.05, .09 * Math.Max(0, -Sin(angle)), 0, 0), Grin = 1,
        Brows = .7,
    });

    public static readonly AnimationClip Wave = Cycle("Wave", .6, angle => Stand with
    {
        Hips = (-.02, -.015, 0), Chest = (0, 0, 7), Head = (-3, 0, 7 + 2 * Sin(angle)),
        Right = (18, 92 + 8 * Sin(angle), 42 + 26 * Sin(angle - 40), -85), Grin = 1, Brows = 1,
    });

    /// <summary>
    /// Nine mouth movements in 2.4 s are nearly four a second; hands and head go at lower
    /// multiples, so the gestures do not beat time with the speech.
    /// </summary>
    public static readonly AnimationClip Talk = Cycle("Talk", 2.4, angle => Stand with
    {
        Chest = (2, 7 * Sin(angle), 0), Head = (4 * Sin(4 * angle), -4 * Sin(angle), 5 * Sin(angle)),
        Left = (16, 16, 55 - 30 * Sin(angle), -22), Right = (22, 16, 70 + 22 * Sin(2 * angle), -25 + 15 * Sin(angle)),
        Grin = .62 + .25 * Sin(9 * angle), Brows = .5 + .5 * Sin(2 * angle),
    });

    public static readonly AnimationClip Point = Once("Point",
        (0, Stand), (.2, WindUp), (.4, Reach with { Grin = .8 }), (1.3, Reach with { Right = (102, 8, 4, 0), Grin = .8 }),
        (1.7, Stand));

    public static readonly AnimationClip Sulk = Rock("Sulk", 3, Stand with
    {
        Chest = (12, 5, 0), Head = (16, 6, 3), Arms = (12, 4, 6, 0), Eyes = -.35, Worry = 1, Gasp = .5,
    });

    /// <summary>
    /// Rock swaps the feet, so each swings between 0.29 and 0.19 m forward, clear of the floor.
    /// </summary>
    public static readonly AnimationClip Sit = Rock("Sit", 1.5, Seated with
    {
        Head = (0, 0, 3), LeftFoot = (0, .26, .29, -10), RightFoot = (0, .24, .19, 20),
    });

    public static readonly AnimationClip Drive = Rock("Drive", 1.8, Seated with
    {
        Chest = (4, 0, 3), Head = (-4, 0, 4), Left = (76, 4, 22, 15), Right = (60, 4, 28, 15), Feet = (0, .32, .33, -35),
        Grin = 1, Worry = -.5,
    });

    public static readonly AnimationClip Float = Rock("Float", 1.4, new Pose
    {
        Tumble = (-38, 0, 7), Shift = (0, -.3, 0), Head = (18, 0, -5), Left = (10, 110, 25, 0), Right = (10, 65, 25, 0),
        LeftFoot = (.06, .2, .26, 0), RightFoot = (.06, .06, .12, 20), Grin = 1, Brows = 1,
    });

    public static readonly AnimationClip Hurt = Once("Hurt",
        (0, Startled), (.1, Startled with
        {
            Tumble = (-24, 0, 0), Chest = (16, 0, 0), Arms = (75, 30, 20, 0), Feet = (.04, .12, .2, -20), Eyes = -.9,
        }),
        (.5, Startled with { Tumble = (-10, 0, 0), Feet = (.04, .05, .08, 0) }));

    /// <summary>
    /// Shift rises from -0.38 to -0.29 at 0.64 s and falls back by 0.8, a small bounce off the
    /// floor; the stars grow only after it.
    /// </summary>
    public static readonly AnimationClip Die = Once("Die",
        (0, Startled),
        (.18, Startled with { Shift = (0, .22, -.05), Stretch = .1, Arms = (20, 120, 20, 0), Feet = (.05, .08, .08, 20) }),
        (.5, OnBack with { Arms = (60, 50, 20, 0), Feet = (.06, .15, .28, 0) }),
        (.64, OnBack with { Shift = (0, -.29, -.37), Feet = (.08, .18, .32, 0) }),
        (.8, OnBack), (1.1, OnBack with { Dizzy = 1 }));

    public static readonly AnimationClip Stuck = Rock("Stuck", .9, new Pose
    {
        Hips = (.05, -.035, 0), Pelvis = (0, 12, -6), Chest = (12, 14, -10), Head = (18, -10, 4), Left = (35, 70, 60, 0),
        Right = (-25, 45, 40, 0), LeftFoot = (.04, .04, 0, 28), RightFoot = (.04, 0, 0, 0), Worry = 1, Brows = .6, Gasp = .9,
    });

    /// <summary>
    /// A cycle this short turns a sway of 6 mm and small tilts into a tremble, about four times a
    /// second.
    /// </summary>
    public static readonly AnimationClip Caught = Rock("Caught", .24, Startled with
    {
        Hips = (.006, -.07, -.03), Chest = (-6, 0, 1), Head = (-10, 3, 0), Arms = (10, 82, 70, -85),
    });

    public static readonly AnimationClip Attention = Cycle("Attention", 2.4, angle => Stand with
    {
        Chest = (-7 + Sin(angle), 0, 0), Head = (-2, 0, 0), Left = (0, 5, 4, 0), Right = (20, 128, 12 + 5 * Sin(2 * angle), -80),
        Feet = (-.012, 0, 0, 0), Brows = 1,
    });

    /// <summary>
    /// With one key, Loop's added copy makes both ends the same drawing, so the pose is held still.
    /// </summary>
    public static readonly AnimationClip Carry = Loop("Carry", 1, (0, Stand with { Arms = (52, 14, 30, 8) }));
    public static readonly AnimationClip Grab = Loop("Grab", 1, (0, Stand with { Right = (24, 24, 68, -14) }));

    /// <summary>
    /// Made without Poser, so it moves only the lids, which baked clips leave alone; it can
    /// therefore run over another clip without both driving the same part.
    /// </summary>
    public static readonly AnimationClip Blink = new AnimationClip("Blink", 3.7f, loops: true).Scale(
        nameof(BodyPart.Lids), (0, Vector3.One), (3.2f, Vector3.One), (3.28f, new(1, 0.08f, 1)), (3.4f, Vector3.One));
}
