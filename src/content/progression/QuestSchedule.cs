using static LastBell.Game.QuestType;

namespace LastBell.Content;

/// <summary>
/// The quests. Counters are kept per kind, so no kind is both daily and weekly, and a kind that stands on two days is the same
/// quest staying open.
/// </summary>
public static class QuestSchedule
{
    const int QuestsPerDay = 3;

    /// <summary>
    /// Each day brings new quests, which push the oldest off the list. The rarer a quest's chance, the earlier it comes, so
    /// that it stays for three days: only two levels hold a roll call, and only some offer a power-up.
    /// </summary>
    public static QuestDataHandler Daily()
    {
        QuestData[][] arrivals =
        [
            [
                Quest(EscapeThreeRooms, "Escape from 3 levels", 3, coins: 300),
                Quest(CollectEnergy, "Collect 4 energy bolts", 4, coins: 150),
                Quest(CompleteoneLevelWithOutLosing, "Win a level at the first try", 1, coins: 200),
            ],
            [
                Quest(CustomizationSkin, "Wear a skin", 1, coins: 150),
                Quest(ReviveOnce, "Skip a task after failing", 1, coins: 100),
            ],
            [Quest(WaterGun, "Soak a guard 3 times", 3, coins: 250)],
            [
                Quest(SpendFiveHundredCoins, "Spend 500 coins on energy", 1, coins: 300),
                Quest(CompleteLevelWithoutAnyTrigger, "Win 2 levels unchased", 2, coins: 250),
            ],
            [Quest(AttendRollCall, "Win a level with a roll call", 1, coins: 400)],
            [Quest(AnyPowerUp, "Take a power-up", 1, coins: 200)],
            [Quest(GettingChased, "Win a level after a chase", 1, coins: 250)],
        ];
        return Schedule(
            arrivals.Select((_, day) => arrivals.Take(day + 1).SelectMany(each => each).TakeLast(QuestsPerDay).Reverse()));
    }

    public static QuestDataHandler Weekly() => Schedule(
    [
        [
            Quest(CompleteFiveLevel, "Complete 5 levels", 5, coins: 1000),
            Quest(UseTwoSkins, "Win 2 skins by video", 2, coins: 600),
        ],
        [
            Quest(UseWeaponAtWarden, "Hit the Warden 3 times", 3, coins: 800),
            Quest(UsePowerUptoComplete, "Finish wearing a power-up", 1, coins: 800),
        ],
        [
            Quest(CannonBall, "Land 5 ball-gun hits", 5, coins: 900),
            Quest(AttendThreeRollCall, "Win 2 roll-call levels", 2, coins: 1500),
        ],
    ]);

    static QuestData Quest(QuestType kind, string objective, int target, int coins) => new()
    {
        questType = kind, questObjective = objective, questTotalValueToUnlock = target, rewardAmount = coins,
        idForAd = (int)kind + 1,
    };

    static QuestDataHandler Schedule(IEnumerable<IEnumerable<QuestData>> periods) =>
        new() { dailyQuestsData = [.. periods.Select((quests, index) => new DailyQuestsData(index + 1, [.. quests]))] };
}
