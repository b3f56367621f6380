namespace LastBell.Game;

/// <summary>Lowers a piece of interface from the top right corner for as long as the banner ad is there.</summary>
public sealed class StepsUnderBanner : Component
{
    /// <summary>Canvas units.</summary>
    public float drop = 100;

    bool isLowered;

    protected override void OnEnable()
    {
        Listen(LumoCoreWrapper.onBannerShow, Place);
        Listen(LumoCoreWrapper.onBannerHidden, Place);
        Place();
    }

    void Place()
    {
        if (isLowered == (MediationHandler.Existing is { isBannerShowing: true }))
            return;
        isLowered = !isLowered;
        Owner.Rect.anchoredPosition.Y += isLowered ? -drop : drop;
    }
}
