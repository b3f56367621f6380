/*
 * Holds the HUD's wired parts and ties the game's events to the methods that change them. OnEnable
 * subscribes: dialogue, death, cut scenes and power-ups switch the controls, LevelComplete starts
 * the success panel, and rewardUser brings granted videos to UserReward. OnStart records where the
 * objective line rests, then sets up the banners, the sound switches and the level number. The
 * panels' buttons share the helpers ReportPanel, ShowVideo, Play and Reload.
 */
namespace LastBell.Game;

/// <summary>
/// The gameplay HUD: the controls, the objective and hint lines, the vignettes and every panel that opens over play.
/// </summary>
public sealed partial class UiManager : SoleComponent<UiManager>
{
    /// <summary>The objective box's anchored y, without and with a tablet's banner above it.</summary>
    public const float ObjectiveY = -150, ObjectiveYUnderBanner = -250;

    /// <summary>Everything that is shown during play.</summary>
    public SceneObject bgPannel = null!;

    /// <summary>
    /// PlayEnding raises fadePannel ahead of the cut scene, and OpenCompletePanel takes it away
    /// again.
    /// </summary>
    public SceneObject fadePannel = null!, PausePanel = null!, revivePanel = null!, completePanel = null!, PowerUpPanel = null!;

    /// <summary>The detention panel.</summary>
    public SceneObject GameOverPanel = null!;

    public Image CurrentPowerRef = null!;
    public Joystick joystickRef = null!;

    /// <summary>Uses what is in range, or else drops what is carried.</summary>
    public Button DropBtn = null!;

    public Button backBasketBallBtn = null!, SkipRollCallBtn = null!, RestartBtn = null!, DetentionSkipBtn = null!;
    /// <summary>
    /// JumpBtn is hidden through its image's alpha and stays active, while joystick is switched on
    /// and off as a whole.
    /// </summary>
    public SceneObject JumpBtn = null!, joystick = null!;
    public Button RaceBtn = null!, BreakBtn = null!, PauseBtn = null!, MapBtn = null!, collectBtn = null!, get2xBtn = null!;
    /// <summary>
    /// Pay switches a burst on; its own completion method switches it off and leaves the panel.
    /// </summary>
    public UiParticles coinEffectCollect = null!, coinEffect2xBtn = null!;
    public SceneObject? crossPromoRect;
    public Label RollCallTimer = null!, MessageText = null!, Cur_TaskObjective = null!;
    public SceneObject RollCallTimerBG = null!;

    /// <summary>The next objective is the level's first, and appears without fanfare.</summary>
    public bool isFirstObjective = true;

    public Label LevelNum = null!;
    /// <summary>
    /// Its y moves between ObjectiveY and ObjectiveYUnderBanner as a tablet's banner goes and
    /// comes.
    /// </summary>
    public UiRect taskObj = null!;
    public Label swipetoLaunchBasketBall = null!, swipetoaimBasketBall = null!;
    public Button SoundOn = null!, SoundOff = null!, MusicOn = null!, MusicOff = null!;
    public SceneObject handIcon = null!, handIconForSlide = null!;
    public Label TutorailText = null!;

    /// <summary>The level that the success panel reports.</summary>
    public int LevelIndex;

    /// <summary>The power-up on offer.</summary>
    public PowerUps _power;

    /// <summary>
    /// Lit for a finished task, a roll call and a guard's chase, in that order.
    /// </summary>
    public SceneObject VignettePanelEffect = null!, VignetteRollCallPanelEffect = null!, VignetteAiEffect = null!;
    public SceneObject VignetteBlack = null!, vignetteRed = null!;
    public Shine shinyEffect = null!;

    /// <summary>The player has reached the assembly area, so roll calls no longer light up the HUD.</summary>
    public bool AssemblyActive;


    /// <summary>The player's; when it is not wired, the scene's one is used.</summary>
    public InteractionSystem? interactionSystem;

    /// <summary>
    /// Either list may be missing, and the loops over it are then skipped.
    /// </summary>
    public List<SceneObject>? objectsToDisableDuringDialogue, objectsToDisableDuringTutorial;
    public Image taskobjectiveBg = null!;
    public Texture? taskobjectiveBgReplacement;
    public Image blackTransition = null!;

    /// <summary>Where the objective line rests.</summary>
    public Vector3 originalPosition;

    static int CurrentLevel => UserPrefs.Instance.levelPrefs.CurrentLevel;
    static MediationHandler Ads => MediationHandler.Instance;
    /// <summary>
    /// False when there is no MediationHandler, since null equals no device type.
    /// </summary>
    static bool IsTablet => MediationHandler.Existing?.device == MediationHandler.DeviceType.Tablet;

    public void UpdateLevelIndex() => LevelNum.text = UserPrefs.Instance.DetentionActive ? "DETENTION" : $"LEVEL {CurrentLevel}";

    public void BannerShown()
    {
        if (!IsTablet)
            return;
        SharedMenuManager.Existing?.ApplyEnergyGamePlayBanner();
        taskObj.anchoredPosition.Y = ObjectiveYUnderBanner;
    }

    /// <summary>
    /// Needs no tablet check: on other devices BannerShown leaves the objective box alone, so this
    /// only sets the usual height again.
    /// </summary>
    public void BannerHide()
    {
        SharedMenuManager.Existing?.ApplyEnergyGamePlay();
        taskObj.anchoredPosition.Y = ObjectiveY;
    }

    /// <summary>
    /// For example, SuccessPanel, Shown and 7 give GamePlay:SuccessPanel:Level7:Shown. Without a
    /// level, the current one is used.
    /// </summary>
    internal static void ReportPanel(string panel, string action, int? level = null) =>
        Report.Design($"GamePlay:{panel}:Level{level ?? CurrentLevel}:{action}");

    /// <summary>
    /// Only asks for the video. The reward comes back later to UserReward, as the number of the
    /// enum value.
    /// </summary>
    internal static void ShowVideo(RewardsType reward) => Ads.ShowRewardedVideo(reward, reward.ToString());

    protected override void OnEnable()
    {
        Listen(GameEventsManager.Dialoguestart, DisableControls);
        Listen(GameEventsManager.Dialogueend, EnableControls);
        Listen(GameEventsManager.Death, DisableControls);
        Listen(GameEventsManager.revive, EnableControls);
        // LevelComplete has three listeners in this list: this one leads to the success panel, the
        // next hides the controls, and DisableAtComplete locks restart, map and pause.
        Listen(GameEventsManager.LevelComplete, EnableCompletePanel);
        Listen(GameEventsManager.LevelComplete, DisableControls);
        Listen(GameEventsManager.StartCutScene, DisableControls);
        Listen(GameEventsManager.EndCutScene, EnableControls);
        Listen(GameEventsManager.ExitDetention, DisableControls);
        Listen(GameEventsManager.startTutorial, DisableControlForTutorial);
        Listen(GameEventsManager.endTutorial, EnableControlForTutorial);
        Listen(GameEventsManager.PowerUpStart, DisableControls);
        Listen(GameEventsManager.PowerUpDeactivated, EnableControls);
        Listen(GameEventsManager.SkipRollCall, DisableRollCallEffect);
        Listen(LumoCoreWrapper.rewardUser, UserReward);
        Listen(LumoCoreWrapper.onBannerShow, BannerShown);
        Listen(LumoCoreWrapper.onBannerHidden, BannerHide);
        Listen(GameEventsManager.LevelComplete, DisableAtComplete);
        // The button may be left unwired despite its type, and Clicked on null would throw.
        if (DropBtn is not null)
            Listen(DropBtn.Clicked, OnDropButtonClicked);
    }

    protected override void OnStart()
    {
        SkipRollCallBtn?.Clicked.Add(OnSkipRollCall);
        // Taken before an objective drops in, because DropInObjective moves the line away and
        // brings it back to this point.
        if (Cur_TaskObjective is not null)
            originalPosition = Cur_TaskObjective.Transform.LocalPosition;
        else
            Log.Warning("button is not assigned in the UiManager.");

        // The coin banner stays out of the way during play; OpenCompletePanel brings it up.
        EconomyManager.Existing?.DisableCoinBanner();
        // A banner may have come up before this HUD began to listen, so its state is asked for
        // here as well.
        if (IsTablet && Ads.isBannerShowing)
            SharedMenuManager.Existing?.ApplyEnergyGamePlayBanner();
        else
            SharedMenuManager.Existing?.ApplyEnergyGamePlay();
        SharedMenuManager.Existing?.EnableEnergyBar();

        UpdateSoundButtons();
        UpdateMusicButtons();
        UpdateLevelIndex();
        MediationHandler.Existing?.UnHideBanner(2);
    }

    /// <summary>
    /// Does nothing when there is no SoundManager, so callers need no check.
    /// </summary>
    static void Play(SoundNames sound) => SoundManager.Existing?.PlaySoundEffect(sound);

    /// <summary>
    /// Retry, restart, detention, revive and both payments end here. What the next scene must know
    /// has to be stored outside this component beforehand.
    /// </summary>
    static void Reload() => GameManager.Instance.loadGamePlayScene();
}
