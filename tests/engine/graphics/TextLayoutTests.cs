/*
 * Checks how TextLayout breaks, shrinks and aligns text. Each character advances by exactly the
 * font size, so at size 10 a width is ten times the number of characters.
 */
namespace LastBell.Tests;

public class TextLayoutTests
{
    readonly TextLayout layout = new(advanceOf: _ => 1);

    /// <summary>
    /// "one two" has 7 characters and just fits 70. A word wider than the box stays whole, and
    /// spaces at a break are dropped.
    /// </summary>
    [Theory]
    [InlineData("one two three", 70, true, "one two|three")]
    [InlineData("one two three", 69, true, "one|two|three")]
    [InlineData("one two three", 69, false, "one two three")]
    [InlineData("a\nb c", 500, false, "a|b c")]
    [InlineData("unbreakable  go ", 50, true, "unbreakable|go")]
    [InlineData("", 50, true, "")]
    public void Breaks_lines_at_spaces_and_line_feeds(string text, float width, bool wraps, string lines)
    {
        Set(text, new(width, 500), Vector2.Zero, wraps, shrinks: false);
        // y points up, so the highest row is the first line.
        var rows = layout.Glyphs.GroupBy(glyph => glyph.Origin.Y).OrderByDescending(row => row.Key);
        Assert.Equal(lines, string.Join('|', rows.Select(row => string.Concat(row.Select(glyph => (char)glyph.Character)))));
    }

    /// <summary>
    /// Eleven characters in 55 give size 5. Two rows of five in 30 would allow 6, but the height of
    /// 14 holds it slightly lower.
    /// </summary>
    [Theory]
    [InlineData("fits", 100, 20, 10, 10)]
    [InlineData("unbreakable", 55, 100, 4.7f, 5)]
    [InlineData("aa bb cc dd", 30, 14, 5.6f, 6)]
    [InlineData("no room", 0, 0, 0.9f, 1)]
    public void Shrinks_no_further_than_it_must(string text, float width, float height, float least, float most)
    {
        Set(text, new(width, height), Vector2.Zero, wraps: true, shrinks: true);
        Assert.InRange(layout.Size, least, most);
    }

    /// <summary>
    /// "ab" is 20 wide, which leaves 80 of the 100 to share out: 0, 40 or 80.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2.25f)]
    [InlineData(0.5f, 40, 46.35f)]
    [InlineData(1, 80, 90.45f)]
    public void Aligns_within_the_box(float align, float x, float baseline)
    {
        Set("ab", new(100), new(align), wraps: true, shrinks: true);
        Assert.True(Vector2.Distance(new(x, baseline), layout.Glyphs[0].Origin) < 0.01f);
    }

    void Set(string text, Vector2 box, Vector2 align, bool wraps, bool shrinks) =>
        layout.Set(new UiText(text, box, Size: 10, align, wraps, shrinks, Color.White, Color.Clear, 0));
}
