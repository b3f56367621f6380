/*
 * Runs the quests from counting to payment, together with the banner, the quest screen and the
 * timers that end the day and the week. Progress is made by winning a level, by calling
 * ChangeQuestValue or by writing the saved value, and is then read from the rows of the screen.
 * Reopen restarts the game at a later date with its saved data, which is how the tests cover long
 * absences and interrupted claims.
 */
namespace LastBell.Tests;

public sealed class QuestTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the game exists before the scripted services
    /// are plugged into it.
    /// </summary>
    readonly TestGame game = TestGame.WithLevels(root => TestLevel.Flat(root));
    readonly ScriptedServices ads = ScriptedServices.PlugIn();

    static QuestsManager Quests => QuestsManager.Instance;
    static int Coins => (int)UserPrefs.GetCurrency();
    static (int Day, int Week) Period => (QuestPrefsManager.DayReachedDailyQuest, QuestPrefsManager.DayReachedWeeklyQuest);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_quest_finished_in_a_level_is_announced_there_and_pays_in_the_menu()
    {
        game.StartLevel();
        LevelController.Instance.CompleteLevel();
        game.Play(0.6f);
        Assert.Equal(
            (true, "Win a level at the first try"), (Quests.questCompleteObject.Owner.IsActive, Quests.questCompleteText.text));

        GameManager.Instance.LoadMainMenuScene();
        game.PlayThroughLoading();
        OpenQuests();
        game.ClickButton("Collect");
        // The coins arrive about 2.5 seconds after the click, not with it; 50 + 200 makes 250.
        Assert.Equal(2.5, game.PlayUntil(() => Coins != 50), 0.1);

        Assert.Equal((250, 1, "1"), (Coins, Quests.completedDaily, Quests.completedDailyQuestText.text));
        // A claimed quest must not offer its coins again.
        Assert.Null(Ui.FindButton("Collect"));
        // The same win also counted towards the quest for five levels, which stays open.
        Assert.Equal("1", Row(QuestType.CompleteFiveLevel).questValueReachedTxt.text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_banner_drops_to_one_place_over_the_open_screen_and_after_a_win_and_then_rests_above(bool isMenuOpen)
    {
        if (isMenuOpen)
        {
            game.StartScene("MainMenu");
            OpenQuests();
            // Three is the target of this quest, so the third call completes it and sends the
            // banner down.
            for (int i = 0; i < 3; i++)
                QuestsManager.ChangeQuestValue(QuestType.EscapeThreeRooms);
        }
        else
        {
            game.StartLevel();
            LevelController.Instance.CompleteLevel();
        }
        var banner = Quests.questCompleteObject;
        game.Play(0.55f);
        // Both cases must end at the same height, whether the banner drops over the menu or in a
        // level.
        Assert.Equal((true, new Vector2(0, 318)), (banner.Owner.IsActive, banner.anchoredPosition));

        game.PlayUntil(() => !banner.Owner.IsActive, atMost: 3);
        game.Play(0.6f);
        Assert.Equal(new Vector2(0, 894), banner.anchoredPosition);
        // The text has to be opaque again after the banner has gone, or the next announcement
        // would be invisible.
        Assert.Equal(1, Quests.questCompleteText.Alpha, 0.001);
    }

    [Fact]
    public void A_row_built_at_or_past_its_target_shows_the_count_and_offers_its_coins_a_second_after_it_starts()
    {
        game.StartScene("MainMenu");
        // Writes the value directly, since ChangeQuestValue would stop at the target of 3. Init
        // then builds the rows from the stored 4.
        QuestPrefsManager.SetQuestValueReached(QuestType.EscapeThreeRooms, 4);
        Quests.Init();
        var row = Row(QuestType.EscapeThreeRooms);
        // IsActiveSelf looks at the button alone, so the closed screen around it doesn't affect
        // the result.
        Assert.Equal((true, false), (row.goBtn.Owner.IsActiveSelf, row.collectBtn.Owner.IsActiveSelf));
        Assert.Equal(("4", "/ 3"), (row.questValueReachedTxt.text, row.questTotalValueTxt.text));

        game.Play(1.05f);
        Assert.Equal((false, true, true), (row.goBtn.Owner.IsActiveSelf, row.collectBtn.Owner.IsActiveSelf, row.isCompleted));
    }

    [Fact]
    public void Only_listed_kinds_count_and_only_up_to_their_target()
    {
        game.StartScene("MainMenu");
        for (int i = 0; i < 5; i++)
        {
            QuestsManager.ChangeQuestValue(QuestType.EscapeThreeRooms);
            QuestsManager.ChangeQuestValue(QuestType.AnyPowerUp);
        }

        // Five calls are capped at 3. The other kind isn't in the current quests, so its calls
        // store nothing.
        Assert.Equal(3, QuestPrefsManager.GetQuestValueReached(QuestType.EscapeThreeRooms));
        Assert.Equal(0, QuestPrefsManager.GetQuestValueReached(QuestType.AnyPowerUp));
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("go")]
    [InlineData("day ends")]
    public void A_claim_is_paid_once_whatever_interrupts_it(string interruption)
    {
        game.StartScene("MainMenu");
        OpenQuests();
        game.ClickOn(Row(QuestType.CollectEnergy).rAdBtn);
        // Stops at the moment when the quest is marked as claimed, before its coins are paid. Each
        // interruption falls into this gap.
        game.PlayUntil(() => Row(QuestType.CollectEnergy).IsClaimed);
        if (interruption == "quit")
            Reopen(TimeSpan.Zero);
        else if (interruption == "go")
            game.ClickButton("Go");
        else
            Quests.Get<DailyTimer>().IncreaseDay();
        // Gives a payment that is still under way time to arrive; the restart after it would
        // reveal a second one. 50 + 150 makes 200 in each case.
        game.Play(5);
        Reopen(TimeSpan.Zero);

        Assert.Equal(200, Coins);
    }

    [Fact]
    public void Of_two_videos_asked_for_together_only_the_later_one_counts()
    {
        game.StartScene("MainMenu");
        OpenQuests();
        game.ClickOn(Row(QuestType.CollectEnergy).rAdBtn);
        // Asked for before the first video has ended. The later request takes its place, so only
        // this quest's 300 coins are added to the 50.
        game.ClickOn(Row(QuestType.EscapeThreeRooms).rAdBtn);
        game.Play(4);

        Assert.Equal(["Quests", "Quests"], ads.Placements);
        Assert.Equal((350, false), (Coins, Row(QuestType.CollectEnergy).IsClaimed));
    }

    [Fact]
    public void The_closed_screen_takes_no_input_and_the_open_one_takes_it_all()
    {
        game.StartScene("MainMenu");
        // With the screen closed, Escape must not be taken for closing it.
        game.Press(Key.Escape);
        Assert.DoesNotContain("MainMenu:Quests:Closed", ads.Events);

        OpenQuests();
        Assert.Null(Ui.FindButton("PLAY"));
        game.ClickButton("Weekly");
        // Both lists exist at once, so the hidden one must not be reachable through the one on
        // top.
        Assert.Equal((false, true), (Ui.IsReachable(Quests.questUis[0].goBtn), Ui.IsReachable(Quests.weeklyquestUis[0].goBtn)));

        game.Press(Key.Escape);
        // Finding PLAY again proves that Escape closed the screen and gave the menu its input
        // back.
        game.ClickButton("PLAY");
    }

    [Fact]
    public void A_long_absence_moves_each_schedule_on_one_step_and_the_last_step_starts_it_over()
    {
        game.StartScene("MainMenu");
        QuestsManager.ChangeQuestValue(QuestType.CompleteFiveLevel);
        // Thirty days would be many steps, but each visit moves on by one. The weekly schedule has
        // three periods, so the week goes from 3 back to 1 while the day goes on to 4.
        foreach (var expected in ((int, int)[])[(2, 2), (3, 3), (4, 1)])
        {
            Reopen(TimeSpan.FromDays(30));
            Assert.Equal(expected, Period);
        }

        Assert.Equal("0", Row(QuestType.CompleteFiveLevel).questValueReachedTxt.text);
        // The new day is counted from the return and so has its full 24 hours, whatever part of a
        // day was left over.
        Assert.Equal(24, Quests.Get<DailyTimer>().remainingTime.TotalHours, 0.01);
    }

    [Fact]
    public void The_testers_hidden_buttons_end_the_day_and_the_week()
    {
        game.StartScene("MainMenu");
        var start = Period;
        // Invokes the click directly, because a hidden button can't be reached with the pointer.
        ButtonNamed("Next day").Clicked.Invoke();
        game.Play(2);
        Assert.Equal((start.Day + 1, start.Week), Period);

        ButtonNamed("End of week").Clicked.Invoke();
        game.Play(2);
        Assert.Equal((start.Day + 1, start.Week + 1), Period);

        static Button ButtonNamed(string name) =>
            Stage.FindAll<Button>(includeInactive: true).Single(button => button.Owner.Name == name);
    }

    [Fact]
    public void The_day_also_ends_while_the_game_is_paused()
    {
        game.StartScene("MainMenu");
        // Leaves one minute of the first day to run.
        Reopen(TimeSpan.FromHours(24) - TimeSpan.FromMinutes(1));
        // At scale 0 game time stands still, so the timer has to count by a clock that ignores the
        // scale. The limit of 62 seconds allows a little more than the minute left.
        Clock.Scale = 0;
        Assert.Equal((1, 1), Period);
        game.PlayUntil(() => Period == (2, 1), atMost: 62);

        Assert.Equal("Wear a skin", Row(QuestType.CustomizationSkin).questObjectiveTxt.text);
        // The rows of the new day must replace the old ones and not be added below them.
        Assert.Equal(3, Quests.parentDailyQuests.Transform.ChildCount);
    }

    [Fact]
    public void No_kind_is_both_daily_and_weekly_and_none_is_one_that_nothing_advances()
    {
        // A quest listed in several periods counts once, while two different quests of one kind
        // both remain and make the check below fail.
        static QuestType[] Kinds(QuestDataHandler schedule) =>
            [.. schedule.dailyQuestsData.SelectMany(period => period.questData).Distinct().Select(quest => quest.questType)];

        var (daily, weekly) = (QuestSchedule.Daily(), QuestSchedule.Weekly());
        Assert.Equal((7, 3), (daily.dailyQuestsData.Length, weekly.dailyQuestsData.Length));
        // Weapon is added once here, so a schedule that contains it produces a duplicate and
        // fails.
        Assert.Distinct([.. Kinds(daily), .. Kinds(weekly), QuestType.Weapon]);
    }

    /// <summary>
    /// Single relies on a kind having just one row across both lists; a duplicate or a missing kind
    /// throws.
    /// </summary>
    static QuestUi Row(QuestType kind) => Quests.questUis.Concat(Quests.weeklyquestUis).Single(row => row.questType == kind);

    void OpenQuests()
    {
        game.ClickButton("Quests");
        // Lets the screen finish opening before anything on it is clicked.
        game.Play(0.6f);
    }

    void Reopen(TimeSpan after)
    {
        game.Restart(Clock.Date + after);
        game.StartScene("MainMenu");
    }
}
