namespace LastBell.Game;

/// <summary>One quest: so many events of a kind, for so many coins.</summary>
public sealed class QuestData : DataAsset
{
    public QuestType questType;
    public string questObjective = "";

    /// <summary>Carried with the quest; the progress that counts is saved per kind.</summary>
    public int questValueReached;
    public int questTotalValueToUnlock = 1;
    public int rewardAmount;

    /// <summary>Tells this quest from the others when a video's reward arrives.</summary>
    public int idForAd;
}

/// <summary>The quests of one day, or of one week.</summary>
public sealed record DailyQuestsData(int day, params QuestData[] questData);

/// <summary>A schedule: the daily or the weekly one.</summary>
public sealed class QuestDataHandler : DataAsset
{
    public DailyQuestsData[] dailyQuestsData = [];

    /// <summary>The quests of a period counted from 1. A damaged number gives the nearest period there is.</summary>
    public QuestData[] QuestsOf(int period) => dailyQuestsData[Math.Clamp(period, 1, dailyQuestsData.Length) - 1].questData;
}
