/*
 * Follows the game from scene to scene: launch, splash, menu, level and back, with the loading
 * panel, music and settings that go along. Tests start a scene, trigger a load and play on until
 * the stage or the panel reaches the expected state. Several of them interrupt a load or a fade
 * halfway, to show that no cover or stale listener is left behind. Restart stands for quitting and
 * starting again with the saved preferences.
 */
namespace LastBell.Tests;

public sealed class SceneFlowTests : IDisposable
{
    readonly TestGame game = TestGame.WithLevels(root => TestLevel.Flat(root));

    static bool IsCovered => LoadScreenManager.Instance.loadingPanel.IsActiveSelf;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_start_goes_covered_through_the_menu_into_the_level_and_a_later_one_waits_for_Play()
    {
        List<string> scenes = [];
        float startedAt = 0;
        Stage.Loaded.Add(scene => scenes.Add(scene.Name));
        GameEventsManager.LevelStart.Add(() => startedAt = Clock.Time);
        new Launch().Start();
        game.PlayUntil(() => Stage.Current.Name == "Splash", atMost: 60);
        Assert.Equal(5, game.PlayUntil(() => Stage.Current.Name == "MainMenu"), 0.1);
        // This wait begins in the menu and ends in the level, so on the first start the panel
        // stays up across the menu.
        game.PlayUntil(() => !IsCovered);

        // Skips the first entry, the scene loaded before the splash.
        Assert.Equal(["Splash", "MainMenu", "GamePlay"], scenes[1..]);
        // The level has started one second before the panel comes off.
        Assert.Equal(1, Clock.Time - startedAt, 0.02);
        Assert.Null(Ui.FindButton("Quests"));

        game.Restart();
        new Launch().Start();
        // On the second start the daily rewards open over the menu and must be closed before Enter
        // can act as Play.
        game.PlayUntil(() => DailyRewards.Existing is { IsOpen: true }, atMost: 60);
        game.Play(0.5f);
        game.ClickButton("Close");
        Assert.Equal(GameState.MainMenu, GameManager.CurGameState);
        Assert.NotNull(Ui.FindButton("Quests"));

        game.Press(Key.Enter);
        game.PlayThroughLoading();
        Assert.Equal(("GamePlay", GameState.GamePlay), (Stage.Current.Name, GameManager.CurGameState));
    }

    [Fact]
    public void The_menu_music_plays_on_into_the_level_and_no_loop_outlives_a_scene()
    {
        game.StartLevel();
        var sound = SoundManager.Instance;
        sound.PlayLoopingSounds(WorldSounds.Jet);
        // Proves that the loop can be heard now, so that its absence in the menu means something.
        Assert.Contains(WorldSounds.Jet.Name, Audio.Audible.Select(c => c.Name));

        game.Press(Key.Escape);
        game.ClickButton("Home");
        game.PlayThroughLoading();
        game.Play(3);
        Assert.Equal([Sounds.Of(SoundNames.MenuBG)], Audio.Audible);

        game.Press(Key.Enter);
        game.PlayThroughLoading();
        game.Play(3);
        Assert.Equal([Sounds.Of(SoundNames.MenuBG)], Audio.Audible);
        // He left from the pause panel, so time has to run again as well.
        Assert.Equal((1, 1), (sound.backgroundMusic.volume, Clock.Scale));
    }

    [Fact]
    public void The_menus_switches_silence_the_game_and_survive_a_restart()
    {
        game.StartScene("MainMenu");
        // The switches are named after their present state, so clicking "Sound on" turns the sound
        // off.
        foreach (string button in (string[])["Settings", "Sound on", "Music on"])
            game.ClickButton(button);
        game.Restart();
        game.StartScene("MainMenu").ClickButton("Close");
        game.ClickButton("Settings");
        game.Play(1);
        Assert.Empty(Audio.Audible);

        game.ClickButton("Music off");
        // Sound is still off here: the music obeys its own switch alone.
        Assert.Equal([Sounds.Of(SoundNames.MenuBG)], Audio.Audible);
    }

    /// <summary>
    /// The picker's range is 1 to 23, and a step beyond either end leaves the level as it is.
    /// </summary>
    [Theory]
    [InlineData(1, "Minus", 1)]
    [InlineData(2, "Minus", 1)]
    [InlineData(22, "Plus", 23)]
    [InlineData(23, "Plus", 23)]
    public void The_level_picker_stays_within_the_story(int from, string step, int to)
    {
        game.StartScene("MainMenu");
        UserPrefs.Instance.levelPrefs.CurrentLevel = from;
        // Raises the click event directly, so the limit is tested whatever state the button is in.
        var menu = Stage.Find<MainMenuManager>()!;
        (step == "Plus" ? menu.plusLevel : menu.minusLevel).Clicked.Invoke();

        Assert.Equal(to, UserPrefs.Instance.levelPrefs.CurrentLevel);
    }

    [Fact]
    public void Quitting_withdraws_the_power_up_offer()
    {
        game.StartLevel();
        UserPrefs.Instance.CanShowPowerUpPannel = true;
        game.Restart();

        Assert.False(UserPrefs.Instance.CanShowPowerUpPannel);
    }

    [Fact]
    public void The_fade_reports_its_end_only_to_listeners_added_since_it_began()
    {
        game.StartScene("MainMenu");
        string heard = "";
        // Added before the fade begins, so FadeOutScreen must drop it. Only the later listener may
        // be called.
        LoadScreenManager.LoadScreenClosed.Add(() => heard += "stale");
        LoadScreenManager.Instance.FadeOutScreen();
        LoadScreenManager.LoadScreenClosed.Add(() => heard += "fresh");

        Assert.Equal(7, game.PlayUntil(() => heard != ""), 0.05);
        Assert.Equal("fresh", heard);
    }

    [Theory]
    [InlineData("MainMenu", false)]
    [InlineData("GamePlay", true)]
    public void A_scene_that_takes_the_place_of_the_covered_one_takes_the_loading_panel_down(string covered, bool isFirstPlay)
    {
        game.StartScene("PlaygroundLevels");
        UserPrefs.Instance.isFirstPlay = isFirstPlay;
        GameManager.Instance.LoadMainMenuScene();
        game.Step();
        // Stops while a load is under way behind the panel. On a first play the menu is already
        // current and the level comes next; otherwise the playground is still current and the menu
        // comes next.
        game.PlayUntil(() => Stage.Current.Name == (isFirstPlay ? "MainMenu" : "PlaygroundLevels") && IsCovered);
        Stage.LoadAsync("SdkDemo");
        game.PlayUntil(() => Stage.Current.Name == "SdkDemo");
        game.Step();

        Assert.NotEqual(covered, Stage.Current.Name);
        Assert.False(IsCovered);
        Assert.NotNull(Ui.FindButton("Main menu"));
    }

    [Fact]
    public void A_course_load_that_another_takes_the_place_of_lifts_its_curtain()
    {
        game.StartScene("PlaygroundLevels");
        var loader = GameLoader.instance!;
        loader.Load("RigYard");
        // Just past the loader's start delay, so its own load has begun when the menu takes its
        // place.
        game.Play(loader.startDelay + 0.02f);
        GameManager.Instance.LoadMainMenuScene();
        game.PlayUntil(() => Stage.Current.Name == "MainMenu");
        game.PlayUntil(() => !loader.isLoading, atMost: 3);
        game.Play(1);

        // Looks up what a pointer would hit in the middle of the screen. Assert.False also fails
        // on null, so something other than the curtain must be there.
        Assert.False(Ui.At(Machine.ScreenSize / 2)?.Transform.IsWithin(loader.loadingScreen.Transform));
    }
}
