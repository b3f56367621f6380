/*
 * Splits a number of game minutes evenly over the catalog's scenes and the campaign's levels and
 * turns each share into one or more trials of random play. InScene and InLevel pair a place's name
 * with the action that starts it. When a trial runs, that action goes first and a Monkey then
 * plays on, both drawing from one Random made from the trial's own seed.
 */
using System.CommandLine;

namespace LastBell.Playtest;

/// <summary>Hammers every scene and level with random input, and watches for what must never happen.</summary>
static class MonkeyCommand
{
    /// <summary>Longer bouts are split, so that they start from many tasks and seeds.</summary>
    const double LongestBout = 180;

    /// <summary>
    /// The name filter runs after the time has been shared out, so the bouts that remain keep their
    /// length and seed, and the whole run gets shorter. The match is case-sensitive.
    /// </summary>
    public static Command Create()
    {
        var minutes = new Option<double>("--minutes") { Description = "Game minutes in all.", HelpName = "M", Required = true };
        var only = new Option<string>("--only") { Description = "Only bouts whose name holds this text." };
        return new Command("monkey", "Plays every scene with random keys, clicks and window sizes.") { minutes, only }
            .Playing((given, options) =>
                Bouts(given.GetValue(minutes) * 60, options).Where(bout => bout.Name.Contains(given.GetValue(only) ?? "")));
    }

    static IEnumerable<Trial> Bouts(double seconds, PlayOptions options)
    {
        List<(string Name, Action<Session, Random> Start)> places =
        [
            .. GameCatalog.Create().Scenes.Select(InScene),
            .. Campaign.Levels.Select(InLevel),
        ];
        // With 20 places, 120 minutes are 7200 seconds, or 360 for each place, which makes 2
        // rounds of 180 seconds.
        int rounds = (int)Math.Ceiling(seconds / places.Count / LongestBout);
        // No two bouts of a run share a seed: with 20 places and a base seed of 5, place 3 of
        // round 1 gets 5 + 20 + 3 = 28.
        return
            from round in Enumerable.Range(0, Math.Max(1, rounds))
            from place in places.Index()
            let seed = options.Seed + round * places.Count + place.Index
            select new Trial($"{place.Item.Name} #{round}", options with { Seed = seed }, pilot =>
            {
                var random = new Random(seed);
                place.Item.Start(pilot.Session, random);
                new Monkey(pilot, random).Play(seconds / places.Count / rounds);
            });
    }

    static (string, Action<Session, Random>) InScene(Scene scene) =>
        (scene.Name, (session, _) => session.Start(new Launch { Scene = scene.Name }));

    static (string, Action<Session, Random>) InLevel(StoryLevel level) => ($"level {level.Number}", (session, random) =>
        Story.StartAt(session, Campaign.PlaceOf(level), random.Next(LevelRoute.For(level).Tasks.Length)));
}
