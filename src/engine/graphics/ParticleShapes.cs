/*
 * Makes each picture once by wrapping a fragment of SVG in a shared 64 by 64 document, centred on
 * the origin, so coordinates run from -32 to 32 with y downwards.
 */
namespace LastBell.Engine;

/// <summary>White pictures for particles, which colour them.</summary>
public static class ParticleShapes
{
    /// <summary>
    /// Opaque to .45 of the radius, about 14 of 31 units, then fades out towards the rim.
    /// </summary>
    public static Texture SoftDisc { get; } = Shape("""
        <radialGradient id="g">
        <stop offset=".45" stop-color="#fff"/><stop offset="1" stop-color="#fff" stop-opacity="0"/>
        </radialGradient>
        <circle r="31" fill="url(#g)"/>
        """);

    public static Texture Disc { get; } = Shape("""<circle r="30"/>""");
    public static Texture Confetti { get; } = Shape("""<rect x="-28" y="-16" width="56" height="32" rx="5"/>""");
    public static Texture Sparkle { get; } = Shape("""<path d="M0-31Q4-4 31 0Q4 4 0 31Q-4 4-31 0Q-4-4 0-31"/>""");

    /// <summary>
    /// The stroke rounds the points and adds 3.5 units, so the top at -26 reaches about -29.5.
    /// </summary>
    public static Texture Star { get; } = Shape("""
        <path d="M0-26 8-9 26-7 13 6 16 24 0 15-16 24-13 6-26-7-8-9Z" stroke="#fff" stroke-width="7" stroke-linejoin="round"/>
        """);

    public static Texture Puff { get; } = Shape("""
        <circle cx="-13" cy="5" r="17"/><circle cx="13" cy="7" r="17"/><circle cy="-11" r="18"/><circle cy="14" r="15"/>
        """);

    public static Texture Bubble { get; } = Shape("""
        <circle r="28" fill-opacity=".25" stroke="#fff" stroke-width="4"/><circle cx="-10" cy="-11" r="6"/>
        """);

    /// <summary>
    /// A body inherits the white fill but no stroke, so outlines must name their colour.
    /// </summary>
    static SvgTexture Shape(string body) =>
        new(64, 64, $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="-32 -32 64 64" fill="#fff">{body}</svg>""");
}
