/*
 * Offers one power-up and keeps it in _power until the player answers. Accepting grants it through
 * FloorPowerUp, while both ways of refusing go through CloseOffer.
 */
namespace LastBell.Game;

// The power-up offer. However it closes, the guards that were held for it are let go.
public sealed partial class UiManager
{
    public void EnablePowerUpPanel(Image icon, PowerUps power)
    {
        ReportPanel("PowerUpPanel", "Shown");
        _power = power;
        CurrentPowerRef.texture = icon.texture;
        PowerUpPanel.Activate();
        Play(SoundNames.uiPopUp);
    }

    public void OnClickPowerUpYes()
    {
        ReportPanel("PowerUpPanel", "YesClicked");
        PowerUpPanel.Deactivate();
        // Granted before PowerUpTriggerExit goes out, so that event's listeners run after the
        // grant.
        FloorPowerUp.Instance.GrantPowerUp(_power);
        GameEventsManager.NotifySubscribers(GameEvents.PowerUpTriggerExit);
        Play(SoundNames.ButtonClick);
    }

    public void OnClickPowerUpNo()
    {
        CloseOffer("NoClicked");
        Play(SoundNames.ButtonClick);
    }

    public void DisablePowerUpPanel() => CloseOffer("CloseClicked");

    /// <summary>
    /// The action only names the refusal in the report; what follows is the same for both.
    /// </summary>
    void CloseOffer(string action)
    {
        ReportPanel("PowerUpPanel", action);
        PowerUpPanel.Deactivate();
        GameEventsManager.NotifySubscribers(GameEvents.PowerUpTriggerExit);
    }
}
