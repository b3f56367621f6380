namespace Halvern.Tumblekit;

// Taking hold of ledges, walls, poles and ladders.
public partial class Player
{
    /// <summary>Degrees by which rounding may tilt a level ledge.</summary>
    const float k_levelTolerance = 0.1f;

    /// <summary>False for a moment after the top of a ladder, so that he can step off it.</summary>
    public bool canClimbObjects { get; private set; } = true;

    public Vector3 lastWallNormal { get; private set; }
    public Pole? pole { get; private set; }
    public Ladder? ladder { get; private set; }
    public Collider? ledge { get; private set; }

    public virtual void GrabPole(Collider other)
    {
        if (!other.HasTag(GameTags.Pole) || other.Find<Pole>() is not { } found || !CanGrab(found))
            return;
        pole = found;
        states.Change<PoleClimbingPlayerState>();
    }

    public virtual void GrabLadder(Collider other)
    {
        if (!other.HasTag(GameTags.Ladder) || !canClimbObjects || other.Find<Ladder>() is not { } found || !CanGrab(found) ||
            found.CheckLadderHeight(this))
        {
            return;
        }
        ladder = found;
        states.Change<LadderClimbingPlayerState>();
    }

    public virtual void ReleaseLadder()
    {
        Request<IdlePlayerState>();
        canClimbObjects = false;
        Run(EnableCheckLadder());
    }

    public virtual void LedgeGrab()
    {
        if (!Tuning.canLedgeHang || verticalSpeed >= 0 || holding ||
            !states.ContainsStateOfType(typeof(LedgeHangingPlayerState)) ||
            !DetectingLedge(Tuning.ledgeMaxForwardDistance, Tuning.ledgeMaxDownwardDistance, out var hit) ||
            Vector3.Angle(hit.Normal, Transform.Up) > k_levelTolerance || hit.Collider is CapsuleCollider or SphereCollider)
        {
            return;
        }

        ledge = hit.Collider;
        velocity = Vector3.Zero;
        Transform.Position =
            hit.Point - Transform.Forward * (radius + Tuning.ledgeMaxForwardDistance) - Transform.Up * height / 2 - center;
        HandlePlatform(hit.Collider);
        states.Change<LedgeHangingPlayerState>();
        playerEvents.OnLedgeGrabbed.Invoke();
    }

    /// <summary>Looks for a top surface just ahead of his head, with free space above it and above him.</summary>
    public virtual bool DetectingLedge(float forwardDistance, float downwardDistance, out Hit ledgeHit)
    {
        ledgeHit = default;
        Vector3 up = Transform.Up, forward = Transform.Forward;

        // Reaching back over the last frame's fall keeps a fast drop from missing the edge.
        float slack = Physics.ContactOffset + positionDelta, top = slack + height / 2, reach = radius + forwardDistance;
        return !Physics.Raycast(position + up * top, forward, out _, reach)
            && !Physics.Raycast(position + forward * reach * 0.01f, up, out _, top)
            && Physics.Raycast(position + up * top + forward * reach, -up, out ledgeHit, slack + downwardDistance,
                Tuning.ledgeHangingLayers);
    }

    public virtual void WallDrag(Collider other)
    {
        float reach = radius + Tuning.ledgeMaxForwardDistance;
        if (holding || !Tuning.canWallDrag || verticalSpeed > 0 ||
            !SphereCast(Transform.Forward, reach, out var wall, Tuning.wallDragLayers) ||
            Vector3.Angle(Transform.Up, wall.Normal) < Tuning.minWallAngleToDrag ||
            SphereCast(-Transform.Up, height / 2 + Tuning.minGroundDistanceToDrag) || DetectingLedge(reach, height, out _))
        {
            return;
        }

        HandlePlatform(wall.Collider);
        lastWallNormal = wall.Normal;
        states.Change<WallDragPlayerState>();
    }

    // With his feet on the ground he takes hold only to climb. Otherwise brushing past would stop him dead in every frame.
    bool CanGrab(Climbable climbable) => Tuning.canPoleClimb && verticalSpeed <= 0 && !holding &&
        (!isGrounded || (inputs.GetMovementDirection().Z > 0 &&
            Vector3.Dot(inputs.GetMovementCameraDirection(localSpace: false), climbable.GetDirectionToPole(Transform)) > 0));

    IEnumerable<Wait> EnableCheckLadder()
    {
        yield return Wait.Seconds(0.5f);
        canClimbObjects = true;
    }
}
