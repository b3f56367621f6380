/*
 * The pieces that much of the game leans on are tested here: the event hub, singletons, the toast,
 * saved preferences and remote settings. Many of these are reached through static members, so each
 * test gets a fresh TestGame and disposes of it afterwards. Two tests call Restart to separate
 * what is stored from what is only held in memory. The nested Manager is a minimal singleton whose
 * death count shows whether its OnEnable ran and whether its listener is still attached.
 */
namespace LastBell.Tests;

public sealed class SharedPiecesTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_value_raises_one_event_of_its_own_and_camera_states_raise_none()
    {
        List<string> heard = [];
        // Reflection finds the hub's events, so a new one joins the check by itself. Properties of
        // another type become null in the cast and are skipped.
        foreach (var hubEvent in typeof(GameEventsManager).GetProperties())
            (hubEvent.GetValue(null) as SceneEventOf<Notify>)?.Add(() => heard.Add(hubEvent.Name));

        // The range covers -1 to 38, both ends included. SingleOrDefault gives null for a value
        // that raises nothing and throws if one value raises two events.
        var raised = Enumerable.Range(-1, 40).ToDictionary(value => (GameEvents)value, value =>
        {
            heard.Clear();
            GameEventsManager.NotifySubscribers((GameEvents)value);
            return heard.SingleOrDefault();
        });

        Assert.Equal([-1, 0, 32, 33, 34, 35, 37, 38], raised.Where(each => each.Value is null).Select(each => (int)each.Key));
        // Of 40 values 8 raise nothing, so 32 distinct names mean that no two values share an
        // event.
        Assert.Equal(32, raised.Values.OfType<string>().Distinct().Count());
        Assert.Equal("StartDetention", raised[GameEvents.EnterDetention]);
        Assert.Equal("PowerUpStart", raised[GameEvents.InteractWithPowerUp]);
    }

    [Fact]
    public void A_listener_hears_once_while_enabled_and_not_at_all_otherwise()
    {
        var manager = new SceneObject("Manager").Add<Manager>();
        // The event is raised in each state. If the first enabling left its listener behind, the
        // last round would count twice and give 3 instead of 2.
        foreach (bool enabled in (bool[])[false, true, false, true])
        {
            manager.Enabled = enabled;
            GameEventsManager.NotifySubscribers(GameEvents.PlayerDeath);
        }
        manager.Owner.Destroy();
        game.Step();
        GameEventsManager.NotifySubscribers(GameEvents.PlayerDeath);

        Assert.Equal(2, manager.Deaths);
    }

    [Fact]
    public void A_manager_is_made_only_when_asked_for_and_a_later_copy_goes_without_running()
    {
        // These checks must come before the first use of Instance, since that creates the manager.
        Assert.Null(Manager.Existing);
        Assert.Null(Stage.Find<Manager>());

        var first = Manager.Instance;
        var copy = new SceneObject("Copy").Add<Manager>();
        // The event is raised before the step that removes the copy, so its count of 0 shows that
        // it never began listening.
        GameEventsManager.NotifySubscribers(GameEvents.PlayerDeath);
        game.Step();

        Assert.Equal(("Manager", 1, 0, true), (first.Owner.Name, first.Deaths, copy.Deaths, copy.IsDestroyed));
        Assert.Same(first, Manager.Instance);
    }

    [Fact]
    public void A_manager_looked_up_before_it_wakes_stays_registered()
    {
        var placed = Stage.Assemble(() =>
        {
            var manager = new SceneObject("Placed").Add<Manager>();
            // Inside Assemble the manager has not woken yet. Instance must find it rather than
            // make a second one, and waking must not then treat it as a duplicate.
            Assert.Same(manager, Manager.Instance);
            return manager;
        });
        game.Step();

        Assert.Same(placed, Manager.Existing);
    }

    [Fact]
    public void A_second_toast_replaces_the_first_and_its_time()
    {
        Toast.current.Show("One", 1.5f, isAnimated: false);
        game.Play(1);
        Toast.current.Show("Two", 1.5f, isAnimated: false);

        Assert.Equal("Two", Toast.current.toast_Text.text);
        // One would have run out half a second after Two was shown. The full 1.5 seconds shows
        // that the first timer was dropped.
        Assert.Equal(1.5, game.PlayUntil(() => Toast.current._canvasGroupToast.alpha == 0), 0.05);
    }

    [Fact]
    public void Progress_is_saved_under_the_keys_that_older_saves_have()
    {
        var prefs = UserPrefs.Instance;
        prefs.levelPrefs.SetLevelCompleteStatus(12, true);
        prefs.levelPrefs.SetTaskCompleteStatus(12, 2, true);
        prefs.SetCustomBought("Hat", "3", true);
        QuestPrefsManager.SetQuestValueReached(QuestType.WaterGun, 1);
        QuestPrefsManager.isPlayerGettingChased = 1;
        game.Restart();

        // These strings are a contract with existing saves: a renamed key would make that progress
        // read as missing. They are built from the arguments, for example Hat and 3 in
        // Hat3_Bought.
        Assert.All(
            ["Chapter-1Level12Completed", "Chapter-1Level12Task2Completed", "Hat3_Bought", "WaterGunQuestValueReached",
                "isPlayerGettingChased"],
            key => Assert.Equal(1, Storage.Preferences.GetInt(key)));
    }

    [Fact]
    public void First_time_flags_last_for_one_run_or_one_reading()
    {
        var prefs = UserPrefs.Instance;
        // IsFirstLaunch stays true however often it is read in this run, while reading IsDrag uses
        // it up. The tuple is evaluated from left to right, so its second reading is false.
        Assert.Equal((true, true, true, false), (prefs.IsFirstLaunch, prefs.IsFirstLaunch, prefs.IsDrag, prefs.IsDrag));

        game.Restart();
        // The instance is fetched again because the restart began a new run.
        prefs = UserPrefs.Instance;
        Assert.Equal((false, false, false, true), (prefs.IsFirstLaunch, prefs.IsFirstPlay, prefs.IsDrag, prefs.TutorialShown));
    }

    [Fact]
    public void Odd_stored_values_read_as_safe_ones()
    {
        Storage.Preferences.SetInt("Cash", -20);
        Storage.Preferences.SetInt("_isSound", 2);
        Storage.Preferences.SetInt("LvlSeq", 9);

        // A negative balance reads as 0, a sound flag other than 0 or 1 as off, and a sequence
        // number out of range as 0.
        Assert.Equal((0f, false, 0), (UserPrefs.GetCurrency(), UserPrefs.Instance.IsSound, UserPrefs.Instance.lvlSequence));
    }

    /// <summary>
    /// The second row shows values that are out of range or missing: 7 becomes 0, no interval gives
    /// 90, and 2 is not taken as true. In the third row nothing parses, so the sequence keeps the 1
    /// set below and the interval is 120.
    /// </summary>
    [Theory]
    [InlineData("2", "45", "1", 2, 45, true)]
    [InlineData("7", null, "2", 0, 90, false)]
    [InlineData("two", "soon", "yes", 1, 120, false)]
    public void Remote_values_are_stored_when_they_parse(
        string order, string? seconds, string auto, int stored, float interval, bool isAuto)
    {
        var services = ScriptedServices.PlugIn();
        UserPrefs.Instance.lvlSequence = 1;
        // This error is reported before the remote settings arrive and must still reach the
        // service exactly once.
        GAManager.Instance.NewErrorEvent("early");

        services.RemoteConfig = new() { ["lvlSeq"] = order, ["autoInterval"] = seconds!, ["canShwAuto"] = auto };
        AnalyticsService.RemoteConfigUpdated.Invoke();

        Assert.Equal((stored, interval, isAuto),
            (UserPrefs.Instance.lvlSequence, UserPrefs.aggiAdInterval, UserPrefs.Instance.CanShowAutoAd));
        Assert.Equal(["DebugError:early"], services.Events);
    }

    sealed class Manager : GenericSingleton<Manager>
    {
        public int Deaths { get; private set; }

        /// <summary>
        /// Nothing here removes the listener; Listen is relied on to tie it to the enabled state.
        /// </summary>
        protected override void OnEnable() => Listen(GameEventsManager.Death, () => Deaths++);
    }
}
