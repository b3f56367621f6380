namespace LastBell.Game;

// The ways on from a failure, and the rewards that videos earn.
public sealed partial class UiManager
{
    public void EnableRevivePanel()
    {
        Report("FailPanel", "Shown");
        revivePanel.Activate();
        SoundManager.Existing?.PlaySoundEffect(SoundNames.LevelFail, isPopup: true, delay: 0);
        Ads.ShowSquareBannerAd();
    }

    /// <summary>Retries the level from its first open task.</summary>
    public void OnFailNoClicked()
    {
        Report("FailPanel", "NoClicked");
        Ads.HideSquareBannerAd();
        Play(SoundNames.PlayButton);
        Ads.ShowInterstitial(FailLevelCallback, "Fail");
    }

    public void FailLevelCallback()
    {
        UserPrefs.Instance.CanShowPowerUpPannel = true;
        Reload();
    }

    /// <summary>Skips the failed task for a video.</summary>
    public void OnFailYesClickedRewarded()
    {
        Report("FailPanel", "SkipTaskClicked");
        Ads.HideSquareBannerAd();
        ShowVideo(RewardsType.SkipLevelTask);
    }

    public void EnableRetryBtn() => RestartBtn.Owner.Activate();
    public void DisableRetryBtn() => RestartBtn.Owner.Deactivate();

    public void EnableDetentionPanel() => Run(EnableDetentionFailPanel());

    public IEnumerable<Wait> EnableDetentionFailPanel()
    {
        yield return Wait.Seconds(2);
        Report("DetentionPanel", "Shown");
        GameOverPanel.Activate();
        Play(SoundNames.Stuck);
        SoundManager.Existing?.PlaySoundEffect(SoundNames.LevelFail, isPopup: true, delay: 0.5f);
    }

    /// <summary>Goes to detention.</summary>
    public void OnDetentionNoClicked()
    {
        Report("DetentionPanel", "NoClicked");
        Ads.ShowInterstitial(EnableDetentionRoom, "Detention");
    }

    public void EnableDetentionRoom()
    {
        UserPrefs.Instance.DetentionActive = true;
        Reload();
        GameEventsManager.NotifySubscribers(GameEvents.EnterDetention);
        GameOverPanel.Deactivate();
    }

    /// <summary>Avoids detention for a video.</summary>
    public void OnDetentionYesClicked()
    {
        Report("DetentionPanel", "AvoidDetentionClicked");
        ShowVideo(RewardsType.AvoidDetention);
    }

    public void SkipDetention()
    {
        GAManager.Instance.NewDesignEvent("GamePlay:GamePlayPanel:SkipDetentionClicked");
        ShowVideo(RewardsType.SkipDetention);
    }

    public void OnSkipRollCall()
    {
        Report("GamePlayPanel", "SkipRollCallClicked");
        ShowVideo(RewardsType.SkipRollCall);
    }

    /// <summary>Hears every granted video, and acts on those that the HUD asks for.</summary>
    public void UserReward(int reward)
    {
        switch ((RewardsType)reward)
        {
            case RewardsType.AvoidDetention or RewardsType.SkipDetention:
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
                break;
            case RewardsType.Revive:
                RevivePanel.isRevivied = true;
                Ads.HideSquareBannerAd();
                Reload();
                break;
        }
    }
}
