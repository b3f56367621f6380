/*
 * Formats an entry only once it has passed the minimum level, then picks the stream by severity,
 * while the error count is kept apart from that filter.
 */
using Microsoft.Extensions.Logging;

namespace LastBell.Desktop;

/// <summary>Writes the log to the terminal, warnings and errors to its error stream, and counts the errors.</summary>
public sealed class ConsoleLog(LogLevel least = LogLevel.Information) : ILogger
{
    public int Errors { get; private set; }

    public bool IsEnabled(LogLevel level) => level >= least;

    public void Log<TState>(
        LogLevel level, EventId id, TState state, Exception? exception, Func<TState, Exception?, string> format)
    {
        // Counted ahead of the filter, so an error that the minimum level keeps off the terminal
        // still adds to the total.
        if (level >= LogLevel.Error)
            Errors++;
        if (!IsEnabled(level))
            return;
        string line = format(state, exception);
        if (level < LogLevel.Warning)
            Console.WriteLine(line);
        else
            Console.Error.WriteLine($"{(level == LogLevel.Warning ? "warning" : "error")}: {line}");
    }

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;
}
