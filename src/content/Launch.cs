namespace LastBell.Content;

/// <summary>Where a game begins. The program and the playtester both start one through this.</summary>
public sealed record Launch
{
    public const int LastLevel = 23;

    const string StoryScene = "GamePlay";

    /// <summary>The services' scene and the splash, which come first in build order.</summary>
    const int StartUpScenes = 2;

    const float LongestStartUp = 60;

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
        { ServicesFile: { } path } when !File.Exists(path) => $"There is no services file '{path}'.",
        _ => null,
    };

    /// <summary>Starts the current game. On the way to a chosen scene or level it plays the start-up scenes at full speed.</summary>
    public void Start()
    {
        current.Value = this;
        Stage.Load(0);
        if ((Level is null ? Scene : StoryScene) is not { } goal || Simulation.Current.Catalog.SceneNamed(goal).BuildIndex == 0)
            return;

        int passedAt = Math.Min(StartUpScenes, Simulation.Current.Catalog.SceneNamed(goal).BuildIndex);
        while (Stage.Current.BuildIndex < passedAt && Clock.RealTime < LongestStartUp)
            Simulation.Current.Step(Clock.LongestFrame);
        if (Level is { } level)
            UserPrefs.Instance.levelPrefs.CurrentLevel = level;
        Stage.Load(goal);
    }
}
