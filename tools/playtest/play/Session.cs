using System.Diagnostics;
using Microsoft.Extensions.Logging;

namespace LastBell.Playtest;

/// <summary>How games are played.</summary>
/// <param name="Shots">A folder for pictures; with one, games are played one at a time in the real window.</param>
sealed record PlayOptions(int Seed = 1, float FramesPerSecond = 60, string? Shots = null, string? Services = null)
{
    /// <summary>The saved energy with which a level starts, unless it is the default.</summary>
    public int? Energy { get; init; }
}

/// <summary>A route did not work out.</summary>
sealed class Miss(string message) : Exception(message);

/// <summary>
/// One game from an empty data folder, or from one that is given and then kept, on a virtual clock. A logged error ends it.
/// </summary>
sealed class Session : IDisposable, ILogger
{
    readonly DirectoryInfo folder;
    readonly bool isOwnFolder;
    readonly GameWindow? window;
    readonly string name;
    Simulation game;
    string? error;

    public Session(string name, PlayOptions options, GameWindow? window = null, DirectoryInfo? dataFolder = null)
    {
        (this.name, Options, this.window) = (name, options, window);
        (folder, isOwnFolder) = dataFolder is null ? (Directory.CreateTempSubdirectory("last-bell-"), true) : (dataFolder, false);
        game = NewGame();
    }

    /// <summary>Raised with the milliseconds that a frame took and the bytes it allocated.</summary>
    public event Action<double, long>? Stepped;

    public PlayOptions Options { get; }

    public string DataFolder => folder.FullName;

    /// <summary>The addresses the game asked the system to open, in order.</summary>
    public List<string> Opened { get; } = [];

    /// <summary>Starts with the services of the options, unless the launch names its own.</summary>
    public void Start(Launch launch) => (launch with { ServicesFile = launch.ServicesFile ?? Options.Services }).Start();

    /// <summary>Quits, and starts again on the same data folder.</summary>
    public void Restart(Launch launch)
    {
        game.Dispose();
        game = NewGame();
        Start(launch);
    }

    public void Step()
    {
        long start = Stopwatch.GetTimestamp(), allocated = GC.GetAllocatedBytesForCurrentThread();
        game.Step(1 / Options.FramesPerSecond);
        Stepped?.Invoke(Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated);
        if (error is not null)
            throw new Miss($"An error was logged: {error}");
    }

    /// <summary>Saves a picture, if pictures were asked for.</summary>
    public void Shoot(string label)
    {
        if (window is null || Options.Shots is null)
            return;
        string path = Path.Combine(Options.Shots, string.Concat($"{name} {label}".Select(c => char.IsLetterOrDigit(c) ? c : '-')) + ".png");
        window.TakeEvents();
        window.Draw();
        window.SavePng(path);
        Console.WriteLine($"{path}: {window.Stats.DrawCalls} draw calls, {window.Stats.Triangles} triangles");
    }

    public void Dispose()
    {
        game.Dispose();
        if (isOwnFolder)
            folder.Delete(recursive: true);
    }

    void ILogger.Log<TState>(LogLevel level, EventId id, TState state, Exception? exception, Func<TState, Exception?, string> format)
    {
        if (level >= LogLevel.Error)
            error ??= format(state, exception);
    }

    bool ILogger.IsEnabled(LogLevel level) => level >= LogLevel.Error;

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    Simulation NewGame()
    {
        var made = new Simulation(GameCatalog.Create(), new()
        {
            DataFolder = folder.FullName, Seed = Options.Seed, Logger = this, Open = Opened.Add,
        });
        window?.Attach();
        return made;
    }
}
