namespace LastBell.Engine;

/// <summary>Where a camera stands and how its lens is set.</summary>
public readonly record struct Shot(Vector3 Position, Quaternion Rotation, float FieldOfView, float NearClip, float FarClip)
{
    public static Shot Mix(in Shot from, in Shot to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Level(Quaternion.Mix(from.Rotation, to.Rotation, t), Vector3.Lerp(from.Rotation * Vector3.Right, to.Rotation * Vector3.Right, t)),
        float.Lerp(from.FieldOfView, to.FieldOfView, t),
        Math.Min(from.NearClip, to.NearClip),
        Math.Max(from.FarClip, to.FarClip));

    /// <summary>Takes out the roll that the shortest turn between two level views has half way.</summary>
    static Quaternion Level(Quaternion rotation, Vector3 right) =>
        MathF.Abs(right.Y) < 0.01f ? Quaternion.Facing(rotation * Vector3.Forward) : rotation;
}
