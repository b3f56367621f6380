/*
 * Wins a level and checks what follows: the wait for the success panel, the coins paid, the
 * placements requested and the quests advanced. Win is the shared step, completing the level and
 * returning the time played until the panel is up, so that each test can act on an open panel. The
 * scripted services decide whether a video is ready and whether it grants its reward.
 */
using static LastBell.Game.QuestType;

namespace LastBell.Tests;

public sealed class SuccessPanelTests : HudTest
{
    const int StartingCoins = 50;

    [Theory]
    [InlineData("Collect", "Collect", 500)]
    [InlineData("Get 2x", "RewardCoins2x", 1000)]
    public void Pays_once_and_goes_on_to_the_next_level(string button, string placement, int coins)
    {
        Assert.Equal(3, Win(), 0.05f);
        game.ClickButton(button);
        // After the first click both buttons are clicked again, and these clicks must do nothing:
        // one placement is recorded and one sum paid, 50 + 500 or 50 + 1000.
        game.ClickOn(Hud.collectBtn);
        game.ClickOn(Hud.get2xBtn);
        game.PlayThroughLoading();

        Assert.Equal([placement], services.Placements);
        Assert.Contains("GamePlay:SuccessPanel:Level1:Shown", services.Events);
        Assert.Equal(("LEVEL 2", $"{StartingCoins + coins}"), (Hud.LevelNum.text, EconomyManager.Instance.CoinAmountText.text));
        // The restart proves that the coins were saved and not just displayed.
        game.Restart();
        Assert.Equal(StartingCoins + coins, UserPrefs.GetCurrency());
    }

    [Fact]
    public void Both_buttons_work_again_after_a_video_that_granted_nothing()
    {
        services.grants = false;
        Win();
        game.ClickButton("Get 2x");
        // The second click only works if the failed video has released the buttons; Collect then
        // still pays its 500.
        game.ClickButton("Get 2x");
        game.ClickButton("Collect");
        game.PlayThroughLoading();
        Assert.Equal(StartingCoins + 500, UserPrefs.GetCurrency());
    }

    [Fact]
    public void A_video_that_was_not_ready_but_grants_late_does_not_pay_on_top_of_collecting()
    {
        services.videoReady = false;
        Win();
        game.ClickButton("Get 2x");
        // Collecting first settles the reward, so the grant that comes later adds nothing and the
        // balance stays at 550.
        game.ClickOn(Hud.collectBtn);
        game.PlayThroughLoading();
        Assert.Equal(StartingCoins + 500, UserPrefs.GetCurrency());
    }

    [Fact]
    public void The_level_cannot_be_left_between_the_win_and_the_panel()
    {
        LevelController.Instance.CompleteLevel();
        game.Press(Key.Escape);
        game.ClickOn(Hud.RestartBtn);
        // Collect can be clicked only if the panel still arrives, and the empty list shows that
        // neither Escape nor the restart button led to a placement.
        game.ClickButton("Collect");
        Assert.Empty(services.Placements);
    }

    [Theory]
    [InlineData(0, 0, false, new[] { CompleteoneLevelWithOutLosing, CompleteLevelWithoutAnyTrigger })]
    [InlineData(1, 0, false, new[] { CompleteLevelWithoutAnyTrigger })]
    [InlineData(1, 2, true, new[] { GettingChased })]
    public void Advances_the_quests_that_the_win_has_earned(int deaths, int chases, bool chasedNow, QuestType[] earned)
    {
        (QuestPrefsManager.PlayerDeathQuest, QuestPrefsManager.isPlayerGettingChased) = (deaths, chases);
        Player.isGettingChased = chasedNow;
        Win();
        // The last two kinds advance with each of these wins. Both sides are sorted because the
        // order of the notifications doesn't matter.
        Assert.Equal(earned.Concat([CompleteFiveLevel, EscapeThreeRooms]).Order(), questsAdvanced.Order());
        Assert.Equal((0, 0), (QuestPrefsManager.PlayerDeathQuest, QuestPrefsManager.isPlayerGettingChased));
    }

    [Theory]
    [InlineData(true, 5.5f)]
    [InlineData(false, 0)]
    public void Waits_for_the_ending_cut_scene_if_there_is_one(bool hasCutScene, float seconds)
    {
        LevelController.Instance.isEndingWithCutScene = true;
        // With the flag set but no scene, the panel must come at once; a scene of 4 seconds brings
        // it after 5.5.
        if (hasCutScene)
            LevelsManager.Instance.cutScene = new SceneObject("Ending").Hidden().Add(new LevelCompleteScene { length = 4 }).Owner;
        Assert.Equal(seconds, Win(), 0.05f);
        Assert.False(Hud.fadePannel.IsActive);
    }

    float Win()
    {
        LevelController.Instance.CompleteLevel();
        return game.PlayUntil(() => Hud.completePanel.IsActive);
    }
}
