namespace LastBell.Game;

/// <summary>The geometry of the markers. Screen positions are pixels, with the depth in z.</summary>
public static class OffScreenIndicatorCore
{
    public static Vector3 GetScreenPosition(Camera mainCamera, Vector3 targetPosition) => mainCamera.WorldToScreen(targetPosition);

    public static bool IsTargetVisible(Vector3 screenPosition) =>
        Vector3.GreaterThanAll(screenPosition, Vector3.Zero) && Vector2.LessThanAll(screenPosition.XY, Machine.ScreenSize);

    /// <summary>Moves a position to where the line from the centre towards it leaves the bounds; the angle is in radians.</summary>
    public static void GetArrowIndicatorPositionAndAngle(ref Vector3 screenPosition, ref float angle, Vector3 screenCentre, Vector3 screenBounds)
    {
        var offset = (screenPosition - screenCentre).XY * (screenPosition.Z < screenCentre.Z ? -1 : 1);
        angle = MathF.Atan2(offset.Y, offset.X);
        var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        var reach = screenBounds.XY / Vector2.Abs(direction);
        screenPosition = screenCentre + new Vector3(direction * Math.Min(reach.X, reach.Y), 0);
    }
}
