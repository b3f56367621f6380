/*
 * Stops the game clock and covers the screen with a promoted game until the player leaves it.
 * SetCrossPromotionAd must have returned true before DisplayAd, which starts the timed routine
 * Display. Pressing download, the cross or Escape ends in OnClickClose_Btn, which restarts the
 * clock, destroys the panel and tells the caller.
 */
namespace LastBell.Game;

/// <summary>A promoted game over the whole screen: a countdown, then its download button, and at last a way out.</summary>
public sealed class CrossPromotionPanel : Component
{
    const float CountdownSeconds = 5, OfferSeconds = 3, LingerSeconds = 0.15f;

    public bool isLandscape;
    public Image iconImg = null!, promoImg = null!;
    public Label gameTitleLbl = null!, descriptionLbl = null!;
    public SceneObject bottomPanel = null!, crossBtn = null!;
    public CPAdTimer adTimer = null!;

    CrossPromotionAdGeneric? cpAd;
    Action? adClosedCallback, adClickedCallback;
    Routine? timerRoutine;
    /// <summary>
    /// canCloseAd lets Escape through, hasStoppedTime records that this panel holds the clock at 0,
    /// and isClosed makes closing happen once.
    /// </summary>
    bool canCloseAd, hasStoppedTime, isClosed;

    /// <summary>False unless there is a game and it has both of its pictures.</summary>
    public bool SetCrossPromotionAd(CrossPromotionAdGeneric? cpAd)
    {
        canCloseAd = false;
        if (cpAd is not { IconTexture: { } icon, Promo1Texture: { } promo })
        {
            LumoCoreLog.LogWarning(nameof(CrossPromotionPanel), "SetCrossPromotionAd Exception : there are no pictures");
            return false;
        }
        this.cpAd = cpAd;
        (gameTitleLbl.text, descriptionLbl.text) = (cpAd.Title, cpAd.Description);
        (iconImg.texture, promoImg.texture) = (icon, promo);
        // Only ever turns the setting on: a 1080 by 1920 picture on a landscape panel keeps its
        // shape, while other cases leave the flag as it was.
        promoImg.keepsAspect |= isLandscape && promo.Height > promo.Width;
        return true;
    }

    public void DisplayAd(Action? closedCallback, Action? clickedCallback)
    {
        (adClosedCallback, adClickedCallback) = (closedCallback, clickedCallback);
        bottomPanel.Deactivate();
        crossBtn.Deactivate();

        // Whoever asked is waiting for it to close, and would wait for ever if a scene load took it away.
        Owner.KeepAcrossScenes();
        timerRoutine = Run(Display());
    }

    public void OnClickClose_Btn()
    {
        // The panel lingers briefly after closing, so a second press must not call back again.
        if (isClosed)
            return;
        (isClosed, canCloseAd) = (true, false);
        timerRoutine?.Stop();
        RestartTime();
        After(LingerSeconds, Owner.Destroy);
        adClosedCallback?.Invoke();
    }

    public void OnClickDownloadNow_Btn()
    {
        if (isClosed)
            return;
        // Must come before closing sets isClosed and begins the panel's removal. The caller hears
        // of the click before the store page opens, and of the closing last.
        StopTimerRoutine();
        adClickedCallback?.Invoke();
        cpAd?.OpenStorePage();
        OnClickClose_Btn();
    }

    /// <summary>
    /// Skips what is left of the countdown and goes straight to the state in which the panel can be
    /// closed.
    /// </summary>
    public void StopTimerRoutine()
    {
        if (!Owner.IsActive)
            return;
        timerRoutine?.Stop();
        Offer();
        AllowClosing();
    }

    protected override void OnFrame()
    {
        if (!canCloseAd || !Input.Pressed(Key.Escape))
            return;
        // Keeps the same key press from also acting on something behind the panel.
        Input.Consume(Key.Escape);
        OnClickClose_Btn();
    }

    /// <summary>
    /// Covers a panel that is switched off without being closed, which would otherwise leave the
    /// game clock at 0.
    /// </summary>
    protected override void OnDisable() => RestartTime();

    /// <summary>
    /// The button appears after 5 seconds and the cross after 5 + 3 = 8, when the game clock also
    /// runs again. The waits are in real seconds because the routine itself sets the clock's scale
    /// to 0.
    /// </summary>
    IEnumerable<Wait> Display()
    {
        (Clock.Scale, hasStoppedTime) = (0, true);
        promoImg.Owner.Activate();
        adTimer.Owner.Activate();
        adTimer.Init(CountdownSeconds);
        yield return Wait.RealSeconds(CountdownSeconds);
        Offer();
        yield return Wait.RealSeconds(OfferSeconds);
        RestartTime();
        AllowClosing();
    }

    void Offer()
    {
        adTimer.Owner.Deactivate();
        bottomPanel.Activate();
    }

    void AllowClosing()
    {
        crossBtn.Activate();
        canCloseAd = true;
    }

    void RestartTime()
    {
        // Acts only if this panel stopped the clock, so a scale set elsewhere is not overwritten
        // by a second call.
        if (hasStoppedTime)
            (Clock.Scale, hasStoppedTime) = (1, false);
    }
}
