namespace LastBell.Content;

/// <summary>Where a game begins. The program and the playtester both start one through this.</summary>
public sealed record Launch
{
    public const int LastLevel = 23;

    const int MenuIndex = 2;
    const float LongestStartUp = 60, Frame = 1 / 60f;

    static readonly PerGame<Launch> current = new(() => new());

    /// <summary>How the running game was started.</summary>
    public static Launch Current => current.Value;

    public string? Scene { get; init; }

    /// <summary>A story level, from 1.</summary>
    public int? Level { get; init; }

    /// <summary>The path of a JSON file that configures the outside services in place of the built-in one.</summary>
    public string? ServicesFile { get; init; }

    /// <summary>What is wrong with these choices, in one line, or none.</summary>
    public string? FaultIn(Catalog catalog) => this switch
    {
        { Scene: not null, Level: not null } => "Give a scene or a level, not both.",
        { Scene: { } name } when catalog.Scenes.All(scene => scene.Name != name) =>
            $"There is no scene '{name}'. The scenes are: {string.Join(", ", catalog.Scenes.Select(scene => scene.Name))}.",
        { Level: < 1 or > LastLevel } => $"There is no level {Level}. The levels are 1 to {LastLevel}.",
        { ServicesFile: { } path } => ServicesConfig.FaultIn(path),
        _ => null,
    };

    /// <summary>
    /// Starts the current game. On the way to a chosen scene or level it plays the start-up scenes at full speed, so that
    /// everything is as after a normal start. A level is played on until it is uncovered, at its first open task; only level 1
    /// keeps the tutorial. A player kept in is taken to the detention room before the level.
    /// </summary>
    public void Start()
    {
        current.Value = this;
        PlayerInputActions.asset.Enable();
        Ui.NavigateBy(PlayerInputActions.asset["Navigate"]);
        Stage.Load(0);
        if ((Level is null ? Scene : nameof(Scenes.GamePlay)) is not { } name)
            return;

        var prefs = UserPrefs.Instance;
        // A detention still owed is served first; its door then leads to the chosen level.
        if (Level is { } level)
            prefs.levelPrefs.CurrentLevel = level;
        if (Level > 1)
            prefs.SetValuesFalse();

        // A first play is what makes the menu go straight on to the level.
        bool isStory = prefs.isFirstPlay = name == nameof(Scenes.GamePlay);
        int goal = Simulation.Current.Catalog.SceneNamed(name).BuildIndex;
        bool isPastMenu = !isStory && goal > MenuIndex;
        if (!PlayUntil(() => Stage.Current.BuildIndex == Math.Min(goal, MenuIndex), Clock.LongestFrame))
        {
            if (isPastMenu)
                PluginsInitializer.Instance.Run(LeaveMenuLaterFor(name));
        }
        else if (isStory)
        {
            PlayUntil(() => !LoadScreenManager.Instance.loadingPanel.IsActiveSelf, Frame);
        }
        else if (isPastMenu)
        {
            LeaveMenuFor(name);
            PlayUntil(() => Stage.Current.Name == name, Frame);
        }
    }

    static IEnumerable<Wait> LeaveMenuLaterFor(string scene)
    {
        yield return Wait.Until(() => Stage.Current.BuildIndex == MenuIndex);
        LeaveMenuFor(scene);
    }

    static void LeaveMenuFor(string scene)
    {
        QuestsManager.Instance.QuestButtonState(false);
        SharedMenuManager.Instance.DisableEnergyBar();
        EconomyManager.Instance.DisableCoinBanner();
        SoundManager.Instance.PlayBGMusic(SoundNames.MenuBG);
        Stage.Load(scene);
    }

    /// <summary>Gives up while start-up is waiting for the player, as it does for consent.</summary>
    static bool PlayUntil(Func<bool> isDone, float frameSeconds)
    {
        for (float played = 0; played < LongestStartUp && !isDone(); played += frameSeconds)
            Simulation.Current.Step(frameSeconds);
        return isDone();
    }
}
