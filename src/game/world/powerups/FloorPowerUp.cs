/*
 * Takes a pad from its setup to the moment its power-up is handed over. Init fills in the offer,
 * StartFiller opens the panel for it and makes this pad the Instance, and GrantPowerUp accepts it.
 * A free offer is announced through GameEventsManager at once, while a video offer waits until
 * UserReward hears of the reward. Either way the pad deactivates itself.
 */
namespace LastBell.Game;

/// <summary>A pad that offers a power-up when the player steps onto it.</summary>
public sealed class FloorPowerUp : Component, IFloorPad
{
    public const string Path = "PowerUp/FloorPowerUp";

    /// <summary>
    /// Two separate records: the pad the panel answers to can change while a video is pending, so
    /// the pad that asked for it is kept apart.
    /// </summary>
    static readonly PerGame<FloorPowerUp?> instance = new(), lastToAsk = new();

    public required Image mainImage;
    public Texture? HammerSprite, ButterflySprite, FaceMaskSprite, DrillSprite, HeliHatSprite, JetPackSprite, GravityCoilSprite,
        GunSprite;

    /// <summary>Marks a pad that asks for a video.</summary>
    public required SceneObject rewardObj;
    public PowerReward _rewardType;
    public PowerUps currentPowerUpType, _power;

    /// <summary>The offer was accepted.</summary>
    public bool grant;

    /// <summary>The pad that the offer panel answers to: the last to have woken or been stepped on.</summary>
    public static FloorPowerUp Instance =>
        instance.Value.OrNone() ?? throw new InvalidOperationException("There is no power-up pad.");

    public void Init(PowerUps powerup, PowerReward reward)
    {
        (_rewardType, _power) = (reward, powerup);
        // A type without an icon, or whose texture is unset, keeps the image already there.
        mainImage.texture = IconOf(powerup) ?? mainImage.texture;
        currentPowerUpType = powerup;
        Log.Info($"Current power up is .........{powerup}");
        // The asset is found by the enum member's name, as Drill loads PowerUp/Drill, so renaming
        // a member means renaming its asset too.
        Assets.Get<Template>($"PowerUp/{powerup}").Instantiate(Transform);
        rewardObj.SetActive(reward == PowerReward.Video);
    }

    public void StartFiller()
    {
        instance.Value = this;
        UiManager.Instance.EnablePowerUpPanel(mainImage, currentPowerUpType);
    }

    public void StopFiller() => UiManager.Instance.DisablePowerUpPanel();

    public void GrantPowerUp(PowerUps currentPowerUpType)
    {
        grant = true;
        if (_rewardType == PowerReward.Video)
        {
            // Recorded before the video is requested, because UserReward turns away a pad that is
            // not the last to have asked.
            lastToAsk.Value = this;
            MediationHandler.Instance.ShowRewardedVideo(RewardsType.PowerUpReward, nameof(RewardsType.PowerUpReward));
            return;
        }
        // The parameter hides the field of the same name, so this announces what the caller
        // passed; UserReward announces what Init stored.
        GameEventsManager.NotifyPowerUpActivated(currentPowerUpType);
        Owner.Deactivate();
    }

    public void UserReward(int reward)
    {
        // A pad whose video was declined stays granted, but a later reward is another pad's.
        if (reward != (int)RewardsType.PowerUpReward || !grant || lastToAsk.Value != this)
            return;
        Report.Design($"PowerUps:{_power}:{Report.Level}:RewardUnlock");
        Owner.Deactivate();
        GameEventsManager.NotifyPowerUpActivated(currentPowerUpType);
        LevelController.Instance.EnableObjectOnPowerUp();
    }

    protected override void OnWake() => instance.Value = this;

    Texture? IconOf(PowerUps powerup) => powerup switch
    {
        PowerUps.Hammer => HammerSprite,
        PowerUps.Butterfly_Pack => ButterflySprite,
        PowerUps.FaceMask => FaceMaskSprite,
        PowerUps.Drill => DrillSprite,
        PowerUps.HeliHat => HeliHatSprite,
        PowerUps.JetPack => JetPackSprite,
        PowerUps.GravityCoil => GravityCoilSprite,
        PowerUps.Gun => GunSprite,
        _ => null,
    };
    protected override void OnEnable() => Listen(LumoCoreWrapper.rewardUser, UserReward);
}
