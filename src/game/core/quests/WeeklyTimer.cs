/*
 * Keeps the end of the week in the store and counts down to it, so time away is taken off at the
 * next start. When the countdown runs out, EndPeriod calls OnWeekEnded, which moves the schedule
 * on, rebuilds the rows and starts the next countdown through InitWeeklyTimer.
 */
namespace LastBell.Game;

/// <summary>Moves the weekly quests on at the stored end of their period.</summary>
public sealed class WeeklyTimer : QuestTimer
{
    public const string WEEKLY_END_TIME_KEY = "WeeklyTimerEnd";

    public required Label weeklyTimerText;
    public TimeSpan totalWeeklyTime = TimeSpan.FromDays(7);

    public void InitWeeklyTimer()
    {
        if (Store.GetTime(WEEKLY_END_TIME_KEY) is { } end)
        {
            // An end already past gives a negative span, and CountDown then ends the week at once.
            CountDown(end - Clock.Date);
            return;
        }

        // A missing key is the normal first start; only a value that is there but unreadable earns
        // the warning.
        if (Store.Has(WEEKLY_END_TIME_KEY))
            Log.Warning("Invalid weekly end time format. Resetting timer.");
        ResetWeeklyTimer(Clock.Date);
        CountDown(remainingTime);
    }

    /// <summary>
    /// Stores the new end without starting a countdown; the caller does that next.
    /// </summary>
    public void ResetWeeklyTimer(DateTimeOffset now)
    {
        Store.SetTime(WEEKLY_END_TIME_KEY, now + totalWeeklyTime);
        Store.Save();
        remainingTime = totalWeeklyTime;
    }

    public void OnWeekEnded()
    {
        Log.Info("Weekly >> Timer ended, triggering OnWeekEnded.");
        int index = Math.Max(1, QuestPrefsManager.DayReachedWeeklyQuest);
        Log.Info($"Weekly >> OnWeekEnded. Week index: {index}");
        // With 3 weeks, 1 leads to 2 and 2 to 3, while 3 starts over at 1.
        if (index < QuestsManager.Instance.totalWeeks)
        {
            QuestPrefsManager.DayReachedWeeklyQuest = index + 1;
            ResetWeeklyTimer(Clock.Date);
            Log.Info($"Weekly >> Set new weekly end time: {Store.GetString(WEEKLY_END_TIME_KEY)}");
        }
        else
        {
            Log.Info("Weekly >> All weeks completed. Deleting data.");
            QuestPrefsManager.DeleteWeeklyData();
            // Were the past end kept, InitWeeklyTimer would end another week at once.
            Store.Delete(WEEKLY_END_TIME_KEY);
        }
        // Comes after the week number is saved, because the rows are chosen by it.
        QuestsManager.Instance.InstantiateWeeklyQuests();
        InitWeeklyTimer();
    }

    /// <summary>Ends the week at the next tick.</summary>
    public void ForceWeekEnd() => remainingTime = TimeSpan.Zero;

    protected override void OnStart() => InitWeeklyTimer();
    protected override Label Display => weeklyTimerText;
    protected override string Describe(TimeSpan remaining) => $"{remaining.Days}d {remaining.Hours:D2}h {remaining.Minutes:D2}m";

    protected override void EndPeriod()
    {
        weeklyTimerText.text = "0d 0h 0m remaining";
        OnWeekEnded();
    }
}
