namespace LastBell.Game;

/// <summary>Moves the daily quests on 24 hours after the stored start of their period.</summary>
public sealed class DailyTimer : QuestTimer
{
    public const string LAST_REWARD_TIME_KEY = "LastDailyQuestTime";

    public required Label timerText;
    public TimeSpan totalTime = TimeSpan.FromHours(24);

    /// <summary>A start time that is missing or does not read back begins the period anew.</summary>
    public void InitTimer()
    {
        if (Store.GetTime(LAST_REWARD_TIME_KEY) is not { } start)
        {
            Store.SetTime(LAST_REWARD_TIME_KEY, start = Clock.Date);
            Store.Save();
        }
        CountDown(totalTime - (Clock.Date - start));
    }

    public void CompleteDayCycle()
    {
        timerText.text = "0h 0m remaining";
        if (QuestPrefsManager.DayReachedDailyQuest >= QuestsManager.Instance.totalDays)
            QuestPrefsManager.DeleteDailyData();
        else
            QuestPrefsManager.DayReachedDailyQuest = Math.Max(1, QuestPrefsManager.DayReachedDailyQuest) + 1;
        Store.SetTime(LAST_REWARD_TIME_KEY, Clock.Date);
        QuestsManager.Instance.OnDailyQuestDayEnd();
    }

    /// <summary>Ends the day at the next tick.</summary>
    public void IncreaseDay() => remainingTime = TimeSpan.Zero;

    protected override void OnStart()
    {
        Listen(QuestsManager.Instance.onDailyQuestDayEnd, InitTimer);
        InitTimer();
    }

    protected override Label Display => timerText;
    protected override string Describe(TimeSpan remaining) => $"{remaining.Hours}h {remaining.Minutes}m {remaining.Seconds}s";
    protected override void EndPeriod() => CompleteDayCycle();
}
