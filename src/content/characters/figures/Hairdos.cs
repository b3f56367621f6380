using static LastBell.Content.BodyPart;
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>Hair, modelled round the middle of the skull. What stands up goes on the tuft, which wobbles and fits under a hat.</summary>
static class Hairdos
{
    public static void Quiff(MeshBuilder m, Look look)
    {
        Fringe(m.Shell(look.Hair.Darker(.1f)).FadeTo(look.Hair), look);
        m.Drop(.04, .12, look.Hair).Roll(180).OnSkull(72, 6, .002).Mirror()
            .Each(3, i => m.Drop(.07, .16, look.Hair.Darker(.08f)).Scale(1, 1, .55).Turn(-14, 0, 180).OnSkull(152 + 28 * i, -30, .018));
        var light = look.Hair.Lighter(.12f);
        m.Part(Tuft).Drop(.075, .24, look.Hair).Turn(32, 0, -22).At(.04, .11, .12).FadeTo(light)
            .Drop(.062, .21, look.Hair).Turn(2, 0, 18).At(-.04, .12, .04).FadeTo(light)
            .Drop(.05, .17, look.Hair).Turn(-38, 0, -10).At(.02, .11, -.08).FadeTo(light);
    }

    /// <summary>Three locks swept to one side; it also shows under hoods and helmets.</summary>
    public static MeshBuilder Fringe(MeshBuilder m, Look look) => m.Each(3, i => m
        .Drop(.066 - .006 * i, .2 - .02 * i, look.Hair).Scale(1, 1, .55).Turn(14, 0, 118 + 14 * i).OnSkull(22 - 27 * i, 42 - 2 * i, .012));

    public static void Bunches(MeshBuilder m, Look look) => Parted(m, look)
        .Drop(.105, .32, look.Hair, 8).Roll(-150).At(.39, .02, -.07).Mirror().Sphere(.05, look.Trim, 6).At(.3, .13, -.06).Mirror();

    public static void Puffs(MeshBuilder m, Look look) => m.Shell(look.Hair, 96, 38)
        .Sphere(.145, look.Hair, 10).At(.25, .27, -.04).Mirror().Cuff(.1, .04, Yellow).Roll(-42).At(.185, .2, -.035).Mirror();

    public static void Bob(MeshBuilder m, Look look) => m.Shell(look.Hair, 104, 46, .035)
        .Ellipsoid(.095, .19, .19, look.Hair, 10).Roll(8).At(.26, -.05, -.06).Mirror().Ellipsoid(.27, .2, .15, look.Hair, 10).At(0, -.07, -.18)
        .Each(5, i => m.Ellipsoid(.062, .075, .035, look.Hair, 6).OnSkull(-44 + 22 * i, 39, .012));

    public static void Curls(MeshBuilder m, Look look) => m.Shell(look.Hair)
        .Each(9, i => m.Sphere(.095, look.Hair, 7).OnSkull(40 * i, 27 + 19 * double.CosPi(i / 4.5), .015))
        .Part(Tuft).Sphere(.105, look.Hair, 7).At(0, .07, .1).Ring(4);

    public static void Spikes(MeshBuilder m, Look look) => m.Shell(look.Hair).Part(Tuft)
        .Drop(.07, .24, look.Hair, 6).Turn(38).At(0, .08, .14).FadeTo(look.Hair.Lighter(.25f)).Ring(6)
        .Drop(.08, .28, look.Hair, 6).At(0, .14, 0).FadeTo(look.Hair.Lighter(.25f));

    public static void Ponytail(MeshBuilder m, Look look) => Parted(m, look).Part(Tuft)
        .Sphere(.055, look.Trim, 6).At(0, .05, -.2).Drop(.11, .42, look.Hair, 8).Turn(-160).At(0, 0, -.34);

    public static void CapBackwards(MeshBuilder m, Look look) => Fringe(m.Shell(look.Hair), look).Shell(look.Trim, 72, 20, .045)
        .Ellipsoid(.17, .018, .17, look.Trim.Darker(.2f), 10).Turn(-12).At(0, -.005, -.34).Sphere(.028, White, 6).OnSkull(180, 70, .05);

    public static void Bun(MeshBuilder m, Look look) => m.Shell(look.Hair).Sphere(.12, look.Hair, 8).At(0, -.04, -.33);

    static MeshBuilder Parted(MeshBuilder m, Look look) =>
        m.Shell(look.Hair, 98, 42).Drop(.075, .27, look.Hair).Scale(1, 1, .5).Turn(16, 0, -122).OnSkull(27, 40, .012).Mirror();
}
