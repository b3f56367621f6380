namespace LastBell.Game;

public enum DailyRewardUnit { Coins, Gems, Skins, Weapons }

/// <summary>One day's prize. The number is the coins, or the weapon's index; skins do not use it.</summary>
public sealed record Reward(DailyRewardUnit unit, int reward, Texture? sprite = null);
