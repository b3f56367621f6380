namespace LastBell.Engine;

/// <summary>
/// An object's rectangle within its parent's. The transform's local x and y shift it, and its roll and scale turn and size it
/// about the pivot, so transform tweens work on the interface too. An object without one fills its parent.
/// </summary>
public sealed class UiRect : Component
{
    /// <summary>Fractions of the parent's rectangle. Where the two differ, the rectangle stretches with its parent.</summary>
    public Vector2 anchorMin = new(0.5f), anchorMax = new(0.5f);

    public Vector2 pivot = new(0.5f);

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 anchoredPosition;

    /// <summary>Added to the span between the anchors.</summary>
    public Vector2 size = new(100);

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Bounds => UiFrame.Of(Owner).Bounds;

    /// <summary>In pixels from the bottom left: where to click it.</summary>
    public Vector2 ScreenCenter => LocalToScreen(Bounds.Center);

    /// <summary>The pivot, in pixels. Setting it moves the rectangle there.</summary>
    public Vector2 ScreenPosition
    {
        get => LocalToScreen(Vector2.Zero);
        set
        {
            if (Owner.Parent is { } parent && UiFrame.Of(parent) is var frame && frame.ToLocal(value) is { } point)
                anchoredPosition = point - AnchorIn(frame.Bounds) - Transform.LocalPosition.XY;
        }
    }

    /// <summary>The upright box around the rectangle, in pixels.</summary>
    public Rect ScreenRect => UiState.ScreenBox(UiFrame.Of(Owner));

    public static UiRect Stretched() => new() { anchorMin = Vector2.Zero, anchorMax = Vector2.One, size = Vector2.Zero };

    public Vector2 LocalToScreen(Vector2 local) => UiFrame.Of(Owner).ToScreen(local);

    /// <summary>Gives the pivot while the rectangle is scaled to nothing.</summary>
    public Vector2 ScreenToLocal(Vector2 pixel) => UiFrame.Of(Owner).ToLocal(pixel) ?? Vector2.Zero;

    public bool ContainsScreenPoint(Vector2 pixel) => UiFrame.Of(Owner).Contains(pixel);

    public Tween MoveAnchoredTo(Vector2 position, float seconds) =>
        Tween.To(this, () => anchoredPosition, value => anchoredPosition = value, position, seconds);

    internal Vector2 AnchorIn(Rect parent) => parent.Min + parent.Size * Vector2.Lerp(anchorMin, anchorMax, pivot);

    internal Rect BoundsIn(Rect parent)
    {
        var extent = parent.Size * (anchorMax - anchorMin) + size;
        return new Rect(-pivot * extent, extent);
    }
}

public static class UiRects
{
    extension(SceneObject owner)
    {
        /// <summary>The object's rectangle; one that fills the parent is added if it has none.</summary>
        public UiRect Rect => owner.Find<UiRect>() ?? owner.Add(UiRect.Stretched());
    }

    extension(Component component)
    {
        public UiRect Rect => component.Owner.Rect;
    }
}
