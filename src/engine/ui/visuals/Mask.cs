namespace LastBell.Engine;

/// <summary>Its object's children are drawn, and take the pointer, only within its rectangle.</summary>
public sealed class Mask : Component
{
    /// <summary>As a corner radius, makes a square mask a circle.</summary>
    public const float Round = float.MaxValue;

    public float cornerRadius;

    internal bool Shows(Vector2 pixel)
    {
        var frame = UiFrame.Of(Owner);
        if (frame.ToLocal(pixel) is not { } local)
            return false;
        var half = frame.Bounds.Size / 2;
        float radius = Math.Min(cornerRadius, Math.Min(half.X, half.Y));
        var beyondCore = Vector2.Abs(local - frame.Bounds.Center) - half + new Vector2(radius);
        return Vector2.Max(beyondCore, Vector2.Zero).Length() <= radius;
    }
}
