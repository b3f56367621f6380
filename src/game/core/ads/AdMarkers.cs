namespace LastBell.Game;

/// <summary>Marks the object that hosts the ad network; it has no behaviour.</summary>
public sealed class AdMobAdsManager : Component;

/// <summary>Marks the object that hosts the consent platform; it has no behaviour.</summary>
public sealed class UMPConsentManager : Component;
