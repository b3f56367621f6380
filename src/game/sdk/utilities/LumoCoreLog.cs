/*
 * Puts a time, the product tag and the caller's tag before each message and passes it to the
 * engine's log. The level is only stored and reported, while muting acts on the engine's log as a
 * whole. The third-party methods have a switch of their own, set through SetAnalyticsDebugging,
 * and write nothing while it is off.
 */
namespace LastBell.Game;

public enum LumoCoreLogLevel { ERROR, WARNING, DEBUG }

/// <summary>The services' lines in the game's log. The running game writes every line, whatever the level.</summary>
public static class LumoCoreLog
{
    const string PRODUCTTAG = "LumoCore";

    static readonly PerGame<LumoCoreLogLevel> _logLevel = new();
    static readonly PerGame<bool> _isAnalyticsDebuggingEnabled = new();

    public static LumoCoreLogLevel Level => _logLevel.Value;

    public static void Initialize(LumoCoreLogLevel level)
    {
        _logLevel.Value = level;
        EnableLogs();
    }

    public static void EnableLogs() => Engine.Log.IsMuted = false;
    /// <summary>
    /// Silences the game's own lines too, since the engine's log is shared.
    /// </summary>
    public static void DisableLogs() => Engine.Log.IsMuted = true;
    public static bool IsLogsEnabled() => !Engine.Log.IsMuted;
    public static void SetAnalyticsDebugging(bool enabled) => _isAnalyticsDebuggingEnabled.Value = enabled;

    public static string Format(string tag, string message) => $"{Clock.Now:s} - {PRODUCTTAG}/{tag}: {message}";

    public static void Log(string tag, string message) => Engine.Log.Info(Format(tag, message));
    public static void LogWarning(string tag, string message) => Engine.Log.Warning(Format(tag, message));
    public static void LogError(string tag, string message) => Engine.Log.Error(Format(tag, message));

    public static void Log3rdParty(string wrapperName, string eventName, IReadOnlyDictionary<string, object>? param)
    {
        if (_isAnalyticsDebuggingEnabled.Value)
            Log(wrapperName, Describe(eventName, param));
    }

    public static void Log3rdPartyException(
        string wrapperName, string eventName, IReadOnlyDictionary<string, object>? param, Exception e)
    {
        if (_isAnalyticsDebuggingEnabled.Value)
            LogWarning(wrapperName, Describe(e.Message, param));
    }

    /// <summary>
    /// Pairs are joined in their bracketed form: an event win with level 3 becomes "win , [level,
    /// 3]". Null parameters leave nothing after the comma.
    /// </summary>
    static string Describe(string what, IReadOnlyDictionary<string, object>? param) =>
        $"{what} , {(param is null ? "" : string.Join(", ", param))}";
}
