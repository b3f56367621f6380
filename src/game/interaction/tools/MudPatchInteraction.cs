namespace LastBell.Game;

/// <summary>A heap that is dug away, a patch for each dig, until one more dig finishes it and uses the shovel up.</summary>
public sealed class MudPatchInteraction : InteractableItem
{
    const float FillPerDig = 0.33f;

    public PickupItemType requiredType = PickupItemType.Shovel;
    public string? HintText;

    /// <summary>Without both, the first dig never ends.</summary>
    public bool playIneractAnim = true;

    public AnimationClip? interactionAnim;
    public List<SceneObject> mudPatches = [];
    public required SceneObject mudPatchesParent;
    public PowerUps RequiredPowerUp;
    public bool IsPowerUpRequired;

    /// <summary>Digs before the finishing one.</summary>
    public int hitRequired;

    public required ParticleEmitter digParticle, puffParticle;
    public required Image fillbar;

    bool isDug;

    /// <summary>A dig is under way, or the last one is over.</summary>
    public bool interacted { get; private set; }

    public int hits { get; private set; }
    public override bool IsSpent => isDug;

    public override void InteractItem()
    {
        if (interacted || !HasWhatIsNeeded(requiredType, HintText, IsPowerUpRequired ? RequiredPowerUp : null))
            return;

        interacted = true;
        if (!playIneractAnim || interactionAnim is null)
            return;
        GameEventsManager.NotifyPerformActivity(interactionAnim);
        Player.PerformActivity();
        After(0.25f, () => PlaySound(SoundNames.ShovelDig));
        After(0.5f, digParticle.Play);
        After(1, OnAnimationEnded);
        playIneractAnim = false;
    }

    void OnAnimationEnded()
    {
        playIneractAnim = true;
        if (hits < hitRequired)
        {
            mudPatches[hits++].Deactivate();
            interacted = false;
            if (fillbar.fillAmount < 0.99f)
                fillbar.fillAmount += FillPerDig;
            return;
        }

        isDug = true;
        puffParticle.Play();
        OnComplete();
        mudPatchesParent.Deactivate();
        Hands.UseUp(requiredType);
        fillbar.fillAmount = 1;
    }
}
