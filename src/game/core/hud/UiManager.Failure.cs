/*
 * Leads from a failed level or a detention back into play, either after an interstitial or by way
 * of a rewarded video. The buttons that decline a video hand a callback to the interstitial, and
 * the callback sets its preference before it reloads the scene. The buttons that offer a video
 * only ask for it; the effect comes later in UserReward, which OnEnable ties to the rewardUser
 * event.
 */
namespace LastBell.Game;

// The ways on from a failure, and the rewards that videos earn.
public sealed partial class UiManager
{
    public void EnableRevivePanel()
    {
        ReportPanel("FailPanel", "Shown");
        revivePanel.Activate();
        SharedMenuManager.Existing?.DisableEnergyBar();
        SoundManager.Existing?.PlaySoundEffect(SoundNames.LevelFail, isPopup: true, delay: 0);
        Ads.ShowSquareBannerAd();
    }

    /// <summary>Retries the level from its first open task.</summary>
    public void OnFailNoClicked()
    {
        ReportPanel("FailPanel", "NoClicked");
        Ads.HideSquareBannerAd();
        Play(SoundNames.PlayButton);
        Ads.ShowInterstitial(FailLevelCallback, "Fail");
    }

    /// <summary>
    /// Runs as the interstitial's callback. The preference is set first so that it is in place when
    /// the scene loads again.
    /// </summary>
    public void FailLevelCallback()
    {
        UserPrefs.Instance.CanShowPowerUpPannel = true;
        Reload();
    }

    /// <summary>Skips the failed task for a video.</summary>
    public void OnFailYesClickedRewarded()
    {
        ReportPanel("FailPanel", "SkipTaskClicked");
        Ads.HideSquareBannerAd();
        ShowVideo(RewardsType.SkipLevelTask);
    }

    public void EnableRetryBtn() => RestartBtn.Owner.Activate();
    public void DisableRetryBtn() => RestartBtn.Owner.Deactivate();

    public void EnableDetentionPanel() => Run(EnableDetentionFailPanel());

    /// <summary>
    /// Waits two seconds, then takes the player's object away before the panel opens. The fail
    /// sound is delayed by half a second so that it follows Stuck.
    /// </summary>
    public IEnumerable<Wait> EnableDetentionFailPanel()
    {
        yield return Wait.Seconds(2);
        ReportPanel("DetentionPanel", "Shown");
        ReferenceManager.Instance.player.Owner.Deactivate();
        GameOverPanel.Activate();
        Play(SoundNames.Stuck);
        SoundManager.Existing?.PlaySoundEffect(SoundNames.LevelFail, isPopup: true, delay: 0.5f);
    }

    /// <summary>Goes to detention.</summary>
    public void OnDetentionNoClicked()
    {
        ReportPanel("DetentionPanel", "NoClicked");
        Ads.ShowInterstitial(EnableDetentionRoom, "Detention");
    }

    public void EnableDetentionRoom()
    {
        // UpdateLevelIndex reads this when the HUD starts again, and shows DETENTION in place of
        // the level number.
        UserPrefs.Instance.DetentionActive = true;
        Reload();
        GameEventsManager.NotifySubscribers(GameEvents.EnterDetention);
        GameOverPanel.Deactivate();
    }

    /// <summary>Avoids detention for a video.</summary>
    public void OnDetentionYesClicked()
    {
        ReportPanel("DetentionPanel", "AvoidDetentionClicked");
        ShowVideo(RewardsType.AvoidDetention);
    }

    public void SkipDetention()
    {
        Report.Design("GamePlay:GamePlayPanel:SkipDetentionClicked");
        ShowVideo(RewardsType.SkipDetention);
    }

    public void OnSkipRollCall()
    {
        ReportPanel("GamePlayPanel", "SkipRollCallClicked");
        ShowVideo(RewardsType.SkipRollCall);
    }

    /// <summary>Hears every granted video, and acts on those that the HUD asks for.</summary>
    public void UserReward(int reward)
    {
        // The event carries the enum value as a number; one without a case below has no effect
        // here.
        switch ((RewardsType)reward)
        {
            case RewardsType.AvoidDetention or RewardsType.SkipDetention:
                // Cleared before the reload, or the scene would start with detention still on.
                UserPrefs.Instance.DetentionActive = false;
                Reload();
                break;
            case RewardsType.SkipRollCall:
                GameEventsManager.NotifySubscribers(GameEvents.SkipRollcall);
                break;
            case RewardsType.RewardCoins2x:
                DoubleRewardCallBack();
                break;
            case RewardsType.SkipLevelTask:
                // Acts on the running level, so Reload is not called here.
                LevelsManager.Instance.CompleteLevelCurrentTask();
                break;
            case RewardsType.Revive:
                // Held statically, not by this HUD, so the mark is still there for the level that
                // loads next.
                RevivePanel.isRevivied = true;
                Ads.HideSquareBannerAd();
                Reload();
                break;
        }
    }
}
