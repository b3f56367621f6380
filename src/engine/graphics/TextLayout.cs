namespace LastBell.Engine;

/// <param name="Character">A Unicode code point.</param>
/// <param name="Origin">The left end of its baseline.</param>
public readonly record struct PlacedGlyph(int Character, Vector2 Origin);

/// <summary>
/// Breaks text into lines, shrinks it to fit and aligns it in its box. One layout is reused for text after text.
/// </summary>
/// <param name="advanceOf">How far a character moves the pen, in ems.</param>
public sealed class TextLayout(Func<int, float> advanceOf)
{
    const float LineHeight = 1.18f, CapitalHeight = 0.73f, ShrinkStep = 0.95f, SmallestShare = 0.1f;

    readonly List<(Range Span, float Width)> lines = [];

    public List<PlacedGlyph> Glyphs { get; } = [];

    /// <summary>The height of an em after shrinking.</summary>
    public float Size { get; private set; }

    public void Set(in UiText text)
    {
        for (Size = text.Size; ; Size *= ShrinkStep)
        {
            float widest = Break(text.Text, text.Wraps ? text.Box.X / Size : float.PositiveInfinity);
            bool fits = widest * Size <= text.Box.X && (lines.Count * LineHeight - (LineHeight - 1)) * Size <= text.Box.Y;
            if (fits || !text.Shrinks || Size <= text.Size * SmallestShare)
                break;
        }

        // Capitals stand in the middle of their line, which is what makes a caption look centred on its button.
        float height = lines.Count * LineHeight * Size;
        float baseline = (text.Box.Y - height) * text.Align.Y + height - (LineHeight + CapitalHeight) / 2 * Size;
        Glyphs.Clear();
        foreach (var (span, width) in lines)
        {
            float pen = (text.Box.X - width * Size) * text.Align.X;
            foreach (var rune in text.Text.AsSpan()[span].EnumerateRunes())
            {
                Glyphs.Add(new(rune.Value, new(pen, baseline)));
                pen += advanceOf(rune.Value) * Size;
            }
            baseline -= LineHeight * Size;
        }
    }

    /// <summary>Fills the list of lines and gives the width of the widest, in ems. A word is never split.</summary>
    float Break(string text, float room)
    {
        lines.Clear();
        float widest = 0;
        foreach (var paragraph in text.AsSpan().Split('\n'))
        {
            int offset = paragraph.Start.Value, start = offset, end = offset;
            float width = 0;
            foreach (var word in text.AsSpan()[paragraph].Split(' '))
            {
                int wordStart = offset + word.Start.Value, wordEnd = offset + word.End.Value;
                if (wordStart == wordEnd)
                    continue;
                float longer = width + Measure(text.AsSpan()[end..wordEnd]);
                if (longer > room && end > start)
                {
                    lines.Add((start..end, width));
                    (start, longer) = (wordStart, Measure(text.AsSpan()[wordStart..wordEnd]));
                }
                (end, width) = (wordEnd, longer);
                widest = Math.Max(widest, width);
            }
            lines.Add((start..end, width));
        }
        return widest;
    }

    float Measure(ReadOnlySpan<char> text)
    {
        float width = 0;
        foreach (var rune in text.EnumerateRunes())
            width += advanceOf(rune.Value);
        return width;
    }
}
