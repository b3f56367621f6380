namespace LastBell.Content;

/// <summary>The four scenes that every run passes through, which take the first four build indices.</summary>
public static class CoreScenes
{
    public static void AddTo(Catalog catalog)
    {
        catalog.AddScene("StartUp", StartUpScene.Build);
        catalog.AddScene("Splash", SplashScene.Build);
        catalog.AddScene(nameof(Scenes.MainMenu), MainMenuScene.Build);
        catalog.AddScene(nameof(Scenes.GamePlay), GamePlayScene.Build);
        catalog.AddTemplate(Toast.Path, ToastScreen.Build);
        Backdrops.AddTo(catalog);
    }
}
