namespace LastBell.Game;

// Values that last for one run and are never saved.
public sealed partial class UserPrefs
{
    static readonly PerGame<RunValues> run = new(() => new());

    /// <summary>The weapon that a daily reward gives at every level start, or -1.</summary>
    public static ref int isweaponedClaimed => ref run.Value.WeaponClaimed;

    /// <summary>Seconds between timed interstitials.</summary>
    public static ref float aggiAdInterval => ref run.Value.AdInterval;

    public static ref bool isMiniGameNextClicked => ref run.Value.MiniGameNextClicked;
    public static ref bool doPlayHaptics => ref run.Value.PlaysHaptics;
    public static ref bool canSetNotifications => ref run.Value.CanSetNotifications;
    public static ref int currentGameCP => ref run.Value.CurrentGameCP;
    public static ref bool GDPRConsentStatus => ref run.Value.ConsentStatus;
    public static ref int GDPRConsentValue => ref run.Value.ConsentValue;

    /// <summary>Takes the consent platform's raw status: 1 and 3 mean consent, 0 and 2 none.</summary>
    public static void SetGDPRConsent(int value)
    {
        if (value is >= 0 and <= 3)
            GDPRConsentStatus = value is 1 or 3;
        GDPRConsentValue = value;
    }

    sealed class RunValues
    {
        public int WeaponClaimed = -1, CurrentGameCP, ConsentValue;
        public float AdInterval = 120;
        public bool PlaysHaptics = true, CanSetNotifications = true, MiniGameNextClicked, ConsentStatus;
    }
}
