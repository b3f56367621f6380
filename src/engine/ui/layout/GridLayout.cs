/*
 * Sizes and places children by their index alone, overriding each one's own size with the cell.
 */
namespace LastBell.Engine;

/// <summary>Rows of equal cells, filled from the top left.</summary>
public sealed class GridLayout : Layout
{
    public int columns = 3;
    public Vector2 cell = new(100), spacing;

    /// <summary>
    /// Rows round up: 7 items in 3 columns make (7 + 2) / 3 = 3. columns must not be zero.
    /// </summary>
    private protected override Vector2 Measure(List<UiRect> shown) =>
        Vector2.Max(new Vector2(columns, (shown.Count + columns - 1) / columns) * (cell + spacing) - spacing, Vector2.Zero);

    private protected override void Place(List<UiRect> shown, Vector2 corner, Vector2 block)
    {
        for (int i = 0; i < shown.Count; i++)
        {
            shown[i].size = cell;
            Put(shown[i], corner + new Vector2(i % columns, i / columns) * (cell + spacing));
        }
    }
}
