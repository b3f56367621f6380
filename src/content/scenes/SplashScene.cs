/*
 * Builds the splash's camera and then, one object each, the services and screens that later scenes
 * rely on, such as sound, energy, coins and loading. Those that must outlive the splash are marked
 * with isDontDestroy or KeepAcrossScenes here, or see to it in their own code. Nothing here moves
 * on to the next scene.
 */
namespace LastBell.Content;

/// <summary>Shows the splash, and brings the managers and screens that all later scenes share.</summary>
static class SplashScene
{
    public static void Build()
    {
        new SceneObject("Camera").Add(new Camera { background = LoadingScreen.Ground });
        new SceneObject("Quality").Add<QualitySettings>();
        new SceneObject("Analytics").Add<GAManager>();
        var ads = new SceneObject("Ads");
        ads.Add(new LumoCoreWrapper { adSpinner = AdCards.Spinner(ads) });
        new SceneObject("Game").Add(new GameManager { isDontDestroy = true });
        new SceneObject("Haptics").Add(new HapticsManager { isDontDestroy = true });
        new SceneObject("Energy account").Add(new EnergyManager { isDontDestroy = true });
        AddSound(new SceneObject("Sound"));
        EnergyScreen.Build(new SceneObject("Energy"));
        CoinScreen.Build(new SceneObject("Economy")).isDontDestroy = true;
        LoadingScreen.Build(new SceneObject("Loading"));
        new SceneObject("Screenshots").Add(new ScreenshotHandler
        {
            ShotKey = Key.F12, Resolutions = [new(1920, 1080)], OpenFileDirecoty = false,
        }).Owner.KeepAcrossScenes();
    }

    static void AddSound(SceneObject root)
    {
        // The background music has a mixer group to itself, while the four sources made by the
        // local function share the effects group. A volume set on one group therefore leaves the
        // other alone. Footsteps get a third group.
        MixerGroup music = new("MyExposedParam"), effects = new("MyExposedParam 1");
        root.Add(new SoundManager
        {
            clips = Sounds.Table(),
            bgGroup = music,
            sfxGroup = effects,
            footstepsGroup = new("MyExposedParam 2"),
            backgroundMusic = root.Child("Music")
                .Add(new SoundSource { group = music, loop = true, clip = Sounds.Of(SoundNames.MenuBG) }),
            soundEffect = Source("Effects"),
            popupSounds = Source("Pop-ups"),
            loopingSounds = Source("Loops", loop: true),
            npcSounds = Source("Voices"),
        });

        // Captures root and effects, so each source becomes a child of the sound object.
        SoundSource Source(string name, bool loop = false) =>
            root.Child(name).Add(new SoundSource { group = effects, loop = loop });
    }
}
