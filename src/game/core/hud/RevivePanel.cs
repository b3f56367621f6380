/*
 * Counts an offer down from OnEnable through OnFrame, and gives way to levelFailPanel when the
 * time runs out, when the player declines, or when a video is ready to play. A granted video comes
 * back through UiManager.UserReward, which sets isRevivied and reloads the gameplay scene.
 */
namespace LastBell.Game;

/// <summary>Offers a revive for a few seconds, then gives way to the fail panel.</summary>
public sealed class RevivePanel : Component
{
    const float OfferSeconds = 5;

    static readonly PerGame<bool> revived = new();

    public required Label counterText;
    public required Image counterFill;
    public required Button ReviveWithPowerUp, noBtn;
    public required SceneObject levelFailPanel;

    /// <summary>Seconds left.</summary>
    public float timer;

    /// <summary>
    /// No time shown at the start rounds to -1, so the first ShowTimer writes the label.
    /// </summary>
    int secondsShown = -1;

    /// <summary>Set when a revive is granted, for the level that then loads.</summary>
    public static ref bool isRevivied => ref revived.Value;

    public void OnClickReviveButton()
    {
        UiManager.ReportPanel("RevivePanel", "Shown");
        // With a video ready, the fail panel takes the offer's place before the video is asked
        // for; otherwise the offer stays open and keeps counting.
        if (MediationHandler.Instance.IsRewardedAdReady())
            OnCLickNoRevive();
        UiManager.ShowVideo(RewardsType.Revive);
    }

    public void OnCLickNoRevive()
    {
        Owner.Deactivate();
        levelFailPanel.Activate();
    }

    protected override void OnEnable()
    {
        timer = OfferSeconds;
        ReviveWithPowerUp.interactable = true;
        ShowTimer();
    }

    protected override void OnFrame()
    {
        if (timer > 0)
        {
            timer -= Clock.Delta;
            ShowTimer();
            return;
        }
        OnCLickNoRevive();
        UiManager.ReportPanel("FailPanel", "Shown");
    }

    void ShowTimer()
    {
        counterFill.fillAmount = timer / OfferSeconds;
        // A timer of 4.6 shows as 5 and 4.5 as 4; the label is rewritten only when the number
        // changes.
        int seconds = (int)MathF.Round(timer, MidpointRounding.ToEven);
        if (seconds != secondsShown)
            counterText.text = (secondsShown = seconds).ToString();
    }
}
