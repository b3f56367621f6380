using System.Security;

namespace LastBell.Content;

/// <summary>Materials drawn as SVG or pixel by pixel. Equal drawings share one material.</summary>
public static class Pictures
{
    const string Fonts = "DejaVu Sans, Verdana, Arial, sans-serif";

    /// <summary>The width of an average bold letter, as a share of the type size.</summary>
    const double LetterWidth = 0.72;

    static readonly Memo<(int, int, string, bool), Material> drawn = new();

    /// <summary>SVG elements on a canvas of that many pixels, y down. Only a cut-out may leave parts of it unpainted.</summary>
    public static Material Svg(int width, int height, string elements, bool cutOut = false) =>
        drawn.Get((width, height, elements, cutOut), _ => new Material
        {
            Transparent = cutOut,
            Texture = new SvgTexture(width, height,
                $"<svg xmlns='http://www.w3.org/2000/svg' width='{width}' height='{height}' " +
                $"viewBox='0 0 {width} {height}'>{elements}</svg>"),
        });

    /// <summary>An SVG element: one line of bold text centred on a point.</summary>
    public static string Text(string text, double x, double y, double size, Color color) =>
        $"<text x='{x:0.#}' y='{y + size * 0.36:0.#}' font-size='{size:0.#}' font-family='{Fonts}' font-weight='bold' " +
        $"text-anchor='middle' fill='{color}'>{SecurityElement.Escape(text)}</text>";

    /// <summary>SVG elements: lines of text, as large as fits a box centred on a point.</summary>
    public static string FittedText(string text, double x, double y, double width, double height, Color color)
    {
        var lines = text.Split('\n');
        double size = Math.Min(height / lines.Length / 1.2, width / LetterWidth / Math.Max(1, lines.Max(line => line.Length)));
        return string.Concat(lines.Select((line, i) => Text(line, x, y + (i - (lines.Length - 1) / 2.0) * size * 1.2, size,
            color)));
    }

    /// <summary>An SVG element that covers the whole canvas.</summary>
    public static string Ground(Color color) => $"<rect width='4096' height='4096' fill='{color}'/>";

    /// <summary>A plate with a border and fitted text; <paramref name="aspect"/> is its width over its height.</summary>
    public static Material Sign(string text, Color ground, Color ink, float aspect = 3)
    {
        int height = aspect < 2 ? 256 : 128, width = (int)(height * aspect);
        return Svg(width, height, Ground(ground) +
            $"<rect x='8' y='8' width='{width - 16}' height='{height - 16}' rx='14' " +
            $"fill='none' stroke='{ink}' stroke-width='5'/>" +
            FittedText(text, width / 2.0, height / 2.0, width - 44, height - 36, ink));
    }

    /// <summary>Fitted text on nothing, to lay over a surface.</summary>
    public static Material Writing(string text, Color ink, float aspect = 1) =>
        Svg((int)(128 * aspect), 128, FittedText(text, 64 * aspect, 64, 120 * aspect, 128, ink), cutOut: true);

    /// <summary>A repeating texture from the colour at each point of the unit square. The caller keeps it.</summary>
    public static PixelTexture Generate(int size, Func<float, float, Color> colorAt)
    {
        var texture = new PixelTexture(size, size) { Repeats = true };
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
                texture[x, y] = colorAt((x + 0.5f) / size, (y + 0.5f) / size).ToRgba();
        }
        return texture;
    }
}
