namespace LastBell.Game;

/// <summary>A cage: one tap breaks it, and the character inside jumps for joy or walks its guide route for a while.</summary>
public sealed class FreeNPCMiniGame : InteractableItem
{
    public enum FreeTheNPCState { OnSpotJump = 0, RunToOtherPoint = 1 }

    public FreeTheNPCState freeTheNPCState;
    public SceneObject trigger = null!;
    public required SceneObject box;
    public required ParticleEmitter pillarBlastParticle;
    public required Animator npcAnimator;
    public GuidePatrol? guidePatrol;

    /// <summary>Seconds of walking before the character stops.</summary>
    public float waitToStop = 4;

    /// <summary>Hiding the volume tells the hands nothing, so the cage must turn away a second use itself.</summary>
    public override bool IsSpent => !trigger.IsActive;

    public override void InteractItem()
    {
        if (IsSpent)
            return;
        box.Deactivate();
        pillarBlastParticle.Play();
        if (freeTheNPCState == FreeTheNPCState.OnSpotJump)
            npcAnimator.Trigger("jump");
        else if (guidePatrol is not null)
        {
            guidePatrol.Enabled = true;
            After(waitToStop, () =>
            {
                guidePatrol.Enabled = false;
                npcAnimator.SetFloat("speed", 0);
            });
        }
        trigger.Deactivate();
        handTarget.Owner.Deactivate();
    }
}
