namespace LastBell.Game;

/// <summary>What the game asks of the services besides ads. With none running, there is no consent and no cross-promotion.</summary>
public static class LumoCoreSDK
{
    public static bool HasObtainedConsentByUMP() => false;
    public static void UpdateGDPRConsent(Action callback) => callback();
    public static void HideAllCrossPromotionAds() { }
}
