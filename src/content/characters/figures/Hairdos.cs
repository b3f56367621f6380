/*
 * Models each hairdo as a shell over the skull with locks, balls or drops added to it.
 * BodyModel.Build selects the skull before it calls one, and after Part(Tuft) the pieces go to the
 * tuft, so those for the skull must come first. Fringe and Parted are shared beginnings that
 * return the builder for the chain to go on. Mirror, Ring and FadeTo act on the piece just before
 * them, which is why they are repeated.
 */
using static LastBell.Content.BodyPart;
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>
/// Hair, modelled round the middle of the skull. What stands up goes on the tuft, which wobbles and fits under a hat.
/// </summary>
static class Hairdos
{
    /// <summary>
    /// Two rows of locks are centred on 180 degrees, straight behind: four from 126 to 234, and
    /// five higher up from 104 to 256, lifted by .012 to lie over the first. Their slants change
    /// sign across the middle, from 15 to -15 and from 12 to -12.
    /// </summary>
    public static void Quiff(MeshBuilder m, Look look)
    {
        var light = Color.Lerp(look.Hair, Yellow, .25f);

        // The camera is nearly always behind him, so the back gets most of the locks.
        Fringe(m.Shell(look.Hair.Darker(.12f), thickness: .018), look)
            .Lock(76, 20, .045, .25, look.Hair).Mirror()
            .Each(4, i => m.Lock(126 + 36 * i, i is 0 or 3 ? 2 : -8, .095, .38, look.Hair.Darker(.07f), 15 - 10 * i))
            .Each(5, i => m.Lock(104 + 38 * i, i is 0 or 4 ? 42 : 36, .1, .44, look.Hair, 12 - 6 * i, lift: .012).FadeTo(light))
            .Part(Tuft).Drop(.085, .27, look.Hair).Turn(48, 0, -24).At(.04, .095, .13).FadeTo(light)
            .Drop(.075, .23, look.Hair).Turn(22, 0, -38).At(.02, .115, .03).FadeTo(light)
            .Drop(.05, .2, look.Hair).Turn(-22, 0, 38).At(-.05, .115, -.03).FadeTo(light);
    }

    /// <summary>Three locks swept to one side; it also shows under hoods and helmets.</summary>
    public static MeshBuilder Fringe(MeshBuilder m, Look look, bool tuckedIn = false) =>
        m.Each(3, i => m.Lock(26 - 27 * i, 50 - 2 * i, .068, .27, look.Hair, slant: -42 + 10 * i, lift: tuckedIn ? -.017 : 0));

    public static void Bunches(MeshBuilder m, Look look) => Parted(m, look)
        .Drop(.105, .32, look.Hair, 8).Roll(-150).At(.39, .02, -.07).Mirror()
        .Sphere(.05, look.Trim, 6).At(.3, .13, -.06).Mirror();

    public static void Puffs(MeshBuilder m, Look look) => m.Shell(look.Hair, 96, 38)
        .Sphere(.145, look.Hair, 10).At(.25, .27, -.04).Mirror().Cuff(.1, .04, Yellow).Roll(-42).At(.185, .2, -.035).Mirror();

    /// <summary>
    /// The five small ellipsoids, from -44 to 44 degrees in steps of 22, make the fringe.
    /// </summary>
    public static void Bob(MeshBuilder m, Look look) => m.Shell(look.Hair, 104, 46, .035)
        .Ellipsoid(.095, .19, .19, look.Hair, 10).Roll(8).At(.26, -.05, -.06).Mirror()
        .Ellipsoid(.27, .2, .15, look.Hair, 10).At(0, -.07, -.18)
        .Each(5, i => m.Ellipsoid(.062, .075, .035, look.Hair, 6).OnSkull(-44 + 22 * i, 39, .012));

    /// <summary>
    /// Nine curls stand 40 degrees apart. The cosine makes one full wave on the way round, from 46
    /// degrees up at the front to about 9 at the back.
    /// </summary>
    public static void Curls(MeshBuilder m, Look look) => m.Shell(look.Hair)
        .Each(9, i => m.Sphere(.095, look.Hair, 7).OnSkull(40 * i, 27 + 19 * double.CosPi(i / 4.5), .015))
        .Part(Tuft).Sphere(.105, look.Hair, 7).At(0, .07, .1).Ring(4);

    /// <summary>
    /// The leaning spike is ringed before the upright one is added, so the middle gets a single
    /// spike.
    /// </summary>
    public static void Spikes(MeshBuilder m, Look look) => m.Shell(look.Hair).Part(Tuft)
        .Drop(.07, .24, look.Hair, 6).Turn(38).At(0, .08, .14).FadeTo(look.Hair.Lighter(.25f)).Ring(6)
        .Drop(.08, .28, look.Hair, 6).At(0, .14, 0).FadeTo(look.Hair.Lighter(.25f));

    /// <summary>
    /// The tail is on the tuft, so it shrinks away with it when CountHats counts a hat.
    /// </summary>
    public static void Ponytail(MeshBuilder m, Look look) => Parted(m, look).Part(Tuft)
        .Sphere(.055, look.Trim, 6).At(0, .05, -.2).Drop(.11, .42, look.Hair, 8).Turn(-160).At(0, 0, -.34);

    /// <summary>
    /// The cap's shell is .045 thick against .025 for the hair, so it lies outside; the fringe is
    /// tucked in to stay under it.
    /// </summary>
    public static void CapBackwards(MeshBuilder m, Look look) => Fringe(m.Shell(look.Hair), look, tuckedIn: true)
        .Shell(look.Trim, 72, 20, .045)
        .Ellipsoid(.17, .018, .17, look.Trim.Darker(.2f), 10).Turn(-12).At(0, -.005, -.34)
        .Sphere(.028, White, 6).OnSkull(180, 70, .05);

    public static void Bun(MeshBuilder m, Look look) => m.Shell(look.Hair).Sphere(.12, look.Hair, 8).At(0, -.04, -.33);

    /// <summary>
    /// One slanted lock and its mirror image leave the parting between them.
    /// </summary>
    static MeshBuilder Parted(MeshBuilder m, Look look) =>
        m.Shell(look.Hair, 98, 42).Lock(36, 40, .08, .42, look.Hair, slant: 42, lift: .004).Mirror();
}
