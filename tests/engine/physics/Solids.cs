/*
 * Makes the objects that the physics and navigation tests stand on, bump into and query. The
 * helpers go through Place, which wraps a collider in a new static object, except for Sheet, which
 * returns a collider still to be placed.
 */
namespace LastBell.Tests;

/// <summary>Bare colliders for tests of physics and navigation.</summary>
public static class Solids
{
    public static T Place<T>(T collider, Vector3 at, Quaternion? rotation = null, int layer = Layers.Default) where T : Collider
    {
        var owner = new SceneObject(typeof(T).Name) { Layer = layer, IsStatic = true };
        // The pose is set before the collider is added, so the collider starts out in its final
        // place.
        owner.Transform.SetPose(at, rotation ?? Quaternion.Identity);
        return owner.Add(collider);
    }

    public static BoxCollider Box(Vector3 at, Vector3 size, Quaternion? rotation = null, int layer = Layers.Default) =>
        Place(new BoxCollider { Size = size }, at, rotation, layer);

    /// <summary>A slab whose top is at y = 0.</summary>
    public static BoxCollider Floor(float side = 60, int layer = Layers.Default) =>
        Box(new(0, -0.5f, 0), new(side, 1, side), layer: layer);

    public static RigidBody Body(Collider collider, Vector3 at, bool kinematic = false)
    {
        var owner = Place(collider, at).Owner;
        // Place makes static objects, so this is undone before the body is added.
        owner.IsStatic = false;
        return owner.Add(new RigidBody { IsKinematic = kinematic });
    }

    /// <summary>A square of two triangles that faces up.</summary>
    public static MeshCollider Sheet(float side)
    {
        // Clockwise as seen from above, as are both triangles built from them. Sheet(2) spans -1
        // to 1 on each axis.
        Vector2[] corners = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];
        Vertex[] vertices = [.. corners.Select(corner => new Vertex((corner * side / 2).AtHeight(0), Vector3.Up, default, 0))];
        return new() { Mesh = new(vertices, [0, 1, 2, 0, 2, 3]) };
    }
}
