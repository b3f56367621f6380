namespace LastBell.Game;

/// <summary>What a quest counts. A value's name is the prefix of its saved counters.</summary>
public enum QuestType
{
    WaterGun, Weapon, CompleteFiveLevel, CustomizationSkin, CollectEnergy, AnyPowerUp, CannonBall, GettingChased,
    CompleteoneLevelWithOutLosing, CompleteLevelWithoutAnyTrigger, ReviveOnce, EscapeThreeRooms, SpendFiveHundredCoins,
    AttendRollCall, UseWeaponAtWarden, UsePowerUptoComplete, UseTwoSkins, AttendThreeRollCall,
}
