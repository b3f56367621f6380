namespace LastBell.Game;

/// <summary>A pad that offers a weapon for a rewarded video.</summary>
public sealed class FloorWeapon : FillPad
{
    public WeaponNames _weapon;

    public void GrantWeapon()
    {
        Report.Design($"Weapons:{_weapon}:{Report.Level}:RewardShow");
        MediationHandler.Instance.ShowRewardedVideo(RewardsType.Weapon, nameof(RewardsType.Weapon));
    }

    public void UserReward(int reward)
    {
        if (reward != (int)RewardsType.Weapon || !Granted)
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
