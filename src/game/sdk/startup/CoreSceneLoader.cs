namespace LastBell.Game;

/// <summary>Shows how far start-up has come, and leaves for the splash when it is done.</summary>
public sealed class CoreSceneLoader : Component
{
    const string TAG = "CoreSceneLoader";
    const int SplashIndex = 1;

    public Label? statusLbl;

    protected override void OnStart()
    {
        Listen(PluginsInitializer.Instance.initializationStatus, status => statusLbl?.text = status);
        PluginsInitializer.Instance.SubscribeOnInitFinishedEvent(LoadGame);
    }

    static void LoadGame()
    {
        PluginsInitializer.Instance.UnsubscribeOnInitFinishedEvent(LoadGame);
        LumoCoreLog.Log(TAG, "LoadGame");
        PluginsInitializer.Instance.initializationStatus.Invoke(PluginsInitializer.LoadingStatus);
        Stage.LoadAsync(SplashIndex);
    }
}
