namespace Halvern.Tumblekit;

public static class Uprighting
{
    /// <summary>Takes the shortest turn that brings the transform's up onto a direction, and gives that turn.</summary>
    public static Quaternion AlignUp(this Transform transform, Vector3 up)
    {
        var turn = Quaternion.Between(transform.Up, up);
        if (!turn.IsIdentity)
            transform.Rotation = Quaternion.Normalize(turn * transform.Rotation);
        return turn;
    }
}
