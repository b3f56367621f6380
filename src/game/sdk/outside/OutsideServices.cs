namespace LastBell.Game;

/// <summary>
/// Everything beyond the game that the services talk to. Each answers on the main thread, and never within the call that asks.
/// </summary>
public sealed class OutsideServices : Asset
{
    public const string Path = "OutsideServices";

    public static OutsideServices Current => Assets.Get<OutsideServices>(Path);

    public required IConsentPlatform Consent { get; init; }
    public required IReadOnlyDictionary<SupportedMediations, IAdNetwork> AdNetworks { get; init; }
    public required IAnalyticsService Analytics { get; init; }
    public required IAppAnalytics AppAnalytics { get; init; }
    public required IAttributionService Attribution { get; init; }
    public required IWeb Web { get; init; }
    public required Func<bool> IsReachable { get; init; }
    public required bool IsTablet { get; init; }

    /// <summary>How the stores know this game.</summary>
    public required string ApplicationId { get; init; }

    /// <summary>The scheme and host of the storage that holds the cross-promotion campaigns; empty for none.</summary>
    public required string CampaignEndpoint { get; init; }
}
