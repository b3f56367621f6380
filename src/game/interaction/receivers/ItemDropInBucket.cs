namespace LastBell.Game;

/// <summary>Takes one kind of item again and again until it is full. The gun or the hammer may get round the work.</summary>
public sealed class ItemDropInBucket : PlacementObject
{
    const float FlightSeconds = 0.75f, ReactionDelay = 0.85f;

    /// <summary>One appears for each placement, and as many placements are needed.</summary>
    public List<SceneObject> placedItems = [];

    /// <summary>Where each placed item flies in from.</summary>
    public required Transform dropPosition;

    public ParticleEmitter? fireparticle;
    public List<SceneObject?> EnabledOnInteract = [], DisabledOnInteract = [];
    public WorldText? ballCountText;
    public int currentItemIndex;

    /// <summary>Their scene tweens are restarted when the bucket is full or smashed.</summary>
    public List<SceneObject?> tweenObjects = [];

    public string? HintText;

    /// <summary>Its end is wired to <see cref="OnEndReaction"/>.</summary>
    public Timeline? introPlayable;

    public bool IsCutScene, IsPowerUpRequired;

    /// <summary>What the gun burns away.</summary>
    public List<SceneObject?> MeltingDoor = [];

    public SceneObject? PowerUpCamera;

    /// <summary>The player's clip for the gun, which does nothing without one.</summary>
    public AnimationClip? interactionAnim;

    /// <summary>What he aims the gun at; if none, the bucket.</summary>
    public Transform? rotateToward;

    bool isForced;

    public override bool IsSpent => isForced;

    bool IsFull => currentItemIndex >= placedItems.Count;

    public override void InteractItem()
    {
        if (isForced)
            return;

        if (IsFull)
        {
            Hud.ShowMessage("Go Ahead");
        }
        else if (Holds(requiredType))
        {
            PlaceItem();
            if (IsFull)
                Find<SoundSource>()?.Play();
            ConsumeHeldItem();
        }
        else if (IsPowerUpRequired && Wears(PowerUps.Gun))
        {
            Burn();
        }
        else if (IsPowerUpRequired && Wears(PowerUps.Hammer))
        {
            Run(Smash());
        }
        else
        {
            Hud.ShowMessage(HintText);
        }
    }

    /// <summary>Makes a placement without asking for the item.</summary>
    public override void PlaceItem()
    {
        if (IsFull)
        {
            Log.Info("All items have already been placed.");
            return;
        }

        var item = placedItems[currentItemIndex++].Transform;
        var restingPlace = item.Position;
        item.Position = dropPosition.Position;
        item.Owner.Activate();
        item.MoveTo(restingPlace, FlightSeconds);
        ShowCount(ballCountText, currentItemIndex);
        if (!IsFull)
            return;

        After(ReactionDelay, React);
        Log.Info("TaskComplete");
    }

    public void OnEndReaction() => EndCutScene(introPlayable!);

    protected override void OnStart()
    {
        // A level that loads part-way has filled the bucket by now.
        placedItems.Skip(currentItemIndex).SetActive(false);
        ShowCount(ballCountText, currentItemIndex);
    }

    void React()
    {
        tweenObjects.RestartTweens();
        OnCompletingBalls();
        OnComplete();
    }

    void OnCompletingBalls()
    {
        if (IsCutScene)
        {
            PlayerBody.Owner.Deactivate();
            introPlayable!.Owner.Activate();
            introPlayable.Play();
            Notify(GameEvents.StartCutScene);
        }
        DisabledOnInteract.SetActive(false);
        EnabledOnInteract.SetActive(true);
    }

    IEnumerable<Wait> Smash()
    {
        isForced = true;
        Notify(GameEvents.InteractWithPowerUp);
        PlayerAnimator.SetBool("Hitting", true);
        handTarget.Owner.Deactivate();
        yield return Wait.Seconds(1);
        PlayerAnimator.SetBool("Hitting", false);
        Notify(GameEvents.PowerUpDeactivate);
        React();
    }

    void Burn()
    {
        if (interactionAnim is null)
            return;
        isForced = true;
        Run(RotatePlayerTowardsObject(rotateToward ??= Transform, speed: 5, threshold: 0.5f));
        handTarget.Owner.Deactivate();
        PowerUpCamera?.Activate();
        fireparticle?.Play();
        PlaySound(SoundNames.Fire_Breath);
        PerformActivity(interactionAnim, static () => { });
        Run(BurnDoorAway());
    }

    IEnumerable<Wait> BurnDoorAway()
    {
        yield return Wait.Seconds(2);
        Loosen(MeltingDoor, width: 0.85f);
        fireparticle?.Stop();
        OnCompletingBalls();
        OnComplete();
        PowerUpCamera?.Deactivate();
        yield return Wait.For(OnMeltingDoor(MeltingDoor, delay: 1.5f));
    }
}
