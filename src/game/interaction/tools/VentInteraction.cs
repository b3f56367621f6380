namespace LastBell.Game;

/// <summary>A vent or a door that is broken open, once, with a tool or a power-up.</summary>
public sealed class VentInteraction : InteractableItem
{
    public PickupItemType requiredType;
    public string? HintText;
    public ParticleEmitter? interactionParticle;
    public bool playIneractAnim;

    /// <summary>Without one it completes at once, and nothing is used up or broken.</summary>
    public AnimationClip? interactionAnim;

    public PowerUps RequiredPowerUp;
    public bool IsPowerUpRequired;

    /// <summary>With one, three blows are struck and <see cref="brokenDoor"/> falls apart; without, the object just goes.</summary>
    public ParticleEmitter? impactParticle;

    public bool IsObjectiveTask;
    public string ObjectiveTask = "";
    public List<SceneObject?> brokenDoor = [];

    public bool interacted { get; private set; }
    public override bool IsSpent => interacted;

    public override void InteractItem()
    {
        if (interacted || !HasWhatIsNeeded(requiredType, HintText, IsPowerUpRequired ? RequiredPowerUp : null))
            return;

        Find<SoundSource>()?.Play();
        playIneractAnim = interacted = true;
        if (interactionAnim is null)
        {
            OnComplete();
            interactionParticle?.Play();
            return;
        }

        PerformActivity(interactionAnim, OnAnimationEnded);
        handTarget.Owner.Deactivate();
        if (impactParticle is not null)
            Run(ImpactRoutine(impactParticle));
    }

    void OnAnimationEnded()
    {
        interactionParticle?.Play();
        OnComplete();
        UpdateObjective(IsObjectiveTask, ObjectiveTask);
        Hands.UseUp(requiredType);
        if (impactParticle is not null)
            Run(OnMeltingDoor(brokenDoor));
        else
            Owner.Deactivate();
    }
}
