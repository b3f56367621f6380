namespace LastBell.Game;

/// <summary>Moves a panel aside, whenever it is shown, if the square banner will be shown with it.</summary>
public sealed class UiPositionOnSquareBanner : Component
{
    public required UiRect uiParent;
    public Vector2 noAdPosition, hasAdPosition;

    protected override void OnEnable() => uiParent.anchoredPosition =
        LumoCoreWrapper.canShwSquareBanner && MediationHandler.Instance.IsSquareBannerLoaded() ? hasAdPosition : noAdPosition;
}
