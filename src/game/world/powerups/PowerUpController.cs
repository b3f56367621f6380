/*
 * Answers the power-up events on GameEventsManager by swapping the model worn by the player.
 * ActivatePowerUp removes the old copy, looks the type up in powerUpItems, finds its bone, puts a
 * new copy there and starts the effect that goes with it. DeActivatePowerUp removes the copy, ends
 * a flight sound and resets the animation. Both go through TakeOff, and currentPowerUp is the
 * state that the queries read.
 */
namespace LastBell.Game;

/// <summary>Puts power-ups on the player. One is worn at a time, until something on the hub deactivates it.</summary>
public sealed class PowerUpController : SoleComponent<PowerUpController>
{
    public PowerUpsItem[] powerUpItems = [];
    public Transform? handTransform, bodyTransform, headTransform, FootTransform;

    /// <summary>The worn copy, or none.</summary>
    public SceneObject? currentPowerUp;

    public InventoryUI? inventory;

    /// <summary>Looped during a flight.</summary>
    public AudioClip? JetPackSound, HeliHat;

    public SceneObject? ReturncurrentPowerUp => currentPowerUp;

    static Player Wearer => ReferenceManager.Instance.playerController;

    public bool IsAnyPowerUpActive() => currentPowerUp.IsAlive();

    /// <summary>The worn copy is known by the name of its model.</summary>
    public PowerUps GetActivePowerUpType()
    {
        if (!currentPowerUp.IsAlive())
            return PowerUps.None;
        // The first match wins, so prefabs need distinct names for their types to be told apart.
        foreach (var item in powerUpItems)
        {
            if (item.powerUpPrefab?.Name == currentPowerUp.Name)
                return item.powerUp;
        }
        return PowerUps.None;
    }

    public void ActivatePowerUp(PowerUps powerUpType)
    {
        // Comes before the lookup, so a type that is not in the list still costs the player the
        // worn power-up, and the quest still counts it.
        TakeOff();
        QuestsManager.ChangeQuestValue(QuestType.AnyPowerUp);
        if (Array.Find(powerUpItems, each => each.powerUp == powerUpType) is not { } item)
        {
            Log.Warning($"Power-Up type '{powerUpType}' not found in the list!");
            return;
        }
        if (GetBoneTransform(item.boneName) is not { } bone)
            return;

        // Left until the item and its bone are known, so a failed activation does not touch what
        // is equipped.
        inventory?.UnEquipItem();
        currentPowerUp = item.InstantiatePowerUp(bone);
        TakeEffect(powerUpType);
        SoundManager.Instance.PlaySoundEffect(SoundNames.EnergySpread);
    }

    public void DeActivatePowerUp()
    {
        TakeOff();
        var sounds = SoundManager.Instance;
        // Another loop is left playing. The pattern also rejects a null clip, which would
        // otherwise equal a flight sound that has not been set.
        if (sounds.loopingSounds.clip is { } loop && (loop == JetPackSound || loop == HeliHat))
            sounds.StopLoopingSound();
        Wearer.SetAnimatorStates(PlayerStates.ObjDrop);
        Log.Info("All PowerUps deactivated and destroyed.");
    }

    /// <summary>
    /// An unset transform gives null without a warning, while an unknown bone logs one;
    /// ActivatePowerUp stops on either.
    /// </summary>
    public Transform? GetBoneTransform(ParentType boneName)
    {
        switch (boneName)
        {
            case ParentType.InsideHand: return handTransform;
            case ParentType.InsideMainBody: return bodyTransform;
            case ParentType.InsideHead: return headTransform;
            case ParentType.InsideFoot: return FootTransform;
        }
        Log.Warning($"Unknown BoneName: {boneName}");
        return null;
    }

    protected override void OnEnable()
    {
        Listen(GameEventsManager.PowerUpActivated, ActivatePowerUp);
        Listen(GameEventsManager.PowerUpDeactivated, DeActivatePowerUp);
    }

    static void Fly(GameEvents takeOff, AudioClip? loop)
    {
        GameEventsManager.NotifySubscribers(takeOff);
        SoundManager.Instance.PlayLoopingSounds(loop);
    }

    void TakeEffect(PowerUps powerUp)
    {
        // Types without a case, such as Hammer, FaceMask and Gun, are just worn and start nothing
        // further here.
        switch (powerUp)
        {
            case PowerUps.Butterfly_Pack:
                GameEventsManager.NotifySubscribers(GameEvents.ButterflyActivated);
                break;
            case PowerUps.HeliHat:
                Fly(GameEvents.HelihatActivate, HeliHat);
                break;
            case PowerUps.JetPack:
                Fly(GameEvents.JetPackActivate, JetPackSound);
                break;
            case PowerUps.Drill:
                Wearer.SetAnimatorStates(PlayerStates.ObjHoldRun);
                break;
            case PowerUps.GravityCoil:
                GameEventsManager.NotifySubscribers(GameEvents.GravityCoilActivate);
                break;
        }
    }

    void TakeOff()
    {
        currentPowerUp.OrNone()?.Destroy();
        // Cleared at once, so that nothing counts as worn even if ActivatePowerUp then returns
        // early.
        currentPowerUp = null;
    }
}
