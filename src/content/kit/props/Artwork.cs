/*
 * Builds pictures as strings of SVG markup, which Svg takes with a width and height and turns into
 * a Material. Later elements are painted over earlier ones, so the order of the + terms is the
 * order of the layers, with Ground, where there is one, at the bottom. Portrait frames the upright
 * posters, Slate surfaces the boards, and Many repeats an element by an index that sets its place,
 * colour or letter. Where a number picks the picture its remainder is used, and a negative
 * remainder falls to the last arm. The class keeps no state, so each read of a property runs its
 * expression again.
 */
using static LastBell.Content.Palette;
using static LastBell.Content.Pictures;

namespace LastBell.Content;

/// <summary>What is drawn on the school's boards, posters and canvases.</summary>
public static class Artwork
{
    /// <summary>Portrait posters, three by four; any number picks one.</summary>
    public static Material Poster(int number) => (number % 6) switch
    {
        0 => Portrait(Navy, "SPACE", Yellow, Many(14, i => Dot(12 + i * 67 % 170, 14 + i * 41 % 180, 2, White)) +
            Dot(96, 104, 46, Orange) +
            Line("M54 122Q-4 150 40 146Q110 132 164 84Q190 54 134 78", Cream, 8) + Dot(152, 38, 14, Sky) + Dot(40, 52, 9, Pink)),
        1 => Portrait(Cream, "A is for Apple", Red, Dot(76, 118, 48, Red) + Dot(116, 118, 48, Red) +
            Line("M96 78Q94 52 104 38", Brown, 8) +
            Shape("M104 60Q122 26 152 42Q136 72 104 60", Green) + Line("M50 112Q52 94 68 90", White, 7)),
        2 => Portrait(Sky, "BE KIND", Navy,
            Many(5, i => Line($"M{22 + i * 11} 150A{74 - i * 11} {90 - i * 11} 0 0 1 {170 - i * 11} 150",
            new[] { Red, Orange, Yellow, Green, Purple }[i], 12)) +
                Many(6, i => Dot(24 + i % 3 * 20 + i / 3 * 104, 156 - i % 3 % 2 * 9, 17, White))),
        3 => Portrait(Yellow, "COUNT!", Navy, Many(9, i => Dot(42 + i % 3 * 54, 46 + i / 3 * 56, 24, Bright(i % 8 == 1 ? 5 : i)) +
            Text($"{i + 1}", 42 + i % 3 * 54, 46 + i / 3 * 56, 32, White))),
        4 => Portrait(Mint, "GROW", Forest, Line("M96 100V196", Forest, 8) +
            Shape("M96 176Q110 136 150 146Q136 184 96 176", Green) +
            Many(9, i => Dot(96 + 40 * Maths.Sin(40 * i), 82 + 40 * Maths.Cos(40 * i), 17, Yellow)) + Dot(96, 82, 30, Brown)),
        _ => Portrait(Pink, "SHAPES", Maroon, Dot(56, 58, 34, Blue) + Block(106, 26, 64, 64, Yellow) +
            Shape("M20 180L56 110L92 180Z", Green) +
            Shape("M138 106L174 146L138 186L102 146Z", White)),
    };

    /// <summary>Landscape paintings, four by three.</summary>
    public static Material Painting(int number) => Svg(256, 192, (number % 4) switch
    {
        0 => Ground(Glass) + Block(0, 146, 256, 60, Grass) + Dot(214, 38, 24, Yellow) + Block(56, 88, 92, 72, Coral) +
            Shape("M42 90L102 36L162 90Z", Maroon) + Block(72, 116, 24, 44, Navy) + Block(110, 104, 26, 26, White) +
            Line("M198 160V110", Brown, 9) + Dot(198, 102, 24, Green),
        1 => Ground(Yellow) + Shape("M70 84L74 20L116 56ZM186 84L182 20L140 56Z", Orange) + Dot(128, 108, 64, Orange) +
            Dot(104, 96, 9, Ink) +
            Dot(152, 96, 9, Ink) + Dot(128, 118, 7, Red) +
            Line("M106 132Q118 144 128 126Q138 144 150 132M84 116L40 106M84 126L42 136" +
            "M172 116L216 106M172 126L214 136", Ink, 4),
        2 => Ground(Cream) + Dot(44, 44, 24, Orange) + Shape("M134 18V112H70Z", Red) + Shape("M144 36V112H196Z", Blue) +
            Shape("M62 120H204L180 156H86Z", Brown) + Shape("M0 150Q32 130 64 150T128 150T192 150T256 150V192H0Z", Water),
        _ => Ground(Blue) + Shape("M50 96Q110 26 176 88L222 56V136L176 104Q110 166 50 96", Orange) + Dot(84, 88, 10, White) +
            Dot(82, 88, 5, Ink) +
            Line("M116 66Q130 96 116 126M144 70Q154 96 144 122", White, 7) +
                Many(3, i => Dot(36 - i * 6, 68 - i * 22, 5 + i * 2, Glass)),
    });

    /// <summary>Chalk writing on a board twice as wide as it is high.</summary>
    public static Material Chalk(string text) => Svg(768, 384, Slate() + FittedText(text, 384, 192, 680, 300, White));

    /// <summary>The lines a kept-in pupil writes, under a cross face.</summary>
    public static Material Lines => Svg(768, 384, Slate() + Text("DETENTION!", 270, 62, 58, Yellow) +
        Line("M76 104Q270 92 464 106", Yellow, 5) + Many(4, i => Text("I must not run away.", 270 + i * 3, 156 + i * 56, 38, White)) +
        Dot(630, 210, 80, Chalkboard, White) +
        Line("M584 170L618 186M676 170L642 186M596 254Q630 222 664 254M570 140L560 104M630 128V92M690 140L700 104", White, 6) +
        Dot(604, 200, 7, White) + Dot(656, 200, 7, White));

    /// <summary>An ordinary lesson left on a classroom's board; any number picks one.</summary>
    public static Material Lesson(int number) => Svg(768, 384, Slate() + (number % 3) switch
    {
        0 => Text("This week's weather", 384, 60, 50, Yellow) + Many(5, i =>
                Text($"{"MTWTF"[i]}", 104 + i * 140, 140, 50, White) + (i % 3 == 1
                    ? Dot(96 + i * 140, 246, 30, White) + Dot(124 + i * 140, 236, 36, White) + Dot(150 + i * 140, 250, 26, White) +
                      Line($"M{90 + i * 140} 290l-8 20M{114 + i * 140} 290l-8 20M{138 + i * 140} 290l-8 20", Sky, 5)
                    : Dot(112 + i * 140, 240, 30, Yellow) +
                      Line($"M{112 + i * 140} 190v-14M{112 + i * 140} 290v14M{62 + i * 140} 240h-14M{162 + i * 140} 240h14", Yellow, 5))) +
            Text("Sunny days: ?", 384, 350, 40, Pink),
        1 => Text("Today: sums", 230, 60, 50, Yellow) + Text("2 + 3 = 5", 210, 150, 56, White) +
            Text("7 - 4 = 3", 210, 228, 56, White) +
            Text("6 × 2 = ?", 210, 306, 56, Pink) + Line("M470 310H700L470 110ZM470 280H500V310", Sky, 6) +
            Dot(660, 110, 48, Chalkboard, Mint) +
            Line("M660 62V110H708", Mint, 5),
        _ => Text("Aa Bb Cc Dd Ee", 384, 70, 68, White) + Line("M70 120H700", Sky, 4) +
            Text("cat  hat  mat", 250, 196, 50, Yellow) +
            Text("bell  tell  spell", 262, 286, 50, Pink) +
                Line("M560 310Q590 290 590 230Q590 180 632 180T674 230Q674 290 704 310ZM616 324H648", White, 6),
    });

    /// <summary>
    /// Eight cards 119 wide at a pitch of 127 leave gaps of 8, and the last ends at 8 + 7 * 127 +
    /// 119 = 1016, which gives the same margin of 8 on the right as on the left. Adding letters
    /// means changing the pitch or the sheet's width.
    /// </summary>
    public static Material Alphabet => Svg(1024, 128, Ground(White) +
        Many(8, i => Block(8 + i * 127, 8, 119, 112, Bright(i)) +
            Text($"{(char)('A' + i)}{(char)('a' + i)}", 67 + i * 127, 62, 66, White)));

    /// <summary>
    /// The grid of pale lines, every 50 down and every 86 across, is laid before the land, so it
    /// shows only on the sea.
    /// </summary>
    public static Material WorldMap =>
        Svg(512, 300, Ground(Sky) + Many(5, i => Line($"M0 {50 + i * 50}H512M{86 + i * 86} 0V300", Glass, 1.5)) +
        Shape("M30 60Q80 26 170 44Q176 76 136 98Q112 120 126 150Q80 130 72 90Z", Orange) +
        Shape("M128 154Q170 146 196 184Q176 226 148 270Q140 210 128 154", Green) +
        Shape("M236 96Q240 48 300 46Q400 22 486 58Q452 84 440 130Q412 160 386 128L362 156L334 114Q290 92 236 96", Yellow) +
        Shape("M226 122Q270 100 316 124L332 160Q310 200 286 238Q264 210 264 170Q216 164 226 122", Coral) +
        Shape("M400 208Q440 176 474 206Q482 246 446 244Q426 228 402 236Z", Pink));

    /// <summary>
    /// Cards hang in two rows of four. Each is drawn at its own origin, then turned about its top
    /// left corner and moved into place by the group. The tilt i * 5 % 9 - 4 gives eight different
    /// angles from -4 to 4 degrees, so card 0 leans by -4 and card 7 by 4. Palette.Slate is written
    /// in full because the method Slate in this class hides the imported colour.
    /// </summary>
    public static Material Notices =>
        Svg(512, 300, Ground(Cardboard) + Block(146, 12, 220, 48, Red) + Text("NOTICES", 256, 36, 36, White) + Many(8, i =>
        $"<g transform='translate({24 + i % 4 * 120} {74 + i / 4 * 112}) rotate({i * 5 % 9 - 4})'>" +
        Block(0, 0, 100, 98, i % 3 == 0 ? White : Bright(i).Lighter(0.6f)) + Dot(50, 8, 7, Bright(i + 2)) +
        (i % 3 == 1 ? Dot(50, 56, 26, Bright(i + 3)) : Line("M14 32H84M14 48H72M14 64H84M14 80H52", Palette.Slate, 5)) + "</g>"));

    /// <summary>
    /// Fifty cells in rows of ten, with columns 2 to 6 of the first two rows left empty, so forty
    /// are drawn. The empty string skips both the block and its text, as the other branch covers
    /// both. The two letters cycle at lengths 11 and 4, so symbols repeat only after 44 cells: cell
    /// 0 and cell 44 are both "He". Columns share a colour in pairs through i % 10 / 2.
    /// </summary>
    public static Material Elements => Svg(512, 300, Ground(White) + Text("THE ELEMENTS", 256, 34, 36, Navy) + Many(50, i =>
        i % 10 is > 1 and < 7 && i < 20 ? "" : Block(18 + i % 10 * 48, 62 + i / 10 * 46, 44, 42, Bright(i % 10 / 2 + 4)) +
        Text($"{"HLNKCBOFSAZ"[i % 11]}{"eiau"[i % 4]}", 40 + i % 10 * 48, 83 + i / 10 * 46, 20, White)));

    /// <summary>
    /// The lines are 32 apart and each note climbs 16, so notes alternate between a line and a
    /// space: note 0 sits on the bottom line at 244, note 1 at 228 between two lines. A stem starts
    /// 14 right of its note's middle, inside the radius of 17, so the two join.
    /// </summary>
    public static Material Stave =>
        Svg(512, 300, Ground(White) + Text("DO  RE  MI", 256, 46, 48, Purple) +
            Many(5, i => Line($"M24 {116 + i * 32}H488", Ink, 3)) +
        Many(7, i => Dot(64 + i * 62, 244 - i * 16, 17, Bright(i)) +
            Line($"M{78 + i * 62} {242 - i * 16}v-62l16 18", Bright(i), 6)));

    /// <summary>
    /// The dishes are fitted to a box 440 wide around x 280, which ends at 500 and so clears the
    /// bowl that starts at 540.
    /// </summary>
    public static Material Menu => Svg(768, 384, Ground(Charcoal) + Text("TODAY'S LUNCH", 384, 62, 60, Yellow) +
        FittedText("Mystery soup\nLumpy mash\nWobbly jelly", 280, 240, 440, 220, White) +
        Shape("M540 230H720Q710 320 630 320T540 230", Coral) +
        Line("M590 206Q570 180 590 160T590 120M632 206Q612 180 632 160T632 120M674 206Q654 180 674 160T674 120", White, 6));

    /// <summary>
    /// The two sides are centred on the quarter points of the width, 128 and 384. The score is
    /// fixed text.
    /// </summary>
    public static Material Score =>
        Svg(512, 256, Ground(Ink) + Text("HOME", 128, 50, 48, White) + Text("AWAY", 384, 50, 48, White) +
        Text("12", 128, 164, 130, Yellow) + Text("09", 384, 164, 130, Coral) + Text(":", 256, 154, 100, White));

    /// <summary>
    /// There is no Ground here, so the space around the squares stays unpainted, and this is the
    /// one picture in the class that passes cutOut.
    /// </summary>
    public static Material Hopscotch => Svg(256, 640, Many(8, i =>
    {
        // Both tables need an entry for each of the eight squares. The second holds rows counted
        // from the bottom, where a repeated row makes a side by side pair: squares 3 and 4 share
        // row 2, at y = 530 - 208 = 322, with x 14 and 130. A single square has x 72, which
        // centres its 112 in the width of 256.
        double x = new[] { 72, 72, 14, 130, 72, 14, 130, 72 }[i], y = 530 - new[] { 0, 1, 2, 2, 3, 4, 4, 5 }[i] * 104;
        return Block(x, y, 112, 100, White) + Block(x + 6, y + 6, 100, 88, Bright(i)) +
            Text($"{i + 1}", x + 56, y + 50, 66, White);
    }), cutOut: true);

    /// <summary>
    /// The ring is one arc that ends a unit beside its start, because SVG draws nothing for an arc
    /// whose ends coincide; the round caps cover the gap. Ring and bar come last so that they cross
    /// over the runner.
    /// </summary>
    public static Material NoRunning => Portrait(White, "NO RUNNING", Red, Dot(106, 58, 13, Ink) +
        Line("M100 78L88 116L114 134L108 162M88 116L72 142L48 140M64 96L78 80H100L116 100L136 94", Ink, 10) +
        Line("M96 24A80 80 0 1 0 97 24M40 48L152 160", Red, 12));

    public static Material Danger =>
        Portrait(Yellow, "DANGER", Ink, Line("M96 26L174 176H18Z", Ink, 11) +
            Shape("M104 72L74 126H94L86 164L120 110H100Z", Ink));

    /// <summary>
    /// The lines on the right page mirror those on the left about the spine at x 96: they start at
    /// 192 - 32 = 160 and run with their x steps negated.
    /// </summary>
    public static Material Read =>
        Portrait(Teal, "READ!", White, Shape("M96 70Q60 44 18 56V156Q60 146 96 170Q132 146 174 156V56Q132 44 96 70", White) +
        Line("M96 72V166", Grey, 3) +
        Many(4, i => Line($"M32 {78 + i * 18}q26 -4 50 10M160 {78 + i * 18}q-26 -4 -50 10", Grey, 4)));

    /// <summary>
    /// The frowning mask goes down first and the smiling one overlaps it. Only the right eye of the
    /// rear mask is drawn, since its twin at about x 108 would lie across the front mask's edge.
    /// </summary>
    public static Material Masks => Portrait(Purple, "SCHOOL PLAY", Yellow, Shape("M84 76H176Q180 186 130 186T84 76", Sky) +
        Line("M112 160Q130 138 148 160", Navy, 6) + Dot(152, 112, 8, Navy) + Shape("M18 28H116Q120 146 67 146T18 28", Yellow) +
        Dot(46, 66, 9, Maroon) + Dot(88, 66, 9, Maroon) + Shape("M40 96H94Q67 140 40 96", Maroon));

    /// <summary>
    /// The straight seams end on the ball's edge, at 96 ± 70 and 104 ± 70, so they must change with
    /// its radius.
    /// </summary>
    public static Material Team => Portrait(Blue, "GO TEAM!", Yellow, Dot(96, 104, 70, Orange) +
        Line("M26 104H166M96 34V174M48 54Q90 104 48 154M144 54Q102 104 144 154", Walnut, 5));

    /// <summary>
    /// The clapper is painted before the bell, whose lower edge at y 142 hides its upper part and
    /// leaves the rest hanging out below.
    /// </summary>
    public static Material Crest =>
        Portrait(Navy, "BELL SCHOOL", Gold, Shape("M28 24H164V116Q160 172 96 198Q32 172 28 116Z", Red) +
        Dot(96, 146, 12, Yellow) + Shape("M50 142Q66 126 66 92Q66 52 96 52T126 92Q126 126 142 142Z", Gold) +
        Dot(96, 48, 8, Gold));

    /// <summary>
    /// Painted from back to front: the gown, the collar, the silver hair and then the head. The
    /// hair dots are centred on the head's edge, at 96 ± 48, so only their outer parts show. The
    /// hat follows the head to cover its crown.
    /// </summary>
    public static Material Warden =>
        Portrait(Forest, "OUR WARDEN", Gold, Shape("M22 204Q26 142 96 142T170 204Z", Purple.Darker(0.45f)) +
        Shape("M72 146H120L96 196Z", White) + Dot(48, 96, 17, Silver) + Dot(144, 96, 17, Silver) + Dot(96, 102, 48, SkinFair) +
        Shape("M96 22L174 44L138 56V72H54V56L18 44Z", Ink) + Line("M28 44V78", Gold, 5) +
        Line("M66 84L88 94M126 84L104 94", Grey, 8) +
        Dot(80, 104, 4, Ink) + Dot(112, 104, 4, Ink) + Shape("M96 116Q70 112 58 136Q84 136 96 126Q108 136 134 136Q122 112 96 116",
            White));

    /// <summary>
    /// The caption is fitted into a box 176 by 44 around y 226, so it fills the band from 204 to
    /// 248. Drawings should end above 204, because the caption is painted over them.
    /// </summary>
    static Material Portrait(Color ground, string caption, Color ink, string drawing) =>
        Svg(192, 256, Ground(ground) + drawing + FittedText(caption, 96, 226, 176, 44, ink));

    /// <summary>
    /// Contains its own Ground, so it has to come first in a picture or it would cover what
    /// precedes it. The broad strokes, 4 percent lighter, look like wiped chalk.
    /// </summary>
    static string Slate() =>
        Ground(Chalkboard) + Line("M60 330Q300 250 420 320T720 260M420 60Q560 20 700 80", Chalkboard.Lighter(0.04f), 60);
    /// <summary>
    /// The index runs from 0 to count - 1 and the pieces are joined in that order, so later ones
    /// overlap earlier ones. A count of 0 gives an empty string.
    /// </summary>
    static string Many(int count, Func<int, string> element) => string.Concat(Enumerable.Range(0, count).Select(element));
    static string Shape(string path, Color fill) => $"<path d='{path}' fill='{fill}'/>";

    /// <summary>
    /// Takes its middle, unlike Block. A rim is 6 wide and straddles the edge, so it adds 3 to the
    /// radius; with none, the stroke is switched off. Rounding to a tenth keeps positions worked
    /// out from sines short.
    /// </summary>
    static string Dot(double x, double y, double radius, Color fill, Color? rim = null) =>
        $"<circle cx='{x:0.#}' cy='{y:0.#}' r='{radius}' fill='{fill}' stroke='{rim?.ToString() ?? "none"}' stroke-width='6'/>";

    /// <summary>
    /// Here x and y are the top left corner, so a label centred on the block needs half its width
    /// and height added.
    /// </summary>
    static string Block(double x, double y, double width, double height, Color fill) =>
        $"<rect x='{x}' y='{y}' width='{width}' height='{height}' rx='5' fill='{fill}'/>";

    /// <summary>
    /// The fill is turned off because SVG would otherwise fill a curve with black. Round caps reach
    /// half the width past each end.
    /// </summary>
    static string Line(string path, Color ink, double width) =>
        $"<path d='{path}' fill='none' stroke='{ink}' stroke-width='{width}' stroke-linecap='round' stroke-linejoin='round'/>";
}
