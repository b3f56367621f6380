using static LastBell.Content.Poser;
using static LastBell.Content.Poses;
using static LastBell.Engine.Maths;

namespace LastBell.Content;

// The player's tricks, climbs and flights.
public static partial class Clips
{
    public static readonly AnimationClip Skid = Loop("Skid", .2, (0, Startled with
    {
        Hips = (0, -.12, -.1), Pelvis = (-12, 20, 0), Head = (14, -18, 0), LeftFoot = (.02, 0, .16, -25),
        RightFoot = (.04, 0, -.1, 0),
    }));

    public static readonly AnimationClip Crouch = Rock("Crouch", 2.4, Squat with
    {
        Hips = (0, -.28, -.12), Pelvis = (30, 0, 0), Chest = (32, 0, 0), Head = (-42, 10, 0), Arms = (62, 16, 50, 20),
        Feet = (.05, 0, 0, 0), Stretch = -.1,
    });

    public static readonly AnimationClip Crawl = Cycle("Crawl", .6, angle => new Pose
    {
        Hips = (0, -.21, -.2), Pelvis = (68, 0, 6 * Sin(angle)), Chest = (10, 0, -9 * Sin(angle)), Head = (-58, 0, 0),
        Left = (88 + 30 * Sin(angle), 12, 20 + 22 * Math.Max(0, Cos(angle)), 0),
        Right = (88 - 30 * Sin(angle), 12, 20 + 22 * Math.Max(0, -Cos(angle)), 0),
        LeftFoot = (.02, .03, -.4 - .11 * Sin(angle), 110), RightFoot = (.02, .03, -.4 + .11 * Sin(angle), 110),
    }, stride: .85);

    public static readonly AnimationClip Spin = Cycle("Spin", .25, angle => new Pose
    {
        Tumble = (0, angle, 0), Arms = (0, 88, 5, 0), RightFoot = (.08, .14, -.08, 40), Grin = 1, Worry = -.8,
    });

    public static readonly AnimationClip Backflip = Once("Backflip",
        (0, Leap), (.18, Tuck with { Tumble = (-90, 0, 0) }), (.46, Tuck with { Tumble = (-290, 0, 0) }),
        (.7, Leap with { Tumble = (-360, 0, 0), Arms = (0, 90, 15, 0), Stretch = 0 }));

    public static readonly AnimationClip Dive = Once("Dive",
        (0, Leap with { Tumble = (30, 0, 0) }),
        (.2, Leap with { Tumble = (80, 0, 0), Shift = (0, -.38, 0), Head = (-50, 0, 0), Arms = (160, 32, 5, 0), Worry = -.7 }));

    public static readonly AnimationClip Stomp = Once("Stomp",
        (0, Tuck), (.45, Tuck with { Tumble = (360, 0, 0), Shift = (0, .15, 0) }),
        (.7, OnFloor with { Tumble = (360, 0, 0), Arms = (10, 115, 30, 0), Eyes = 0, Worry = -1, Gasp = 0, Grin = 1 }));

    public static readonly AnimationClip Dash = Gait.Run.Clip("Dash", (pose, _) => pose with
    {
        Chest = (28, 0, 0), Head = (-28, 0, 0), Arms = (-62, 24, 10, 0), Worry = -1, Grin = 1,
    });

    public static readonly AnimationClip Glide = Rock("Glide", 1.4, new Pose
    {
        Tumble = (14, 0, 4), Head = (-12, 0, 0), Arms = (22, 135, 10, 0), LeftFoot = (0, .09, -.14, 55),
        RightFoot = (0, .04, -.07, 45), Grin = 1,
    });

    public static readonly AnimationClip WallSlide = Rock("Wall Slide", .2, Startled with
    {
        Shift = (0, 0, -.06), Chest = (6, 1, 0), Head = (14, 0, 0), Arms = (-42, 62, 15, 0), Feet = (.05, .14, -.18, 65),
    });

    public static readonly AnimationClip Hang = Rock("Hang", 1.6,
        Hanging with { LeftFoot = (0, .09, .08, 30), Pelvis = (0, 0, 4) });

    /// <summary>Carries the figure up by its height and forward by its width, while the player's model is held still.</summary>
    public static readonly AnimationClip ClimbLedge = Once("Climb Ledge",
        (0, Hanging),
        (.3, Hanging with
        {
            Shift = (0, .85, .1), Chest = (25, 0, 0), Arms = (45, 35, 75, 20), LeftFoot = (0, .2, .1, 30), Eyes = -.7,
        }),
        (.55, Squat with
        {
            Shift = (0, 1.3, .3), Arms = (30, 20, 10, 0), LeftFoot = (.05, .2, .16, 0), RightFoot = (0, 0, -.15, 50),
        }),
        (.78, Squat with { Shift = (0, 1.5, .6) }), (1, Stand with { Shift = (0, 1.5, .7) }));

    public static readonly AnimationClip ClimbLadder = Cycle("Climb Ladder", .6, angle => Climbing(angle), stride: 1.1);

    public static readonly AnimationClip ClimbPole = Cycle("Climb Pole", .6, angle => Climbing(angle) with
    {
        Head = (-16, 24, 0), Left = (92 + 20 * Sin(angle), 10, 40, 50), Right = (92 - 20 * Sin(angle), 10, 40, 50),
    }, stride: 1.3);

    public static readonly AnimationClip Grind = Cycle("Grind", 1.1, angle => new Pose
    {
        Hips = (0, -.12, 0), Pelvis = (6, 50, 0), Chest = (10, 0, 6 * Sin(angle)), Head = (-10, -44, 0),
        Left = (0, 80 + 14 * Sin(angle), 15, 0), Right = (0, 80 - 14 * Sin(angle), 15, 0), LeftFoot = (-.07, 0, .17, 0),
        RightFoot = (-.07, 0, -.17, 0), Grin = 1, Worry = -.6,
    });

    public static readonly AnimationClip TreadWater = Cycle("Tread Water", 1.2, angle => Kicking(angle) with
    {
        Shift = (0, .025 * Sin(angle), 0), Arms = (30 + 30 * Sin(angle), 68, 25, 20),
    });

    public static readonly AnimationClip Swim = Cycle("Swim", .9, angle => Kicking(2 * angle) with
    {
        Tumble = (64, 0, 0), Head = (-48, 0, 0), Arms = (110 + 45 * Cos(angle), 45 + 35 * Sin(angle), 40 - 35 * Cos(angle), 20),
        Gasp = .6,
    });

    public static readonly AnimationClip Flutter = Cycle("Flutter", 1, angle => Kicking(angle) with
    {
        Tumble = (24, 0, 0), Shift = (0, .05 * Sin(2 * angle), 0), Head = (-20, 0, 0),
        Arms = (8, 66 - 18 * Sin(2 * angle), 12, 0), Grin = 1,
    });

    public static readonly AnimationClip Dangle = Cycle("Dangle", 1.3, angle => Kicking(angle) with
    {
        Pelvis = (8, 0, 6 * Sin(angle)), Chest = (-6, 0, -5 * Sin(angle)), Arms = (0, 52 + 6 * Sin(2 * angle), 15, 0), Grin = 1,
        Brows = 1,
    });

    public static readonly AnimationClip Jet = Rock("Jet", .16, new Pose
    {
        Tumble = (12, 0, .7), Head = (-14, 0, 0), Arms = (10, 22, 88, 0), Feet = (0, .04, -.1, 60), Grin = 1, Worry = -.7,
    });

    static Pose Hanging =>
        new() { Shift = (0, .38, .06), Head = (-14, 0, 0), Arms = (138, 26, 8, 0), Feet = (0, .02, 0, 35), Worry = .7 };

    static Pose Climbing(float angle) => new()
    {
        Shift = (0, 0, .04), Pelvis = (0, 0, 5 * Sin(angle)), Chest = (0, 0, -8 * Sin(angle)), Head = (-18, 0, 0),
        Left = (100 + 34 * Sin(angle), 24, 40 - 28 * Sin(angle), 0), Right = (100 - 34 * Sin(angle), 24, 40 + 28 * Sin(angle), 0),
        LeftFoot = (.02, .14 - .12 * Sin(angle), .15, 0), RightFoot = (.02, .14 + .12 * Sin(angle), .15, 0),
    };

    static Pose Kicking(float angle) => new()
    {
        LeftFoot = (.01, .05 + .03 * Cos(angle), -.04 + .09 * Sin(angle), 50),
        RightFoot = (.01, .05 - .03 * Cos(angle), -.04 - .09 * Sin(angle), 50),
    };
}
