/*
 * Holds the looks a room can be given, each a set of wall and floor coverings with colours for the
 * trim, accents and ceiling. The ready-made sets are static properties built once, when the type
 * is first used, so rooms that name the same wing share one instance. Their properties are
 * init-only, so a variation is a copy made with a with expression and leaves the shared set as it
 * was.
 */
using static LastBell.Content.Covering;

namespace LastBell.Content;

/// <summary>The decoration of one part of the school. Vary one with <c>Wing.Juniors with { Floor = … }</c>.</summary>
/// <param name="Upper">The wall above the rail.</param>
/// <param name="Lower">The wall below it.</param>
/// <param name="Floor">For rooms whose dressing asks for no other.</param>
/// <param name="Trim">Skirting, rail, cornice and frames.</param>
/// <param name="Accent">Doors, curtains, lamps and lockers.</param>
public sealed record Wing(Covering Upper, Covering Lower, Covering Floor, Color Trim, Color Accent)
{
    /// <summary>
    /// Not a constructor parameter, so a set names it only where it departs from this default, as
    /// Basement and Tunnel do. It still counts in record equality and is carried over by a with
    /// copy.
    /// </summary>
    public Color Ceiling { get; init; } = Color.Hex(0xfcefd4);

    /// <summary>
    /// Worked out on each read, so a copy with another Trim gets beams to match: Juniors, trimmed
    /// in white, has pine beams, while Basement has slate ones like its trim.
    /// </summary>
    public Color Beams => Trim == Palette.White ? Palette.Pine : Trim;

    public static Wing Juniors { get; } =
        new(Stripes(Hex(0xffe6a6)), Panels(Hex(0x45bfb0)), Planks, Palette.White, Palette.Coral);
    public static Wing Seniors { get; } =
        new(Stripes(Hex(0xffe4b8)), Panels(Hex(0x5596e0)), Planks, Palette.White, Palette.Orange);
    public static Wing Infants { get; } = new(Dots(Hex(0xb4e4fa)), Panels(Hex(0xffa3b5)), Carpet(Hex(0x8fd6a4)), Palette.White,
        Palette.Yellow);
    public static Wing Staff { get; } = new(Stripes(Hex(0xd3e6b5)), Panels(Hex(0xb0713f)), Carpet(Hex(0xb5525a)), Palette.Cream,
        Palette.Forest);
    public static Wing Library { get; } = new(Stripes(Hex(0xf5d7a0)), Panels(Hex(0x9c6238)), Carpet(Hex(0x3f9480)), Palette.Pine,
        Palette.Maroon);
    public static Wing Science { get; } = new(Stripes(Hex(0xc5f0dc)), Tiles(Hex(0x3fb8c9)), Checks(Hex(0xa5d8dd)), Palette.White,
        Palette.Purple);
    public static Wing Canteen { get; } = new(Stripes(Hex(0xffefb8)), Tiles(Hex(0x6fcf97)), Checks(Hex(0xf2866f)), Palette.White,
        Palette.Red);
    public static Wing Sports { get; } = new(PaintedBricks(Hex(0xfbeed5)), Panels(Hex(0x3a72cf)), Planks, Palette.Yellow,
        Palette.Red);
    public static Wing Arts { get; } = new(Dots(Hex(0xffe0c7)), Panels(Hex(0xa47de0)), Planks, Palette.White, Palette.Teal);
    public static Wing Theatre { get; } = new(Stripes(Hex(0xe8bfa0)), Panels(Hex(0xa83a55)), DarkPlanks, Palette.Gold,
        Palette.Purple);
    public static Wing Works { get; } = new(PaintedBricks(Hex(0xf0dcb4)), Panels(Hex(0x5c9c78)), Concrete, Palette.Wood,
        Palette.Orange);
    public static Wing Laundry { get; } = new(Dots(Hex(0xc9e8ff)), Tiles(Hex(0x62aef0)), Checks(Hex(0x9cc8f0)), Palette.White,
        Palette.Pink);

    public static Wing Basement { get; } =
        new(PaintedBricks(Hex(0x9189ad)), PaintedBricks(Hex(0x54788a)), Concrete, Palette.Slate, Palette.Copper) { Ceiling =
            Hex(0x57546e) };

    public static Wing Tunnel { get; } = new(Earth, Earth, Earth, Palette.Brown, Palette.Gold) { Ceiling = Palette.Soil };

    /// <summary>
    /// Being a method, it can be called by the initializers above wherever it is declared.
    /// </summary>
    static Color Hex(int rgb) => Color.Hex(rgb);
}
