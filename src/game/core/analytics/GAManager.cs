/*
 * Forwards the game's events to the current analytics service and copies four remote values into
 * UserPrefs. The service is looked up at each call, so an event sent while there is none is
 * dropped without an error. Instance creates the manager on first use, and a manager already
 * placed in a scene claims the same slot when it wakes. The one that holds the slot subscribes to
 * remote configuration updates, and each update reads all four values again.
 */
namespace LastBell.Game;

public enum ProgressionStatus { Complete, Fail, Start, Undefined }

/// <summary>The game's one door to analytics. It also copies the game's remote configuration into the preferences.</summary>
public sealed class GAManager : Component
{
    const string autoIntervalKey = "autoInterval", canShwAutoAdsKey = "canShwAuto";
    const string levelSeqKey = "lvlSeq", canShwLowMem = "shwLowMem";

    static readonly PerGame<GAManager?> instance = new();

    public static GAManager Instance => instance.Value ??= new SceneObject(nameof(GAManager)).Add<GAManager>();

    static IAnalyticsService? Service => AnalyticsService.Current;

    public void NewDesignEvent(string message) => Service?.DesignEvent(message);
    /// <summary>
    /// The prefix becomes the first step of the event's path, so "Save" is sent as
    /// "DebugError:Save".
    /// </summary>
    public void NewErrorEvent(string message) => NewDesignEvent("DebugError:" + message);

    /// <summary>Sends a progression event of one, two or three parts.</summary>
    public void NewProgressionEvent(ProgressionStatus status, params string[] parts) => Service?.ProgressionEvent(status switch
    {
        ProgressionStatus.Complete => AnalyticsProgression.Complete,
        ProgressionStatus.Fail => AnalyticsProgression.Fail,
        ProgressionStatus.Start => AnalyticsProgression.Start,
        _ => AnalyticsProgression.Undefined,
    }, parts);

    /// <summary>
    /// The service takes the item type before the id, the reverse of this method. All are strings,
    /// so the compiler would not notice a swap.
    /// </summary>
    public void LogBusinessEvent(int amount, string itemId, string itemType, string cartType, string receipt, string signature) =>
        Service?.PurchaseEvent("USD", amount, itemType, itemId, cartType, receipt, signature);

    /// <summary>
    /// The overloads differ only in their number of strings, so a call that leaves out itemType
    /// lands here and is booked as "RemoveAd".
    /// </summary>
    public void LogBusinessEvent(int amount, string itemId, string cartType, string receipt, string signature) =>
        LogBusinessEvent(amount, itemId, "RemoveAd", cartType, receipt, signature);

    public void OnGACongfigValueUpdated() => GetRemoteConfigValue();

    /// <summary>A value that does not parse leaves the stored one as it was.</summary>
    public void GetRemoteConfigValue()
    {
        // Fails both without a service and before its configuration has arrived; the stored
        // preferences then stay untouched.
        if (Service is not { IsRemoteConfigReady: true } service)
        {
            Log.Warning("Remote configs are not ready.");
            return;
        }

        var prefs = UserPrefs.Instance;
        // Only 1 switches automatic ads on: "0" or "2" switches them off, while "yes" does not
        // parse and keeps the earlier setting.
        if (int.TryParse(service.RemoteConfigValue(canShwAutoAdsKey, "0"), out int autoAds))
            prefs.CanShowAutoAd = autoAds == 1;
        Log.Info($"Lumo >> RemoteConfig canShwAutoAdsKey set to: {prefs.CanShowAutoAd}");

        if (float.TryParse(service.RemoteConfigValue(autoIntervalKey, "90"), out float interval))
            UserPrefs.aggiAdInterval = interval;
        Log.Info($"Lumo >> RemoteConfig forced ad interval set to: {interval}");

        if (int.TryParse(service.RemoteConfigValue(levelSeqKey, "0"), out int order))
            prefs.lvlSequence = order;
        Log.Info($"Lumo >> Level Sequence set to: {order}");

        if (int.TryParse(service.RemoteConfigValue(canShwLowMem, "0"), out int onLowMemory))
            prefs.CanShowLowMem = onLowMemory == 1;
        Log.Info($"Lumo >> RemoteConfig canShwOnLowMemory set to: {prefs.CanShowLowMem}");
    }

    protected override void OnWake()
    {
        // Claims the slot if it is empty. A second manager leaves here, before subscribing, so
        // that one update is not handled twice.
        if ((instance.Value ??= this) != this)
            return;
        InitGA();
        Owner.KeepAcrossScenes();
    }

    void InitGA()
    {
        AnalyticsService.RemoteConfigUpdated.Add(OnGACongfigValueUpdated);
        // Configuration that was ready before the subscription is read at once, without waiting
        // for another update.
        if (Service is { IsRemoteConfigReady: true })
            GetRemoteConfigValue();
    }
}
