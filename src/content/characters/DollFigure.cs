/*
 * Builds the doll's body mesh and the parts that are separate from it: the winding key, the swivel
 * and the glare. Cast.Doll first has Make set up the skeleton, animator, gaze and skin from Build
 * and Mesh, then calls AddMechanism, which needs all of these. AddMechanism puts the swivel
 * between the Head bone and the skull, so turning it carries the skull and the glare along.
 */
using static LastBell.Content.BodyPart;
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>The sports-day mascot: a wind-up tin runner with an alarm clock for a head and a flag in each hand.</summary>
public sealed class DollFigure : Figure
{
    internal const string KeyName = "Winding Key";

    /// <summary>
    /// Turns the head. Its z axis points up: at local angles (-90, 0, 0) the doll looks ahead, at (-90, 0, 180) behind. Its first
    /// child is the red glare of the eyes, which starts hidden.
    /// </summary>
    public Transform swivel = null!;

    /// <summary>
    /// The skeleton and the mesh must share these proportions, so Cast.Doll passes them to one and
    /// the look below to the other.
    /// </summary>
    internal static Physique Build { get; } = new(Legs: 1.25f, Arms: 1.4f, Head: 1.45f, Trunk: 0.56f, Chest: 0.27f, Belly: 0.3f);

    internal static Mesh Mesh => Model.Of(m =>
    {
        var look = new Look
        {
            Build = Build, Skin = Steel, Hair = Navy, Iris = Blue, Top = White, Trim = Blue, Collar = null, Sleeves = Blue,
            ShortSleeves = true, Bottom = Blue, Socks = Yellow, Gloves = White, Shoes = Red,
        };
        // BodyModel.Build is not used, because it would add the ordinary head; the clock takes its
        // place behind the usual face.
        BodyModel.AddBody(m, look);
        BodyModel.AddFace(m, look);
        AddClock(m.Part(Skull));
        m.Part(Chest).Cylinder(.07, .12, Steel).At(0, .58, 0).Band(Build, .2, .3, Red, .004)
            .Tube(.014, Red, (-.12, .53, .09), (-.07, .44, .215), (0, .36, .25), (.07, .44, .215), (.12, .53, .09))
            .Group(g => g.Puck(.085, .025, Gold, .008).AlongZ().Star(.055, .034, Orange)).OnFront(Build, 0, .53, .014)
            .Part(HandLeft).Group(g => Flag(g, Red)).Scale(-1, 1, 1).Part(HandRight).Group(g => Flag(g, Green));
    });

    static Mesh Key => Model.Of(m => m.Cylinder(.035, .26, Gold).AlongZ().At(0, 0, -.1)
        .Torus(.11, .04, Gold).AlongX().At(0, .13, -.3).Ring(2, Vector3.Forward));

    /// <summary>
    /// The lenses sit at 23 degrees like the eyes in AddFace, but further out, so they cover them.
    /// The sphere encloses the .05 ball on top of the clock, which has the same centre.
    /// </summary>
    static Mesh Glare => Model.Of(m => m.Lens(.07, .085, .02, Red).OnSkull(23, 0, .016).Mirror().Sphere(.075, Red).At(0, .43, 0));

    internal DollFigure AddMechanism()
    {
        this[Chest].Owner.Child(KeyName, new(0, 0.3f, -0.22f)).Show(Key, Materials.Shiny);
        skin.material = Materials.Shiny;
        // The gaze works on the Head bone, the swivel's parent; this doll is aimed through the
        // swivel instead.
        gaze.Enabled = false;

        swivel = this[Head].Owner.Child("Swivel").Transform;
        swivel.LocalAngles = new Vector3(-90, 0, 0);
        // Made before the skull is moved under the swivel, so that it is the first child.
        var glare = swivel.Owner.Child("Glare");
        glare.Transform.SetPose(head.Position, head.Rotation);
        glare.Show(Glare, Materials.Glow, castsShadow: false);
        glare.Deactivate();
        head.SetParent(swivel);

        // The key came after the clip was first bound.
        animator.Rebind();
        return this;
    }

    /// <summary>
    /// The hour marks are one box placed 50 degrees up the face and rolled by 30 * i, so the
    /// fourth, i = 3, is a quarter turn round.
    /// </summary>
    static void AddClock(MeshBuilder m) => m
        .Ellipsoid(.29, .265, .27, Cream, 20).Shell(Red, 116, 90, .03)
        .Torus(.275, .028, Gold, sides: 20).Scale(1.04, 1, .96).AlongZ().At(0, 0, .125)
        .Each(12, i => m.Group(g => g.Box(.014, .035, .01, Navy).OnSkull(0, 50, .001)).Roll(30 * i))
        .Sphere(.034, Red, 8).OnSkull(0, -13, .006).Lens(.04, .03, .008, Pink, 8).OnSkull(37, -20, -.002).Mirror()
        .Group(g => g.Cylinder(.02, .1, Steel).At(0, -.03, 0).Dome(.125, Gold, 12).Sphere(.026, Steel, 6).At(0, .135, 0))
        .Roll(-35).At(.19, .275, 0).Mirror()
        .Cylinder(.016, .14, Steel).At(0, .34, 0).Sphere(.05, Steel, 8).At(0, .43, 0);

    /// <summary>
    /// Pole and cloth share y = -.045, the middle of the hand in BodyModel, so the pole runs
    /// through the fist.
    /// </summary>
    static void Flag(MeshBuilder m, Color color) => m.Cylinder(.012, .56, Pine).AlongZ().At(0, -.045, .2)
        .Extrude(.012, color, (0, 0), (.3, .11), (0, .22)).Turn(90).At(0, -.045, .26);
}
