namespace LastBell.Game;

// The power-up offer. However it closes, the guards that were held for it are let go.
public sealed partial class UiManager
{
    public void EnablePowerUpPanel(Image icon, PowerUps power)
    {
        Report("PowerUpPanel", "Shown");
        _power = power;
        CurrentPowerRef.texture = icon.texture;
        PowerUpPanel.Activate();
        Play(SoundNames.uiPopUp);
    }

    public void OnClickPowerUpYes()
    {
        Report("PowerUpPanel", "YesClicked");
        PowerUpPanel.Deactivate();
        GameEventsManager.NotifySubscribers(GameEvents.PowerUpTriggerExit);
        Play(SoundNames.ButtonClick);
    }

    public void OnClickPowerUpNo()
    {
        CloseOffer("NoClicked");
        Play(SoundNames.ButtonClick);
    }

    public void DisablePowerUpPanel() => CloseOffer("CloseClicked");

    void CloseOffer(string action)
    {
        Report("PowerUpPanel", action);
        PowerUpPanel.Deactivate();
        GameEventsManager.NotifySubscribers(GameEvents.PowerUpTriggerExit);
    }
}
