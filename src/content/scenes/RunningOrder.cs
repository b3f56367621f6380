namespace LastBell.Content;

/// <summary>Tells the gameplay scene which levels there are, so that a test can put others in place of the story's.</summary>
public sealed class RunningOrder : DataAsset
{
    const string Path = "RunningOrder";

    public required LevelSequential[] orders;

    /// <summary>Level 1 first; none where a level has no ending cut scene.</summary>
    public required Template?[] endings;

    public static RunningOrder Current => Assets.Get<RunningOrder>(Path);

    /// <param name="catalog">Also gets the <see cref="GameData"/> that goes with these levels.</param>
    /// <param name="orders">The three orders, each as the names of templates under "Levels/".</param>
    /// <param name="endings">By level, the same in every order.</param>
    public static void AddTo(Catalog catalog, IEnumerable<IEnumerable<string>> orders, IEnumerable<Template?> endings)
    {
        catalog.Add(GameData.Path, () => new GameData { totalLevels = orders.First().Count() });
        catalog.Add(Path, () => new RunningOrder
        {
            orders = [.. orders.Select(names => new LevelSequential { levelName = [.. names] })], endings = [.. endings],
        });
    }
}
