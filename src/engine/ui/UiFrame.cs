/*
 * Climbs from an object to its nearest canvas, then enters each child on the way back down,
 * composing placements. Hit tests run the same chain backwards, from pixel to local point.
 */
namespace LastBell.Engine;

/// <summary>
/// Where an object of the interface is: its rectangle, and the way from its space to its canvas's drawing space.
/// </summary>
readonly record struct UiFrame(Canvas? Canvas, Rect Bounds, Matrix3x2 Placement)
{
    public static UiFrame Of(SceneObject owner)
    {
        if (owner.Find<Canvas>() is { } canvas)
            return new UiFrame(canvas, canvas.isWorld ? owner.Rect.BoundsIn(default) : Canvas.ScreenBounds, canvas.Placement);
        return (owner.Parent is { } parent ? Of(parent) : new UiFrame(null, default, Matrix3x2.Identity)).Enter(owner);
    }

    public UiFrame Enter(SceneObject child)
    {
        var rect = child.Find<UiRect>();
        // Without a UiRect the child takes its parent's size, centred on its own origin: 200 by
        // 100 starts at (-100, -50).
        var bounds = rect?.BoundsIn(Bounds) ?? new Rect(Bounds.Size / -2, Bounds.Size);
        var origin = rect is null ? Bounds.Center : rect.AnchorIn(Bounds) + rect.anchoredPosition;

        var transform = child.Transform;
        var local = Matrix3x2.CreateScale(transform.LocalScale.XY);
        if (!transform.LocalRotation.IsIdentity)
        {
            Vector3 right = transform.LocalRotation * Vector3.Right, up = transform.LocalRotation * Vector3.Up;
            // The rows are the turned x and y axes with depth dropped, so a tilt out of the plane
            // narrows the element.
            local *= new Matrix3x2(right.X, right.Y, up.X, up.Y, 0, 0);
        }
        // Set after scale and rotation so that neither affects the offset, which is in the
        // parent's space.
        local.Translation = origin + transform.LocalPosition.XY;
        return new UiFrame(Canvas, bounds, local * Placement);
    }

    public Vector2 ToScreen(Vector2 local)
    {
        var point = Vector2.Transform(local, Placement);
        return Canvas?.ToScreen(point) ?? point;
    }

    /// <summary>
    /// Null without a canvas, when a world canvas gives no point for the pixel, or when a scale of
    /// 0 leaves nothing to invert; Contains is then false.
    /// </summary>
    public Vector2? ToLocal(Vector2 pixel) =>
        Canvas?.FromScreen(pixel) is { } point && Matrix3x2.Invert(Placement, out var inverse)
            ? Vector2.Transform(point, inverse)
            : null;

    public bool Contains(Vector2 pixel) => ToLocal(pixel) is { } local && Bounds.Contains(local);
}
