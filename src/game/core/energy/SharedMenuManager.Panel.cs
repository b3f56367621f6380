/*
 * Sells energy for coins or for a rewarded video, on a panel that also opens by itself shortly
 * after the energy runs out. Both ways of paying end in Deliver, which fills the saved account,
 * animates the bar and raises the event from which EnergyController takes up the new amount. A
 * delivery locks the two buttons, and the next opening unlocks them.
 */
namespace LastBell.Game;

public sealed partial class SharedMenuManager
{
    public SceneObject energyPanel = null!;
    public Button buyEnergyBtn = null!, rewardEnergyBtn = null!;

    /// <summary>Where the spent coins fly.</summary>
    public Transform? coinTarget;
    public UiParticles? energySpreadParticles;

    public void EnableEnergyPanel()
    {
        Report.Design("SharedMenus:EnergyPanel:Open");
        QuestsManager.Existing?.QuestButtonState(false);
        SoundManager.Instance.PlaySoundEffect(SoundNames.uiPopUp);
        EconomyManager.Instance.EnableCoinBanner();
        AllowBuying(true);
        energyPanel.Activate();
    }

    public void DisableEnergyPanel()
    {
        Report.Design("SharedMenus:EnergyPanel:Close");
        energyPanel.Deactivate();
        // Outside the main menu the coin banner goes with the panel. In the menu it stays, and the
        // quest button that opening hid comes back unless isMiniGameNextClicked is set.
        if (Stage.Current.Name != nameof(Scenes.MainMenu))
            EconomyManager.Instance.DisableCoinBanner();
        else if (!UserPrefs.isMiniGameNextClicked)
            QuestsManager.Existing?.QuestButtonState(true);
    }

    public void EnableEnergyPanelDelay() => RunAfter(2, EnableEnergyPanel);

    public IEnumerable<Wait> DisableEnergyPanelAfterDelay()
    {
        yield return Wait.Seconds(3);
        energySpreadParticles?.Owner.Deactivate();
        DisableEnergyPanel();
    }

    public void OnClickBuyEnergy()
    {
        var (economy, price) = (EconomyManager.Instance, GameData.Data.energyBuyCoinsRequired);
        // A balance equal to the price is enough: at a price of 100, 100 coins buy and 99 only
        // bring up the toast.
        if (economy.GetCurrencyCoins() < price)
        {
            Toast.current.Show("Not Enough Coins", 1.5f, isAnimated: false);
            return;
        }

        Report.Design("SharedMenus:EnergyPanel:BuyClicked");
        // Closing is left to the effect's callback, whereas a video reward closes the panel at
        // once.
        economy.CoinConsumeEffect(coinTarget, EnergyClaimEffect);
        economy.ConsumeCoins(price);
        Deliver(GameData.Data.coinBuyAddAmount);
    }

    public void OnClickEnergyRewarded()
    {
        Report.Design("SharedMenus:EnergyPanel:RewardedClicked");
        MediationHandler.Instance.ShowRewardedVideo(UserReward, onAdShown: null, nameof(RewardsType.EnergyFill));
    }

    public void OnClickCloseButton()
    {
        SoundManager.Instance.PlaySoundEffect(SoundNames.ButtonClick);
        DisableEnergyPanel();
    }

    public void UserReward()
    {
        Deliver(GameData.Data.rewardVideoAddAmount);
        DisableEnergyPanel();
    }

    public void EnergyClaimEffect() => DisableEnergyPanel();

    void AllowBuying(bool allowed) => buyEnergyBtn.interactable = rewardEnergyBtn.interactable = allowed;

    void Deliver(int cells)
    {
        AllowBuying(false);
        // The account is filled before the event is raised, since EnergyController reads the saved
        // amount in its handler and would otherwise choose the speed limits from the old one.
        EnergyManager.Instance.FillEnergy(cells);
        FillEnergy(cells);
        GameEventsManager.NotifySubscribers(GameEvents.EnergyBoosted);
    }
}
