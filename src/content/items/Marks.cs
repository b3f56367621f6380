/*
 * Adds flat signs to a mesh under construction, for other recipes to scale down and set on a
 * surface. Number draws its digits as bent tubes from a table of strokes; the other signs are
 * built from simple solids. Since +x is on the reader's left, whatever is not symmetrical must be
 * laid out reversed.
 */
using static LastBell.Content.MeshBuilder;
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>Signs to put on an item: one metre high, centred, and the right way round from +z.</summary>
static class Marks
{
    /// <summary>
    /// One unbroken stroke for each digit, with x to the reader's right. A character without an
    /// entry makes Number throw KeyNotFoundException. The 0 ends by repeating its first point,
    /// (.26, .2), to close the loop.
    /// </summary>
    static readonly Dictionary<char, (double X, double Y)[]> digits = new()
    {
        ['0'] = [.. Arc(0, .2, .26, 0, 180, 6), .. Arc(0, -.2, .26, 180, 360, 6), (.26, .2)],
        ['1'] = [(-.22, .26), (0, .46), (.04, .4), (.04, -.48)],
        ['2'] = [.. Arc(0, .21, .25, 170, -40, 7), (-.22, -.38), (-.21, -.45), (.28, -.45)],
        ['3'] = [.. Arc(0, .24, .22, 160, -70, 7), (-.04, .02), .. Arc(0, -.22, .25, 70, -160, 7)],
        ['5'] = [(.24, .46), (-.14, .46), (-.18, .42), (-.21, .08), .. Arc(0, -.18, .28, 115, -150, 8)],
        ['8'] = [.. Arc(0, .24, .21, -90, 270, 10), .. Arc(0, -.21, .25, 60, -270, 10)],
    };

    /// <summary>Seen from +z, the x axis runs to the left.</summary>
    public static void Number(MeshBuilder m, string number, Color color) => m.Each(number.Length, i => m
        .Tube(.095, color, [.. digits[number[i]].Select(point => (-point.X, point.Y, 0.0))]).Scale(1, 1, .6)
        .At(.8 * ((number.Length - 1) / 2.0 - i), 0, 0));

    /// <summary>
    /// The beam is .58 wide about x = -.1, so it ends flush with the outer sides of the stems, at
    /// .19 and -.39.
    /// </summary>
    public static void MusicNote(MeshBuilder m) => m
        .Ellipsoid(.2, .16, .012, White, 10).At(.3, -.32, 0).Repeat(2, -.5)
        .Box(.08, .72, .02, White).At(.15, .04, 0).Repeat(2, -.5)
        .Box(.58, .18, .02, White).At(-.1, .38, 0);

    /// <summary>
    /// The arc covers the lower 240 degrees and stops where lines from the tip touch the circle, so
    /// the sides run in without a corner.
    /// </summary>
    public static void Drop(MeshBuilder m, Color color) => m.Extrude(.08, color, [(0, .5), .. Arc(0, -.16, .34, 150, 390, 10)]);

    /// <summary>
    /// The glints are repeated and not mirrored, so both sit on the same side of their eyes.
    /// </summary>
    public static void Smile(MeshBuilder m) => m
        .Ellipsoid(.1, .15, .05, Ink, 8).At(.24, .2, 0).Mirror()
        .Ellipsoid(.035, .045, .03, White).At(-.21, .26, .04).Repeat(2, .48)
        .Tube(.05, Ink, [.. Arc(0, .02, .36, 210, 330, 6).Select(point => (point.X, point.Y, 0.0))]);

    public static void Skull(MeshBuilder m) => m
        .Capsule(.07, .95, White, 6).Roll(62).Scale(1, 1, .8).At(0, -.24, -.04).Mirror()
        .Ellipsoid(.36, .33, .07, White, 12).At(0, .17, 0)
        .RoundBox(.36, .26, .12, White).At(0, -.14, 0)
        .Ellipsoid(.095, .11, .04, Ink, 8).At(.14, .14, .06).Mirror()
        .Box(.03, .12, .02, Ink).At(.06, -.21, .06).Mirror();
}
