namespace LastBell.Content;

/// <summary>The story's levels, and the three orders in which they can be played.</summary>
public static class Campaign
{
    /// <summary>The tutorial, and the two levels whose finales lead on to what follows them.</summary>
    static readonly int[] FixedNumbers = [1, 21, 23];

    /// <summary>In the usual order.</summary>
    public static IReadOnlyList<StoryLevel> Levels { get; } =
    [
        .. typeof(Campaign).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(StoryLevel)))
            .Select(type => (StoryLevel)Activator.CreateInstance(type)!).OrderBy(level => level.Number),
    ];

    public static IReadOnlyList<IReadOnlyList<StoryLevel>> Orders { get; } = [Levels, Shuffled(seed: 11), Shuffled(seed: 29)];

    /// <summary>Where a level comes in the usual order, from 1.</summary>
    public static int PlaceOf(StoryLevel level) => Levels.Index().First(entry => entry.Item == level).Index + 1;

    public static StoryLevel LevelOf(LevelController controller) => Levels.First(level => level.Title == controller.Owner.Name);

    public static void AddTo(Catalog catalog)
    {
        foreach (var level in Levels)
            catalog.AddTemplate(LevelsManager.LevelPath(level.Title), level.BuildInto);
        catalog.AddTemplate("Onboarding/OnboardingCutScene", Prologue.Build);
        RunningOrder.AddTo(catalog, Orders.Select(order => order.Select(level => level.Title)), Levels.Select(level => level.Ending));
    }

    /// <summary>Levels change places only within their third of the story, so that it still grows harder.</summary>
    static StoryLevel[] Shuffled(int seed)
    {
        var random = new Random(seed);
        var order = Levels.ToArray();
        var movable = Enumerable.Range(0, order.Length).Where(i => !FixedNumbers.Contains(order[i].Number) && order[i].Ending is null);
        foreach (var places in movable.GroupBy(i => i * 3 / order.Length).ToList())
        {
            foreach (var (place, level) in places.Zip(places.Select(i => Levels[i]).OrderBy(_ => random.Next())))
                order[place] = level;
        }
        return order;
    }
}
