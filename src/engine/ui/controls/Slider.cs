/*
 * Keeps a number between min and max and mirrors it in a fill image and a handle. Dragging and
 * arrow presses go through Value, which calls Show and then raises Changed; Show alone is silent,
 * and OnWake uses it to match the look to the stored number.
 */
namespace LastBell.Engine;

/// <summary>A value picked along its rectangle from left to right; not interactable, it is a progress bar.</summary>
public sealed class Slider : Control
{
    const float StepsByKey = 10;

    public float min, max = 1;
    public Image? fill;
    public UiRect? handle;
    public readonly SceneEvent<float> Changed = new();

    [Copied] float value;

    public Slider() => (bounce, disabledShade) = (0, Color.White);

    /// <summary>Raises <see cref="Changed"/> when it changes.</summary>
    public float Value
    {
        get => value;
        set
        {
            // Compared after clamping, so setting 1.5 on a slider already at its max of 1 raises
            // nothing.
            float before = this.value;
            Show(value);
            if (this.value != before)
                Changed.Invoke(this.value);
        }
    }

    /// <summary>Sets the value without telling the listeners.</summary>
    public void Show(float shown)
    {
        value = Maths.Clamp(shown, min, max);
        float fraction = Maths.Fraction(min, max, value);
        fill?.fillAmount = fraction;
        if (handle is not null)
            handle.anchorMin.X = handle.anchorMax.X = fraction;
    }

    public override void OnPointerDown(PointerEvent pointer) => OnPointerDrag(pointer);

    public override void OnPointerDrag(PointerEvent pointer)
    {
        var bounds = Owner.Rect.Bounds;
        if (IsUsable)
            Value = float.Lerp(min, max, Maths.Fraction(bounds.X, bounds.Max.X, Owner.Rect.ScreenToLocal(pointer.Position).X));
    }

    protected internal override void OnWake() => Show(value);

    internal override bool Nudge(Vector2 direction)
    {
        // One press moves a tenth of the range. A sideways press counts as taken even at either
        // end, so it does not move the selection.
        Value += direction.X * (max - min) / StepsByKey;
        return direction.X != 0;
    }
}
