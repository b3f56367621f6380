/*
 * Sets the menu up in OnStart from the saved settings, then answers its buttons, most of them with
 * a sound and a design report. The sound and music switches go through SoundManager, after which
 * the Update methods read Prefs again to choose which button of a pair to show. Opening a panel
 * hides other parts of the menu, and closing it must bring them back. The level picker writes
 * straight to the saved level.
 */
namespace LastBell.Game;

/// <summary>The main menu: its music and banners, and the answers to its buttons.</summary>
public sealed class MainMenuManager : Component
{
    /// <summary>
    /// The highest level the picker reaches; the lowest is 1.
    /// </summary>
    const int LastTestLevel = 23;

    public SceneObject SettingPanel = null!, skinPanel = null!;

    /// <summary>Open and close the skins panel, through <see cref="ToggleSkins"/>.</summary>
    public Button skinPannelOpenBtn = null!, skinPannelCloseBtn = null!;

    /// <summary>Of each pair, the one that tells the present setting is shown.</summary>
    public Button SoundOn = null!, SoundOff = null!, MusicOn = null!, MusicOff = null!;
    public Button RevokeConsent = null!;
    public Button? minigameBtn;

    /// <summary>Where the cross-promotion spot goes.</summary>
    public SceneObject? crossPromotionImg;

    /// <summary>Shows the level picker.</summary>
    public bool isTesting;
    public Button plusLevel = null!, minusLevel = null!;
    public Label levelNo = null!;

    static UserPrefs Prefs => UserPrefs.Instance;
    static SoundManager Sound => SoundManager.Instance;

    public void PlayGame()
    {
        Report.Design("MainMenu:Play:Clicked");
        Sound.PlaySoundEffect(SoundNames.PlayButton);
        GameManager.Instance.loadGamePlayScene();
    }

    public void Setting()
    {
        Sound.PlaySoundEffect(SoundNames.uiPopUp);
        Report.Design("MainMenu:Settings:Open");
        // Decided afresh at each opening, so it overrides what OnStart chose for this button.
        RevokeConsent.Owner.SetActive(LumoCoreSDK.HasObtainedConsentByUMP());
        SettingPanel.Activate();
        SharedMenuManager.Instance.DisableEnergyBar();
    }

    public void CloseSetting()
    {
        Report.Design("MainMenu:Settings:Close");
        Click();
        SettingPanel.Deactivate();
        SharedMenuManager.Instance.EnableEnergyBar();
    }

    public void ToggleSound()
    {
        Sound.SetSoundStatus(!Prefs.IsSound);
        // Must follow SetSoundStatus, because the buttons are chosen from the saved setting.
        UpdateSoundButtons();
        Click();
    }

    public void ToggleMusic()
    {
        Click();
        Sound.SetMusicStatus(!Prefs.IsMusic);
        UpdateMusicButtons();
        // Requested whichever way the switch went, while OnStart asks for the music only if it is
        // on.
        PlayMenuMusic();
    }

    public void UpdateSoundButtons() => ShowSwitch(SoundOn, SoundOff, Prefs.IsSound);
    public void UpdateMusicButtons() => ShowSwitch(MusicOn, MusicOff, Prefs.IsMusic);

    public void Consent()
    {
        Click();
        // The button goes when the SDK calls back, not at the click.
        LumoCoreSDK.UpdateGDPRConsent(ConsentCallback);
        Report.Design("MainMenu:Settings:Consent");
    }

    public void ConsentCallback() => RevokeConsent.Owner.Deactivate();

    public void PrivacyPolicy()
    {
        Click();
        Machine.Open(GameKeys.PrivacyPolicyLink);
        Report.Design("MainMenu:Settings:PrivacyPolicy");
    }

    public void ToggleSkins(bool toggle)
    {
        skinPanel.SetActive(toggle);
        Click();
        // The quest and mini-game buttons take the opposite state of the panel: hidden while it is
        // open, back when it closes.
        QuestsManager.Existing?.QuestButtonState(!toggle);
        minigameBtn?.Owner.SetActive(!toggle);
        Report.Design(toggle ? "MainMenu:SkinClicked" : "MainMenu:Skins:Closed");
    }

    public void PlusLevel()
    {
        // The increment changes the saved level itself, and the label shows the result: 22 becomes
        // 23, and at 23 nothing happens.
        if (Prefs.levelPrefs.CurrentLevel < LastTestLevel)
            levelNo.text = $"{++Prefs.levelPrefs.CurrentLevel}";
    }

    public void Minus()
    {
        if (Prefs.levelPrefs.CurrentLevel > 1)
            levelNo.text = $"{--Prefs.levelPrefs.CurrentLevel}";
    }

    protected override void OnStart()
    {
        if (isTesting)
        {
            new[] { levelNo.Owner, minusLevel.Owner, plusLevel.Owner }.SetActive(true);
            levelNo.text = $"{Prefs.levelPrefs.CurrentLevel}";
        }
        // Hides the consent button when the stored value is 1 or GDPRConsent is false; Setting
        // decides again when the panel opens.
        if (UserPrefs.GDPRConsentValue == 1 || !UserPrefs.GDPRConsent)
            RevokeConsent.Owner.Deactivate();

        Sound.backgroundMusic.Enabled = Sound.loopingSounds.Enabled = true;
        UpdateSoundButtons();
        UpdateMusicButtons();
        SharedMenuManager.Instance.EnableEnergyBar();
        SharedMenuManager.Instance.ApplyEnergyMainMenuAnchors();
        Report.Design("MainMenu:Start");
        // The conditions are tested when the delay ends, so a daily reward opened in the meantime
        // still holds the banner back.
        After(1.5f, ShowBannerUnlessBusy);
        EconomyManager.Instance.EnableCoinBanner();
        if (Prefs.IsMusic)
            After(0.5f, PlayMenuMusic);
        MediationHandler.Instance.ShowMainMenuCrossPromo(crossPromotionImg);
    }

    static void Click() => Sound.PlaySoundEffect(SoundNames.ButtonClick);
    static void PlayMenuMusic() => Sound.PlayBGMusic(SoundNames.MenuBG);

    static void ShowSwitch(Button on, Button off, bool isOn)
    {
        on.Owner.SetActive(isOn);
        off.Owner.SetActive(!isOn);
    }

    static void ShowBannerUnlessBusy()
    {
        // The pattern also holds when there is no DailyRewards at all, so only an open one blocks
        // the banner. A first launch shows none either.
        if (DailyRewards.GetInstance() is not { IsOpen: true } && !Prefs.isFirstLaunch)
            MediationHandler.Instance.UnHideBanner(1.5f);
    }
}
