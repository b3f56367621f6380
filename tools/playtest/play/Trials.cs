/*
 * Turns a command's arguments into a list of trials, plays each in a session and pilot of its own,
 * and sums the results up as an exit code. Playing adds the shared options to a command and sets
 * its action, which builds the trials and hands them to Run. Run counts the trials for which Play
 * returns true, in parallel without a window or one by one in a shared window. The code is 0 when
 * all pass, 1 when one fails and 2 when a Miss stops the command outside a trial.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;

namespace LastBell.Playtest;

/// <summary>One game to be played and judged.</summary>
sealed record Trial(string Name, PlayOptions Options, Action<Pilot> Play);

/// <summary>Plays trials side by side and reports on them; and the options that every playing command has.</summary>
static class Trials
{
    static readonly Option<int> seed = new("--seed") { Description = "Odd seeds click on things; even ones use the key.", DefaultValueFactory = _ => 1 };
    static readonly Option<int> fps = new("--fps") { Description = "The virtual frame rate.", DefaultValueFactory = _ => 60 };
    static readonly Option<string> shots = new("--shots") { Description = "Plays in the real window and saves pictures here.", HelpName = "DIR" };
    static readonly Option<string> services = new("--services") { Description = "Configures the outside services.", HelpName = "FILE" };

    /// <summary>Makes a command play the trials that its arguments call for.</summary>
    /// <param name="judge">Given whether every trial passed, tells whether the command passes.</param>
    public static Command Playing(this Command command, Func<ParseResult, PlayOptions, IEnumerable<Trial>> trials,
        Func<bool, bool>? judge = null)
    {
        foreach (var option in new Option[] { seed, fps, shots, services })
            command.Options.Add(option);
        command.SetAction(given =>
        {
            try
            {
                if (given.GetValue(fps) is < 10 or > 1000)
                    throw new Miss("--fps takes a number from 10 to 1000.");
                var options = new PlayOptions(given.GetValue(seed), given.GetValue(fps), given.GetValue(shots), given.GetValue(services));
                // The spread runs a lazy sequence to its end here, so a Miss thrown while trials
                // are being made ends in the catch below before any game starts.
                int code = Run([.. trials(given, options)], inWindow: options.Shots is not null);
                return judge is null || judge(code == 0) ? code : 1;
            }
            catch (Miss miss)
            {
                Console.Error.WriteLine(miss.Message);
                return 2;
            }
        });
        return command;
    }

    /// <summary>Gives the exit code.</summary>
    public static int Run(List<Trial> trials, bool inWindow = false)
    {
        using var window = inWindow ? new GameWindow() : null;
        // Counting is what plays the games. Load balancing hands out trials on demand, so a few
        // long ones do not hold up a fixed share of the rest.
        int passed = inWindow
            ? trials.Count(trial => Play(trial, window))
            : Partitioner.Create(trials, loadBalance: true).AsParallel().Count(trial => Play(trial, null));
        Console.WriteLine($"{passed} passed, {trials.Count - passed} failed");
        return passed == trials.Count ? 0 : 1;
    }

    static bool Play(Trial trial, GameWindow? window)
    {
        var watch = Stopwatch.StartNew();
        // Declared outside the try so that the catch can still describe the situation and take a
        // picture before the session is disposed.
        using var session = new Session(trial.Name, trial.Options, window);
        var pilot = new Pilot(session);
        try
        {
            trial.Play(pilot);
            Console.WriteLine($"ok      {trial.Name}: {Clock.RealTime:0} s of play in {watch.Elapsed.TotalSeconds:0.0} s");
            return true;
        }
        catch (Exception exception)
        {
            // A Miss explains itself; anything else is unexpected and needs its type and stack
            // trace.
            string reason = exception is Miss ? exception.Message : exception.ToString();
            Console.WriteLine($"FAILED  {trial.Name} (seed {trial.Options.Seed}) {pilot.Situation}: {reason}");
            session.Shoot("failed");
            return false;
        }
    }
}
