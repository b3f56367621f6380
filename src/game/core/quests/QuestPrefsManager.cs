using System.Runtime.CompilerServices;

namespace LastBell.Game;

/// <summary>The saved quest counters. They are kept per quest kind, under the kind's name, not per list or day.</summary>
public static class QuestPrefsManager
{
    /// <summary>The day of the daily schedule, from 1.</summary>
    public static int DayReachedDailyQuest { get => Get(1); set => Set(value); }

    /// <summary>The week of the weekly schedule, from 1.</summary>
    public static int DayReachedWeeklyQuest { get => Get(1); set => Set(value); }

    public static int CoinsSpend { get => Get(); set => Set(value); }

    /// <summary>Deaths in the current level.</summary>
    public static int PlayerDeathQuest { get => Get(); set => Set(value); }

    /// <summary>Chases in the current attempt at a level.</summary>
    public static int isPlayerGettingChased { get => Get(); set => Set(value); }

    public static int LevelWithOutAlert { get => Get(); set => Set(value); }

    public static int GetQuestValueReached(QuestType kind) => Get(key: $"{kind}QuestValueReached");
    public static void SetQuestValueReached(QuestType kind, int value) => Set(value, $"{kind}QuestValueReached");
    public static int GetQuestCollected(QuestType kind) => Get(key: $"{kind}QuestCollected");
    public static void SetQuestCollected(QuestType kind, int value) => Set(value, $"{kind}QuestCollected");
    public static int GetQuestlockedState(QuestType kind) => Get(key: $"{kind}QuestLockedState");
    public static void SetQuestlockedState(QuestType kind, int value) => Set(value, $"{kind}QuestLockedState");

    /// <summary>Starts the daily schedule over.</summary>
    public static void DeleteDailyData()
    {
        Clear(QuestsManager.Instance.dailyQuestHandler);
        Log.Info("Daily data deleted");
        DayReachedDailyQuest = 1;
    }

    /// <summary>Starts the weekly schedule over.</summary>
    public static void DeleteWeeklyData()
    {
        Clear(QuestsManager.Instance.weeklyQuestHandler);
        Log.Info("weekly data deleted");
        DayReachedWeeklyQuest = 1;
    }

    static void Clear(QuestDataHandler schedule)
    {
        foreach (var quest in schedule.dailyQuestsData.SelectMany(period => period.questData))
        {
            SetQuestlockedState(quest.questType, 0);
            SetQuestValueReached(quest.questType, 0);
            SetQuestCollected(quest.questType, 0);
        }
    }

    // A property's name is its key in the store.
    static int Get(int fallback = 0, [CallerMemberName] string key = "") =>
        Storage.Preferences.GetInt(key, fallback);

    static void Set(int value, [CallerMemberName] string key = "") =>
        Storage.Preferences.SetInt(key, value);
}
