namespace LastBell.Game;

/// <summary>The second analytics service, which hears only of ad revenue.</summary>
public interface IAppAnalytics
{
    /// <summary>Answers with what is missing, or with none when the service can run.</summary>
    void CheckDependencies(Action<ServiceError?> answered);

    void Configure(AppAnalyticsOptions options);
    void Send(string name, IReadOnlyDictionary<string, object?> parameters);
}

[Flags]
public enum DataUses { None = 0, AnalyticsStorage = 1, AdStorage = 2, AdUserData = 4, AdPersonalisation = 8, All = 15 }

public sealed record AppAnalyticsOptions(DataUses Granted, bool Collects, bool UncaughtExceptionsAreFatal, bool LogsInDetail);
