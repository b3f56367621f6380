namespace LastBell.Game;

public interface IAdNetwork
{
    /// <summary>Answers with the state of each source of ads that it mediates, or with none if it cannot tell.</summary>
    void Start(AdNetworkOptions options, Action<IReadOnlyList<AdSource>?> answered);

    /// <summary>Begins to load an ad, and tells <paramref name="listener"/> all that happens to it until it is destroyed.</summary>
    IAd Load(AdOrder order, Action<AdEvent> listener);
}

public interface IAd
{
    /// <summary>Loaded and, if it is a full-screen ad, not yet shown.</summary>
    bool IsReady { get; }

    bool IsDestroyed { get; }

    /// <summary>The source that filled it; none when that cannot be read.</summary>
    string? SourceName { get; }

    /// <summary>A banner that is still loading appears when it has loaded.</summary>
    void Show();

    void Hide();
    void Destroy();
}

/// <summary>What is left unset is not specified to the network.</summary>
public sealed record AdNetworkOptions
{
    public bool? HasConsent { get; init; }
    public bool? DoNotSell { get; init; }
    public bool PausesInBackground { get; init; }
    public IReadOnlyList<string> TestDevices { get; init; } = [];
}

public sealed record AdSource(string Name, bool IsReady, string Description = "");

/// <summary>An ad to load. All but the type and the unit concern banners and native ads only.</summary>
public sealed record AdOrder(LumoAdType Type, string UnitId)
{
    public LumoAdPosition Position { get; init; }

    /// <summary>In points. None is the screen's full width, and a banner's usual height.</summary>
    public int? Width { get; init; }
    public int? Height { get; init; }

    public Color? Background { get; init; }
    public bool Refreshes { get; init; }
    public (string Key, string Value)? Extra { get; init; }
    public LumoNativeMediaAspectRatio Media { get; init; }
    public string? Template { get; init; }
}

/// <summary>For a banner or a native ad, opening and closing are those of the content that a click leads to.</summary>
public enum AdHappening { Loaded, FailedToLoad, Opened, FailedToOpen, Impression, Clicked, Rewarded, Closed, Paid }

public readonly record struct AdEvent(AdHappening What, ServiceError? Error = null, AdRevenue Revenue = default);

/// <param name="Value">In the network's own unit: whole units of the currency, or millionths.</param>
public readonly record struct AdRevenue(double Value, string Currency, string Precision)
{
    /// <summary>A value given in millionths, in whole units.</summary>
    public double FromMicros => (float)Value / 1_000_000f;
}
