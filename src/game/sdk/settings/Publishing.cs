namespace LastBell.Game;

public enum PublishingStores { None, GooglePlayStore, AppleAppstore, AmazonAppstore, HuaweiAppsGallery }

public enum Studios { None, Tavik, WenloeGames }

public enum Orientaitons { None, Portrait, Landscape }

/// <summary>A value's name appears in analytics paths. The last one has no provider.</summary>
public enum SupportedMediations { None, GoogleMobileAds, ApplovinMax, LevelPlay }
