/*
 * Claims the prizes of the seven-day calendar and checks coins, weapons and skins along with the
 * quest timers that run beside it. Reopen moves the date and restarts the game on its saved data,
 * and Claim presses a button of the calendar. Some tests write the saved day or date first, to
 * start late in the cycle or from damaged data.
 */
namespace LastBell.Tests;

public sealed class DailyRewardTests : IDisposable
{
    readonly TestGame game = TestGame.WithLevels(root => TestLevel.Flat(root));

    /// <summary>
    /// The initial Reopen brings every test to the main menu with services plugged in, and counts
    /// as the first visit.
    /// </summary>
    public DailyRewardTests() => Reopen(TimeSpan.Zero);

    static DailyRewards Calendar => DailyRewards.Instance;
    static int Coins => (int)UserPrefs.GetCurrency();
    /// <summary>
    /// A skin counts as owned when it no longer offers a video.
    /// </summary>
    static int SkinsOwned => SkinsManager.Instance.skinsData.Count(skin => !skin.canShowAd);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Eight_days_bring_each_prize_and_each_days_quests_once_and_then_start_over()
    {
        (int Coins, int Weapon, int Skins, int Week)[] days =
        [
            (150, -1, 0, 1), (350, -1, 0, 1), (350, 0, 0, 1), (750, -1, 0, 1), (750, 2, 0, 1), (1500, -1, 0, 1), (1700, -1, 2, 1),
            (1800, -1, 2, 2),
        ];
        QuestsManager.ChangeQuestValue(QuestType.EscapeThreeRooms);
        foreach (var (index, expected) in days.Index())
        {
            Claim("Claim");
            game.Play(1.1f);
            Assert.Equal(expected, (Coins, UserPrefs.isweaponedClaimed, SkinsOwned, QuestPrefsManager.DayReachedWeeklyQuest));

            Reopen(TimeSpan.FromHours(1));
            // An hour later nothing more can be claimed, and the day has not moved on yet. The
            // eighth round gives 7 % 7 + 1 = 1.
            Assert.Equal((false, index % 7 + 1), (Calendar.CanClaim, QuestPrefsManager.DayReachedDailyQuest));
            // Weekly progress survives the daily changes and is cleared when the week ends.
            Assert.Equal(index < 7 ? 1 : 0, QuestPrefsManager.GetQuestValueReached(QuestType.EscapeThreeRooms));
            // With the hour above, a round lasts 24.1 hours. Seven rounds make 168.7, just past
            // the 168 of a week, so the eighth claim falls in week 2.
            Reopen(TimeSpan.FromHours(23.1));
        }
    }

    [Fact]
    public void The_calendar_greets_once_a_day_and_then_waits_to_be_asked()
    {
        // The first visit doesn't greet; the calendar opens by itself from the second run on.
        Assert.False(Calendar.IsOpen);
        Reopen(TimeSpan.Zero);
        Assert.True(Calendar.IsOpen);
        game.ClickButton("Close");
        // Loading the menu again within the same run must not open it once more.
        game.Load("MainMenu");
        game.Play(0.5f);
        Assert.False(Calendar.IsOpen);

        Reopen(TimeSpan.FromHours(1));
        Assert.True(Calendar.IsOpen);
    }

    [Theory]
    [InlineData(1, 250, -1, 0)]
    [InlineData(5, 50, 2, 0)]
    [InlineData(7, 250, -1, 2)]
    public void A_video_doubles_coins_and_gives_any_other_prize_as_it_is(int day, int coins, int weapon, int skins)
    {
        // The calendar offers the day after the last one claimed.
        Storage.Preferences.SetInt(DailyRewards.LastDayKey, day - 1);
        Claim("Claim 2x");
        game.Play(2);

        // Day 1 pays 2 x 100 on top of 50. Day 7 keeps its plain 200, because its prize is the
        // skins.
        Assert.Equal((coins, weapon, skins), (Coins, UserPrefs.isweaponedClaimed, SkinsOwned));
        Assert.Equal(Calendar.GetReward(day).reward, Storage.Preferences.GetInt("MY_REWARD_KEY"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Skins_claimed_on_the_way_out_are_the_first_two_not_owned(bool quits)
    {
        Storage.Preferences.SetInt(DailyRewards.LastDayKey, 6);
        UserPrefs.Instance.SetSkinStatus("ArmorSkin", 1);
        // He leaves straight after the click, before the prize has been shown in full, so it must
        // already be safely recorded.
        Claim("Claim");
        if (!quits)
        {
            GameManager.Instance.loadGamePlayScene();
            game.PlayThroughLoading();
        }
        Reopen(TimeSpan.Zero);

        // One skin was owned before, and the two claimed fill the first free places, so the first
        // three are owned.
        Assert.Equal([false, false, false, true, true], SkinsManager.Instance.skinsData.Select(skin => skin.canShowAd));
        Assert.Equal(250, Coins);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(DailyRewards.LastClaimKey)]
    [InlineData(DailyTimer.LAST_REWARD_TIME_KEY)]
    [InlineData(WeeklyTimer.WEEKLY_END_TIME_KEY)]
    public void A_clock_set_back_or_a_garbled_date_loses_nothing_and_pays_nothing_twice(string? garbled)
    {
        Claim("Claim");
        QuestsManager.ChangeQuestValue(QuestType.EscapeThreeRooms);
        if (garbled is not null)
            Storage.Preferences.SetString(garbled, "yesterday-ish");

        // Without garbling, the clock goes back three days and then returns. With a garbled date
        // it stands still, and the two restarts only read the damaged value.
        var detour = TimeSpan.FromDays(garbled is null ? 3 : 0);
        foreach (var jump in (TimeSpan[])[-detour, detour])
        {
            Reopen(jump);
            Assert.Equal((false, 1, 1),
                (Calendar.CanClaim, QuestPrefsManager.DayReachedDailyQuest, QuestPrefsManager.DayReachedWeeklyQuest));
        }

        Reopen(TimeSpan.FromHours(25));
        Claim("Claim");
        // 50 + 100 + 200: the second day pays its own prize, and the first is not paid again.
        Assert.Equal((350, 2), (Coins, QuestPrefsManager.DayReachedDailyQuest));
        Assert.Equal(1, QuestPrefsManager.GetQuestValueReached(QuestType.EscapeThreeRooms));
    }

    [Theory]
    [InlineData(-5)]
    [InlineData(int.MaxValue)]
    public void Garbled_day_numbers_fall_back_into_their_schedules(int garbled)
    {
        QuestPrefsManager.DayReachedDailyQuest = QuestPrefsManager.DayReachedWeeklyQuest = garbled;
        Storage.Preferences.SetInt(DailyRewards.LastDayKey, garbled);
        // Eight days end both the day and the week, so each number is also advanced once. A plain
        // + 1 on int.MaxValue would wrap round to a negative number.
        Reopen(TimeSpan.FromDays(8));

        Assert.All([QuestPrefsManager.DayReachedDailyQuest, QuestPrefsManager.DayReachedWeeklyQuest, Calendar.NextDay],
            number => Assert.InRange(number, 1, 2));
    }

    void Claim(string button)
    {
        // On a second or later run the calendar may have opened by itself, and then it covers the
        // button in the menu.
        if (!Calendar.IsOpen)
            game.ClickButton("Gifts");
        game.Play(0.4f);
        game.ClickButton(button);
    }

    void Reopen(TimeSpan after)
    {
        game.Restart(Clock.Date + after);
        // Plugs in new scripted services for each run, so none carry over from the run before.
        ScriptedServices.PlugIn();
        game.StartScene("MainMenu");
    }
}
