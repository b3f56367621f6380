namespace LastBell.Game;

// Flights for the power-ups: straight up to a set height, then level at a run wherever the stick points.
public partial class TPMoveController
{
    public void StartHeliHatFLying()
    {
        if (!isFlying)
            TakeOff(10, 11);
    }

    public void StartButterfly()
    {
        if (!isFlying)
            TakeOff(2, 3);
    }

    public void StartJetPack()
    {
        if (isFlying)
            return;
        runningSpeed = 6;
        TakeOff(4, 35);
    }

    /// <summary>The gravity coil: a hop with gravity left on.</summary>
    public void StartJumping()
    {
        isFlying = true;

        // Off and on again, which ends every routine running on him.
        Owner.Deactivate();
        Owner.Activate();
        Transform.Position += Vector3.Up * 0.8f;
        animator?.SetBool("Jumping", true);
    }

    public void StopFlying()
    {
        isFlying = false;
        body.UsesGravity = true;
        animator?.SetBool("isFlying", false);
        SoundManager.Existing?.StopLoopingSound();
        runningSpeed = 3.5f;
        jumpTimer = 0.3f;
        jumpHeight = 4;
        animator?.SetBool("Jumping", false);
    }

    void TakeOff(float climbSpeed, float ceiling)
    {
        isFlying = true;
        body.UsesGravity = false;
        animator?.SetBool("isFlying", true);
        body.Velocity = body.Velocity with { Y = climbSpeed };
        Run(Fly(ceiling));
    }

    /// <summary>Heights are the scene's own, not above where he took off.</summary>
    IEnumerable<Wait> Fly(float ceiling)
    {
        while (isFlying && Transform.Position.Y < ceiling)
            yield return Wait.NextFrame;
        if (!isFlying)
            yield break;
        body.Velocity = body.Velocity with { Y = 0 };
        while (isFlying)
        {
            var heading = Transform.Rotation * new Vector3(input.X, 0, input.Z).Normalized;
            body.Velocity = (heading * runningSpeed) with { Y = 0 };
            yield return Wait.NextFrame;
        }
    }
}
