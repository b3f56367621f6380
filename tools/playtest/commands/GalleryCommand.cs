/*
 * Saves pictures for the "gallery" command, which filters the exhibits by name and takes them one
 * at a time. One window serves them all, while each exhibit gets a Simulation and a temporary data
 * folder of its own, so Picture attaches the window again before it presents and draws. A failed
 * picture is logged instead of stopping the run, and the errors counted by the shared log decide
 * the exit code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Text.RegularExpressions;
using Microsoft.Extensions.Logging;

namespace LastBell.Playtest;

/// <summary>Saves a picture of every exhibit of the <see cref="Gallery"/>.</summary>
static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only")
        {
            Description = "Only exhibits whose name holds this text, or one of several with commas between.",
        };
        var size = new Option<(int, int)>("--size")
        {
            Description = "The window's size.", HelpName = "WxH", DefaultValueFactory = _ => (1280, 720),
            CustomParser = ParseSize,
        };
        var quality = new Option<Quality>("--quality") { DefaultValueFactory = _ => Quality.High };
        var frames = new Option<int>("--time")
        {
            Description = "Also draws each exhibit this many times and says how long that took.",
        };
        var command = new Command("gallery", "Saves a PNG of every model, pose, screen and level start.")
        {
            folder, only, size, quality, frames,
        };
        command.SetAction(given => Run(
            given.GetRequiredValue(folder), given.GetValue(only) ?? "", given.GetValue(size),
            given.GetValue(quality), given.GetValue(frames)));
        return command;
    }

    static (int, int) ParseSize(ArgumentResult given)
    {
        // Each side takes two to four digits without a leading zero, so the sizes run from 10x10
        // to 9999x9999.
        if (Regex.Match(given.Tokens[0].Value, @"^([1-9]\d{1,3})x([1-9]\d{1,3})$") is { Success: true, Groups: var parts })
            return (int.Parse(parts[1].Value), int.Parse(parts[2].Value));
        // The error makes the parse fail, so the default returned after it does not reach Run.
        given.AddError("--size takes a width and a height, such as 1280x720.");
        return default;
    }

    static int Run(string folder, string only, (int Width, int Height) size, Quality quality, int timedFrames)
    {
        // "door,lamp" keeps the names that hold either word, in any case. The parts are not
        // trimmed, so a space after a comma has to match too.
        var exhibits = Gallery.All
            .Where(exhibit => only.Split(',').Any(part => exhibit.Name.Contains(part, StringComparison.OrdinalIgnoreCase)))
            .ToList();
        if (exhibits.Count == 0)
        {
            Console.Error.WriteLine($"No exhibit has '{only}' in its name.");
            return 1;
        }

        var log = new ConsoleLog(LogLevel.Warning);
        using var window = new GameWindow(size.Width, size.Height) { BestQuality = quality };
        foreach (var exhibit in exhibits)
        {
            var data = Directory.CreateTempSubdirectory("last-bell-");
            // The simulation is closed before its folder is deleted. In the file name each run of
            // characters other than letters, digits, underscores and dots becomes one hyphen:
            // "level 3: start" gives level-3-start.png.
            using (new Simulation(GameCatalog.Create(), new SimulationSettings { DataFolder = data.FullName, Logger = log }))
                Picture(
                    exhibit, window, Path.Combine(folder, Regex.Replace(exhibit.Name, @"[^\w.]+", "-") + ".png"), timedFrames);
            data.Delete(recursive: true);
        }
        return log.Errors == 0 ? 0 : 1;
    }

    static void Picture(Exhibit exhibit, GameWindow window, string path, int timedFrames)
    {
        try
        {
            window.Attach();
            Gallery.Present(exhibit);
            // The first picture also pays for the static shadows, which would spoil the counts.
            window.Draw();
            window.SavePng(path);
        }
        catch (Exception exception)
        {
            Log.Error($"{exhibit.Name}: {exception}");
            return;
        }

        // Sorted, so the first entry is the best and the middle one the median; of four times, the
        // third fastest is taken. Without --time the list is empty and no timing is printed.
        var times = Enumerable.Range(0, timedFrames).Select(_ => BenchCommand.Time(window.Draw)).Order().ToList();
        string timing = times.Count > 0 ? $", {times[times.Count / 2]:0.0} ms (best {times[0]:0.0})" : "";
        Console.WriteLine($"{path}: {window.Stats.DrawCalls} draw calls, {window.Stats.Triangles} triangles{timing}");
    }
}
