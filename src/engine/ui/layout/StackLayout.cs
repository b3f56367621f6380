namespace LastBell.Engine;

/// <summary>A row from left to right or a column from top to bottom, of children that keep their own sizes.</summary>
public sealed class StackLayout : Layout
{
    public bool vertical;
    public float spacing;

    Vector2 Along => vertical ? Vector2.UnitY : Vector2.UnitX;
    Vector2 Across => Vector2.One - Along;

    private protected override Vector2 Measure(List<UiRect> shown)
    {
        var block = Along * (spacing * Math.Max(0, shown.Count - 1));
        foreach (var item in shown)
            block = Vector2.Max(block + item.size * Along, item.size * Across);
        return block;
    }

    private protected override void Place(List<UiRect> shown, Vector2 corner, Vector2 block)
    {
        foreach (var item in shown)
        {
            Put(item, corner + (block - item.size) * Across * new Vector2(align.X, 1 - align.Y));
            corner += (item.size + new Vector2(spacing)) * Along;
        }
    }
}
