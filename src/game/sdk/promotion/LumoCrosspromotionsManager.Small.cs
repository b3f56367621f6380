/*
 * Fills a host rectangle with a promoted game's icon, or with the backfill game's when the wanted
 * slot has none to offer. The slot methods meet in ShowSmall, which checks that icons are allowed,
 * clears the host, creates a panel from the template and picks a game. Display then binds the two,
 * and its result goes to the caller's shown callback. Panels on show are gathered in
 * activeSmallAds, through which HideCP_Small reaches them.
 */
namespace LastBell.Game;

// The icons that menus and panels make room for.
public sealed partial class LumoCrosspromotionsManager
{
    public const string SmallTemplate = "CP_AD_Small";

    /// <summary>
    /// Display adds to it and InitInternal empties it. A panel stays listed after it has been
    /// hidden or destroyed, so each entry goes through OrNone before use.
    /// </summary>
    readonly List<CrossPromotionPanelSmall> activeSmallAds = [];

    public void ShowOverallCP_Small(SceneObject? rectTransformParent, Action<bool>? smallShownCallback, Action? smallClickedCallback) =>
        ShowSmall(CPSlot.Overall, rectTransformParent, smallShownCallback, smallClickedCallback);

    public void ShowLevelCP_Small(SceneObject? rectTransformParent, Action<bool>? smallShownCallback, Action? smallClickedCallback) =>
        ShowSmall(CPSlot.Category, rectTransformParent, smallShownCallback, smallClickedCallback);

    public void ShowBackfillCP_Small(
        CrossPromotionPanelSmall? cpPlaceholder, SceneObject? rectTransformParent, Action<bool>? smallShownCallback,
        Action? smallClickedCallback)
    {
        if (RefusesSmall(smallShownCallback))
            return;
        CPEventsHandler.Log(CPSlot.Backfill, CPAction.SmallShow);
        if (cpPlaceholder is null)
            return;
        // May be null: Display then destroys the placeholder and answers false, which the caller
        // is told.
        var game = GameToShowSmall(CPSlot.Backfill);
        bool isShown = Display(cpPlaceholder, CPSlot.Backfill, game, rectTransformParent, smallClickedCallback);
        smallShownCallback?.Invoke(isShown);
    }

    public void HideCP_Small()
    {
        foreach (var panel in activeSmallAds)
            panel.OrNone()?.HideAd(destroyImmediate: false);
    }

    public static void CleanUpSmallAdParent(SceneObject? rectTransformParent)
    {
        // A null parent gives an empty list, so there is nothing to do.
        foreach (var child in rectTransformParent?.Transform.Children ?? [])
            child.Owner.Find<CrossPromotionPanelSmall>()?.HideAd(destroyImmediate: true);
    }

    void ShowSmall(CPSlot slot, SceneObject? host, Action<bool>? shown, Action? clicked)
    {
        if (RefusesSmall(shown))
            return;
        // Old icons go before the new panel is made, so that it is not destroyed along with them.
        CleanUpSmallAdParent(host);
        CPEventsHandler.Log(slot, CPAction.SmallShow);
        if (Assets.Find<Template>(SmallTemplate)?.Instantiate().Get<CrossPromotionPanelSmall>() is not { } panel)
            return;
        if (GameToShowSmall(slot) is not { } game)
        {
            // Hands over the panel just made, so that backfill fills it instead of creating a
            // second. Such a request logs SmallShow twice, once for its own slot and once for
            // Backfill.
            ShowBackfillCP_Small(panel, host, shown, clicked);
            return;
        }
        bool isShown = Display(panel, slot, game, host, clicked);
        shown?.Invoke(isShown);
    }

    bool RefusesSmall(Action<bool>? shown)
    {
        // The first case that holds gives the reason. With a campaign loaded, a remote value of 0
        // gets as far as the last test, 0 < 1, and is refused; 1 passes.
        string? refusal =
            !isCPInitialized ? "CP API not initialized, wont show" :
            !Settings.useCrossPromotion ? "CrossPromotion module is not active." :
            cpRemoteValue == noShowRemoteValue ? "CP index set to noShowRemoteValue, wont show" :
            cpRemoteValue < allCPsRemoteValue ? "CP index set to only backfill, wont show" : null;
        if (refusal is null)
            return false;
        Say(refusal);
        shown?.Invoke(false);
        return true;
    }

    CrossPromotionAd? GameToShowSmall(CPSlot slot)
    {
        var game = GameIn(slot, isSmall: true);
        // A game that was already clicked counts as missing, so the slot falls through to
        // backfill.
        if (game is not null && !game.GetClickedStatus())
            return game;

        string why = game is null ? "not found" : "already clicked";
        Say(slot switch
        {
            CPSlot.Category => $"Level CP {why}, will show Backfill instead...",
            CPSlot.Overall => $"Overall CP {why}, will show backfill instead...",
            _ => $"Backfill CP {why}, wont show",
        });
        return null;
    }

    bool Display(CrossPromotionPanelSmall panel, CPSlot slot, CrossPromotionAd? game, SceneObject? host, Action? clicked)
    {
        // A missing game is tested first, so the panel is only set up with a real one. On either
        // failure the unused panel is destroyed here, and callers need not clean up.
        if (game is null || !panel.SetCrossPromotionAd(game, host))
        {
            panel.HideAd(destroyImmediate: true);
            return false;
        }

        panel.Owner.Activate();
        activeSmallAds.Add(panel);
        // Runs when the icon is pressed, before the store page opens. Setting the clicked status
        // makes GameToShowSmall pass over this game from then on.
        panel.DisplayAd(() =>
        {
            game.SetClickedStatus(true);
            panel.Owner.Deactivate();
            CPEventsHandler.Log(slot, CPAction.SmallClick);
            clicked?.Invoke();
        });
        return true;
    }
}
