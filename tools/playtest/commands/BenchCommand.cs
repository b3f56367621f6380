using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace LastBell.Playtest;

/// <summary>Measures levels while their routes are played. Over several levels, the last line gives the worst of each figure.</summary>
static class BenchCommand
{
    /// <summary>Drawing every frame of a route would take longer than playing it in real time.</summary>
    const int FramesPerPicture = 20;

    public static Command Create()
    {
        var inWindow = new Option<bool>("--window") { Description = "Also draws, in a window of 1280x720." };
        var only = new Option<int?>("--level") { Description = "Only this level.", HelpName = "N" };
        var reloads = new Option<int>("--reloads") { Description = "How often each level is reloaded.", DefaultValueFactory = _ => 5 };
        var command = new Command("bench", "Measures frame times, allocation, reloads and memory.") { inWindow, only, reloads };
        command.SetAction(given => Run(
            [.. Campaign.Levels.Where(level => level.Number == (given.GetValue(only) ?? level.Number))],
            given.GetValue(inWindow), Math.Max(1, given.GetValue(reloads))));
        return command;
    }

    static int Run(List<StoryLevel> levels, bool inWindow, int reloads)
    {
        if (levels.Count == 0)
        {
            Console.Error.WriteLine($"The levels are: {string.Join(", ", Campaign.Levels.Select(level => level.Number))}.");
            return 2;
        }

        using var window = inWindow ? new GameWindow() : null;
        // Played once unmeasured, so that the figures are those of compiled code.
        using (var warmUp = new Session("bench", new PlayOptions()))
            TryMeasure(new Pilot(warmUp), levels[0], window: null, reloads: 1, starts: true, goesOn: false);

        Dictionary<string, double> worst = [];
        List<int> missed = [];
        // One game leads on from each level to the next, as for a player who finishes it, so what a level leaves behind shows.
        Pilot? game = null;
        for (int i = 0; i < levels.Count; i++)
        {
            var level = levels[i];
            bool goesOn = i + 1 < levels.Count && Campaign.PlaceOf(levels[i + 1]) == Campaign.PlaceOf(level) + 1;
            bool starts = game is null;
            game ??= NewGame(window);
            // A route that misses says where, and the other levels are measured all the same, in a new game.
            var figures = TryMeasure(game, level, window, reloads, starts, goesOn);
            if (figures is null || !goesOn)
            {
                game.Session.Dispose();
                game = null;
            }
            if (figures is null)
            {
                missed.Add(level.Number);
                continue;
            }
            Console.WriteLine($"level {level.Number,2}: {ToJson(figures)}");
            foreach (var (name, value) in figures)
                worst[name] = (name == "fps" ? Math.Min : (Func<double, double, double>)Math.Max)(value, worst.GetValueOrDefault(name, value));
        }
        if (missed.Count > 0)
            Console.WriteLine($"Not measured, since their routes missed: levels {string.Join(", ", missed)}.");
        Console.WriteLine(ToJson(worst));
        return missed.Count == 0 ? 0 : 1;
    }

    static Pilot NewGame(GameWindow? window)
    {
        var session = new Session("bench", new PlayOptions(), window);
        // As the game does: a load hides the pause, and what the last scene held has just become rubbish.
        if (window is not null)
            Stage.Loaded.Add(_ => window.Tidy());
        return new Pilot(session);
    }

    /// <summary>Starts the level or waits for the game to lead to it, measures it, and then, if asked, goes on to the next.</summary>
    static Dictionary<string, double>? TryMeasure(Pilot pilot, StoryLevel level, GameWindow? window, int reloads, bool starts,
        bool goesOn)
    {
        try
        {
            if (starts)
                Story.StartAt(pilot.Session, Campaign.PlaceOf(level), task: 0);
            var figures = Measure(pilot, window, reloads);
            if (goesOn)
                pilot.Collect();
            return figures;
        }
        catch (Miss miss)
        {
            Console.WriteLine($"level {level.Number,2}: missed {pilot.Situation}: {miss.Message}");
            return null;
        }
    }

    static Dictionary<string, double> Measure(Pilot pilot, GameWindow? window, int reloads)
    {
        var session = pilot.Session;
        pilot.WaitForLevel();
        var reloadTimes = Enumerable.Range(0, reloads).Select(_ => Reload(pilot, window)).ToList();

        List<double> times = [], allocations = [], pictures = [], calls = [], triangles = [];
        void Record(double milliseconds, long bytes)
        {
            times.Add(milliseconds);
            allocations.Add(bytes);
            if (window is null || times.Count % FramesPerPicture != 0)
                return;
            // The first picture catches up with all that has changed since the last, which in play is spread over the frames.
            window.Draw();
            pictures.Add(milliseconds + Time(window.Draw));
            calls.Add(window.Stats.DrawCalls);
            triangles.Add(window.Stats.Triangles);
        }
        session.Stepped += Record;
        try
        {
            pilot.WinLevel();
        }
        finally
        {
            session.Stepped -= Record;
        }

        Dictionary<string, double> figures = new()
        {
            ["simMsP50"] = Percentile(times, 50),
            ["simMsP99"] = Percentile(times, 99),
            // The busiest hundredth of the frames is where things are picked up, doors open and panels appear.
            ["allocBytesPerFrame"] = allocations.Order().Take(allocations.Count * 99 / 100).Average(),
            ["reloadMs"] = Percentile(reloadTimes, 50),
            ["rssMb"] = Environment.WorkingSet / 1048576.0,
        };
        if (window is not null)
        {
            (figures["fps"], figures["drawCalls"], figures["triangles"]) = (1000 / pictures.Average(), calls.Max(), triangles.Max());
            // What the resident figure holds of graphics memory, which a software renderer keeps on the C heap.
            var memory = window.Memory;
            (figures["gpuMb"], figures["cHeapMb"]) =
                ((memory.Textures.Bytes + memory.Meshes.Bytes) / 1048576.0, memory.NativeHeap / 1048576.0);
        }
        return figures;
    }

    /// <summary>Milliseconds from asking for the level again to its start and, in a window, its first picture.</summary>
    static double Reload(Pilot pilot, GameWindow? window)
    {
        bool started = false;
        GameEventsManager.LevelStart.Add(() => started = true);
        double time = Time(() =>
        {
            GameManager.Instance.loadGamePlayScene();
            pilot.WaitUntil(() => started);
            window?.Draw();
        });
        pilot.WaitForLevel();
        return time;
    }

    public static double Time(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    static double Percentile(List<double> values, int percent) => values.Order().ElementAt((values.Count - 1) * percent / 100);

    static string ToJson(Dictionary<string, double> figures) => new JsonObject(
        figures.Select(figure => KeyValuePair.Create(figure.Key, (JsonNode?)Math.Round(figure.Value, figure.Value < 10 ? 3 : 0)))).ToJsonString();
}
