/*
 * Turns the command line into a launch and plays it until the game loop returns. A parse error, an
 * empty folder name or a fault found in the launch goes to Refuse before any window or audio
 * device is opened, and gives exit code 2. Otherwise Play makes the window, the audio and the
 * simulation, attaches the window, starts the launch, and only then attaches the audio and enters
 * the loop.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using LastBell.Content;
using LastBell.Desktop;

var dataFolder = new Option<string>("--data-dir")
{
    Description = "Where progress is saved.", HelpName = "DIR", DefaultValueFactory = _ => Computer.DataFolder,
};
var services = new Option<string>("--services")
{
    Description = "Configures the stand-ins for outside services.", HelpName = "FILE",
};
var level = new Option<int?>("--level")
{
    Description = $"Goes straight to a story level, 1 to {Launch.LastLevel}, after any detention still owed. The level saved as reached becomes N, in place of the one the player had got to.", HelpName = "N", CustomParser = ParseLevel,
};
var scene = new Option<string>("--scene") { Description = "Goes straight to a scene.", HelpName = "NAME" };
var command = new RootCommand("Last Bell: help Pimble get home from school.") { dataFolder, services, level, scene };
command.SetAction(Play);

var parsed = command.Parse(args);
return parsed.Errors.Count > 0
    ? Refuse($"{parsed.Errors[0].Message} The options are: {string.Join(", ", command.Options.Select(option => option.Name))}.")
    : parsed.Invoke();

int Play(ParseResult given)
{
    var catalog = GameCatalog.Create();
    var launch = new Launch
    {
        Scene = given.GetValue(scene), Level = given.GetValue(level), ServicesFile = given.GetValue(services),
    };
    string folder = given.GetRequiredValue(dataFolder);
    // An empty name has to be caught here, since Path.GetFullPath below throws on one.
    if ((folder.Length == 0 ? "--data-dir needs the name of a folder." : launch.FaultIn(catalog)) is { } fault)
        return Refuse(fault);

    // These are disposed in reverse: the simulation, then the audio, then the window.
    using var window = new GameWindow(waitsForDisplay: true);
    using var audio = new AudioOutput();
    using var game = new Simulation(catalog, Computer.Settings(Path.GetFullPath(folder)));
    window.Attach();
    launch.Start();
    // Only now, so that scenes which were rushed through are not heard all at once.
    audio.Attach();
    new GameLoop(window, game).Run();
    return 0;
}

static int? ParseLevel(ArgumentResult given)
{
    if (int.TryParse(given.Tokens[0].Value, out int number))
        return number;
    // The error makes parsed.Errors non-empty, so the null returned here is not played as if no
    // level had been asked for.
    given.AddError($"--level takes a number from 1 to {Launch.LastLevel}.");
    return null;
}

static int Refuse(string reason)
{
    Console.Error.WriteLine(reason);
    return 2;
}
