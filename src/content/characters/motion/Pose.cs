using Angles = (double Pitch, double Yaw, double Roll);
using Arm = (double Forward, double Out, double Elbow, double Inward);
using Foot = (double Out, double Lift, double Forward, double Toe);
using Offset = (double X, double Y, double Z);

namespace LastBell.Content;

/// <summary>
/// One drawing of a figure, in degrees and in Pimble's metres; all zero stands straight. Feet are placed on the floor and the
/// knees follow, so they stay put whatever the hips do. It holds nothing but doubles, which lets it be tweened.
/// </summary>
record struct Pose
{
    /// <summary>Moves the whole figure, feet and all.</summary>
    public Offset Shift;

    /// <summary>Turns the whole figure about its middle.</summary>
    public Angles Tumble;

    /// <summary>Taller and thinner above 0, squashed below.</summary>
    public double Stretch;

    public Offset Hips;
    public Angles Pelvis, Chest, Head;
    public Arm Left, Right;
    public Foot LeftFoot, RightFoot;

    /// <summary>From -1, shut, to about 0.3, staring.</summary>
    public double Eyes;

    /// <summary>From -1 to 1: the brows' height, and their slant from cross to worried.</summary>
    public double Brows, Worry;

    /// <summary>From 0 to 1: a wide smile, a round mouth, and stars round the head.</summary>
    public double Grin, Gasp, Dizzy;

    public Arm Arms { init => Left = Right = value; }
    public Foot Feet { init => LeftFoot = RightFoot = value; }

    public readonly Pose Mirrored => this with
    {
        Shift = Shift with { X = -Shift.X }, Hips = Hips with { X = -Hips.X },
        Tumble = Flip(Tumble), Pelvis = Flip(Pelvis), Chest = Flip(Chest), Head = Flip(Head),
        Left = Right, Right = Left, LeftFoot = RightFoot, RightFoot = LeftFoot,
    };

    static Angles Flip(Angles angles) => (angles.Pitch, -angles.Yaw, -angles.Roll);
}

/// <summary>Drawings that several clips share.</summary>
static class Poses
{
    public static readonly Pose Stand = new() { Hips = (0, -.008, 0), Arms = (2, 9, 14, 0) };
    public static readonly Pose Akimbo = Stand with { Arms = (-12, 44, 92, 80), Chest = (-5, 0, 0), Feet = (.03, 0, 0, 0) };
    public static readonly Pose Ready = Stand with { Hips = (0, -.05, -.01), Chest = (8, 0, 0), Arms = (15, 14, 65, 10) };

    public static readonly Pose Squat = new()
    {
        Hips = (0, -.17, -.05), Pelvis = (14, 0, 0), Chest = (14, 0, 0), Head = (-14, 0, 0), Arms = (-30, 22, 35, 0),
        Stretch = -.07,
    };

    public static readonly Pose Leap = new()
    {
        Stretch = .1, Chest = (-6, 0, 0), Head = (-10, 0, 0), Arms = (15, 128, 15, 0), Feet = (0, .02, -.04, 45), Brows = 1,
        Grin = 1,
    };

    public static readonly Pose Tuck = new()
    {
        Chest = (22, 0, 0), Head = (12, 0, 0), Arms = (45, 16, 70, 25), Feet = (0, .24, .12, 20), Eyes = -.6, Grin = 1,
    };

    public static readonly Pose Startled = new()
    {
        Hips = (0, -.03, -.05), Chest = (-16, 0, 0), Head = (-10, 0, 0), Arms = (35, 55, 75, -35), Eyes = .3, Brows = 1,
        Worry = 1, Gasp = 1,
    };

    public static readonly Pose OnBack = new()
    {
        Tumble = (-80, 0, 0), Shift = (0, -.38, -.35), Head = (4, 18, 0), Arms = (-14, 72, 18, 0), Feet = (.09, .02, .02, 10),
        Eyes = -.92, Worry = 1, Gasp = .6,
    };

    public static readonly Pose OnFloor = new()
    {
        Hips = (0, -.37, -.12), Pelvis = (-14, 0, 0), Chest = (10, 0, 0), Arms = (-18, 30, 10, 0), Feet = (.11, 0, .24, -62),
        Eyes = -.55, Worry = 1, Gasp = .6,
    };

    /// <summary>On a seat 0.45 m high whose middle is over the figure's origin.</summary>
    public static readonly Pose Seated = new() { Hips = (0, .05, .03), Arms = (24, 8, 38, 22), Feet = (0, .24, .24, 5) };

    public static readonly Pose Reach = Stand with
    {
        Hips = (0, -.04, .05), Chest = (12, -18, 0), Head = (-6, 14, 0), Right = (98, 4, 8, 0), Left = (-18, 16, 30, 0),
        Brows = .5,
    };

    public static readonly Pose WindUp = Stand with
    {
        Hips = (0, -.04, -.03), Chest = (-5, 18, 0), Head = (4, -14, 0), Right = (-8, 20, 105, 0), Left = (18, 14, 40, 0),
    };
}
