/*
 * Defines the costumes as variations of Pimble's standard look, kept in one table by id. Most
 * start from the one-colour Suit and then override colours and plug in two drawing methods, Hairdo
 * for the head and Outfit for the body. Those methods receive the builder and the finished look,
 * so they can read its colours and fit pieces to its build. Most hairdos begin with Hood and carry
 * on the chain it returns.
 */
using static LastBell.Content.BodyPart;
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>Pimble's costumes, by the variation ids of the skins slot.</summary>
public static class Skins
{
    /// <summary>
    /// The ids have a gap between 5 and 9, so look costumes up by key and do not treat an id as an
    /// index or the count as a limit.
    /// </summary>
    public const int Default = 0, Armor = 1, Chicken = 2, Devil = 3, Cute = 4, Pizza = 5, Webbed = 9;

    /// <summary>
    /// Must stay above All, whose entries read it through Suit while the static members are being
    /// set. The ears are hidden because the suits' hoods cover them.
    /// </summary>
    static readonly Look onesie = Looks.Pimble with { Legwear = Legwear.Trousers, Collar = null, ShowsEars = false };

    /// <summary>
    /// Built once and shared. The sorted dictionary lists the costumes by rising id, whatever order
    /// they are written in.
    /// </summary>
    public static IReadOnlyDictionary<int, Look> All { get; } = new SortedDictionary<int, Look>
    {
        [Default] = Looks.Pimble,
        [Armor] = Suit(Steel) with
        {
            Top = Blue, Sleeves = Steel, Trim = Gold, Gloves = Slate, Soles = Slate, Hairdo = Helmet, Outfit = Plates,
        },
        [Chicken] = Suit(White) with
        {
            Build = new(Belly: 0.215f), Legwear = Legwear.Shorts, Socks = Orange, Shoes = Orange, Soles = Orange, Hairdo = Comb,
            Outfit = Plumage,
        },
        [Devil] = Suit(Red) with { Trim = Ink, Shoes = Ink, Soles = Maroon, Hairdo = Horns, Outfit = WingsAndTail },
        [Cute] = Suit(Pink) with
        {
            Trim = White, Gloves = White, Shoes = White, Soles = Pink, Hairdo = BunnyEars, Outfit = BunnyTail,
        },
        [Pizza] = Looks.Pimble with { Top = White, Trim = Red, Bottom = Green, Collar = null, Hairdo = ChefHat, Outfit = Slice },
        [Webbed] = Suit(Silver) with { Hairdo = (m, look) => Hood(m, look, White), Outfit = Cocoon },
    };

    /// <summary>
    /// Sets five parts to one colour, and a following with replaces some of them: the devil keeps
    /// red for top, bottom and gloves but gets black trim and shoes.
    /// </summary>
    static Look Suit(Color color) => onesie with { Top = color, Bottom = color, Trim = color, Shoes = color, Gloves = color };

    /// <summary>
    /// The cloth takes the colour of the top unless one is given; Helmet passes steel because the
    /// armour's top is blue. The final turn tilts only the rim, which is the last group.
    /// </summary>
    static MeshBuilder Hood(MeshBuilder m, Look look, Color rim, Color? cloth = null) => Hairdos
        .Fringe(m, look, tuckedIn: true).Shell(cloth ?? look.Top, 120, 82, .03)
        .Group(g => g.Torus(.272, .026, rim, sides: 18).Scale(1.03, 1, .95).AlongZ().At(0, 0, .145)).Turn(8);

    /// <summary>
    /// The five slits stand at -28, -14, 0, 14 and 28 degrees and are grouped with the visor, so
    /// both tilt together. Part moves what follows to the tuft bone, so the plume has to come after
    /// the visor; its feathers fan back at 5, -28, -61 and -94 degrees.
    /// </summary>
    static void Helmet(MeshBuilder m, Look look) => Hood(m, look, Gold, Steel)
        .Puck(.055, .04, Gold, .01).AlongX().At(.325, .02, 0).Mirror()
        .Group(g => g.Torus(.33, .03, Silver, 170).Scale(1, 2.2, 1)
            .Each(5, i => g.Group(slit => slit.Box(.016, .07, .02, Ink).At(0, 0, .354)).Yaw(14 * i - 28)))
        .Turn(-42).At(0, .02, 0)
        .Part(Tuft).Each(4, i => m.Group(g => g.Drop(.07, .28, Red).Scale(.7, 1, 1).At(0, .15, 0).FadeTo(Coral))
            .Turn(5 - 33 * i).At(0, .06, -.06));

    /// <summary>
    /// In the shield on his back, gold, red and star are .03, .04 and .05 thick, so each colour
    /// rises above the one before it. Pair takes the left limb's piece and makes the right one too.
    /// </summary>
    static void Plates(MeshBuilder m, Look look) => m
        .Star(.075, .014, Gold).OnFront(look.Build, 0, .52, .002)
        .Group(g => g.Extrude(.03, Gold, (-.16, .16), (.16, .16), (.15, -.05), (0, -.21), (-.15, -.05))
            .Extrude(.04, Red, (-.13, .13), (.13, .13), (.12, -.04), (0, -.17), (-.12, -.04)).Star(.08, .05, White))
            .At(0, .19, -.18)
        .Pair(ArmLeft, g => g.Dome(.09, Silver, 10).Roll(-30).At(.01, -.02, 0))
        .Pair(ShinLeft, g => g.Lens(.05, .05, .035, Gold, 8).At(0, 0, .048));

    static void Comb(MeshBuilder m, Look look) => Hood(m, look, White)
        .Drop(.095, .22, Orange).Scale(1, 1, .55).Turn(86).At(0, .215, .26)
        .Lens(.026, .03, .014, Ink, 8).OnSkull(58, 50, .028).Mirror()
        .Part(Tuft).Each(4, i => m.Group(g => g.Ellipsoid(.035, .11, .06, Red, 8).At(0, .17, 0)).Turn(32 - 28 * i)
            .At(0, -.01, 0));

    /// <summary>
    /// The chest pieces use this look's own build, since the chicken has a belly of its own size.
    /// Tail feathers fan from -52 to 52 degrees, white at both ends and in the middle; the toes
    /// spread the same way at -28, 0 and 28.
    /// </summary>
    static void Plumage(MeshBuilder m, Look look) => m
        .Lens(.11, .12, .03, Cream).OnFront(look.Build, 0, .42, -.012)
        .Drop(.035, .1, Red).Roll(180).OnFront(look.Build, .025, .8, .02).Mirror()
        .Part(Hips).Each(5, i => m.Group(g => g.Drop(.06, .3, i % 2 == 0 ? White : Yellow).Scale(1, 1, .5).At(0, .14, 0))
            .Roll(26 * i - 52).Turn(-52).At(0, .03, -.14))
        .Pair(ForearmLeft,
            g => g.Each(3, i => g.Drop(.045, .2, White, 6).Scale(.5, 1, 1).Turn(-110 - 18 * i).At(.01, -.02 - .05 * i, -.07)))
        .Pair(FootLeft, g => g.Each(3, i => g.Drop(.03, .14, Orange, 6).Turn(90, 28 * i - 28).At(.045 * i - .045, -.05, .14)));

    static void Horns(MeshBuilder m, Look look) => Hood(m, look, Maroon)
        .Part(Tuft).Taper(.06, .006, Cream, (.14, .02, .04), (.22, .1, .05), (.24, .19, .05), (.2, .28, .05)).Mirror();

    /// <summary>
    /// The wing outline starts at (0, 0), so it turns and mirrors about its root at the back. The
    /// tail belongs to the hips, and its spade is placed by the curve's last point, (.12, .14,
    /// -.44); move one with the other.
    /// </summary>
    static void WingsAndTail(MeshBuilder m, Look look) => m
        .Extrude(.012, Orange, (0, -.08), (.06, -.03), (.055, .04), (.025, .01), (0, .09), (-.03, .015), (-.055, .04),
            (-.06, -.03))
        .OnFront(look.Build, 0, .48, .002)
        .Extrude(.02, Maroon, (0, 0), (.16, .2), (.42, .14), (.34, .06), (.35, -.05), (.24, -.02), (.19, -.12), (.11, -.06),
            (0, -.1))
        .Yaw(24).At(.03, .27, -.14).Mirror()
        .Part(Hips).Taper(.028, .014, Red, MeshBuilder.Curve((0, 0, -.12), (0, -.14, -.32), (.1, .02, -.46), (.12, .14, -.44)))
        .Extrude(.024, Maroon, (0, .11), (-.07, -.02), (0, .01), (.07, -.02)).At(.12, .12, -.44);

    static void BunnyEars(MeshBuilder m, Look look) => Hood(m, look, White)
        .Part(Tuft).Group(g => g.Ellipsoid(.07, .2, .04, Pink, 10).Lens(.04, .14, .016, White).At(0, 0, .028)).Roll(-14)
        .At(.14, .23, 0).Mirror();

    static void BunnyTail(MeshBuilder m, Look look) => m
        .Lens(.1, .115, .03, White).OnFront(look.Build, 0, .4, -.012).Bow(.06, Mint).OnFront(look.Build, 0, .8, .025)
        .Part(Hips).Sphere(.085, White, 8).At(0, .02, -.2);

    /// <summary>
    /// There is no hood here, so the hair is drawn first as a shell in the look's own hair colour.
    /// Five puffs 72 degrees apart form the top.
    /// </summary>
    static void ChefHat(MeshBuilder m, Look look) => Hairdos.Fringe(m.Shell(look.Hair), look)
        .Part(Tuft).Cone(.18, .14, White, .17, 12).At(0, .08, -.02).Sphere(.115, White, 8).At(0, .2, .11).Ring(5);

    /// <summary>A slice in front and one behind, like a sandwich board.</summary>
    static void Slice(MeshBuilder m, Look look) => m.Group(g =>
    {
        g.Extrude(.04, Pine, (-.235, .17), (.235, .17), (0, -.39))
            .Extrude(.02, Yellow, (-.21, .16), (.21, .16), (0, -.35)).At(0, 0, .02)
            .Capsule(.045, .52, Wood).AlongX().At(0, .17, .005);
        // The slice narrows downwards, which limits where a topping fits: at y = -.21 the cheese
        // reaches about .058 to each side, just enough for a disc of .045 at x = .005.
        foreach (var (x, y) in new[] { (-.09, .06), (.08, .04), (-.015, -.08), (.005, -.21) })
            g.Lens(.045, .045, .012, Red, 10).At(x, y, .03);
        g.Lens(.014, .03, .008, Leaf, 6).Roll(35).At(.065, -.07, .03).Repeat(2, -.065, .15);
    }).Turn(-7).At(0, .13, .19).MirrorZ();

    /// <summary>
    /// The bands follow the bulge of the body: radii .165, .225, .245, .225 and .165 at heights
    /// from -.13 to .31, widest at .09, where the body is centred. Tilting them by 12 degrees in
    /// turn makes them cross like wrapping.
    /// </summary>
    static void Cocoon(MeshBuilder m, Look look) => m
        .Ellipsoid(.25, .33, .22, White).At(0, .09, 0)
        .Each(5, i => m.Torus(.245 - .02 * (i - 2) * (i - 2), .012, Silver).Scale(1.04, 1, .92).Roll(i % 2 == 0 ? 12 : -12)
            .At(0, .11 * i - .13, 0));
}
