/*
 * Carries a finished level from the LevelComplete event to the next load of the gameplay scene.
 * EnableCompletePanel settles the quests, waits for a delay or the ending cut scene, and opens the
 * panel. Collecting, or a granted video, then leads to Pay, and hasPaid lets only the first of
 * them through. The completion method of each coin burst moves on: collecting passes through an
 * interstitial, doubling reloads directly.
 */
namespace LastBell.Game;

// The success panel, which pays a level's coins once or, after a video, twice over.
public sealed partial class UiManager
{
    bool hasPaid;

    public void EnableCompletePanel()
    {
        // Kept now because the panel's reports come seconds later, when CurrentLevel may have
        // moved on.
        LevelIndex = CurrentLevel;
        if (ReferenceManager.Instance.playerController.isGettingChased)
            QuestsManager.ChangeQuestValue(QuestType.GettingChased);
        QuestCalling();
        Run(EnableCompletePanelAferDelay());
    }

    public void QuestCalling()
    {
        QuestsManager.ChangeQuestValue(QuestType.CompleteFiveLevel);
        QuestsManager.ChangeQuestValue(QuestType.EscapeThreeRooms);
        // A count above zero costs the player this quest. It is cleared only after the check, so
        // that the next level counts from 0; the chase count below works alike.
        if (QuestPrefsManager.PlayerDeathQuest <= 0)
            QuestsManager.ChangeQuestValue(QuestType.CompleteoneLevelWithOutLosing);
        QuestPrefsManager.PlayerDeathQuest = 0;
        // The brackets let IsAlive be called on null as well. Without them, ?. would skip the call
        // and give a nullable bool, which an if does not accept.
        if ((PowerUpController.Existing?.currentPowerUp).IsAlive())
            QuestsManager.ChangeQuestValue(QuestType.UsePowerUptoComplete);
        if (QuestPrefsManager.isPlayerGettingChased <= 0)
            QuestsManager.ChangeQuestValue(QuestType.CompleteLevelWithoutAnyTrigger);
        QuestPrefsManager.isPlayerGettingChased = 0;
    }

    public IEnumerable<Wait> EnableCompletePanelAferDelay()
    {
        var levels = LevelsManager.Existing;
        // A level without a cut scene, or no level at all, waits three seconds. A level marked for
        // a cut scene plays it if the object is alive, and otherwise opens the panel at once.
        if (levels?.CurLevel is not { isEndingWithCutScene: true })
            yield return Wait.Seconds(3);
        else if (levels.cutScene.IsAlive())
            yield return Wait.For(PlayEnding(levels.cutScene));
        OpenCompletePanel();
    }

    public void OnClickCollect()
    {
        if (hasPaid)
            return;
        Log.Info("Lumo >> Collect Clicked");
        ReportPanel("SuccessPanel", "CollectClicked", LevelIndex);
        Ads.HideSquareBannerAd();
        Pay(GameData.Data.levelCompleteCoins, coinEffectCollect);
    }

    public void CollectParticleCompletion()
    {
        coinEffectCollect.Owner.Deactivate();
        Ads.ShowInterstitial(CollectCallBack, "Collect");
    }

    public void CollectCallBack()
    {
        Log.Info("Lumo >> Collect Clicked Callback");
        Reload();
    }

    public void OnClick2x()
    {
        // With no video ready, nothing is going to cover the panel, so the buttons are left alone.
        if (Ads.IsRewardedAdReady())
            Run(LockButtonsDuringVideo());
        Ads.HideSquareBannerAd();
        ReportPanel("SuccessPanel", "2xClicked", LevelIndex);
        ShowVideo(RewardsType.RewardCoins2x);
    }

    public void DoubleRewardCallBack()
    {
        // A grant that arrives after a payment adds nothing.
        if (!hasPaid)
            Pay(2 * GameData.Data.levelCompleteCoins, coinEffect2xBtn);
    }

    public void DoubleRewardParticleCompletion()
    {
        coinEffect2xBtn.Owner.Deactivate();
        Reload();
    }

    /// <summary>A coin has reached the banner.</summary>
    public void OnParticleSound()
    {
        Play(SoundNames.CoinCollectTick);
        EconomyManager.Instance.cashIcon.LocalScale = Vector3.One;
    }

    IEnumerable<Wait> PlayEnding(SceneObject cutScene)
    {
        QuestsManager.Existing?.questCompleteObject.Owner.Deactivate();
        fadePannel.Activate();
        joystickRef.Owner.Deactivate();
        bgPannel.Deactivate();
        yield return Wait.Seconds(1.5f);

        SharedMenuManager.Existing?.energyBar.Deactivate();
        ReferenceManager.Instance.assemblyPointInteraction?.completionText?.Deactivate();
        cutScene.Activate();
        // Read only after the cut scene is activated, because LevelCompleteScene registers itself
        // on waking and Instance throws while there is none.
        yield return Wait.Seconds(LevelCompleteScene.Instance.length);
    }

    void OpenCompletePanel()
    {
        fadePannel.Deactivate();
        bgPannel.Activate();
        ReportPanel("SuccessPanel", "Shown", LevelIndex);
        SharedMenuManager.Existing?.energyBar.Activate();
        completePanel.Activate();
        SharedMenuManager.Existing?.DisableEnergyBar();
        EconomyManager.Instance.EnableCoinBanner();
        Play(SoundNames.LevelComplete);
        Ads.ShowSquareBannerAd();
        Ads.ShowGamePlayCrossPromo(crossPromoRect);
    }

    /// <summary>
    /// Nothing reports a video that was closed early, so the buttons come back once it no longer covers the panel.
    /// </summary>
    IEnumerable<Wait> LockButtonsDuringVideo()
    {
        collectBtn.interactable = get2xBtn.interactable = false;
        // Gives the video a second to cover the panel; tested at once, the button could still be
        // reachable and the lock would end too early.
        yield return Wait.RealSeconds(1);
        yield return Wait.Until(() => Ui.IsReachable(collectBtn));
        // If the reward was paid in the meantime, the buttons stay locked.
        collectBtn.interactable = get2xBtn.interactable = !hasPaid;
    }

    /// <summary>
    /// With levelCompleteCoins at 100, collecting passes 100 and the doubled reward 200. The flag
    /// is set first, so a later press or grant finds the level already paid.
    /// </summary>
    void Pay(int coins, UiParticles burst)
    {
        hasPaid = true;
        collectBtn.interactable = get2xBtn.interactable = false;
        var economy = EconomyManager.Instance;
        Play(SoundNames.CoinSpread);
        burst.Owner.Activate();
        // The coins need their target before the burst starts to play.
        burst.attractor = economy.CoinImage.Transform;
        burst.Play();
        economy.UpdateCoinText(coins);
        economy.cashIcon.MoveLocalTo(economy.cashIcon.LocalPosition with { Y = 25 }, 0.08f).Looped(8, backAndForth: true)
            .Delayed(1);
    }
}
