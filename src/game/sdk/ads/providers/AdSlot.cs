namespace LastBell.Game;

/// <summary>A provider's one ad of one type, and how loading it is going.</summary>
public sealed class AdSlot(LumoAdType type, AdWording words)
{
    public LumoAdType Type => type;
    public AdWording Words => words;

    /// <summary>A banner or a native ad, as opposed to a full-screen one.</summary>
    public bool IsOverlay => type is LumoAdType.Banner or LumoAdType.Native;

    public IAd? Ad { get; set; }

    /// <summary>Requests since the last successful load.</summary>
    public int RetryAttempts { get; set; }

    /// <summary>A load is waiting to start or is under way.</summary>
    public bool IsRequested { get; set; }

    public void Empty()
    {
        Ad?.Destroy();
        Ad = null;
    }
}
