namespace LastBell.Engine;

/// <summary>
/// The root of a piece of interface, with its origin in the middle and y up. A screen canvas is scaled so that at least
/// <see cref="Reference"/> fits in the window; a world canvas lies in its object's x-y plane with the size of its rectangle.
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 Reference = new(1920, 1080);

    /// <summary>Higher lies on top. A canvas inside another is sorted, and sized, on its own.</summary>
    public int sortOrder;

    public bool isWorld;

    /// <summary>Pixels to a unit of a screen canvas.</summary>
    public static float ScreenScale =>
        Math.Max(0.01f, Math.Min(Machine.ScreenSize.X / Reference.X, Machine.ScreenSize.Y / Reference.Y));

    internal static Rect ScreenBounds => new(Machine.ScreenSize / (-2 * ScreenScale), Machine.ScreenSize / ScreenScale);

    internal Matrix3x2 Placement =>
        isWorld ? Matrix3x2.Identity : Matrix3x2.CreateScale(ScreenScale) * Matrix3x2.CreateTranslation(Machine.ScreenSize / 2);

    /// <summary>Refills the list with this canvas alone.</summary>
    public void Draw(UiDrawList list)
    {
        list.Clear();
        Ui.State.Painter.Paint(this, list);
    }

    protected internal override void OnEnable() => Ui.State.CanvasesLike(this).Add(this);

    protected internal override void OnDisable() => Ui.State.CanvasesLike(this).Remove(this);

    internal Vector2 ToScreen(Vector2 point) =>
        isWorld && Camera.Main is { } camera ? camera.WorldToScreen(Transform.PointToWorld(new Vector3(point, 0))).XY : point;

    internal Vector2? FromScreen(Vector2 pixel)
    {
        if (!isWorld)
            return pixel;
        if (Camera.Main?.ScreenPointToRay(pixel) is not { } ray)
            return null;
        float distance =
            Vector3.Dot(Transform.Position - ray.Origin, Transform.Forward) / Vector3.Dot(ray.Direction, Transform.Forward);
        return distance > 0 && float.IsFinite(distance) ? Transform.PointToLocal(ray.At(distance)).XY : null;
    }
}
