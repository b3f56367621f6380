using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace LastBell.Engine;

/// <summary>Everything a game takes from outside besides its input. Equal settings and input give an equal run.</summary>
public sealed record SimulationSettings
{
    /// <summary>Where preferences and other files are kept; made when first written to.</summary>
    public required string DataFolder { get; init; }

    public int Seed { get; init; } = 1;
    public ILogger Logger { get; init; } = NullLogger.Instance;

    /// <summary>The date and time, given the real seconds played. The default is a virtual calendar.</summary>
    public Func<double, DateTimeOffset> Calendar { get; init; } = CalendarFrom(new(2030, 1, 7, 15, 30, 0, TimeSpan.Zero));

    public int MemoryMegabytes { get; init; } = 8192;

    /// <summary>Hands an address or a file to the system.</summary>
    public Action<string> Open { get; init; } = _ => { };

    public static Func<double, DateTimeOffset> CalendarFrom(DateTimeOffset start) => start.AddSeconds;
}
