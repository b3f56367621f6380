/*
 * Shows one promoted game's icon inside a host rectangle and opens its store page when pressed.
 * SetCrossPromotionAd attaches the panel while keeping it hidden, and DisplayAd then reveals it,
 * so they must be called in that order.
 */
namespace LastBell.Game;

/// <summary>A promoted game's icon, which fills a rectangle of somebody else's screen.</summary>
public sealed class CrossPromotionPanelSmall : Component
{
    const float LingerSeconds = 2;

    /// <summary>Holds all that is visible.</summary>
    public SceneObject parentContainer = null!;

    public Image iconImg = null!;

    CrossPromotionAdGeneric? cpAd;
    Action? adClickedCallback;

    public bool SetCrossPromotionAd(CrossPromotionAdGeneric? cpAd, SceneObject? rectTransformParent)
    {
        // Both refusals come before anything is changed, so a refused panel has not been attached
        // to the host.
        if (cpAd is null || !rectTransformParent.IsAlive())
            return false;
        if (cpAd.IconTexture is null)
        {
            LumoCoreLog.LogWarning(nameof(CrossPromotionPanelSmall), "SetCrossPromotionAd Exception : there is no icon");
            return false;
        }

        (this.cpAd, iconImg.texture) = (cpAd, cpAd.IconTexture);
        parentContainer.Deactivate();
        Transform.SetParent(rectTransformParent.Transform, keepWorldPose: false);

        // First, because the icon that it replaces may keep its cell for a while.
        Transform.SiblingIndex = 0;
        rectTransformParent.Activate();
        // An earlier icon's grid is used again if there is one. The single cell takes the host's
        // size as it is now, which makes the icon fill it.
        var grid = rectTransformParent.FindOrAdd<GridLayout>();
        (grid.columns, grid.cell, grid.align) = (1, rectTransformParent.Rect.Bounds.Size, Vector2.UnitY);
        return true;
    }

    public void DisplayAd(Action? clickedCallback)
    {
        iconImg.Owner.Activate();
        adClickedCallback = clickedCallback;
        parentContainer.Activate();
    }

    public void OnClickDownloadNow_Btn()
    {
        parentContainer.Deactivate();
        adClickedCallback?.Invoke();
        // Comes after the callback, so the click is already recorded when the store page opens.
        cpAd?.OpenStorePage();
    }

    public void HideAd(bool destroyImmediate)
    {
        // Hides the icon at once in both cases, even when the object itself stays for
        // LingerSeconds.
        parentContainer.Deactivate();
        if (destroyImmediate)
            Owner.Destroy();
        else
            Owner.DestroyAfter(LingerSeconds);
    }
}
