using System.Runtime.CompilerServices;

namespace Halvern.Tumblekit;

/// <summary>Geometric questions that level objects ask about their colliders.</summary>
public static class BoundsHelper
{
    static readonly PerGame<ConditionalWeakTable<Collider, StrongBox<Bounds>>> m_localBounds = new(() => []);

    /// <summary>The collider's world bounds as they would be without its rotation. Measured once.</summary>
    public static Bounds GetLocalBounds(Collider collider) => m_localBounds.Value.GetValue(collider, static collider =>
    {
        var rotation = collider.Transform.LocalRotation;
        collider.Transform.Rotation = Quaternion.Identity;
        var bounds = collider.Bounds;
        collider.Transform.LocalRotation = rotation;
        return new(bounds);
    }).Value;

    /// <summary>The collider is below the point: the point lies at or above its top face.</summary>
    public static bool IsBellowPoint(Collider collider, Vector3 point) => HeightOver(collider, point) >= HalfHeight(collider);

    /// <summary>The collider is above the point: the point lies at or below its bottom face.</summary>
    public static bool IsAbovePoint(Collider collider, Vector3 point) => HeightOver(collider, point) <= -HalfHeight(collider);

    public static bool IsPointBellowTop(Collider collider, Vector3 point) => HeightOver(collider, point) <= HalfHeight(collider);

    public static bool IsPointInExtentsRadius(Collider collider, Vector3 point) =>
        Vector3.Distance(collider.Bounds.Center, point) <= collider.Bounds.Extents.X;

    public static bool IsPointInsideCapsule(CapsuleCollider capsule, Vector3 point) =>
        Vector3.Distance(point, GetClosestPointFromCapsule(capsule, point)) <= GetLocalBounds(capsule).Extents.X;

    /// <summary>The nearest point of the capsule's axis.</summary>
    public static Vector3 GetClosestPointFromCapsule(CapsuleCollider capsule, Vector3 point)
    {
        Vector3 extents = GetLocalBounds(capsule).Extents, center = capsule.Bounds.Center;
        var half = capsule.Transform.Up * (extents.Y - extents.X);
        return NearestPointOnFiniteLine(center + half, center - half, point);
    }

    public static Vector3 NearestPointOnBox(Vector3 center, Vector3 size, Quaternion rotation, Vector3 point) =>
        center + rotation * Vector3.Clamp(rotation.Inverted * (point - center), -size / 2, size / 2);

    public static Vector3 NearestPointOnFiniteLine(Vector3 start, Vector3 end, Vector3 point)
    {
        var direction = (end - start).Normalized;
        return start + direction * Maths.Clamp(Vector3.Dot(point - start, direction), 0, Vector3.Distance(start, end));
    }

    public static Vector3 NearestPointOnDisc(Vector3 center, Vector3 normal, float radius, Vector3 point) =>
        center + (point - center).OnPlane(normal).LimitedTo(radius);

    static float HalfHeight(Collider collider) => GetLocalBounds(collider).Extents.Y;

    static float HeightOver(Collider collider, Vector3 point) =>
        Vector3.Dot(point - collider.Bounds.Center, collider.Transform.Up);
}
