/*
 * Takes the player from the tap to a result and on to the next scene. OnWake publishes the
 * instance, OnEnable ties the hub's events and the buttons to their handlers, and OnStart prepares
 * the screen. A tap leads through InitGame to ShowCountdown, which switches the game's objects on
 * and, except in RedGreenLight, starts the time bar. When the bar runs out, RunDownTimer reports a
 * death to the hub, so a timeout reaches EnableFailPannel by the same way as a loss in the game.
 * The panels' buttons then revive, replay, move on or leave.
 */
namespace LastBell.Game;

/// <summary>
/// The frame round a stand-alone mini-game: the level reached, the tap to start, the countdown, the time bar, and the fail,
/// complete and pause panels. The game itself speaks to it only through the hub: a death is a loss, a level complete a win.
/// </summary>
public sealed class MiniGameUiHandler : Component
{
    const float CountStep = 1, PopSeconds = 0.5f, PauseFreezeDelay = 0.25f, CompletePanelDelay = 2;

    static readonly PerGame<MiniGameUiHandler?> instance = new();

    public required SceneObject loadingPannel;
    public required Button tapToStart;
    public required Label levelReachedTxt, countdownText;

    /// <summary>1 full, 0 empty.</summary>
    public required Image timerFillImage;

    public required SceneObject levelFailPannel, levelCompletePannel, pausePannel;
    public required Button replayFailBtn, collectBtn, collectDoubleBtn, homeBtnCompletePannel;
    public required Button pauseBtn, continuePauseBtn, homePauseBtn;

    /// <summary>Of each pair, the one that tells the present setting is shown.</summary>
    public required Button SoundOn, SoundOff, MusicOn, MusicOff;

    public required MiniGamePlayerrPref miniGamePlayerrPref;
    public MiniGameType miniGameType;

    /// <summary>Switched on, in this order, at "Go!".</summary>
    public SceneObject[] objectToEnable = [];

    /// <summary>Seconds of the time bar.</summary>
    public int totalTime = 30;

    /// <summary>Raised at "Go!".</summary>
    public readonly SceneEvent onTimerComplete = new();

    /// <summary>
    /// Null when no bar is running down: both StopTimer and the end of RunDownTimer clear it.
    /// </summary>
    Routine? timeBar;
    /// <summary>
    /// The freeze still to come after a press on pause. There is one at most, as a new press
    /// cancels the one before, so CancelFreeze can always reach it.
    /// </summary>
    DelayedCall? pendingFreeze;

    public static MiniGameUiHandler? Instance => instance.Value.OrNone();

    /// <summary>False until the countdown has said "Go!".</summary>
    public bool isGameStarted { get; private set; }

    /// <summary>Whether a time bar is running down.</summary>
    public bool IsTimerRunning => timeBar?.IsRunning == true;

    /// <summary>Whether the last loss came from the time bar running out rather than from the game itself.</summary>
    public bool TimeRanOut { get; private set; }

    /// <summary>
    /// Goes into the event names, as in "MiniGame:TileJump:Fail". It is also handed to the level
    /// store, which ignores it and keeps one number for all the games.
    /// </summary>
    string Type => miniGameType.ToString();

    public void InitGame()
    {
        Play(SoundNames.ButtonClick);
        // Hidden at once, so that a second tap cannot start a second countdown.
        tapToStart.Owner.Deactivate();
        Run(ShowCountdown());
    }

    /// <summary>Starts a full time bar, in place of any that runs.</summary>
    public void FillTimer()
    {
        timeBar?.Stop();
        TimeRanOut = false;
        timeBar = Run(RunDownTimer());
    }

    public void EnableFailPannel()
    {
        // After a timeout this finds timeBar already null, so it does not stop the routine that is
        // just reporting the death.
        StopTimer();
        Report.Design($"MiniGame:{Type}:Fail");
        Play(SoundNames.LevelFail);
        levelFailPannel.Activate();
        QuestsManager.Existing?.QuestButtonState(false);
        MediationHandler.Existing?.ShowSquareBannerAd();
    }

    public void EnableCompletePannel()
    {
        // Stopped now rather than with the panel, which comes 2 s later: a timeout in between
        // would turn the win into a loss.
        StopTimer();
        Report.Design($"MiniGame:{Type}:Complete");
        QuestsManager.Existing?.QuestButtonState(false);
        After(CompletePanelDelay, () =>
        {
            levelCompletePannel.Activate();
            MediationHandler.Existing?.ShowSquareBannerAd();
        });
    }

    /// <summary>Hides the fail panel and its square ad once a revive has been granted.</summary>
    public void RevivePlayer()
    {
        levelFailPannel.Deactivate();
        MediationHandler.Existing?.HideSquareBannerAd();
    }

    /// <summary>The red-light game's revive button.</summary>
    public void ReviveRad()
    {
        Report.Design("MiniGame:FailPannel:ReviveRAdClicked");
        Ads.ShowRewardedVideo(Revive, null, nameof(RewardsType.RedLightGreenLightRevive));
    }

    /// <summary>
    /// Leaves the panel alone and only tells the hub, where RevivePlayer listens and hides it.
    /// Neither of them starts the stopped time bar again; that takes a call to FillTimer.
    /// </summary>
    public void Revive()
    {
        GameEventsManager.NotifySubscribers(GameEvents.PlayerRevive);
        Report.Design("MiniGame:FailPannel:RewardClaimed");
    }

    public void OnCLickReplayFail()
    {
        Report.Design("MiniGame:FailPannel:ReplayClicked");
        Ads.ShowInterstitial(ReplayCallBack, "MinigameReplay");
        Ads.HideSquareBannerAd();
    }

    /// <summary>
    /// Replays the scene at the same level, like the fail panel's button; the level counter is not
    /// touched.
    /// </summary>
    public void OnCLickCollect()
    {
        Report.Design("MiniGame:SuccessPannel:ReplayClicked");
        Ads.ShowInterstitial(ReplayCallBack, "MinigameReplay");
        Ads.HideSquareBannerAd();
    }

    public void OnCLick2xCollect()
    {
        int level = miniGamePlayerrPref.GetLevelReachMiniGame(Type);
        Report.Design("MiniGame:SuccessPannel:NextClicked");
        Ads.HideSquareBannerAd();
        // Stored before the ad and the change of scene, so the progress does not depend on Next
        // being called. A level of 4 becomes 5, and does so for all the mini-games, as they share
        // the counter.
        miniGamePlayerrPref.SetLevelReachMiniGame(Type, level + 1);
        Ads.ShowInterstitial(Next, "MiniNext");
    }

    public void LoadHome()
    {
        Clock.Scale = 1;
        Report.Design("MiniGame:SuccessPannel:Home");
        Ads.HideSquareBannerAd();
        // No callback is given: the menu is loaded straight after this call, whereas a replay is
        // loaded from the callback.
        Ads.ShowInterstitial(null, "MiniHome");
        Stage.Load(nameof(Scenes.MainMenu));
    }

    public void OnPauseBtnClicked()
    {
        pausePannel.Activate();
        Report.Design("MiniGame:Hud:PausedClicked");
        pendingFreeze?.Cancel();
        // The panel is already up when the clock stops, 0.25 s after the press.
        pendingFreeze = After(PauseFreezeDelay, () => Clock.Scale = 0);
    }

    public void OnContinuePauseClicked()
    {
        CancelFreeze();
        Report.Design("MiniGame:PausePannel:ContinueCliked");
        pausePannel.Deactivate();
    }

    public void LoadHomePause()
    {
        // Also sets the clock back to 1, so that the menu is not loaded with time standing still.
        CancelFreeze();
        Report.Design("MiniGame:PausePannel:Home");
        Ads.ShowInterstitial(null, "MiniPauseHome");
        Stage.Load(nameof(Scenes.MainMenu));
    }

    public void ToggleSound()
    {
        // The click is asked for before the setting flips, so turning the sound off still asks for
        // it under the old setting. ShowSwitches comes last because it reads the new one.
        Play(SoundNames.ButtonClick);
        SoundManager.Instance.SetSoundStatus(!UserPrefs.Instance.IsSound);
        ShowSwitches();
    }

    public void ToggleMusic()
    {
        Play(SoundNames.ButtonClick);
        SoundManager.Instance.SetMusicStatus(!UserPrefs.Instance.IsMusic);
        ShowSwitches();
    }

    public void ReplayCallBack() => Stage.Load(Stage.Current.BuildIndex);

    public void Next()
    {
        // A static flag, set before the load so that it outlasts this scene and can be read in the
        // menu.
        UserPrefs.isMiniGameNextClicked = true;
        Stage.Load(nameof(Scenes.MainMenu));
    }

    protected override void OnWake()
    {
        instance.Value = this;
        QuestsManager.Existing?.QuestButtonState(false);
        Report.Design($"MiniGame:{Type}:Start");
    }

    /// <summary>
    /// Both buttons of a sound or music pair get the same toggle, since only the one that tells the
    /// present setting is shown.
    /// </summary>
    protected override void OnEnable()
    {
        Listen(GameEventsManager.Death, EnableFailPannel);
        Listen(GameEventsManager.LevelComplete, EnableCompletePannel);
        Listen(GameEventsManager.revive, RevivePlayer);
        (Button, Action)[] bindings =
        [
            (tapToStart, InitGame), (collectBtn, OnCLickCollect), (collectDoubleBtn, OnCLick2xCollect),
            (homeBtnCompletePannel, LoadHome), (replayFailBtn, OnCLickReplayFail), (pauseBtn, OnPauseBtnClicked),
            (continuePauseBtn, OnContinuePauseClicked), (homePauseBtn, LoadHomePause), (SoundOn, ToggleSound),
            (SoundOff, ToggleSound), (MusicOn, ToggleMusic), (MusicOff, ToggleMusic),
        ];
        foreach (var (button, handler) in bindings)
            Listen(button.Clicked, handler);
    }

    protected override void OnStart()
    {
        // Comes at 0.15 s, ahead of the loading panel's removal at 0.2 s, so the camera is set up
        // before the panel goes.
        After(0.15f, () =>
        {
            CameraController.Existing?.InitializeCamera();
            CameraController.Existing?.characterCamera.freeze = false;
        });
        var menus = SharedMenuManager.Instance;
        // The pattern also fails when there is no MediationHandler, which then gives the layout
        // without a banner.
        if (MediationHandler.Existing is { isBannerShowing: true, device: MediationHandler.DeviceType.Tablet })
            menus.ApplyEnergyGamePlayBanner();
        else
            menus.ApplyEnergyGamePlay();
        EconomyManager.Existing?.DisableCoinBanner();
        levelReachedTxt.text = $"Level {miniGamePlayerrPref.GetLevelReachMiniGame(Type)}";
        After(0.2f, loadingPannel.Deactivate);
        MediationHandler.Existing?.UnHideBanner();
        ShowSwitches();
    }

    protected override void OnDestroy()
    {
        // Another handler may have put itself here since, as when a scene is loaded anew; its
        // entry must stay.
        if (instance.Value == this)
            instance.Value = null;
    }

    IEnumerable<Wait> ShowCountdown()
    {
        countdownText.Owner.Activate();
        Play(SoundNames.CountdownTik);
        var text = countdownText.Transform;
        for (int number = 3; number >= 1; number--)
        {
            countdownText.text = $"{number}";
            // The pop before has left the scale at 1, so it is set to zero for the next to be
            // seen. A pop takes 0.5 s of the 1 s step.
            text.LocalScale = Vector3.Zero;
            text.ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
            yield return Wait.Seconds(CountStep);
        }
        countdownText.text = "Go!";
        text.LocalScale = Vector3.Zero;
        text.ScaleTo(1, PopSeconds).Eased(Ease.OutBounce);
        yield return Wait.Seconds(CountStep);

        // Set ahead of the objects and the event, so that both already find the game started. By
        // now 4 s have passed: 3, 2, 1 and "Go!", one second each.
        isGameStarted = true;
        countdownText.Owner.Deactivate();
        foreach (var each in objectToEnable)
            each.Activate();
        onTimerComplete.Invoke();
        // RedGreenLight gets no bar from the countdown; there it runs only once FillTimer is
        // called.
        if (miniGameType != MiniGameType.RedGreenLight)
            FillTimer();
    }

    IEnumerable<Wait> RunDownTimer()
    {
        float elapsed = 0;
        timerFillImage.fillAmount = 1;
        while (true)
        {
            // Tested before the division below, so a totalTime of 0 ends the run at once instead
            // of dividing by zero.
            if (elapsed >= totalTime)
            {
                timerFillImage.fillAmount = 0;
                // Cleared before the death is reported, because EnableFailPannel calls StopTimer,
                // which would otherwise stop this very routine. TimeRanOut is set beforehand too,
                // so that listeners can read the cause.
                timeBar = null;
                TimeRanOut = true;
                GameEventsManager.NotifySubscribers(GameEvents.PlayerDeath);
                yield break;
            }
            elapsed += Clock.Delta;
            // With a totalTime of 30, 7.5 s leave the bar at 0.75. The clamp keeps it at 0 when
            // the last frame overshoots, say to 30.02.
            timerFillImage.fillAmount = 1 - Maths.Clamp01(elapsed / totalTime);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Ends the time bar, so that a run that is already decided cannot time out.</summary>
    public void StopTimer()
    {
        timeBar?.Stop();
        timeBar = null;
    }

    /// <summary>A press within the pause's grace must not freeze the game after its panel has gone.</summary>
    void CancelFreeze()
    {
        pendingFreeze?.Cancel();
        pendingFreeze = null;
        Clock.Scale = 1;
    }

    void ShowSwitches()
    {
        SoundOn.Owner.SetActive(UserPrefs.Instance.IsSound);
        SoundOff.Owner.SetActive(!UserPrefs.Instance.IsSound);
        MusicOn.Owner.SetActive(UserPrefs.Instance.IsMusic);
        MusicOff.Owner.SetActive(!UserPrefs.Instance.IsMusic);
    }

    static MediationHandler Ads => MediationHandler.Instance;

    static void Play(SoundNames sound) => SoundManager.Existing?.PlaySoundEffect(sound);
}
