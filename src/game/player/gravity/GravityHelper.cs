using static Halvern.Tumblekit.BoundsHelper;

namespace Halvern.Tumblekit;

/// <summary>Which way is up at a point, for each shape of gravity field and of water. It is zero where no way is.</summary>
public static class GravityHelper
{
    /// <summary>A box counts as open at its sides and bottom: only its top is tested.</summary>
    public static bool IsPointInsideField(Collider? collider, Vector3 point) => collider switch
    {
        BoxCollider => IsPointBellowTop(collider, point),
        SphereCollider => IsPointInExtentsRadius(collider, point),
        CapsuleCollider capsule => IsPointInsideCapsule(capsule, point),
        _ => false,
    };

    public static Vector3 GetUpDirection(Collider? collider, Vector3 point) => collider switch
    {
        BoxCollider => collider.Transform.Up,
        SphereCollider => (point - collider.Transform.Position).Normalized,
        CapsuleCollider capsule => GetUpFromCapsule(capsule, point),
        _ => Vector3.Up,
    };

    public static Vector3 GetUpFromCapsule(CapsuleCollider capsule, Vector3 point) =>
        (point - GetClosestPointFromCapsule(capsule, point)).Normalized;

    public static Vector3 GetUpDirectionFromSphere(GravityField field, Vector3 point) => (point - field.center).Normalized;

    public static Vector3 GetUpDirectionFromBox(GravityField field, Vector3 point) =>
        (point - NearestPointOnBox(field.center, field.size, field.rotation, point)).Normalized;

    public static Vector3 GetUpDirectionFromCapsule(GravityField field, Vector3 point) =>
        (point - NearestPointOnFiniteLine(field.topSphere, field.bottomSphere, point)).Normalized;

    public static Vector3 GetUpDirectionFromCylinder(GravityField field, Vector3 point)
    {
        float belowTop = Vector3.Dot(field.top - point, field.up);
        var nearest = belowTop <= 0 ? NearestPointOnDisc(field.top, field.up, field.radius, point)
            : belowTop >= field.height ? NearestPointOnDisc(field.bottom, -field.up, field.radius, point)
            : NearestPointOnFiniteLine(field.top, field.bottom, point);
        return (point - nearest).Normalized;
    }

    public static Vector3 GetUpDirectionFromSpline(SplinePath spline, Vector3 point) =>
        (point - spline.NearestPoint(point, out _)).Normalized;

    /// <summary>Turns from the field's up on the floor of the pipe to a quarter turn about its right axis on the wall.</summary>
    public static Vector3 GetUpDirectionFromHalfPipe(GravityField field, bool inwards, Vector3 point)
    {
        if (inwards)
            point -= (field.forward + field.up) * field.halfPipeRadius;
        var fromAxis = point - NearestPointOnFiniteLine(field.halfPipeRight, field.halfPipeLeft, point);
        float angle = Vector3.SignedAngle(field.up, inwards ? -fromAxis : fromAxis, field.right);
        return Quaternion.Around(field.right, Maths.Clamp(angle, 0, 90)) * field.up;
    }

    public static Vector3 GetUpDirectionFromDisc(GravityField field, Vector3 point) =>
        (point - NearestPointOnDisc(field.center, field.up, field.radius - field.height / 2, point)).Normalized;
}
