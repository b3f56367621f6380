using static LastBell.Content.Icons;
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>The pictures of the map: its markers, each a coloured disc with a white sign, and the fog.</summary>
public static class MapArt
{
    /// <summary>Points up the picture, which is the way Pimble faces.</summary>
    public static readonly Texture Player = Draw(Solid("M50 8L84 86 50 68 16 86Z", Yellow));

    public static readonly Texture
        Guard = Pin(Red, Solid("M44 24H56L54 60H46Z"), Solid(Circle(50, 74, 6))),
        Door = Pin(Wood, Solid("M33 22H67V80H33Z", Walnut.Lighter(0.2f)), Flat(Circle(59, 53, 4), Yellow)),
        Item = Pin(Sky, Solid("M50 20L58 40 80 42 63 56 68 78 50 66 32 78 37 56 20 42 42 40Z")),
        Classmate = Pin(Pink, Solid("M26 28H74V62H48L34 76V62H26Z")),
        Energy = Pin(Green, Solid("M56 16L30 56H48L42 84 70 42H52Z", Yellow)),
        Pad = Pin(Purple, Solid("M36 24L50 32 64 24 80 36 72 48 66 44V78H34V44L28 48 20 36Z"));

    /// <summary>The aim while the keys steer: a ring round the middle that leaves Pimble's arrow in sight.</summary>
    public static readonly Texture Aim = Draw(Line(Circle(50, 50, 30) + "M50 6V18M50 82V94M6 50H18M82 50H94", 6, White));

    public static Color Fog => Skin.Ink;

    /// <summary>The soft disc that each revealed point of the fog takes away.</summary>
    public static Material Clearing { get; } = new() { Name = "Fog clearing", Texture = ParticleShapes.SoftDisc, Unlit = true };

    public static Material Shroud { get; } = new() { Name = "Fog", Color = Fog, Unlit = true };

    static Texture Pin(Color color, params IconShape[] sign) => Draw([Solid(Circle(50, 50, 40), color), .. sign]);
}
