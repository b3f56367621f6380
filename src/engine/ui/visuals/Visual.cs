namespace LastBell.Engine;

/// <summary>Something drawn in its object's rectangle, behind the object's children.</summary>
public abstract class Visual : UiElement
{
    public Color color = Color.White;

    /// <summary>Its alpha also applies to the object's children, which unlike a faded group still take input.</summary>
    public bool fadesChildren;

    public float Alpha
    {
        get => color.A;
        set => color = color.WithAlpha(value);
    }

    public Tween FadeTo(float alpha, float seconds) => Tween.To(this, () => Alpha, value => Alpha = value, alpha, seconds);

    internal abstract void Paint(UiPainter painter);
}
