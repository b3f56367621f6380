namespace LastBell.Engine;

/// <summary>
/// The clock that camera work keeps to. Bodies are drawn between their physics steps, so cameras are placed once a frame under
/// each; <see cref="PhysicsStep"/> makes a blend count whole steps.
/// </summary>
public enum CameraTiming { PhysicsStep, LateFrame, Smart }

/// <summary>Moves the <see cref="Camera"/> on its object to the virtual camera of highest priority, blending when that changes.</summary>
public sealed class CameraBrain : Component
{
    /// <summary>For cameras that have no time of their own.</summary>
    public float blendSeconds = 0.7f;

    /// <summary>A blend whose straight way one of these blocks becomes a cut.</summary>
    public LayerMask obstacles;

    public CameraTiming cameraUpdate = CameraTiming.LateFrame, blendUpdate = CameraTiming.LateFrame;

    Shot shown, blendFrom;
    float blendLength, blendTime;

    public VirtualCamera? Live { get; private set; }
    public bool IsBlending => blendTime < blendLength;

    /// <summary>Shows the live camera now, without blend or easing.</summary>
    public void Cut()
    {
        (Live, blendLength) = (null, 0);
        Show();
    }

    protected internal override void OnPhysicsStep()
    {
        if (blendUpdate == CameraTiming.PhysicsStep)
            blendTime += Clock.Delta;
    }

    protected internal override void OnCameras()
    {
        if (blendUpdate != CameraTiming.PhysicsStep)
            blendTime += Clock.Delta;
        Show();
    }

    static VirtualCamera? Highest()
    {
        VirtualCamera? highest = null;
        foreach (var camera in VirtualCamera.Candidates)
        {
            if (highest is null || camera.priority >= highest.priority)
                highest = camera;
        }
        return highest;
    }

    void Show()
    {
        if (Highest() is not { } next)
            return;

        var shot = next.Frame(snap: next != Live);
        if (next != Live && Live is not null)
            BeginBlend(Live, next, shot);
        Live = next;

        float elapsed = blendTime + (blendUpdate == CameraTiming.PhysicsStep ? Clock.PhysicsFraction * Clock.PhysicsDelta : 0);
        shown = IsBlending ? Shot.Mix(blendFrom, shot, Ease.InOutSine.At(elapsed / blendLength)) : shot;
        Transform.SetPose(shown.Position, shown.Rotation);
        var lens = Get<Camera>();
        (lens.fieldOfView, lens.nearClip, lens.farClip) = (shown.FieldOfView, shown.NearClip, shown.FarClip);
    }

    void BeginBlend(VirtualCamera from, VirtualCamera to, in Shot goal)
    {
        var way = goal.Position - shown.Position;
        bool blocked = obstacles != LayerMask.None &&
            Physics.Raycast(shown.Position, way.Normalized, out _, way.Length(), obstacles, Triggers.Ignore);
        float seconds = Math.Min(from.blendSeconds ?? to.blendSeconds ?? blendSeconds, to.blendSeconds ?? float.MaxValue);
        (blendFrom, blendTime, blendLength) = (shown, 0, blocked ? 0 : seconds);
    }
}
