/*
 * Writes the interface's surfaces as SVG markup and turns each into a texture through Svg. The
 * white ones are static fields, drawn once when the class initialises and coloured later by the
 * tint of the image that shows them. The coloured ones are methods that bake the colour in, with
 * darker parts from Shade, and go through Tinted, which keeps one texture for each kind and
 * colour. In every drawing later shapes cover earlier ones, so shadow and outline come first and
 * highlights last.
 */
namespace LastBell.Content;

/// <summary>The drawn surfaces of the interface. The stretchable ones keep a rim of <see cref="Rim"/> pixels.</summary>
public static class SkinArt
{
    /// <summary>
    /// Measured on a drawing 128 wide, so two rims leave 4 pixels in the middle to stretch. A
    /// corner's curve has to end inside the rim or it is distorted: Block starts at 1 with a radius
    /// of 60 and so ends at 61. Skin.Surface scales the rim by the texture's width, which makes it
    /// 124 for a Board 256 pixels wide.
    /// </summary>
    public const float Rim = 62;

    /// <summary>
    /// Keyed by kind and colour only, so size and resolution have to stay the same for all calls of
    /// one kind.
    /// </summary>
    static readonly Memo<(string, Color), SvgTexture> tinted = new();
    /// <summary>
    /// Has to stay above StickBase: static fields initialise in textual order, and StickBase writes
    /// this colour into its markup.
    /// </summary>
    static readonly Color Ink = Skin.Ink;

    /// <summary>White, to be tinted: a rounded block, a disc, a thick ring, and a soft spot of light.</summary>
    public static readonly Texture
        Block = Svg(128, 128, "<rect x='1' y='1' width='126' height='126' rx='60' fill='#fff'/>"),
        Disc = Svg(256, 256, "<circle cx='128' cy='128' r='126' fill='#fff'/>"),
        Ring = Svg(256, 256, "<circle cx='128' cy='128' r='108' fill='none' stroke='#fff' stroke-width='26'/>"),
        Glow = Svg(128, 128, $"{Radial(0, 1, 1, 0)}<rect width='128' height='128' fill='url(#g)'/>");

    /// <summary>White, to be tinted: a stretchable rounded outline, the screen's edges, and rays from the middle.</summary>
    public static readonly Texture
        Frame = Svg(128, 128, "<rect x='7' y='7' width='114' height='114' rx='54' fill='none' stroke='#fff' stroke-width='11'/>"),
        Vignette = Svg(256, 256, $"{Radial(0.62f, 0, 1, 1, radius: 0.72f)}<rect width='256' height='256' fill='url(#g)'/>"),
        Rays = Svg(512, 512, Radial(0.3f, 0.7f, 1, 0, radius: 256, units: "userSpaceOnUse") + string.Concat(
            Enumerable.Range(0, 12)
                .Select(i => $"<path d='M256 256L220 0H292Z' fill='url(#g)' transform='rotate({i * 30} 256 256)'/>")));

    /// <summary>
    /// Mixes ink and white at fixed opacities, so it needs no colour argument and no cache. The
    /// outer stroke reaches 120 + 3.5 = 123.5 from the centre, inside the 128 available.
    /// </summary>
    public static readonly Texture StickBase = Svg(256, 256, $"""
        <circle cx='128' cy='128' r='120' fill='{Ink}' fill-opacity='.38' stroke='#fff' stroke-opacity='.85' stroke-width='7'/>
        <circle cx='128' cy='128' r='72' fill='#fff' fill-opacity='.1'/>
        """);

    /// <summary>A raised, glossy key with a dark lip.</summary>
    public static Texture Key(Color color) => Tinted(nameof(Key), color, 128, 128, static c => $"""
        <linearGradient id='g' x2='0' y2='1'><stop offset='.1' stop-color='{c.Lighter(0.28f)}'/>
            <stop offset='.48' stop-color='{c}'/></linearGradient>
        <rect x='2' y='8' width='124' height='119' rx='40' fill='{Ink}' fill-opacity='.3'/>
        <rect x='1' y='1' width='126' height='120' rx='38' fill='{Ink}'/>
        <rect x='7' y='7' width='114' height='108' rx='32' fill='{Shade(c)}'/>
        <rect x='7' y='7' width='114' height='95' rx='32' fill='url(#g)'/>
        <path d='M19 35Q21 21 36 18' fill='none' stroke='#fff' stroke-opacity='.75' stroke-width='7' stroke-linecap='round'/>
        """);

    /// <summary>
    /// A circle has no straight middle to stretch, so this is drawn larger and meant for square
    /// use. Face and shaded body both begin at y = 14, but the face ends at 216 and the body at
    /// 236, which leaves a lip of 20 at the bottom only.
    /// </summary>
    public static Texture RoundKey(Color color) => Tinted(nameof(RoundKey), color, 256, 256, static c => $"""
        <linearGradient id='g' x2='0' y2='1'><stop stop-color='{c.Lighter(0.32f)}'/><stop offset='.55' stop-color='{c}'/>
            </linearGradient>
        <circle cx='128' cy='135' r='120' fill='{Ink}' fill-opacity='.3'/>
        <circle cx='128' cy='125' r='122' fill='{Ink}'/>
        <circle cx='128' cy='125' r='111' fill='{Shade(c)}'/>
        <ellipse cx='128' cy='115' rx='108' ry='101' fill='url(#g)'/>
        <path d='M45 84Q58 48 96 35' fill='none' stroke='#fff' stroke-opacity='.7' stroke-width='13' stroke-linecap='round'/>
        """);

    /// <summary>A sheet of paper in a thick coloured frame.</summary>
    public static Texture Board(Color frame) => Tinted(nameof(Board), frame, 128, 128, static c => $"""
        <rect x='1' y='6' width='126' height='122' rx='50' fill='{Ink}' fill-opacity='.35'/>
        <rect x='1' y='1' width='126' height='122' rx='48' fill='{Ink}'/>
        <rect x='6' y='6' width='116' height='112' rx='43' fill='{Shade(c)}'/>
        <rect x='6' y='6' width='116' height='105' rx='43' fill='{c}'/>
        <rect x='18' y='18' width='92' height='83' rx='31' fill='{Skin.PaperShade}' stroke='{Shade(c)}' stroke-width='3'/>
        <rect x='19.5' y='25' width='89' height='74.5' rx='29.5' fill='{Skin.Paper}'/>
        """, resolution: 2);

    /// <summary>A flat, outlined plate.</summary>
    public static Texture Plate(Color color) => Tinted(nameof(Plate), color, 128, 128, static c => $"""
        <rect x='2' y='8' width='124' height='119' rx='52' fill='{Ink}' fill-opacity='.3'/>
        <rect x='1' y='1' width='126' height='120' rx='50' fill='{Ink}'/>
        <rect x='8' y='8' width='112' height='106' rx='43' fill='{Color.Lerp(c, Shade(c), 0.45f)}'/>
        <rect x='8' y='8' width='112' height='98' rx='43' fill='{c}'/>
        """);

    /// <summary>What fills a bar.</summary>
    public static Texture Liquid(Color color) => Tinted(nameof(Liquid), color, 128, 128, static c => $"""
        <rect x='1' y='1' width='126' height='126' rx='60' fill='{Shade(c)}'/>
        <rect x='1' y='1' width='126' height='104' rx='52' fill='{c}'/>
        <rect x='30' y='18' width='68' height='22' rx='11' fill='#fff' fill-opacity='.45'/>
        """);

    /// <summary>A banner with folded tails.</summary>
    public static Texture Ribbon(Color color) => Tinted(nameof(Ribbon), color, 760, 160, static c => $"""
        <linearGradient id='g' x2='0' y2='1'><stop stop-color='{c.Lighter(0.25f)}'/><stop offset='.6' stop-color='{c}'/>
            </linearGradient>
        <g stroke='{Ink}' stroke-width='8' stroke-linejoin='round'>
        <path d='M120 48L10 54 44 102 14 152 130 146ZM640 48L750 54 716 102 746 152 630 146Z' fill='{Shade(c)}'/>
        <path d='M84 124L130 146V120ZM676 124L630 146V120Z' fill='{Ink}'/>
        <path d='M96 16Q380 -4 664 16Q680 18 680 34V110Q680 126 664 125Q380 108 96 125Q80 126 80 110V34Q80 18 96 16Z'
            fill='url(#g)'/>
        </g>
        <path d='M104 33Q150 29 190 27' fill='none' stroke='#fff' stroke-opacity='.65' stroke-width='8' stroke-linecap='round'/>
        """);

    /// <summary>Shadows lean towards the ink's violet, which keeps them from looking muddy.</summary>
    static Color Shade(Color color) => Color.Lerp(color, Ink, 0.32f);

    /// <summary>
    /// Runs draw only when the cache has no texture for this kind and colour; otherwise callers
    /// share the one already made, so changing it would change it for all of them.
    /// </summary>
    static SvgTexture Tinted(string kind, Color color, int width, int height, Func<Color, string> draw, int resolution = 1) =>
        tinted.Get((kind, color), _ => Svg(width, height, draw(color), resolution));

    /// <summary>
    /// Defines a white gradient under the id g, which shapes use as url(#g), so a drawing can hold
    /// only one. By default the radius is a fraction of the filled shape: Vignette's 0.72 just
    /// passes the corners, at about 0.707. Rays uses drawing units instead, so that its triangles
    /// all fade from the shared centre at 256, 256 and not each from the middle of its own box.
    /// </summary>
    static string Radial(float from, float fromOpacity, float to, float toOpacity, float radius = 0.5f,
        string units = "objectBoundingBox") => $"""
        <radialGradient id='g' gradientUnits='{units}' cx='50%' cy='50%' r='{radius}'>
        <stop offset='{from}' stop-color='#fff' stop-opacity='{fromOpacity}'/>
            <stop offset='{to}' stop-color='#fff' stop-opacity='{toOpacity}'/>
        </radialGradient>
        """;

    /// <summary>
    /// Resolution multiplies the pixels but leaves the viewBox alone, so coordinates in the body
    /// stay the same: Board draws in 128 units and gets 256 pixels. The body is inserted as it is
    /// and must be well-formed SVG.
    /// </summary>
    internal static SvgTexture Svg(int width, int height, string body, float resolution = 1) => new(
        (int)(width * resolution), (int)(height * resolution),
        $"<svg xmlns='http://www.w3.org/2000/svg' width='{width}' height='{height}' viewBox='0 0 {width} {height}'>{body}</svg>");
}
