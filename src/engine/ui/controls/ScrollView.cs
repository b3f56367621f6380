namespace LastBell.Engine;

/// <summary>
/// Slides a larger child about within its rectangle, by drag, wheel or selection. A <see cref="Mask"/> beside it hides the rest.
/// </summary>
public sealed class ScrollView : UiElement, IPointerHandler
{
    const float WheelStep = 120, Friction = 6, RevealMargin = 24;

    public UiRect content = null!;
    public bool horizontal, vertical = true;

    Vector2 velocity;
    bool dragging;

    public ScrollView() => blocksPointer = true;

    /// <summary>How far it has been scrolled from the top left, from 0 to 1 each way.</summary>
    public Vector2 Progress
    {
        get => Offset / Vector2.Max(Range, Vector2.One);
        set => ScrollTo(value * Range);
    }

    Vector2 Range => Vector2.Max(content.Bounds.Size - Owner.Rect.Bounds.Size, Vector2.Zero);

    /// <summary>From the content's top left corner to the view's, rightwards and downwards.</summary>
    Vector2 Offset
    {
        get
        {
            Rect view = Owner.Rect.Bounds, inner = content.Bounds;
            var origin = content.AnchorIn(view) + content.anchoredPosition;
            return new Vector2(view.X - origin.X - inner.X, origin.Y + inner.Max.Y - view.Max.Y);
        }
    }

    /// <summary>Scrolls just far enough to show a part of the content.</summary>
    public void Reveal(UiRect part)
    {
        Rect view = Owner.Rect.Bounds, pixels = part.ScreenRect;
        Vector2 min = Owner.Rect.ScreenToLocal(pixels.Min), max = Owner.Rect.ScreenToLocal(pixels.Max);
        var margin = new Vector2(RevealMargin);
        velocity = Vector2.Zero;
        Slide(Vector2.Max(view.Min - min + margin, Vector2.Zero) + Vector2.Min(view.Max - max - margin, Vector2.Zero));
    }

    void IPointerHandler.OnPointerDown(PointerEvent pointer) => (dragging, velocity) = (true, Vector2.Zero);

    void IPointerHandler.OnPointerDrag(PointerEvent pointer)
    {
        var moved = Owner.Rect.ScreenToLocal(pointer.Position) - Owner.Rect.ScreenToLocal(pointer.Position - pointer.Delta);
        velocity = Vector2.Lerp(velocity, moved / Math.Max(Clock.RealDelta, 0.001f), 0.5f);
        Slide(moved);
    }

    void IPointerHandler.OnPointerUp(PointerEvent pointer) => dragging = false;

    protected internal override void OnLateFrame()
    {
        Slide(dragging ? Vector2.Zero : velocity * Clock.RealDelta);
        velocity *= 1 - Maths.Decay(dragging ? 3 * Friction : Friction, Clock.RealDelta);
    }

    internal void TurnWheel(float notches) => Slide(new Vector2(vertical ? 0 : notches, -notches) * WheelStep);

    void Slide(Vector2 by) => ScrollTo(Offset + new Vector2(-by.X, by.Y));

    void ScrollTo(Vector2 offset)
    {
        var change = Vector2.Clamp(offset, Vector2.Zero, Range) - Offset;
        content.anchoredPosition += change * new Vector2(horizontal ? -1 : 0, vertical ? 1 : 0);
    }
}
