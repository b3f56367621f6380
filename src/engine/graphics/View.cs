namespace LastBell.Engine;

/// <summary>The part of space that a picture shows.</summary>
public readonly struct View
{
    /// <param name="halfSize">Half the view's width and height at one metre, or at any distance when orthographic.</param>
    public View(Vector3 position, Quaternion rotation, Vector2 halfSize, float near, float far, bool orthographic)
    {
        (Position, Rotation, HalfSize, Near, Far, IsOrthographic) = (position, rotation, halfSize, near, far, orthographic);
        var size = halfSize * 2;
        var projection = orthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, near, far)
            : Matrix4x4.CreatePerspectiveLeftHanded(size.X * near, size.Y * near, near, far);
        WorldToClip = Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(rotation.Inverted) * projection;
    }

    public Vector3 Position { get; }
    public Quaternion Rotation { get; }
    public Vector2 HalfSize { get; }
    public float Near { get; }
    public float Far { get; }
    public bool IsOrthographic { get; }

    /// <summary>After the division by w, x and y run from -1 to 1 and depth from 0 to 1.</summary>
    public Matrix4x4 WorldToClip { get; }

    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>False only for a box that lies wholly outside.</summary>
    public bool Sees(in Bounds bounds) => Sees(bounds, -Vector2.One, Vector2.One);

    /// <summary>The same for the part of the picture between two corners in clip space.</summary>
    public bool Sees(in Bounds bounds, Vector2 min, Vector2 max)
    {
        var m = Matrix4x4.Transpose(WorldToClip);
        Vector4 center = new(bounds.Center, 1), extents = new(bounds.Extents, 0);
        return Reaches(m.X - min.X * m.W) && Reaches(max.X * m.W - m.X)
            && Reaches(m.Y - min.Y * m.W) && Reaches(max.Y * m.W - m.Y)
            && Reaches(m.Z) && Reaches(m.W - m.Z);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) >= 0;
    }
}
