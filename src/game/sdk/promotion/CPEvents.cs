/*
 * Turns what happens in a promotion slot into design events for LumoAnalyticsManager. A caller
 * gives either a CPEvents value, whose name is taken apart into slot and action, or the two
 * directly. The enum members' names end up in the reported text, so renaming one changes the
 * event.
 */
namespace LastBell.Game;

/// <summary>The steps of the set-up, which are not reported, then what can happen in each slot.</summary>
public enum CPEvents
{
    Initialize, FetchCampaignsFromServer, FetchCampaignsFromFile, FetchCampaignsError,
    CampaignsFileReady, LoadCampaignData, CampaignDataReady, CampaignDataError,

    CPCategoryShow, CPCategorySmallShow, CPCategoryNoInventory, CPCategoryDisplayed,
    CPCategoryClick, CPCategorySmallClick, CPCategoryClose, CPCategoryError,

    CPOverallShow, CPOverallSmallShow, CPOverallNoInventory, CPOverallDisplayed,
    CPOverallClick, CPOverallSmallClick, CPOverallClose, CPOverallError,

    CPBackfillShow, CPBackfillSmallShow, CPBackfillNoInventory, CPBackfillDisplayed,
    CPBackfillClick, CPBackfillSmallClick, CPBackfillClose, CPBackfillError,

    CPDefaultShow, CPDefaultSmallShow, CPDefaultDisplayed, CPDefaultClick, CPDefaultSmallClick, CPDefaultClose, CPDefaultError,
}

/// <summary>The places in a campaign that a game can be promoted in.</summary>
public enum CPSlot { Category, Overall, Backfill, Default }

public enum CPAction { Show, SmallShow, NoInventory, Displayed, Click, SmallClick, Close, Error }

public static class CPEventsHandler
{
    public static void Log(CPEvents eventArgs)
    {
        foreach (var slot in Enum.GetValues<CPSlot>())
        {
            // CPCategorySmallShow splits at CPCategory into an empty text and SmallShow, which
            // must name a CPAction or the parse throws. CampaignDataReady contains no slot's
            // prefix, stays whole and is not logged.
            if ($"{eventArgs}".Split($"CP{slot}") is ["", var action])
                Log(slot, Enum.Parse<CPAction>(action));
        }
    }

    public static void Log(CPSlot slot, CPAction action) => LogEvent($"LumoCore:CrossPromotion:{slot}:{action}");

    public static void LogEvent(string eventType) => LumoAnalyticsManager.LogDesignEvent(eventType);
}
