/*
 * Fetches the cross-promotion campaign and picks games from it by slot. InitCrossPromotions
 * follows remote configuration, and each update stores its value and, from 0 up, enters
 * InitInternal. From there control passes through callbacks: the downloader reports a file, the
 * parser turns it into a campaign, and storing that in campaignInfo is what makes the manager
 * initialized. The icon methods rely on the same cpRemoteValue and campaign.
 */
namespace LastBell.Game;

/// <summary>Promotes the publisher's other games, from a campaign that it fetches once remote configuration allows it.</summary>
public sealed partial class LumoCrosspromotionsManager : AbstractManager<LumoCrosspromotionsManager>
{
    const string TAG = "LumoCrosspromotionsManager";

    /// <summary>Remote values: the first allows nothing, 0 the full-screen panel, and the second or more the icons too.</summary>
    const int noShowRemoteValue = -1, allCPsRemoteValue = 1;

    const int RetryDelayPerRequest = 10;

    readonly CampaignDownloader cpFileDownlaoder = new();
    readonly CampaignParser cpFileParser = new();
    /// <summary>
    /// The remote value starts at -1, so nothing is allowed until configuration has been read.
    /// </summary>
    int cpRemoteValue = noShowRemoteValue, initRequestCount = 1;

    /// <summary>Stays set after a campaign that could not be used, so that it is not tried again in this run.</summary>
    bool isCPInitCallSent;

    /// <summary>
    /// Null until a campaign has been parsed. Once it is set, InitInternal starts no further fetch.
    /// </summary>
    public CPCampaignInfo? campaignInfo { get; private set; }
    public bool isCPInitialized => campaignInfo is not null;

    static LumoCoreSettings Settings => LumoCoreSDK.coreSettings;

    public void InitCrossPromotions()
    {
        if (isCPInitialized)
            Say("CP API already initialized...");
        else
            LumoAnalyticsManager.FollowRemoteConfigs(OnRemoteConfigsUpdatedCallback);
    }

    /// <summary>
    /// Grows with each fetch begun: 1 * 10 = 10 before the first, 2 * 10 = 20 once it has started.
    /// </summary>
    public int GetInitRetryDelay() => initRequestCount * RetryDelayPerRequest;

    static void Say(string line) => LumoCoreLog.Log(TAG, line);

    void OnRemoteConfigsUpdatedCallback()
    {
        string remote = LumoAnalyticsManager.GetRemoteConfigsValueAsString(
            LumoConstants.RemoteConfigConstants.rc_crosspromotion_game_key, $"{noShowRemoteValue}");
        // Text that is not a whole number leaves the earlier value in force.
        if (int.TryParse(remote, out int value))
            cpRemoteValue = value;
        Say($"RemoteConfigsValue: defaultCPRemoteValue: {cpRemoteValue}");
        // Overwrites the shared setting, whatever it held: -1 turns cross-promotion off, 0 and
        // above turn it on.
        Settings.useCrossPromotion = cpRemoteValue >= 0;
        if (Settings.useCrossPromotion)
            InitInternal();
    }

    void InitInternal()
    {
        // Remote configuration can call back more than once, so a loaded campaign or a request
        // under way must end the matter here.
        if (isCPInitialized)
        {
            Say("CP API already initialized...");
        }
        else if (cpRemoteValue == noShowRemoteValue)
        {
            Say("CP not allowed from RC..");
        }
        else if (isCPInitCallSent)
        {
            Say("CP API already initializing...");
        }
        else if (Settings.useCrossPromotion)
        {
            activeSmallAds.Clear();
            // Set before the fetch starts, because the failure callback clears it. Set afterwards,
            // it could undo that if the callback came at once.
            isCPInitCallSent = true;
            initRequestCount++;
            CPEventsHandler.Log(CPEvents.Initialize);
            string address = CrossPromotionServer.GetServerUrl(Settings.currentStudio, Settings.currentOrientation);
            cpFileDownlaoder.FetchCampaignsFromServer(address, CampaignFileReadyCallback, this);
        }
    }

    void CampaignFileReadyCallback(bool status, string fileName)
    {
        if (!status)
        {
            CPEventsHandler.Log(CPEvents.FetchCampaignsError);
            LumoCoreLog.LogWarning(TAG, "CampaignFileReadyCallback : Downloading and LoadDisk failed...");
            // Lets the next remote configuration update start another download.
            isCPInitCallSent = false;
            return;
        }
        CPEventsHandler.Log(CPEvents.CampaignsFileReady);
        CPEventsHandler.Log(CPEvents.LoadCampaignData);
        cpFileParser.GetCampaignsData(Settings.currentStore, fileName, CampaignDataReadyCallback, this);
    }

    void CampaignDataReadyCallback(bool status, CPCampaignInfo? campaign)
    {
        if (!status || campaign is null)
        {
            LumoCoreLog.LogWarning(TAG, "CampaignParserCallback : Downloading and LoadDisk failed...");
            CPEventsHandler.Log(CPEvents.CampaignDataError);
            return;
        }
        (campaignInfo, isCPInitCallSent) = (campaign, false);
        CPEventsHandler.Log(CPEvents.CampaignDataReady);
    }

    /// <summary>
    /// Null while there is no campaign. Slots other than Category and Overall get the backfill
    /// game, the one choice that depends on isSmall.
    /// </summary>
    CrossPromotionAd? GameIn(CPSlot slot, bool isSmall) => slot switch
    {
        CPSlot.Category => campaignInfo?.GetCategoryCP(),
        CPSlot.Overall => campaignInfo?.GetOverallCP(),
        _ => campaignInfo?.GetBackfillCP(isSmall),
    };
}
