using Microsoft.Extensions.Logging;

namespace LastBell.Engine;

/// <summary>The game's log. An error means a defect: it fails a test or a playtest.</summary>
public static class Log
{
    static readonly PerGame<bool> isMuted = new();

    /// <summary>While set, nothing at all is written.</summary>
    public static ref bool IsMuted => ref isMuted.Value;

    public static void Info(string message) => Write(LogLevel.Information, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    internal static void Failure(object source, Exception exception) => Error($"{source}: {exception}");

    /// <summary>Makes a call whose exception must not end the frame.</summary>
    internal static void Guard(object source, Action call)
    {
        try
        {
            call();
        }
        catch (Exception exception)
        {
            Failure(source, exception);
        }
    }

    static void Write(LogLevel level, string message)
    {
        if (!IsMuted)
            Simulation.Current.Settings.Logger.Log(level, default, message, null, static (text, _) => text);
    }
}
