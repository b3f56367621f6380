/*
 * Runs the "kill" command in three roles: called plainly it is the parent that kills and checks,
 * while the hidden options make a child process of the same executable the saver or the story's
 * player. KillBoth runs the saver's test and the story's chains side by side. A child prints a
 * progress only after saving it, and that output is what the parent holds the stores to. After a
 * death, Check opens the data folder in the parent and runs a shortfall function, which compares
 * what the stores hold with what was reported.
 */
using System.CommandLine;
using System.Diagnostics;

namespace LastBell.Playtest;

/// <summary>
/// Kills games at random moments, and checks after each death that every store still reads and holds at least the progress
/// whose saving had finished: a small game that saves to every store over and over, and the real one playing the story.
/// </summary>
static partial class KillCommand
{
    /// <summary>
    /// The two share their text but not their use: Progress is a key in both preference stores, Map
    /// the name of the map's file.
    /// </summary>
    const string Progress = "progress", Map = "progress";
    const int Slot = 1;

    public static Command Create()
    {
        var times = new Option<int>("--times") { Description = "How many times the game is killed.", DefaultValueFactory = _ => 200 };
        var seed = new Option<int>("--seed") { Description = "Picks the moments.", DefaultValueFactory = _ => 1 };
        var saver = new Option<string>("--saver") { Description = "Saves in this data folder until killed.", HelpName = "DIR", Hidden = true };
        var player = new Option<string>("--player") { Description = "Plays the story on in this data folder.", HelpName = "DIR", Hidden = true };
        var command = new Command("kill", "Kills the game, and a game that only saves, at random moments, and checks what they had saved.")
        {
            times, seed, saver, player,
        };
        command.SetAction(given => (given.GetValue(saver), given.GetValue(player)) switch
        {
            ({ } folder, _) => SaveForever(folder),
            (_, { } folder) => PlayOn(folder, given.GetValue(seed)),
            _ => KillBoth(given.GetValue(times), given.GetValue(seed)),
        });
        return command;
    }

    /// <summary>
    /// The story is played in this many data folders at once, each killed its share of the times; the first is then played
    /// on to the end of the story.
    /// </summary>
    const int Chains = 4;

    static int KillBoth(int times, int seed)
    {
        var watch = Stopwatch.StartNew();
        var tally = new Tally();
        // The saver is killed the full number of times as well, so 200 means 200 deaths here and
        // 200 more shared out among the story's chains.
        var saving = System.Threading.Tasks.Task.Run(() => KillRepeatedly(times, new Random(seed)));
        // The remainder goes to the first chains: 10 kills are shared as 3, 3, 2 and 2.
        // Multiplying the seed by the number of chains keeps the seeds of two runs apart: seed 1
        // gives 4 to 7, seed 2 gives 8 to 11.
        var faults = Enumerable.Range(0, Chains).AsParallel().WithDegreeOfParallelism(Chains)
            .Select(chain => KillStory(times / Chains + (chain < times % Chains ? 1 : 0), seed * Chains + chain, chain == 0, tally))
            .OfType<string>().ToList();
        foreach (string fault in faults)
            Console.WriteLine($"FAILED  the story: {fault}");
        if (faults.Count == 0)
            Console.WriteLine($"ok      killed the game {tally.Kills} times in {watch.Elapsed.TotalSeconds:0} s, every store read and kept what it had saved, " +
                $"the game carried on from there and reached the end of the story: {tally}");
        return saving.Result == 0 && faults.Count == 0 ? 0 : 1;
    }

    static int KillRepeatedly(int times, Random random)
    {
        var folder = Directory.CreateTempSubdirectory("last-bell-kill-");
        try
        {
            int saved = 0;
            for (int death = 0; death < times; death++)
            {
                int finished = KillOne(folder.FullName, TimeSpan.FromMilliseconds(random.Next(1, 400)));
                // A saver killed before its first report gives 0, so the highest progress so far
                // is kept. The folder stays the same from kill to kill, and the stores may not
                // fall behind it.
                saved = Math.Max(saved, finished);
                if (Check(folder.FullName, SaverShortOf(saved)) is { } fault)
                {
                    Console.WriteLine($"FAILED  the saver, kill {death}: {fault}");
                    return 1;
                }
            }
            Console.WriteLine($"ok      killed the saver {times} times, {saved} saves finished, every store read and kept them");
            return 0;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Gives the last progress whose saving the game reported finished before it died.</summary>
    static int KillOne(string folder, TimeSpan after)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, ["kill", "--saver", folder]) { RedirectStandardOutput = true };
        using var game = Process.Start(start)!;
        int finished = 0;
        bool ready = false;
        var reading = System.Threading.Tasks.Task.Run(() =>
        {
            while (game.StandardOutput.ReadLine() is { } line)
            {
                if (line == "ready")
                    ready = true;
                else if (int.TryParse(line, out int progress))
                    finished = progress;
            }
        });
        // The saver says "ready" once its stores are open, so the random delay is measured from
        // there and not spent on starting up. An early exit or 60 seconds without the word also
        // ends the wait.
        for (var watch = Stopwatch.StartNew(); !ready && !game.HasExited && watch.Elapsed < TimeSpan.FromSeconds(60);)
            Thread.Sleep(1);
        Thread.Sleep(after);
        game.Kill();
        game.WaitForExit();
        // Lines printed just before the death may still be in the pipe; returning before they are
        // read could give too low a progress.
        reading.Wait();
        return finished;
    }

    /// <summary>What is wrong with the stores, given what they lack of what was saved, or none.</summary>
    static string? Check(string folder, Func<string?> shortfall)
    {
        var log = new StoreLog();
        using var game = Open(folder, log);
        // Has to run while the game is open, and before the folder and the log are looked at,
        // since reading the stores may set a file aside or log something.
        string? missing = shortfall();
        var setAside = Directory.GetFiles(folder).Select(Path.GetFileName).Where(name => name!.Contains("unreadable")).ToList();
        // A file set aside or a logged message comes before a shortfall, as it may be the cause of
        // it.
        return setAside.Count > 0 ? $"{string.Join(", ", setAside)} had to be set aside"
            : log.Errors.Count > 0 ? $"reading logged {log.Errors[0]}"
            : missing;
    }

    /// <summary>
    /// Gives a function instead of an answer, because Read has to wait until Check has opened the
    /// folder.
    /// </summary>
    static Func<string?> SaverShortOf(int saved) => () =>
    {
        var held = Read();
        // The poorest store decides. A kill partway through a round may leave some stores one
        // ahead: with 7 reported, preferences at 8 and the rest at 7 still pass.
        return Math.Min(Math.Min(held.Preference, held.Slot), Math.Min(held.Map, held.Pair)) < saved
            ? $"progress {saved} was saved, but the stores hold {held}"
            : null;
    };

    static int SaveForever(string folder)
    {
        using var game = Open(folder, new StoreLog());
        Console.WriteLine("ready");
        // Goes on from what earlier lives saved, so progress keeps rising over the kills. The loop
        // has no end of its own.
        for (var (progress, _, _, _) = Read(); ; )
        {
            progress++;
            Storage.Preferences.SetInt(Progress, progress);
            Storage.Preferences.Save();
            foreach (var mode in Modes)
            {
                var data = SlotData.Create();
                data.retries = progress;
                Saver(mode).Save(data, Slot);
            }
            var map = new MapData(Map);
            // The map has no counter, so the progress is stored as the x of a revealed fog cell,
            // which Read takes back as the greatest x.
            map.GetSceneData("GamePlay").Reveal(new FogId(progress, 0, 1), 1);
            MapData.Save(Map, map);
            CrossPromotionPrefs.SetInt(Progress, progress);
            CrossPromotionPrefs.Flush();
            // Printed only after the last store is saved, since the parent takes this number as a
            // promise that all of them hold it.
            Console.WriteLine(progress);
        }
    }

    static readonly GameSaver.Mode[] Modes = [GameSaver.Mode.Binary, GameSaver.Mode.JSON];

    static (int Preference, int Slot, int Map, int Pair) Read()
    {
        // The lower of the two modes counts, and a slot that does not load counts as 0.
        int slot = Modes.Min(mode => Saver(mode).Load(Slot)?.retries ?? 0);
        int map = SaveSystem.LoadFile(Map)?.GetSceneData("GamePlay").fog_reveal?.Keys.Select(fog => fog.x).DefaultIfEmpty().Max() ?? 0;
        return (Storage.Preferences.GetInt(Progress), slot, map, CrossPromotionPrefs.GetInt(Progress));
    }

    static GameSaver Saver(GameSaver.Mode mode)
    {
        var flow = new SceneObject("Flow");
        flow.Add(new SlotGame { levels = [new() { scene = "A" }, new() { scene = "B" }] });
        return flow.Add(new GameSaver { mode = mode });
    }

    static Simulation Open(string folder, StoreLog log) =>
        new(GameCatalog.Create(), new SimulationSettings { DataFolder = folder, Logger = log });

    sealed class StoreLog : Microsoft.Extensions.Logging.ILogger
    {
        public List<string> Errors { get; } = [];

        public void Log<TState>(Microsoft.Extensions.Logging.LogLevel level, Microsoft.Extensions.Logging.EventId id, TState state,
            Exception? exception, Func<TState, Exception?, string> format)
        {
            // Warnings are kept along with errors, so a mere warning while reading fails the
            // check. Messages with this text in them are passed over.
            if (level >= Microsoft.Extensions.Logging.LogLevel.Warning && !format(state, exception).Contains(" - LumoCore/"))
                Errors.Add(format(state, exception));
        }

        public bool IsEnabled(Microsoft.Extensions.Logging.LogLevel level) => true;

        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;
    }
}
