namespace LastBell.Game;

/// <summary>A pad that offers a weapon for a rewarded video.</summary>
public sealed class FloorWeapon : FillPad
{
    static readonly PerGame<FloorWeapon?> lastToAsk = new();

    public WeaponNames _weapon;

    public void GrantWeapon()
    {
        lastToAsk.Value = this;
        Report.Design($"Weapons:{_weapon}:{Report.Level}:RewardShow");
        MediationHandler.Instance.ShowRewardedVideo(RewardsType.Weapon, nameof(RewardsType.Weapon));
    }

    public void UserReward(int reward)
    {
        // A pad whose video was declined has made its offer too, but a later reward is another pad's.
        if (reward != (int)RewardsType.Weapon || lastToAsk.Value != this)
            return;
        Report.Design($"Weapons:{_weapon}:{Report.Level}:RewardClaimed");
        WeaponsController.Instance.SetFloorWeapon((int)_weapon);
        Owner.Deactivate();
    }

    protected override void MakeOffer() => GrantWeapon();

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(LumoCoreWrapper.rewardUser, UserReward);
    }
}
