namespace LastBell.Game;

/// <summary>Turns the calendar's claims into coins, skins, or a weapon for the rest of the run.</summary>
public sealed class IntegrationDailyRewards : Component
{
    const string TotalKey = "MY_REWARD_KEY";
    const int CoinsWithSkins = 200;

    bool areSkinsOwed;

    public void OnClaimPrizeDailyRewards(int day) => Grant(day, coinFactor: 1);

    /// <summary>Only coins can be doubled; any other prize is granted once.</summary>
    public void OnClaimPrize2x(int day) => Grant(day, coinFactor: 2);

    public void ApplyWeapon(Reward prize) => UserPrefs.isweaponedClaimed = prize.reward;

    /// <summary>Grants two skins and some coins a second from now, or when the menu is left if that is sooner.</summary>
    public void ApplySkin(Reward prize)
    {
        areSkinsOwed = true;
        RunAfter(1, GrantOwedSkins);
    }

    protected override void OnEnable()
    {
        if (DailyRewards.GetInstance() is not { } calendar)
            return;
        Listen(calendar.onClaimPrize, OnClaimPrizeDailyRewards);
        Listen(calendar.onClaimPrize2x, OnClaimPrize2x);
    }

    protected override void OnDisable() => GrantOwedSkins();

    void Grant(int day, int coinFactor)
    {
        var prize = DailyRewards.Instance.GetReward(day);
        if (prize.unit == DailyRewardUnit.Weapons)
            ApplyWeapon(prize);
        else if (prize.unit == DailyRewardUnit.Skins)
            ApplySkin(prize);
        else if (prize.unit == DailyRewardUnit.Coins)
            EconomyManager.Instance.AddCoins(prize.reward * coinFactor);

        Log.Info($"{prize.unit}");
        Log.Info($"{prize.reward}");
        Storage.Preferences.SetInt(TotalKey, Storage.Preferences.GetInt(TotalKey) + prize.reward);
        Storage.Preferences.Save();
    }

    void GrantOwedSkins()
    {
        if (!areSkinsOwed)
            return;
        areSkinsOwed = false;
        SkinsManager.Instance.DailyRewardSkin(0);
        SkinsManager.Instance.DailyRewardSkin(1);
        EconomyManager.Instance.AddCoins(CoinsWithSkins);
    }
}
