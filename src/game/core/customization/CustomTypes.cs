namespace LastBell.Game;

/// <summary>The slots in which the player is dressed.</summary>
public enum CustomTypes { Earring, Hat, Glasses, Band, HairPin, Gadgets, Accessories, Skins }

/// <summary>How a dress-up pad is paid for.</summary>
public enum CustomizationReward { Free, Video }
