/*
 * Draws the title once as an SVG texture, then places that picture with a rocking bell and
 * sparkles wherever a screen asks for it. Title stacks several copies of the same two words, each
 * with another pen, and Word lays out the letter paths from the table. AddTo only uses the
 * finished texture.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>The game's title in fat, tumbling letters, with a swinging bell.</summary>
public static class Logo
{
    const float Width = 900, Height = 480, Stroke = 35;

    /// <summary>Each letter is one fat line, 100 high.</summary>
    static readonly Dictionary<char, (string Path, float Width)> letters = new()
    {
        ['L'] = ("M0 0V100H52", 52),
        ['A'] = ("M0 100L40 0L80 100M14 76H66", 80),
        ['S'] = ("M60 10C38 -10 0 0 2 27C4 56 64 42 64 74C64 104 18 108 0 88", 64),
        ['T'] = ("M0 0H74M37 0V100", 74),
        ['B'] = ("M0 49H30C68 49 68 0 30 0H0V100H34C76 100 76 49 30 49", 64),
        ['E'] = ("M54 0H0V100H54M0 50H42", 54),
    };

    /// <summary>
    /// Must stay below letters: static fields are set in the order they are written, and Title
    /// looks up every letter while this one is being set.
    /// </summary>
    static readonly Texture title = SkinArt.Svg((int)Width, (int)Height, Title(), resolution: 1.3f);

    /// <summary>Adds the logo, <paramref name="scale"/> times 900 by 480 units big, with its middle at the pin's.</summary>
    public static SceneObject AddTo(SceneObject parent, Pin pin, float scale = 1)
    {
        // The size in the caller's pin is overwritten, so a pin of size 0 by 0 will do.
        var logo = parent.Box("Logo", pin with { Size = new Vector2(Width, Height) * scale });
        logo.Icon(title, Pin.Fill());
        var bell = logo.Icon(Icons.Bell, Pin.Center(305 * scale, 225 * scale, 250 * scale, 250 * scale));
        bell.Rect.pivot = new Vector2(0.5f, 0.88f);
        bell.Owner.Add(new Wobble { rock = 14, period = 1.1f });
        logo.Sparkles(Pin.Fill(60 * scale), count: 4);
        return logo;
    }

    static string Title()
    {
        // Passes each word's name to draw, so one layer can paint LAST and BELL differently.
        string Both(Func<string, string> draw) =>
            Word("LAST", 78, 72, 1.2f, draw("last")) + Word("BELL", 92, 246, 1.66f, draw("bell"));
        // Later layers cover earlier ones: an ink shadow 12 lower and 67 wide, an ink outline 63
        // wide, a coloured edge 10 lower and 37 wide, then the shaded face at 35. The ids in
        // Shading must match the names that Both passes.
        return $"""
            {Shading("last", White, Sky.Lighter(0.35f))}{Shading("bell", Yellow.Lighter(0.35f), Orange)}
            <g fill='none' stroke-linecap='round' stroke-linejoin='round'>
            <g transform='translate(0 12)'>{Both(_ => Pen(Skin.Ink, Stroke + 32))}</g>{Both(_ => Pen(Skin.Ink, Stroke + 28))}
            <g transform='translate(0 10)'>{Both(word => Pen(word == "last" ? Blue : Red, Stroke + 2))}</g>
            {Both(word => Pen($"url(#{word})", Stroke))}
            </g>
            """;
    }

    static string Pen(object paint, float width) => $"stroke='{paint}' stroke-width='{width}'";

    /// <summary>
    /// The gradient is measured in the letter's own units, so all letters change colour at the same
    /// height.
    /// </summary>
    static string Shading(string id, Color top, Color bottom) => $"""
        <linearGradient id='{id}' gradientUnits='userSpaceOnUse' x1='0' y1='0' x2='0' y2='115'>
        <stop offset='.2' stop-color='{top}'/><stop offset='1' stop-color='{bottom}'/></linearGradient>
        """;

    static string Word(string word, float x, float y, float scale, string pen)
    {
        string drawn = "";
        float along = 0;
        foreach (var (index, letter) in word.Index())
        {
            var (path, width) = letters[letter];
            // One number serves as both the vertical shift and the degrees of turn.
            int tilt = index % 2 == 0 ? -4 : 3;
            drawn += $"<path d='{path}' {pen} transform='translate({along} {tilt}) rotate({tilt} {width / 2} 50)'/>";
            // The next letter starts after this one's width, the stroke and a gap of 14: after L
            // that is 52 + 35 + 14 = 101.
            along += width + Stroke + 14;
        }
        return $"<g transform='translate({x} {y}) rotate(-2) scale({scale})'>{drawn}</g>";
    }
}
