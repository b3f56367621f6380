using System.Diagnostics;
using System.Text.Json;

namespace LastBell.Playtest;

// The real game, played through the story by the pilot in a process of its own, killed at random moments and started again
// on the same data folder, until the story has reached its end.
static partial class KillCommand
{
    /// <summary>A story position is the current level's index times this, plus the tasks of it that are done.</summary>
    const int Stride = 100;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    static int End => Campaign.Levels.Count * Stride;

    /// <summary>What a kill waits for: the Nth start of play at a level, start of a load or write to a file, or the start.</summary>
    enum Moment { InPlay, AtLoad, AtSave, AnyTime }

    /// <summary>One run of the game, from its start to its death or its end.</summary>
    sealed class Life
    {
        public int Saved, Saves;
        public int? Resumed;

        /// <summary>The story position at which it last began to play a level, or that it last saved.</summary>
        public int Reached;
        public bool IsKilled, IsAtSave, HasEnded, HasExited, IsMidWrite;
        public string State = "starting";
        public string? Fault;

        /// <summary>What the game was doing when it was killed, as far as its output tells.</summary>
        public string Landing => IsAtSave ? "right at a save" : State;
    }

    /// <summary>The figures of a whole run, added to from every chain of lives at once.</summary>
    sealed class Tally
    {
        public int Kills, Saves, Stories, MidWrite;
        public readonly Dictionary<string, int> Landings = [];
        public readonly HashSet<int> LevelsOfDeath = [];

        public void Add(Life life)
        {
            lock (this)
            {
                Saves += life.Saves;
                if (life.IsKilled)
                {
                    Kills++;
                    LevelsOfDeath.Add(Math.Min(life.Reached, End - 1) / Stride + 1);
                    MidWrite += life.IsMidWrite ? 1 : 0;
                    Landings[life.Landing] = Landings.GetValueOrDefault(life.Landing) + 1;
                }
            }
        }

        public override string ToString() =>
            $"{string.Join(", ", Landings.OrderByDescending(landing => landing.Value).Select(landing => $"{landing.Value} {landing.Key}"))}; " +
            $"{MidWrite} left a save half-written; deaths in {LevelsOfDeath.Count} of the {Campaign.Levels.Count} levels, " +
            $"{Saves} saves, {Stories} stories finished";
    }

    /// <summary>
    /// Kills the game the given number of times, checking the stores after each death and that the next start carries on
    /// from them, and then, if asked, lets it play the story to its end. Gives what went wrong, or none.
    /// </summary>
    static string? KillStory(int times, int seed, bool playsToTheEnd, Tally tally)
    {
        var random = new Random(seed);
        var folder = Directory.CreateTempSubdirectory("last-bell-kill-");
        try
        {
            int saved = 0;
            for (int death = 0, life = 0; ; life++)
            {
                if (death == times && !playsToTheEnd)
                    return null;
                var moment = death == times ? null : Pick(random);
                var lived = Live(folder.FullName, seed, moment);
                tally.Add(lived);
                string where = $"seed {seed}, life {life}";
                if (lived.Fault is not null)
                    return $"{where}: {lived.Fault}";
                if (lived.Resumed < saved)
                    return $"{where}: {Describe(saved)} was saved, but the game began again at {Describe(lived.Resumed.Value)}";
                saved = Math.Max(saved, lived.Saved);
                if (lived.IsKilled)
                {
                    death++;
                    if (Check(folder.FullName, StoryShortOf(saved, held => saved = held)) is { } fault)
                        return $"{where}, killed {lived.Landing}: {fault}";
                }
                else if (!lived.HasEnded)
                {
                    return $"{where}: the game stopped without being killed and before the end";
                }

                // From the end of the story the game goes back to level 1; the next lives begin the story again.
                if (saved == End)
                {
                    lock (tally)
                        tally.Stories++;
                    if (death == times)
                        return null;
                    folder.Delete(recursive: true);
                    folder = Directory.CreateTempSubdirectory("last-bell-kill-");
                    saved = 0;
                }
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Some lives play on through a few levels first, so that the deaths fall all along the story.</summary>
    static (Moment Kind, int Nth, TimeSpan After)? Pick(Random random)
    {
        var kind = (Moment)random.Next(4);
        int nth = kind switch { Moment.AtSave => random.Next(1, 40), Moment.AnyTime => 1, _ => random.Next(1, 5) };
        int milliseconds = kind switch { Moment.InPlay => 2500, Moment.AtLoad => 250, Moment.AtSave => 0, _ => 8000 };
        return (kind, nth, TimeSpan.FromMilliseconds(random.Next(milliseconds + 1)));
    }

    /// <summary>Starts the game on the folder and, at the moment given, kills it; without one it plays on to its end.</summary>
    static Life Live(string folder, int seed, (Moment Kind, int Nth, TimeSpan After)? moment)
    {
        var life = new Life();
        var draftsBefore = Drafts(folder);
        var start = new ProcessStartInfo(Environment.ProcessPath!, ["kill", "--player", folder, "--seed", $"{seed}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var game = Process.Start(start)!;
        var complaint = game.StandardError.ReadToEndAsync();

        void KillNow()
        {
            lock (life)
            {
                if (life.IsKilled || life.HasEnded || life.HasExited || life.Fault is not null)
                    return;
                life.IsKilled = true;
                life.IsAtSave = moment?.Kind == Moment.AtSave;
                game.Kill();
            }
        }

        void Count(Moment kind, ref int seen)
        {
            if (moment is { } chosen && chosen.Kind == kind && ++seen == chosen.Nth)
            {
                if (chosen.After == TimeSpan.Zero)
                    KillNow();
                else
                    System.Threading.Tasks.Task.Delay(chosen.After).ContinueWith(_ => KillNow());
            }
        }

        int starts = 0, loads = 0, plays = 0, writes = 0;
        void Written(object _, FileSystemEventArgs __)
        {
            lock (life)
                Count(Moment.AtSave, ref writes);
        }
        using var writing = new FileSystemWatcher(folder);
        writing.Created += Written;
        writing.Changed += Written;
        writing.EnableRaisingEvents = moment?.Kind == Moment.AtSave;
        Count(Moment.AnyTime, ref starts);

        var reading = System.Threading.Tasks.Task.Run(() =>
        {
            while (game.StandardOutput.ReadLine() is { } line)
            {
                string[] words = line.Split(' ', 2);
                lock (life)
                {
                    switch (words[0])
                    {
                        case "loading":
                            life.State = "while loading";
                            Count(Moment.AtLoad, ref loads);
                            break;
                        case "playing":
                            life.Reached = int.Parse(words[1]);
                            life.Resumed ??= life.Reached;
                            life.State = "in play";
                            Count(Moment.InPlay, ref plays);
                            break;
                        case "saved" when int.Parse(words[1]) is var position:
                            if (position < life.Saved)
                                life.Fault ??= $"the game saved {Describe(position)} after {Describe(life.Saved)}";
                            (life.Saved, life.Saves, life.Reached) = (Math.Max(life.Saved, position), life.Saves + 1, Math.Max(life.Reached, position));
                            break;
                        case "end":
                            life.HasEnded = true;
                            break;
                        default:
                            life.Fault ??= line;
                            break;
                    }
                }
            }
        });

        if (!game.WaitForExit(Patience))
        {
            lock (life)
                life.Fault ??= $"the game stopped playing, {life.State}";
            game.Kill();
        }
        game.WaitForExit();
        reading.Wait();
        lock (life)
            life.HasExited = true;
        if (life is { IsKilled: false, HasEnded: false, Fault: null } && complaint.Result is { Length: > 0 } said)
            life.Fault = said.Trim();
        life.IsMidWrite = life.IsKilled && !Drafts(folder).IsSubsetOf(draftsBefore);
        return life;
    }

    /// <summary>The half-written saves in the folder, as name and time.</summary>
    static HashSet<(string, DateTime)> Drafts(string folder) =>
        [.. Directory.GetFiles(folder, "*.tmp").Select(path => (Path.GetFileName(path), File.GetLastWriteTimeUtc(path)))];

    /// <summary>Reads every store, and what is missing of the story position saved.</summary>
    static Func<string?> StoryShortOf(int saved, Action<int> held) => () =>
    {
        Read();
        foreach (string line in Storage.Folder.ReadText(EventJournal.FileName)?.Split('\n', StringSplitOptions.RemoveEmptyEntries) ?? [])
        {
            try
            {
                JsonDocument.Parse(line).Dispose();
            }
            catch (JsonException)
            {
                return $"{EventJournal.FileName} holds a line that does not read: {line}";
            }
        }
        int position = StoryPosition();
        held(Math.Max(saved, position));
        return position < saved ? $"{Describe(saved)} was saved, but the stores hold {Describe(position)}" : null;
    };

    /// <summary>
    /// How far the saved story has come, from the current game's preferences: up to the first level not saved as won, and
    /// there the tasks done.
    /// </summary>
    static int StoryPosition()
    {
        var progress = new UserPrefs.LevelPrefs();
        int won = 0;
        while (won < Campaign.Levels.Count && progress.GetLevelCompleteStatus(won + 1))
            won++;
        int level = progress.CurrentLevel, task = 0;
        if (won == Campaign.Levels.Count)
            return End;
        if (level != won + 1)
            return Math.Min(won, level - 1) * Stride;
        while (progress.GetTaskCompleteStatus(level, task))
            task++;
        return (level - 1) * Stride + task;
    }

    static string Describe(int position) =>
        position >= End ? "the end of the story" : $"level {position / Stride + 1} task {position % Stride}";

    /// <summary>
    /// Plays the story on from what the folder holds, as a player would, saying on its output when it starts or loads, where
    /// it begins to play a level, what each save of the preferences holds, and when the story is over.
    /// </summary>
    static int PlayOn(string folder, int seed)
    {
        using var session = new Session("kill", new PlayOptions(seed), dataFolder: new DirectoryInfo(folder));
        var pilot = new Pilot(session);
        string preferences = Path.Combine(folder, PreferenceStore.FileName);
        var written = File.GetLastWriteTimeUtc(preferences);
        int saved = 0;
        session.Stepped += (_, _) =>
        {
            if (File.GetLastWriteTimeUtc(preferences) is var time && time != written)
            {
                written = time;
                saved = SavedPosition(folder);
                Console.WriteLine($"saved {saved}");
            }
        };
        try
        {
            Console.WriteLine("loading");
            bool goesStraightOn = UserPrefs.Instance.isFirstPlay;
            session.Start(new Launch());
            if (!goesStraightOn)
                LeaveMenu(pilot);
            for (; ; )
            {
                var level = pilot.WaitForLevel();
                int number = UserPrefs.Instance.levelPrefs.CurrentLevel;
                Console.WriteLine($"playing {(number - 1) * Stride + level.CurTaskNum}");
                pilot.WinLevel();
                if (number == Campaign.Levels.Count)
                    break;
                Console.WriteLine("loading");
                pilot.Collect();
            }
            pilot.WaitUntil(() => saved == End, 10, "the end of the story to be saved");
            Console.WriteLine("end");
            return 0;
        }
        catch (Exception exception)
        {
            Console.WriteLine($"FAILED {pilot.Situation}: {(exception is Miss ? exception.Message : exception)}".ReplaceLineEndings(" "));
            return 1;
        }
    }

    /// <summary>
    /// Past the first start the menu waits: takes the day's gift if it is offered, shuts what else covers the menu, and
    /// presses the button to play.
    /// </summary>
    static void LeaveMenu(Pilot pilot)
    {
        static bool IsOnMenu() => Stage.Current.Name == nameof(Scenes.MainMenu);
        pilot.WaitUntil(IsOnMenu, 60, "the menu");
        for (double end = Clock.RealTime + 60; IsOnMenu(); pilot.Wait(0.5))
        {
            pilot.Expect(Clock.RealTime < end, "the menu to lead on to the level");
            if (Ui.FindButton("Claim") is not null)
                pilot.Click("Claim");
            else if (Ui.FindButton("PLAY") is not null)
                pilot.Click("PLAY");
            else
                pilot.Press(Key.Escape);
        }
    }

    /// <summary>Reads the saved preferences afresh, through a game of their own.</summary>
    static int SavedPosition(string folder) => System.Threading.Tasks.Task.Run(() =>
    {
        using var reader = Open(folder, new StoreLog());
        return StoryPosition();
    }).Result;
}
