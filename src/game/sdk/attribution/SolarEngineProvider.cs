/*
 * Sends paid impressions from the hub to the attribution service. Initialize subscribes, then
 * prepares and starts the service, which answers through OnSolarInitCallback. Code 0 marks the
 * provider ready, reports the first opening and flushes the queue, while any other code undoes the
 * subscriptions and drops what was waiting. Report turns each queued record into the service's own
 * names and numbers.
 */
namespace LastBell.Game;

/// <summary>Reports the first opening and every paid impression to the attribution service.</summary>
public sealed class SolarEngineProvider : AcquisitionProvider
{
    const string TAG = "SolarEngineProvider";

    readonly PacedQueue<CustomAdPaidEventArgs> QueuedEvents;
    bool _isInitialized;

    public SolarEngineProvider() => QueuedEvents = new(() => _isInitialized, Report);

    static IAttributionService Service => OutsideServices.Current.Attribution;

    public override void Initialize(LumoCoreSettings _coreSettings, bool consent, bool canTrack, bool isGDPRArea)
    {
        if (!_coreSettings.useSolarEngine)
        {
            LumoCoreLog.Log(TAG, "useSolarEngine is false, unable to initialize");
            return;
        }
        // Subscribed before the start, so impressions paid before the service answers are queued.
        // Named methods are used rather than lambdas so that the callback can remove the same
        // handlers if the start fails.
        LumoAnalyticsManager.OnLogAdPaidEvent.Add(OnTrackSolarAdPaidEvent);
        AppFocus.Instance.Gained.Add(QueuedEvents.Flush);
        if (_isInitialized)
            return;

        LumoCoreLog.Log(TAG, "Starting init");
        // Consent matters only inside the GDPR area: without it, the uses are allowed outside the
        // area and refused inside.
        bool isAllowed = consent || !isGDPRArea;
        // The second argument is the opposite of the permission and the last two follow it, so an
        // allowed user gives false, true, true.
        var options = new AttributionOptions(Logs: true, !isAllowed, MayPersonaliseAds: isAllowed, MayUseAdData: isAllowed);
        Service.Prepare(_coreSettings.solarAndroidKey);
        Service.Start(_coreSettings.solarAndroidKey, options, OnSolarInitCallback);
    }

    public void UpdateConversionValues()
    {
        LumoCoreLog.Log(TAG, "SolarEngine sending iOS_Skan_Calls");
        Service.UpdateConversionValue(0, Answered);
        Service.UpdateConversionValue(1, Answered);

        // The answers are only logged and change no state here.
        static void Answered(int code, string result) =>
            LumoCoreLog.Log(TAG, $"SolarEngine SolarSkanCallback code : {code}, result : {result}");
    }

    void OnSolarInitCallback(int code)
    {
        LumoCoreLog.Log(TAG, $"OnSolarInitCallback  code : {code}");
        // After a failed start nothing would send the queue, so collecting stops and the waiting
        // records are let go. A later Initialize subscribes again.
        if (code != 0)
        {
            LumoAnalyticsManager.OnLogAdPaidEvent.Remove(OnTrackSolarAdPaidEvent);
            AppFocus.Instance.Gained.Remove(QueuedEvents.Flush);
            QueuedEvents.Clear();
        }
        else if (!_isInitialized)
        {
            // The test above keeps a repeated success from reporting the first opening twice. The
            // flag is set before the flush because the queue's readiness test reads it.
            _isInitialized = true;
            Service.ReportFirstEvent("firstAppOpen");
            LumoCoreLog.Log(TAG, $"SolarEngine initialized, tracking pending events: {QueuedEvents.Count}");
            QueuedEvents.Flush();
        }
    }

    void OnTrackSolarAdPaidEvent(CustomAdPaidEventArgs record) => QueuedEvents.Add(record);

    static void Report(CustomAdPaidEventArgs record)
    {
        LumoCoreLog.Log(TAG, "OnTrackSolarAdPaidEvent");
        // These are the service's labels, not the enum's names, so a new mediation is reported as
        // "none" until it gets a case here.
        string mediation = record.Mediation switch
        {
            SupportedMediations.GoogleMobileAds => "admob",
            SupportedMediations.ApplovinMax => "max",
            SupportedMediations.LevelPlay => "ironsource",
            _ => "none",
        };
        // Types without a number here are sent as -1 rather than dropped.
        int adType = record.Adtype switch
        {
            LumoAdType.RewardedVideo => 1,
            LumoAdType.AppOpen => 2,
            LumoAdType.Interstitial => 3,
            LumoAdType.Native => 6,
            LumoAdType.Banner => 8,
            _ => -1,
        };
        // Revenue is multiplied by 1000, so 0.004 is sent as 4.
        Service.ReportImpression(new AdImpression(
            record.NetworkName, mediation, record.AdUnitId, adType, record.Revenue * 1000, record.CurrencyCode, IsRendered: true));
        LumoCoreLog.Log(TAG, "OnTrackSolarAdPaidEvent Sent");
    }
}
