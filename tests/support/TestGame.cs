using Microsoft.Extensions.Logging;

namespace LastBell.Tests;

/// <summary>A real game on a virtual clock, with a data folder of its own. A logged error fails the test.</summary>
public sealed class TestGame : IDisposable, ILogger
{
    readonly Catalog catalog = GameCatalog.Create();
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("last-bell-");
    readonly List<string> errors = [];
    SimulationSettings settings;
    Simulation simulation;

    /// <param name="extend">Adds test scenes and assets to the game's own, or replaces assets.</param>
    /// <param name="adjust">Changes the seed, the calendar and so on.</param>
    public TestGame(Action<Catalog>? extend = null, Func<SimulationSettings, SimulationSettings>? adjust = null)
    {
        extend?.Invoke(catalog);
        settings = new SimulationSettings { DataFolder = folder.FullName, Logger = this };
        settings = adjust?.Invoke(settings) ?? settings;
        simulation = new Simulation(catalog, settings);
    }

    public float FramesPerSecond { get; set; } = 60;

    /// <summary>Every line logged, of any level.</summary>
    public List<string> Lines { get; } = [];

    /// <summary>The game's own. The services warn of every ad that is switched off, and theirs are only in the lines.</summary>
    public List<string> Warnings { get; } = [];

    /// <summary>Lets errors through to <see cref="Lines"/> without failing the test.</summary>
    public bool ExpectsErrors { get; set; }

    public string DataFolder => folder.FullName;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            simulation.Step(1 / FramesPerSecond);
            FailOnErrors();
        }
    }

    /// <summary>Plays for real seconds.</summary>
    public void Play(float seconds) => Step((int)MathF.Round(seconds * FramesPerSecond));

    /// <summary>Plays until the condition holds and gives the real seconds that took.</summary>
    public float PlayUntil(Func<bool> condition, float atMost = 30)
    {
        float start = Clock.RealTime;
        while (!condition())
        {
            Assert.True(Clock.RealTime - start < atMost, $"The condition did not come true within {atMost} s.");
            Step();
        }
        return Clock.RealTime - start;
    }

    public void Load(string scene)
    {
        Stage.Load(scene);
        Step();
    }

    public void Hold(Key key, float seconds)
    {
        Input.Devices.Keys.Set(key, true);
        Play(seconds);
        Input.Devices.Keys.Set(key, false);
    }

    public void Press(Key key) => Strike(Input.Devices.Keys, key);
    public void Press(PadButton button) => Strike(Input.Devices.Pad, button);

    /// <summary>Clicks at pixels from the bottom left.</summary>
    public void Click(Vector2 position)
    {
        Input.Devices.Pointer = position;
        Strike(Input.Devices.Mouse, MouseButton.Left);
    }

    /// <summary>Quits and starts again on the same data folder, optionally at another date.</summary>
    public void Restart(DateTimeOffset? at = null)
    {
        settings = settings with { Calendar = SimulationSettings.CalendarFrom(at ?? Clock.Date) };
        simulation.Dispose();
        simulation = new Simulation(catalog, settings);
    }

    public void Dispose()
    {
        simulation.Dispose();
        folder.Delete(recursive: true);
        FailOnErrors();
    }

    void ILogger.Log<TState>(LogLevel level, EventId id, TState state, Exception? exception, Func<TState, Exception?, string> format)
    {
        string line = format(state, exception);
        Lines.Add(line);
        if (level == LogLevel.Warning && !line.Contains(" - LumoCore/"))
            Warnings.Add(line);
        else if (level >= LogLevel.Error && !ExpectsErrors)
            errors.Add(line);
    }

    bool ILogger.IsEnabled(LogLevel level) => true;

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    void Strike<T>(ButtonBank<T> bank, T button) where T : struct, Enum
    {
        bank.Set(button, true);
        Step(2);
        bank.Set(button, false);
        Step();
    }

    void FailOnErrors()
    {
        if (errors.Count == 0)
            return;
        string report = string.Join('\n', errors);
        errors.Clear();
        Assert.Fail(report);
    }
}
