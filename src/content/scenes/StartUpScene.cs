namespace LastBell.Content;

/// <summary>Starts the services that last for the whole run, then goes on to the splash.</summary>
static class StartUpScene
{
    public static void Build()
    {
        new SceneObject("Camera").Add(new Camera { background = LoadingScreen.Ground });
        new SceneObject("Ads").Add<LumoCoreWrapper>();
        new SceneObject("Scene loader").Add<CoreSceneLoader>();
    }
}
