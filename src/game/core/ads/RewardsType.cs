namespace LastBell.Game;

/// <summary>What a rewarded video is watched for. A value's name is also its placement.</summary>
public enum RewardsType
{
    None, AvoidDetention, SkipRollCall, EnergyFill, RewardCoins2x, SkipLevelTask, SkipDetention, PowerUpReward, Revive,
    Customization, Weapon, Quests, DailyRewards2x, TileJumpRevive, RedTileGreenTileJumpRevive, RedLightGreenLightRevive,
}
