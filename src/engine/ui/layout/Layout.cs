namespace LastBell.Engine;

/// <summary>Places its object's shown children, late in every frame.</summary>
public abstract class Layout : Component
{
    public float padding;

    /// <summary>
    /// Where the children stand as a block when there is room to spare: x 0 left to 1 right, y 0 bottom to 1 top.
    /// </summary>
    public Vector2 align = new(0.5f);

    /// <summary>Sizes the rectangle to its children, along each axis on which it does not stretch with its parent.</summary>
    public bool fitsContent;

    readonly List<UiRect> items = [];

    public void Arrange()
    {
        items.Clear();
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.Children[i].Owner is { IsActiveSelf: true } child && child.Find<UiRect>() is { } item)
                items.Add(item);
        }

        var rect = Owner.Rect;
        var block = Measure(items);
        if (fitsContent)
            rect.size = Vector2.ConditionalSelect(
                Vector2.Equals(rect.anchorMin, rect.anchorMax), block + new Vector2(2 * padding), rect.size);
        var spare = rect.Bounds.Size - block - new Vector2(2 * padding);
        Place(items, new Vector2(padding) + spare * new Vector2(align.X, 1 - align.Y), block);
    }

    protected internal override void OnLateFrame() => Arrange();

    /// <param name="corner">The item's top left corner, rightwards and downwards from its parent's.</param>
    private protected static void Put(UiRect item, Vector2 corner)
    {
        item.anchorMin = item.anchorMax = Vector2.UnitY;
        item.anchoredPosition = new Vector2(corner.X, -corner.Y - item.size.Y) + item.pivot * item.size;
    }

    private protected abstract Vector2 Measure(List<UiRect> shown);

    private protected abstract void Place(List<UiRect> shown, Vector2 corner, Vector2 block);
}
