/*
 * Puts an item in its place or clears an obstacle, then switches the scene objects that depend on
 * it. InteractItem picks the route: a held item goes to Place, straight away or through the cut
 * scene and OnEndReaction, and a worn power-up goes to Break. Both routes set interacted, which
 * turns later taps away and makes IsSpent true. Place reports completion itself, while Break
 * leaves its visible result to OnAnimationEnded, once the clip is over.
 */
namespace LastBell.Game;

/// <summary>A place that takes an item, after a cut scene if it has one, or whose obstacle a power-up breaks instead.</summary>
public sealed class ItemReplacePlacement : InteractableItem
{
    public PickupItemType requiredType;

    /// <summary>The item as it looks in place; hidden until then.</summary>
    public required SceneObject placedItem;

    public List<SceneObject?> EnabledOnInteract = [], DisabledOnInteract = [];
    public string? HintMessage;
    public bool IsObjectiveTask;
    public string ObjectiveTask = "";

    /// <summary>Its end is wired to <see cref="OnEndReaction"/>.</summary>
    public Timeline? introPlayable;

    public bool IsCutScene;

    /// <summary>What the power-up knocks away.</summary>
    public List<SceneObject?> BrokenTriangle = [];

    public PowerUps requiredPowerup;
    public bool IsPowerUpRequired, playIneractAnim;
    public AnimationClip? interactionAnim;
    public ParticleEmitter? impactParticle, blastParticle;

    TweenPlayer? tunnelTween;

    public bool interacted { get; private set; }
    public override bool IsSpent => interacted;
    protected override bool StaysDisarmedWhenSpent => true;

    public override void InteractItem()
    {
        if (interacted)
            return;

        // The held item is tested before the power-up, so a player who has both places the item.
        if (Holds(requiredType) && IsCutScene)
            StartCutScene(introPlayable!);
        else if (Holds(requiredType))
            Place();
        else if (IsPowerUpRequired && Wears(requiredPowerup))
            Break();
        else
            Hud.ShowMessage(HintMessage);
    }

    /// <summary>
    /// Shows the end state alone: the held item, interacted and OnComplete are left to Place.
    /// </summary>
    public void PlaceItem()
    {
        placedItem.Activate();
        ShowResult();
    }

    public void OnEndReaction()
    {
        EndCutScene(introPlayable!);
        Place();
    }

    /// <summary>
    /// Rewinds the tween so that it stands at its start until Place plays it; without a tween both
    /// steps are skipped.
    /// </summary>
    protected override void OnStart()
    {
        tunnelTween = Find<TweenPlayer>();
        tunnelTween?.Rewind();
    }

    void Place()
    {
        tunnelTween.OrNone()?.Play();
        interacted = true;
        ConsumeHeldItem();
        placedItem.Activate();
        OnComplete();
        ShowResult();
    }

    void ShowResult()
    {
        EnabledOnInteract.SetActive(true);
        DisabledOnInteract.SetActive(false);
        UpdateObjective(IsObjectiveTask, ObjectiveTask);
    }

    void Break()
    {
        Notify(GameEvents.InteractWithPowerUp);
        // Set before the clip starts, so a tap while it plays does nothing.
        interacted = true;
        if (!playIneractAnim || interactionAnim is null)
            return;

        playIneractAnim = false;
        PerformActivity(interactionAnim, OnAnimationEnded);
        handTarget.Owner.Deactivate();
        if (impactParticle is not null)
            Run(ImpactRoutine(impactParticle));
    }

    void OnAnimationEnded()
    {
        blastParticle?.Play();
        BrokenTriangle.SetActive(false);
        PlaySound(SoundNames.CarCrash);
        ReturnControls();
        Hud.UpdateTaskObjective("Escape now.");
    }
}
