namespace LastBell.Game;

/// <summary>The player's saved progress and settings. Every key and default here is part of the save format.</summary>
public sealed partial class UserPrefs
{
    static readonly PerGame<UserPrefs> instance = new(() => new());

    public readonly LevelPrefs levelPrefs = new();

    /// <summary>True for the whole first run after installation.</summary>
    public readonly bool isFirstLaunch = TakeFlag("isFirstLaunch");

    /// <summary>True until the first visit to the main menu has gone straight on to the game.</summary>
    public bool isFirstPlay = TakeFlag("IsFirstPlay");

    public bool canShowAppOpenAd = true, canShowBanner = true;
    public int tempSkinID;

    UserPrefs() { }

    public static UserPrefs Instance => instance.Value;

    public static bool GDPRConsent
    {
        get => Store.GetFlag("gdpr_consent", true);
        set => Store.SetFlag("gdpr_consent", GDPRConsentStatus = value);
    }

    public bool IsFirstLaunch => isFirstLaunch;
    public bool FirstLaunch => isFirstLaunch;
    public bool IsFirstPlay { get => isFirstPlay; set => isFirstPlay = value; }

    // Each of these is true once per installation: reading it uses it up.
    public bool TutorialShown => TakeFlag("tutShown");
    public bool IsFirstInventory => TakeFlag("IsFirstInventory");
    public bool IsOnboardingscene => TakeFlag("IsFirstOnboarding");
    public bool IsDrag => TakeFlag("IsFirstdrag");
    public bool Istutorialenter => TakeFlag("IsTutorial");

    /// <summary>The next load of the gameplay scene opens the detention room.</summary>
    public bool DetentionActive { get => Store.GetFlag("detention_active"); set => Store.SetFlag("detention_active", value); }

    /// <summary>The next level start offers a power-up.</summary>
    public bool CanShowPowerUpPannel
    {
        get => Store.GetFlag("CanShowPowerUpPannel");
        set => Store.SetFlag("CanShowPowerUpPannel", value);
    }

    /// <summary>The variation id of the skin in use.</summary>
    public int SelectedSkin { get => Store.GetInt("SelectedSkin"); set => Store.SetInt("SelectedSkin", value); }

    /// <summary>That skin's row in the skins list.</summary>
    public int SkinId { get => Store.GetInt("SkinId"); set => Store.SetInt("SkinId", value); }

    public int MiniGameTutorial { get => Store.GetInt("MiniGameTutorial"); set => Store.SetInt("MiniGameTutorial", value); }
    public int Energy { get => Store.GetInt("Energy", GameData.Data.defaultEnergy); set => Store.SetInt("Energy", value); }
    public float MusicVolume { get => Store.GetFloat("music_volume", 1); set => Store.SetFloat("music_volume", value); }
    public float SoundVolume { get => Store.GetFloat("sound_volume", 1); set => Store.SetFloat("sound_volume", value); }
    public bool IsMusic { get => Store.GetFlag("_isMusic", true); set => Store.SetFlag("_isMusic", value); }
    public bool IsSound { get => Store.GetFlag("_isSound", true); set => Store.SetFlag("_isSound", value); }

    // Copies of remote configuration.
    public bool CanShowAutoAd { get => Store.GetFlag("CanShowAutoAd"); set => Store.SetFlag("CanShowAutoAd", value); }
    public bool CanShowLowMem { get => Store.GetFlag("shwLowMem"); set => Store.SetFlag("shwLowMem", value); }
    public int lvlSequence { get => KnownOrder(Store.GetInt("LvlSeq")); set => Store.SetInt("LvlSeq", KnownOrder(value)); }

    static PreferenceStore Store => Storage.Preferences;

    public static float GetCurrency() => Math.Max(0, Store.GetInt("Cash", GameData.Data.defaultCash));
    public static void SaveCurrency(int amount) => Store.SetInt("Cash", amount);
    public static float GetGems() => Math.Max(0, Store.GetInt("Gems", GameData.Data.defaultGems));
    public static void SaveGems(int amount) => Store.SetInt("Gems", amount);

    public static void SetGameTime(string key) => Store.SetTime(key, Clock.Date);

    /// <summary>The time since the stored one, or with <paramref name="isInverse"/> until it; zero when there is none.</summary>
    public static TimeSpan GetGameTime(string key, bool setIfNull, bool isInverse)
    {
        if (Store.GetTime(key) is { } stored)
            return isInverse ? stored - Clock.Date : Clock.Date - stored;
        if (setIfNull)
            SetGameTime(key);
        return TimeSpan.Zero;
    }

    /// <summary>Ends all first-time hints at once.</summary>
    public void SetValuesFalse()
    {
        foreach (string key in (string[])["IsFirstInventory", "IsTutorial", "IsFirstdrag", "IsFirstOnboarding", "tutShown"])
            Store.SetFlag(key, false);
    }

    public int GetSkinStatus(string skinName) => Store.GetInt(skinName);
    public void SetSkinStatus(string skinName, int value) => Store.SetInt(skinName, value);

    public int GetCustomLastSelected(string variationType) => Store.GetInt($"{variationType}_LastSelected");
    public void SetCustomLastSelected(string variationType, int lastSelected) =>
        Store.SetInt($"{variationType}_LastSelected", lastSelected);

    public bool GetCustomBought(string variationType, string variationID) =>
        Store.GetFlag($"{variationType}{variationID}_Bought");
    public void SetCustomBought(string variationType, string variationID, bool value) =>
        Store.SetFlag($"{variationType}{variationID}_Bought", value);

    public int GetValue(string key, int fallback) => Store.GetInt(key, fallback);
    public bool GetValue(string key, bool fallback) => Store.GetFlag(key, fallback);
    public float GetValue(string key, float fallback) => Store.GetFloat(key, fallback);
    public string GetValue(string key, string fallback) => Store.GetString(key, fallback);
    public void SetValue(string key, int value) => Store.SetInt(key, value);
    public void SetValue(string key, bool value) => Store.SetFlag(key, value);
    public void SetValue(string key, float value) => Store.SetFloat(key, value);
    public void SetValue(string key, string value) => Store.SetString(key, value);
    public void SavePrefs() => Store.Save();

    static int KnownOrder(int order) => order is >= 0 and <= 2 ? order : 0;

    static bool TakeFlag(string key)
    {
        bool isSet = Store.GetFlag(key, true);
        if (isSet)
            Store.SetFlag(key, false);
        return isSet;
    }
}
