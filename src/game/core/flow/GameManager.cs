/*
 * Changes scenes in two steps: CoverScene puts up the loading panel and notes which scene it is
 * for, then a routine loads that scene once the frame has ended. Stage.Loaded brings control back
 * to LoadSceneData, which settles the panel and starts gameplay or the menu. On the first play the
 * menu passes straight on to gameplay. The game state is static; it is set as a scene begins, and
 * death or level completion turns it into a popup state.
 */
namespace LastBell.Game;

/// <summary>
/// Switches between the main menu and gameplay, starts each when it has loaded, and keeps the coarse game state.
/// </summary>
public sealed class GameManager : GenericSingleton<GameManager>
{
    static readonly PerGame<GameState> state = new();

    /// <summary>The scene that the loading panel is up for. If another comes first, nothing else would take the panel down.</summary>
    string? coveredScene;

    public static ref GameState CurGameState => ref state.Value;

    public static void ChangeGameState(GameState state) => CurGameState = state;
    public static GameState GetGameState() => CurGameState;

    /// <summary>Loads gameplay afresh from the saved progress: for Play, a retry, the next level or detention.</summary>
    public void loadGamePlayScene()
    {
        Report.Design("GamePlay:Load");
        Log.Info("Lumo >> loadGamePlayScene");
        CoverScene(nameof(Scenes.GamePlay));
        Run(LoadGameplaySceneRoutine());
    }

    public void LoadMainMenuScene()
    {
        Report.Design("MainMenu:Load");
        CoverScene(nameof(Scenes.MainMenu));
        Run(LoadMainMenuRoutine());
    }

    public void LoadSceneData(Scene scene)
    {
        // If the panel is up for GamePlay and MainMenu loads first, it is closed here. When the
        // expected scene arrives the panel is left alone, and BeginMainMenu closes it for the
        // menu.
        if (coveredScene is not null && coveredScene != scene.Name)
            LoadScreenManager.Instance.CloseLoadingPanel();
        // Cleared before the scene is started, because BeginMainMenu sets it again on the first
        // play and a later clearing would wipe that out.
        coveredScene = null;

        if (scene.Name == nameof(Scenes.GamePlay))
            BeginGamePlay();
        else if (scene.Name == nameof(Scenes.MainMenu))
            BeginMainMenu();
    }

    public void LoadSceneCallback(SceneLoad operation) => Log.Info("Lumo >> LoadSceneCallback");

    /// <summary>Offers a pending power-up after a second, in the scene with build index 2.</summary>
    public IEnumerable<Wait> CloseDelay()
    {
        yield return Wait.Seconds(1);
        // Both conditions are read after the wait, so moving to another scene within that second
        // cancels the offer.
        if (UserPrefs.Instance.CanShowPowerUpPannel && Stage.Current.BuildIndex == 2)
            LevelsManager.Existing?.PowerUpPannel();
    }

    protected override void OnEnable() => Listen(Stage.Loaded, LoadSceneData);

    protected override void OnStart()
    {
        GameEventsManager.LevelComplete.Add(EnterPopup);
        GameEventsManager.Death.Add(EnterPopup);
        Machine.TargetFrameRate = 60;
    }

    protected override void OnAppQuit()
    {
        Log.Info($"UserPrefs.Instance.CanShowPowerUpPannel{UserPrefs.Instance.CanShowPowerUpPannel}");
        UserPrefs.Instance.CanShowPowerUpPannel = false;
    }

    static void EnterPopup() => CurGameState = GameState.GamePlayPopup;

    void CoverScene(string scene)
    {
        coveredScene = scene;
        LoadScreenManager.Instance.LoadingScreen(isBlocking: true);
        LumoCoreSDK.HideAllCrossPromotionAds();
    }

    static IEnumerable<Wait> LoadGameplaySceneRoutine()
    {
        // Lets the current frame finish, so that the panel put up in it can be drawn before the
        // load begins.
        yield return Wait.EndOfFrame;
        Log.Info("Lumo >> LoadGameplaySceneRoutine");
        Stage.Load(nameof(Scenes.GamePlay));
    }

    static void BeginGamePlay()
    {
        Log.Info("Lumo >> GamePlay Loaded.");
        QuestsManager.Existing?.QuestButtonState(false);
        Report.Design("GamePlay:Loaded");
        LevelsManager.Instance.LoadLevel(UserPrefs.Instance.levelPrefs.CurrentLevel);
        MediationHandler.Instance.ResetAutoAd();
        // Set after LoadLevel, so code that runs inside that call still sees the earlier state.
        CurGameState = GameState.GamePlay;
    }

    IEnumerable<Wait> LoadMainMenuRoutine()
    {
        yield return Wait.EndOfFrame;
        GC.Collect();
        Stage.LoadAsync(nameof(Scenes.MainMenu)).Completed.Add(LoadSceneCallback);
    }

    void BeginMainMenu()
    {
        CurGameState = GameState.MainMenu;
        MediationHandler.Instance.ResetAutoAd();
        if (!UserPrefs.isMiniGameNextClicked)
            QuestsManager.Existing?.QuestButtonState(true);

        if (!UserPrefs.Instance.isFirstPlay)
        {
            LoadScreenManager.Instance.CloseLoadingPanel();
            return;
        }

        Log.Info("Lumo >> First Play");
        // Cleared before gameplay is requested, so the next load of the menu stops there. This
        // path skips CoverScene and therefore notes the covered scene itself; a panel still up
        // from the menu's load stays up for gameplay.
        UserPrefs.Instance.isFirstPlay = false;
        coveredScene = nameof(Scenes.GamePlay);
        QuestsManager.Existing?.QuestButtonState(false);
        Run(LoadGameplaySceneRoutine());
    }
}
