/*
 * Chooses a promoted game for a full-screen request and shows it in a panel made from a template.
 * ShowCrossPromotionAd first checks whether it may show anything, then tries the slots in turn:
 * GameToShowLarge picks a game and ShowLargeCP puts it on a panel, until one succeeds. The display
 * callback is answered within the call, while the closed and clicked callbacks are passed on to
 * the panel and matter only once it is displayed.
 */
namespace LastBell.Game;

// The full-screen panel, which stands in for an interstitial.
public sealed partial class LumoCrosspromotionsManager
{
    public const string LargeTemplatePrefix = "CP_AD_Large_";

    const int MostRequestsInARun = 8, overallLargeFrequency = 3;
    const float UnusedPanelSeconds = 0.15f;

    /// <summary>
    /// Number of the next request, counted whether or not a panel results; requests refused by the
    /// checks at the top do not advance it.
    /// </summary>
    int currentAdCounter = 1;

    /// <param name="displayCallback">Told exactly once whether a panel is displayed.</param>
    public void ShowCrossPromotionAd(Action<bool>? displayCallback, Action? closedCallback, Action? clickedCallback)
    {
        Say("ShowCrossPromotionAd");
        string? refusal =
            !Settings.useCrossPromotion ? "CrossPromotion module is not active." :
            cpRemoteValue == noShowRemoteValue ? "RemoteCP value set for NoShow, wont Show CP" :
            currentAdCounter > MostRequestsInARun ? "MaxCPAds limit reached, wont Show CP" : null;
        if (refusal is not null)
        {
            Say(refusal);
            displayCallback?.Invoke(false);
            return;
        }

        // Requests 1 and 2 start at Category, 3 at Overall, and so on up to the eighth. The
        // counter moves before the initialization check, so a request that comes too early uses up
        // a turn as well.
        var first = currentAdCounter++ % overallLargeFrequency == 0 ? CPSlot.Overall : CPSlot.Category;
        if (!isCPInitialized)
        {
            Say("CrossPromotion API not initialized yet...");
            // Schedules another attempt at initialization; this request itself is not retried.
            Invoker.Invoke(this, InitInternal, GetInitRetryDelay());
            displayCallback?.Invoke(false);
            CPEventsHandler.Log(first, CPAction.Error);
            return;
        }

        // Relies on the order in which CPSlot is declared: a start at Overall skips Category, and
        // Default lies beyond the end.
        for (var slot = first; slot <= CPSlot.Backfill; slot++)
        {
            CPEventsHandler.Log(slot, CPAction.Show);
            if (GameToShowLarge(slot) is { } game && ShowLargeCP(slot, game, closedCallback, clickedCallback))
            {
                displayCallback?.Invoke(true);
                return;
            }
            // Also reached when there was a game but its panel could not be made or refused it.
            CPEventsHandler.Log(slot, CPAction.NoInventory);
        }
        displayCallback?.Invoke(false);
    }

    CrossPromotionAd? GameToShowLarge(CPSlot slot)
    {
        var game = GameIn(slot, isSmall: false);
        bool isClicked = game?.GetClickedStatus() ?? false;
        if (game is not null && !isClicked && game.CanDisplay())
            return game;
        // An empty Category or Overall slot is passed over without a message, so below this a
        // missing game can only mean Backfill.
        if (game is null && slot != CPSlot.Backfill)
            return null;

        Say((slot, isClicked) switch
        {
            _ when game is null => "Backfill Ad not found, wont show",
            (CPSlot.Category, true) => "Level Ad already clicked, will show Overall instead...",
            (CPSlot.Category, false) => "Level Ad already max show reached, will show Overall instead...",
            (CPSlot.Overall, true) => "Overall Ad already clicked, will show BackfillCP instead...",
            (CPSlot.Overall, false) => "Overall Ad already max show reached, will show backfill instead...",
            _ => "Backfill Ad already clicked or max show reached, wont show",
        });
        return null;
    }

    static bool ShowLargeCP(CPSlot slot, CrossPromotionAd game, Action? closed, Action? clicked)
    {
        string path = LargeTemplatePrefix + CommonUtils.GetPublishingStoreTitle(Settings.currentOrientation);
        if (Assets.Find<Template>(path)?.Instantiate().Get<CrossPromotionPanel>() is not { } panel)
            return false;
        // Kept inactive until it has accepted the game, so a panel that refuses is not activated
        // before it is destroyed.
        panel.Owner.Deactivate();
        if (!panel.SetCrossPromotionAd(game))
        {
            panel.After(UnusedPanelSeconds, panel.Owner.Destroy);
            return false;
        }
        panel.Owner.Activate();

        CPEventsHandler.Log(slot, CPAction.Displayed);
        // Counts towards the game's display limit, which CanDisplay checks on the next request.
        game.SetShowStatus();
        panel.DisplayAd(
            closedCallback: () =>
            {
                CPEventsHandler.Log(slot, CPAction.Close);
                closed?.Invoke();
            },
            clickedCallback: () =>
            {
                // Stored before the caller hears of the click, so GameToShowLarge already passes
                // over this game if the caller asks for another.
                game.SetClickedStatus(true);
                CPEventsHandler.Log(slot, CPAction.Click);
                clicked?.Invoke();
            });
        return true;
    }
}
