/*
 * Draws the start-up pictures as SVG, each made into a texture once, when the class is first used.
 * Each repeats a small drawing over a list of numbers, and Window and Tree supply the parts that
 * recur. StartUpScene lays a moving bell and clock hands over the school and lines the lawn up
 * with the foot of the screen, so sizes and positions here must change together with the numbers
 * there.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>The pictures of the start-up screen.</summary>
static class StartUpArt
{
    /// <summary>
    /// Must stay above the pictures: static fields are set in the order they are written, and the
    /// hills and the school both read it. Below them it would still be null, and their outlines
    /// would vanish.
    /// </summary>
    static readonly string pen = $"stroke='{Skin.Ink}' stroke-width='7' stroke-linejoin='round' stroke-linecap='round'";

    /// <summary>
    /// The colours change only downwards, so 8 units of width are enough to stretch over the
    /// screen. Inside this class, Sky means this texture, hence the full Palette.Sky for the
    /// colour.
    /// </summary>
    public static readonly Texture Sky = SkinArt.Svg(8, 256, $"""
        <linearGradient id='g' x2='0' y2='1'><stop stop-color='{LoadingScreen.Ground}'/>
        <stop offset='.42' stop-color='{Palette.Sky}'/><stop offset='.7' stop-color='{Cream}'/></linearGradient>
        <rect width='8' height='256' fill='url(#g)'/>
        """);

    /// <summary>
    /// Twice as wide as high, a shape that StartUpScene keeps when it sizes the clouds.
    /// </summary>
    public static readonly Texture Cloud = SkinArt.Svg(400, 200, """
        <path d='M70 180a55 55 0 0 1 10-109a85 85 0 0 1 158-6a62 62 0 0 1 92 34a41 41 0 0 1 10 81Z' fill='#fff' fill-opacity='.9'/>
        """);

    /// <summary>The lower half is the lawn.</summary>
    public static readonly Texture Hills = SkinArt.Svg(1920, 660, $"""
        <path d='M0 200Q240 90 520 190T1100 170T1920 160V660H0Z' fill='{Mint.Darker(0.06f)}'/>
        <path d='M0 270Q330 170 700 260T1400 250T1920 240V660H0Z' fill='{Leaf.Lighter(0.2f)}'/>
        {Each([110, 300, 420, 720], (x, i) => Tree(x, 318, 0.62f + i % 3 * 0.14f))}
        <g fill='{White}'><path d='M0 288H1920V297H0Z'/>{Each(Enumerable.Range(0, 60), (i, _) =>
            $"<path d='M{i * 32 + 6} 330V276l9-11l9 11V330Z'/>")}</g>
        <linearGradient id='g' x2='0' y2='1'><stop stop-color='{Grass}'/><stop offset='1' stop-color='{Forest}'/></linearGradient>
        <path d='M0 320H1920V660H0Z' fill='url(#g)'/>
        {Each(Enumerable.Range(1, 46), (i, _) =>
            $"<circle cx='{i * 431 % 1920}' cy='{338 + i * 37 % 46}' r='5' fill='{(i % 3 == 0 ? Yellow : White)}'/>")}
        """);

    /// <summary>The bell hangs 138 below the top, and the clock's middle is 316 below it.</summary>
    public static readonly Texture School = SkinArt.Svg(960, 700, $"""
        <g {pen}>
        <path d='M70 400H890V680H70Z' fill='{Brick}'/><path d='M70 640H890V680H70Z' fill='{Stone}'/>
        <path d='M36 408L110 310H850L924 408Z' fill='{Teal}'/>
        <path d='M84 376H876M108 343H852' stroke='{Teal.Darker(0.2f)}' stroke-width='4'/>
        {Each([110, 230, 642, 762], (x, _) => Window(x, 436) + Window(x, 540))}
        <path d='M415 110H545V230H415Z' fill='{Cream}'/><path d='M436 226V166a44 44 0 0 1 88 0V226Z' fill='{Navy}'/>
        <path d='M390 114L480 22L570 114Z' fill='{Teal}'/><circle cx='480' cy='20' r='12' fill='{Gold}'/>
        <path d='M362 226H598V680H362Z' fill='{Coral}'/><rect x='346' y='212' width='268' height='24' rx='8' fill='{Cream}'/>
        <circle cx='480' cy='316' r='72' fill='{Gold}'/><circle cx='480' cy='316' r='60' fill='{White}' stroke-width='4'/>
        {Each(Enumerable.Range(0, 12), (hour, _) => $"<path d='M480 264v6' stroke-width='4' transform='rotate({hour * 30} 480 316)'/>")}
        <rect x='384' y='410' width='192' height='50' rx='12' fill='{Cream}' stroke-width='5'/>
        <path d='M412 660V548a68 68 0 0 1 136 0V660Z' fill='{Blue}'/><path d='M480 482V660' stroke-width='5'/>
        <path d='M430 560V548a40 44 0 0 1 34-44V560ZM530 560V548a40 44 0 0 0-34-44V560Z' fill='{Glass}' stroke-width='4'/>
        <path d='M466 596v14M494 596v14' stroke='{Yellow}'/>
        <path d='M396 656H564V674H396ZM374 674H586V692H374Z' fill='{Stone}' stroke-width='5'/>
        {Each([14, 240, 610, 826], (x, _) =>
            $"<path d='M{x + 14} 690a24 24 0 0 1 8-44a38 38 0 0 1 72 0a24 24 0 0 1 8 44Z' fill='{Leaf}' stroke-width='6'/>")}
        </g>
        <text x='480' y='443' text-anchor='middle' font-family='DejaVu Sans, sans-serif' font-weight='bold' font-size='23'
            fill='{Skin.Ink}'>BELL SCHOOL</text>
        """, resolution: 1.2f);

    /// <summary>
    /// The second argument is the place in the list, not the value: trees 0 to 3 use it for scales
    /// of 0.62, 0.76, 0.9 and 0.62. Where the values are a plain range, the value alone does the
    /// work, as with clock mark 3, which is turned by 90 degrees.
    /// </summary>
    static string Each(IEnumerable<int> values, Func<int, int, string> draw) => string.Concat(values.Select(draw));

    /// <summary>
    /// The x and y are the pane's top left corner. The sill reaches 6 past the pane on both sides,
    /// so a window takes up 100 across. The pane's outline colour comes from the group around it,
    /// so this must be drawn inside one that has the pen.
    /// </summary>
    static string Window(int x, int y) => $"""
        <rect x='{x}' y='{y}' width='88' height='76' rx='8' fill='{Glass}' stroke-width='6'/>
        <path d='M{x + 44} {y + 6}v64M{x + 6} {y + 38}h76' stroke='{White}' stroke-width='5'/>
        <path d='M{x - 6} {y + 80}h100' stroke='{Cream}' stroke-width='8'/>
        """;

    /// <summary>
    /// The x and y are the foot of the trunk, and all else lies above it, so a larger scale grows
    /// the tree upwards and keeps it on the ground. It brings the pen itself, as the hills have no
    /// group that does.
    /// </summary>
    static string Tree(int x, int y, float scale) => $"""
        <g transform='translate({x} {y}) scale({scale})' {pen}><path d='M-12 0V-90H12V0Z' fill='{Brown}'/>
        <path d='M-50-70a44 44 0 0 1-10-82a62 62 0 0 1 120 0a44 44 0 0 1-10 82Z' fill='{Leaf}'/>
        <path d='M-36-160a40 40 0 0 1 36-32' fill='none' stroke='{Lime}'/></g>
        """;
}
