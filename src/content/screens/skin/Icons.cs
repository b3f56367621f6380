/*
 * Draws the interface's pictures from SVG paths when the class is first used and keeps them as
 * shared textures. Solid, Line, Flat and Gloss describe single shapes, Draw passes them to
 * Outlined, which puts the ink behind them, and SkinArt.Svg turns the markup into a texture. Arrow
 * takes the same way with a rotation around it. Other screens can call Draw and the shape helpers
 * for pictures of their own, as the quest screen does for its open chest.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>The interface's pictures, each drawn on a square of 100 with y down and given one ink outline.</summary>
public static class Icons
{
    /// <summary>
    /// These begin with an absolute M, so they can be joined with other paths in one string, as
    /// Notes is with two circles. Being constants, they are ready whatever order the textures are
    /// made in.
    /// </summary>
    const string Speaker = "M16 39H30L49 23V77L30 61H16Z", Notes = "M38 27L78 17V31L38 41Z", Slash = "M20 20L80 80";
    /// <summary>
    /// Shared by Star and NoStar, so that an earned and a missing star have the same silhouette.
    /// </summary>
    const string StarShape = "M50 12L61 37 88 40 68 59 73 86 50 73 27 86 32 59 12 40 39 37Z";

    /// <summary>
    /// Shapes without a colour come out white, and details inside them are set in ink or coral.
    /// MusicOff draws its slash twice, because the common outline lies behind all the shapes and
    /// would not part the slash from the notes: the ink line of 17 under the coral one of 8 leaves
    /// a rim of 4.5 on each side.
    /// </summary>
    public static readonly Texture
        Play = Draw(Solid("M32 21L80 50 32 79Z")),
        Pause = Draw(Solid("M27 23H39V77H27ZM61 23H73V77H61Z")),
        Home = Draw(Solid("M50 16L86 50H75V81H60V58H40V81H25V50H14Z")),
        Restart = Draw(Line("M77 60A28 28 0 1 1 66 30", 14), Solid("M82 16V43H55Z")),
        Skip = Draw(Solid("M16 26L45 50 16 74ZM44 26L73 50 44 74ZM77 26H83V74H77Z")),
        Tick = Draw(Line("M20 53L41 73 80 29", 18)),
        Cross = Draw(Line("M27 27L73 73M73 27L27 73", 18)),
        Plus = Draw(Line("M50 22V78M22 50H78", 19)),
        Minus = Draw(Line("M22 50H78", 19)),
        Up = Arrow(0), Right = Arrow(90), Down = Arrow(180), Left = Arrow(270),
        Jump = Draw(Solid("M50 13L79 44H61V62H39V44H21Z"), Line("M31 84H69", 9)),
        Drop = Draw(Solid("M50 66L77 38H60V16H40V38H23Z"), Line("M18 70V84H82V70", 8)),
        Locate = Draw(Line(Circle(50, 50, 26) + "M50 12V24M50 76V88M12 50H24M76 50H88", 8), Solid(Circle(50, 50, 5))),
        Question = Draw(Line("M33 34C33 10 70 12 68 35C67 47 50 46 50 59", 14), Solid(Circle(50, 83, 5))),
        Gear = Draw(
            Line("M50 17V83M17 50H83M27 27L73 73M73 27L27 73", 16), Solid(Circle(50, 50, 25)),
            Flat(Circle(50, 50, 13), Skin.Ink)),
        Sound = Draw(Solid(Speaker), Line("M63 39Q70 50 63 61M75 27Q92 50 75 73", 7)),
        SoundOff = Draw(Solid(Speaker), Line("M67 40L87 60M87 40L67 60", 8, Coral)),
        Music = Draw(Solid(Notes + Circle(28, 73, 10) + Circle(68, 64, 10)), Line("M38 30V72M78 20V63", 7)),
        MusicOff = Draw(
            Solid(Notes + Circle(28, 73, 10) + Circle(68, 64, 10)), Line("M38 30V72M78 20V63", 7),
            Line(Slash, 17, Skin.Ink), Line(Slash, 8, Coral)),
        Hand = Draw(
            Line("M41 17V58M55 44V60M67 48V62M78 54V66M21 57L38 78", 12), Solid("M38 56H81V68Q80 86 66 87H46L36 74Z"),
            Line("M48 42V54M61 45V56M73 50V59", 2.5f, Skin.Ink)),
        Grab = Draw(
            Line("M35 25L39 56M50 17V56M65 21L62 56M79 34L72 60M17 54L36 76", 11), Solid("M35 54H74Q74 86 56 86Q38 86 34 72Z")),
        Speech = Draw(
            Solid("M28 20H72Q85 20 85 33V54Q85 67 72 67H48L28 84V67Q15 67 15 54V33Q15 20 28 20Z"),
            Flat(Circle(32, 44, 5.5f) + Circle(50, 44, 5.5f) + Circle(68, 44, 5.5f), Skin.Ink));

    /// <summary>
    /// A Solid reaches 3 beyond its path, so a Flat that should meet its edge is drawn 3 larger:
    /// the chest's front runs from 12 to 88 over a body of 15 to 85. Coin shifts its yellow disc up
    /// by 2, which leaves 1 of the orange showing at the top and 5 at the bottom. In Warning, the
    /// line from 73 to 73.1 is a dot, made by its round caps at a width of 9.
    /// </summary>
    public static readonly Texture
        Coin = Draw(
            Solid(Circle(50, 50, 38), Orange), Flat(Circle(50, 48, 38), Yellow), Flat(Circle(50, 49, 28), Gold.Darker(0.08f)),
            Solid("M50 32L55 43 67 45 58 53 60 65 50 59 40 65 42 53 33 45 45 43Z", Cream), Gloss("M21 38Q25 24 38 18")),
        Energy = Draw(Solid("M60 10L22 56H46L39 90 79 41H54Z", Yellow), Flat("M82 39L38 93 56 50Z", Gold), Gloss("M48 30L35 47")),
        Star = Draw(Solid(StarShape, Yellow), Flat("M50 54L89 40 69 59 75 88 50 75 25 88Z", Gold), Gloss("M49 26L44 39")),
        NoStar = Draw(Solid(StarShape, Slate)),
        Heart = Draw(
            Solid("M50 84C-8 46 22 2 50 32C78 2 108 46 50 84Z", Red), Flat("M50 87Q84 66 87 42Q72 66 42 80Z", Red.Darker(0.18f)),
            Gloss("M23 41Q23 29 34 29")),
        Video = Draw(
            Solid("M15 38H85V82H15Z", Navy.Lighter(0.2f)), Solid("M14 24L82 14 84 26 16 36Z"),
            Flat("M26 19L37 17 31 37 20 39ZM49 16L60 14 54 34 43 35ZM72 12L83 11 77 30 66 32Z", Skin.Ink),
            Solid("M43 50L61 61 43 72Z")),
        Map = Draw(
            Solid("M13 27L38 19 62 27 87 19V75L62 83 38 75 13 83Z", Cream), Flat("M38 16L62 24V86L38 78Z", Sand),
            Line("M23 68Q30 46 44 58T62 50", 4, Teal), Line("M66 32L78 44M78 32L66 44", 6, Red)),
        Marker = Draw(Solid("M50 88C10 46 24 13 50 13S90 46 50 88Z", Red), Flat(Circle(50, 39, 12), White)),
        Quest = Draw(
            Solid("M22 20H78V87H22Z", Wood), Flat("M27 26H73V82H27Z", White), Solid("M38 13H62V24H38Z", Steel),
            Line("M33 44L37 48 44 39M33 65L37 69 44 60", 5, Green), Line("M52 45H66M52 66H66", 5, Slate)),
        Gift = Draw(
            Line("M50 32C30 2 16 30 50 32C84 30 70 2 50 32", 7, Yellow), Solid("M22 48H78V85H22Z", Red.Darker(0.15f)),
            Solid("M16 36H84V49H16Z", Red), Flat("M43 33H57V88H43Z", Yellow)),
        Chest = Draw(
            Solid("M15 48Q15 21 36 21H64Q85 21 85 48V81H15Z", Wood), Flat("M12 52H88V84H12Z", Brown),
            Line("M28 23V81M72 23V81M15 51H85", 7, Gold), Solid("M45 45H55V61H45Z", Cream), Flat(Circle(50, 53, 3.5f), Skin.Ink)),
        Shirt = Draw(
            Solid("M36 18Q50 32 64 18L89 35 79 51 70 46V83H30V46L21 51 11 35Z", Sky), Line("M31 58H69M31 70H69", 6),
            Gloss("M22 35L32 28")),
        Lock = Draw(
            Line("M34 46V33A16 16 0 0 1 66 33V46", 10, Silver), Solid("M23 47H77V84H23Z", Gold),
            Flat(Circle(50, 61, 7) + "M47 62H53L55 77H45Z", Skin.Ink)),
        Key = Draw(Line("M44 56L82 18M77 24L87 34M65 36L73 44", 9, Yellow), Solid(Circle(32, 68, 17), Yellow),
            Flat(Circle(29, 71, 7), Skin.Ink)),
        Clock = Draw(
            Solid(Circle(25, 25, 10) + Circle(75, 25, 10), Yellow), Line("M30 76L24 87M70 76L76 87", 7, Slate),
            Solid(Circle(50, 54, 31), Red),
            Flat(Circle(50, 54, 25), White), Line("M50 38V55L62 62", 6, Skin.Ink)),
        Calendar = Draw(
            Solid("M17 24H83V84H17Z"), Solid("M17 24H83V36H17Z", Red), Line("M33 14V26M67 14V26", 7, Silver),
            Line("M36 61L47 72 65 52", 8, Green)),
        Bell = Draw(
            Solid(Circle(50, 80, 8) + Circle(50, 15, 4), Orange),
            Solid("M15 73Q27 62 27 44C27 12 73 12 73 44Q73 62 85 73Z", Yellow),
            Line("M17 72H83", 8, Gold), Gloss("M37 45Q36 33 44 29")),
        Trophy = Draw(
            Line("M30 25H15Q14 48 34 50M70 25H85Q86 48 66 50M50 58V76", 7, Gold),
            Solid("M30 16H70V38C70 68 30 68 30 38Z", Yellow),
            Solid("M33 78H67V86H33Z", Brown), Gloss("M39 24V40")),
        Flag = Draw(Line("M25 14V87", 8, Silver), Solid("M30 19Q44 11 56 20T83 20V54Q68 63 56 54T30 53Z", Red)),
        Whistle = Draw(
            Line("M60 22L58 12M74 24L80 15", 5, Yellow), Solid("M12 38H62V54H12Z" + Circle(63, 60, 22), Silver),
            Flat(Circle(63, 60, 10) + "M36 35H46V44H36Z", Skin.Ink)),
        Fall = Draw(
            Solid("M10 52L40 62V71L10 61Z" + "M90 52L60 62V71L90 61Z", Pink.Darker(0.2f)),
            Solid("M8 32L44 40 38 48 46 56 40 62 10 52Z" + "M92 32L56 40 62 48 54 56 60 62 90 52Z", Pink.Lighter(0.35f)),
            Solid("M47 71L54 70 50 78Z" + "M33 80L40 80 36 87Z" + "M62 83L69 82 65 90Z", Pink), Line("M22 74V86M78 74V86", 4)),
        Warning = Draw(Solid("M50 15L88 82H12Z", Yellow), Line("M50 39V59M50 73V73.1", 9, Skin.Ink)),
        Gamepad = Draw(
            Solid("M30 29H70C90 29 96 76 80 76C70 76 68 63 60 63H40C32 63 30 76 20 76C4 76 10 29 30 29Z", Lilac),
            Line("M31 39V55M23 47H39", 6, Skin.Ink), Flat(Circle(65, 52, 5), Red), Flat(Circle(75, 42, 5), Yellow)),
        Basketball = Draw(
            Solid(Circle(50, 50, 36), Orange), Line("M50 12V88M12 50H88M24 23Q46 50 24 77M76 23Q54 50 76 77", 3.5f, Skin.Ink)),
        Bag = Draw(
            Line("M39 24Q50 6 61 24", 6, Maroon), Solid("M22 85V46Q22 23 50 23T78 46V85Z", Red),
            Solid("M34 59H66V79H34Z", Yellow),
            Line("M36 66H64", 3, Skin.Ink), Gloss("M31 45Q32 35 41 33"));

    /// <summary>Plain white, for particles.</summary>
    public static readonly Texture
        Sparkle = SkinArt.Svg(100, 100, "<path d='M50 2Q56 44 98 50Q56 56 50 98Q44 56 2 50Q44 44 50 2Z' fill='#fff'/>", 0.64f),
        Confetti = SkinArt.Svg(100, 100, "<rect x='8' y='28' width='84' height='44' rx='10' fill='#fff'/>", 0.48f);

    /// <summary>A picture in the same style: the shapes back to front, inside one outline.</summary>
    public static Texture Draw(params IconShape[] shapes) => SkinArt.Svg(100, 100, Outlined(shapes), resolution: 2.56f);

    /// <summary>
    /// The stroke has the fill's own colour, so it rounds the corners and widens the shape by 3 on
    /// every side. Being above 0, it also earns the shape an ink outline.
    /// </summary>
    public static IconShape Solid(string path, Color? color = null) => new(path, color ?? White, IsFilled: true, Stroke: 6);
    /// <summary>
    /// The path is stroked and never filled, so an open path stays open. The outline adds 5.5 on
    /// each side: a line of 8 lies on ink 19 wide.
    /// </summary>
    public static IconShape Line(string path, float width, Color? color = null) =>
        new(path, color ?? White, IsFilled: false, width);

    /// <summary>A sharp-cornered detail within other shapes.</summary>
    public static IconShape Flat(string path, Color color) => new(path, color, IsFilled: true, Stroke: 0);

    /// <summary>
    /// Two half circles, from the leftmost point to the rightmost and back, since an SVG arc that
    /// ends where it starts is not drawn. Circle(50, 50, 5) starts at 45 50, goes 10 to the right
    /// and then 10 back. The result is a closed path of its own and can be joined to others.
    /// </summary>
    public static string Circle(float x, float y, float r) => $"M{x - r} {y}a{r} {r} 0 1 1 {2 * r} 0a{r} {r} 0 1 1 {-2 * r} 0Z";

    /// <summary>
    /// A white highlight. It gets ink as any line does, 16 wide, but that lies behind the shapes
    /// and stays unseen as long as the highlight keeps well inside one of them.
    /// </summary>
    static IconShape Gloss(string path) => Line(path, 5);

    /// <summary>
    /// SVG turns clockwise here, as y points down, so the arrow drawn pointing up points right at
    /// 90 and down at 180. The turn is about the middle of the square, which keeps the picture
    /// inside it.
    /// </summary>
    static Texture Arrow(int degrees) => SkinArt.Svg(
        100, 100, $"<g transform='rotate({degrees} 50 50)'>{Outlined([Solid("M50 16L82 51H62V82H38V51H18Z")])}</g>",
            resolution: 1.92f);

    /// <summary>
    /// First come ink copies of the shapes that have a stroke, each 11 wider, and then all the
    /// shapes in their own colours. With the ink behind everything, shapes that touch share one
    /// outline and no ink line runs between them. A Solid's 6 becomes 17, so 8.5 of ink reaches out
    /// from the path and the shape's own 3 leaves 5.5 showing. Flat shapes have no stroke and are
    /// left out of the first pass. The copies leave the caller's shapes as they were.
    /// </summary>
    static string Outlined(IconShape[] shapes) => string.Concat(
        shapes.Where(shape => shape.Stroke > 0).Select(shape => shape with { Color = Skin.Ink, Stroke = shape.Stroke + 11 })
            .Concat(shapes).Select(shape => shape.ToSvg()));
}

/// <summary>
/// One path and how to paint it, with a single colour for both fill and stroke. A Stroke of 0 means
/// no stroke at all, and Outlined also reads it as a shape that gets no ink.
/// </summary>
public readonly record struct IconShape(string Path, Color Color, bool IsFilled, float Stroke)
{
    /// <summary>
    /// The stroke is centred on the path, so half of its width falls outside. Round caps and joins
    /// soften the ends and corners, and the ink copies pass through here too, so their outline is
    /// rounded alike.
    /// </summary>
    public string ToSvg() => $"<path d='{Path}' fill='{(IsFilled ? Color : "none")}' stroke='{(Stroke > 0 ? Color : "none")}' " +
        $"stroke-width='{Stroke}' stroke-linecap='round' stroke-linejoin='round'/>";
}
