namespace LastBell.Engine;

/// <summary>A point of view that the <see cref="CameraBrain"/> shows while it is the enabled one of highest priority.</summary>
public class VirtualCamera : Component
{
    static readonly PerGame<List<VirtualCamera>> enabledCameras = new(() => []);

    /// <summary>Among equals, the camera enabled last is shown.</summary>
    public int priority = 10;

    public float fieldOfView = 55, nearClip = 0.2f, farClip = 400;

    /// <summary>What the <see cref="body"/> moves the camera with. Without both, the camera stays where its object is.</summary>
    public Transform? follow;

    public CameraBody? body;

    /// <summary>What the camera turns to, unless its body aims it.</summary>
    public Transform? lookAt;

    /// <summary>The point aimed at, from <see cref="lookAt"/>'s position along its axes.</summary>
    public Vector3 lookOffset;

    /// <summary>Seconds of the move to this camera and away from it; 0 cuts. Of two cameras' times the shorter counts.</summary>
    public float? blendSeconds;

    internal static List<VirtualCamera> Candidates => enabledCameras.Value;

    /// <summary>Places the camera's object for this frame.</summary>
    /// <param name="snap">The camera was not being shown, so nothing is eased.</param>
    internal virtual Shot Frame(bool snap)
    {
        bool followed = follow.IsAlive() && body is not null;
        if (followed)
            body!.Place(Transform, follow!, snap);
        if (lookAt.IsAlive() && !(followed && body!.Aims))
            Transform.LookAt(lookAt.Position + lookAt.Rotation * lookOffset);
        return new Shot(Transform.Position, Transform.Rotation, fieldOfView, nearClip, farClip);
    }

    protected internal override void OnEnable()
    {
        if (Owner.Parent?.Find<CameraGroup>() is null)
            Candidates.Add(this);
    }

    protected internal override void OnDisable() => Candidates.Remove(this);
}
