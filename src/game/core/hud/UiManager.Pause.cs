/*
 * Stops game time while the pause panel is open, and serves its buttons. Opening and closing
 * change Clock.Scale, the panel and GameManager.CurGameState together, so the three must be kept
 * in step. Home and restart pass a callback to an interstitial, and the scene changes only in that
 * callback.
 */
namespace LastBell.Game;

// The pause panel.
public sealed partial class UiManager
{
    public void EnablePausePanel()
    {
        ReportPanel("GamePlayPanel", "PauseClicked");
        Clock.Scale = 0;
        Play(SoundNames.uiPopUp);
        PausePanel.Activate();
        GameManager.CurGameState = GameState.GamePlayPopup;
    }

    public void disablePausePanel()
    {
        Play(SoundNames.ButtonClick);
        ReportPanel("PausePanel", "CloseClicked");
        Clock.Scale = 1;
        PausePanel.Deactivate();
        GameManager.CurGameState = GameState.GamePlay;
    }

    public void OnClickHomeBtn()
    {
        ReportPanel("PausePanel", "HomeClicked");
        // The pause left the scale at 0, and time has to run again before the player leaves for
        // the menu.
        Clock.Scale = 1;
        Ads.ShowInterstitial(ClickHomeCallBack, "Home");
    }

    public void ClickHomeCallBack() => GameManager.Instance.LoadMainMenuScene();

    public void OnClickRestartBtn()
    {
        ReportPanel("GamePlayPanel", "RestartClicked");
        Ads.ShowInterstitial(RestartCallBack, "Restart");
    }

    public void RestartCallBack()
    {
        Play(SoundNames.Restart);
        Reload();
    }

    public void ToggleSound()
    {
        Play(SoundNames.ButtonClick);
        // The new status is set before UpdateSoundButtons, which reads it back from UserPrefs.
        SoundManager.Instance.SetSoundStatus(!UserPrefs.Instance.IsSound);
        UpdateSoundButtons();
    }

    public void ToggleMusic()
    {
        Play(SoundNames.ButtonClick);
        SoundManager.Instance.SetMusicStatus(!UserPrefs.Instance.IsMusic);
        UpdateMusicButtons();
    }

    public void UpdateSoundButtons() => ShowSwitch(SoundOn, SoundOff, UserPrefs.Instance.IsSound);
    public void UpdateMusicButtons() => ShowSwitch(MusicOn, MusicOff, UserPrefs.Instance.IsMusic);

    /// <summary>
    /// Just one of the pair is active, so the button on view tells the present setting.
    /// </summary>
    static void ShowSwitch(Button on, Button off, bool isOn)
    {
        on.Owner.SetActive(isOn);
        off.Owner.SetActive(!isOn);
    }
}
