/*
 * Moves him between walking and climbing. CheckLadderClimb takes hold through TransitionToState,
 * Climb shifts him up or down, and CheckLadderUnClimb lets go through ReleaseGrabObject.
 * EnterClimbing and ExitClimbing change isClimbing, the rotation lock and the body's physics
 * settings together, so a new way on or off must pass through them.
 */
namespace LastBell.Game;

// Ladders: felt for ahead as he walks into them, climbed with the body kinematic, and left at the foot or over the top.
public partial class TPMoveController
{
    public void TransitionToState(CharacterState newState)
    {
        var from = CurrentCharacterState;
        OnStateExit(from, newState);
        CurrentCharacterState = newState;
        OnStateEnter(newState, from);
    }

    public void OnStateEnter(CharacterState state, CharacterState fromState)
    {
        if (state == CharacterState.Climbing)
            EnterClimbing();
    }

    public void OnStateExit(CharacterState state, CharacterState toState)
    {
        if (state == CharacterState.Climbing)
            ExitClimbing();
    }

    /// <summary>Takes hold of what is in front of him.</summary>
    public void GrabClimObject(Vector3 direction) => TransitionToState(CharacterState.Climbing);

    public void ReleaseGrabObject()
    {
        isClimbing = false;
        // Outside a climb the physics settings and the rotation lock are left alone.
        if (CurrentCharacterState == CharacterState.Climbing)
            ExitClimbing();
        CurrentCharacterState = CharacterState.Default;
    }

    /// <summary>Off the top of a ladder, with a lift to carry him onto the landing.</summary>
    public void ClimbEndJump() => body.AddForce(Transform.Up * airSpeed, ForceKind.VelocityChange);

    public virtual void CheckLadderClimb()
    {
        if (CurrentCharacterState != CharacterState.Default || isClimbing || !IsLadderAhead())
            return;
        GrabClimObject(moveDirection);
    }

    public virtual void CheckLadderUnClimb()
    {
        if (!isClimbing)
            return;
        // Pulling back looks only for ground within groundMinDistance, so he can start down from
        // the top without being launched. Any other input, even none, looks for the ladder's end.
        if (input.Z < 0)
        {
            if (Physics.Raycast(Transform.Position, Vector3.Down, out _, groundMinDistance, groundLayer, ignored: Self))
                ReleaseGrabObject();
        }
        else if (!IsLadderAhead())
        {
            // The release comes first because a kinematic body takes no force, and the lift would
            // be lost.
            ReleaseGrabObject();
            ClimbEndJump();
        }
    }

    public virtual void Climb(Vector3 direction)
    {
        if (!isClimbing)
            return;
        var climb = Vector3.Up * Math.Clamp(direction.Z, -1, 1);
        // The size has no sign, so it is the same up or down. With Z at 0.5 and ClimbingSpeed at
        // 2.5 it is 0.5, and he rises 1.25 units a second.
        climbMagnitude = Math.Min(ClimbingSpeed, climb.Length());
        Transform.Position = body.Position + climb * ClimbingSpeed * Clock.Delta;
    }

    public virtual void DisableGravityAndCollision()
    {
        if (animator is not null)
        {
            foreach (var parameter in new AnimatorKey[] { "InputHorizontal", "InputVertical", "VerticalVelocity" })
                animator.SetFloat(parameter, 0);
        }
        body.UsesGravity = false;
        body.IsKinematic = true;
        capsule.IsTrigger = true;
        body.Velocity = Vector3.Zero;
    }

    public virtual void EnableGravityAndCollision()
    {
        capsule.IsTrigger = false;
        body.UsesGravity = true;
        body.IsKinematic = false;
    }

    bool IsLadderAhead()
    {
        // On the ladder his rotation is locked, so his forward serves even with the stick idle.
        // Before that the walking direction counts, and one near zero finds nothing.
        var facing = isClimbing ? Transform.Forward : moveDirection.Normalized;
        return !facing.IsNearZero && Physics.Raycast(Transform.Position + Vector3.Up * climbFloorAvoidDist, facing, out _,
            climbDistance, InteractionLayer, Triggers.Include);
    }

    void EnterClimbing()
    {
        DisableGravityAndCollision();
        climbMagnitude = 0;
        isClimbing = true;
        lockRotation = true;
    }

    void ExitClimbing()
    {
        isClimbing = false;
        climbMagnitude = 0;
        lockRotation = false;
        EnableGravityAndCollision();
    }
}
