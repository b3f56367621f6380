namespace LastBell.Engine;

/// <summary>Carries its object along a path, facing the way it goes.</summary>
public sealed class PathCart : Component
{
    public SplinePath? path;

    /// <summary>Metres per second.</summary>
    public float speed;

    /// <summary>Metres from the path's beginning.</summary>
    public float distance;

    protected internal override void OnAnimate()
    {
        if (!path.IsAlive())
            return;
        distance += speed * Clock.Delta;
        if (!path.closed)
            distance = Maths.Clamp(distance, 0, path.Length);
        float t = distance / path.Length;
        Transform.SetPose(path.PointAt(t), Quaternion.Facing(path.TangentAt(t), path.UpAt(t)));
    }
}
