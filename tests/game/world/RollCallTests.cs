/*
 * Checks the roll call: an alarm starts a 15 second limit in which the player must reach an area
 * and stay there. xUnit creates the class anew for each test, so the constructor gives every one a
 * fresh level with the start trigger just entered. The tests then wait for the alarm, or prevent
 * it, and ExpectItOver confirms that nothing of it is left running.
 */
namespace LastBell.Tests;

public sealed class RollCallTests : BuiltLevel
{
    int completions;

    public RollCallTests()
    {
        Begin((level, task) => task.RollCall(new(10, 0, 0), "Hurry!", seconds: 15, level.Trigger("Start", new(0, 0, 5), (2, 2, 2)))
            .CompleteInteraction.Add(() => completions++));
        Game.Play(3);
        // Three seconds without entering the start trigger show that the alarm does not come by
        // itself.
        Assert.False(Hud.RollCallTimerBG.IsActive);
        // Entering the trigger only sets the alarm going; it rings up to about two seconds later,
        // so tests call WaitForAlarm first.
        StandAt(0, 5);
    }

    [Fact]
    public void Only_an_unbroken_stay_enrols()
    {
        WaitForAlarm();
        Assert.Equal("15", Hud.RollCallTimer.text);
        StandAt(10, 0);
        Game.Play(3.5f);
        StandAt(5, 0);
        StandAt(10, 0);
        // The 3.5 seconds before he left are lost. Had they counted, only about 0.4 would remain.
        Assert.Equal(3.9f, Game.PlayUntil(() => completions > 0), 0.1f);
        Assert.Equal("Enrolled.", Hud.MessageText.text);
        ExpectItOver();
    }

    [Fact]
    public void He_stands_in_the_schools_uniform_from_the_alarm_until_he_is_enrolled()
    {
        UserPrefs.Instance.SelectedSkin = Skins.Chicken;
        // Setting the preference alone does not dress the figure, so the chosen skin is put on
        // before the alarm.
        Outfit.WearSelectedSkin();
        WaitForAlarm();
        Assert.Equal([Skins.Default], WornSkins);
        StandAt(10, 0);
        Game.PlayUntil(() => completions > 0);
        Assert.Equal([Skins.Chicken], WornSkins);
    }

    [Fact]
    public void Skipping_from_inside_the_area_completes_it_once()
    {
        WaitForAlarm();
        StandAt(10, 0);
        Game.Press(Key.Tab);
        ExpectItOver();
    }

    [Fact]
    public void Running_out_of_time_brings_the_Warden_and_then_the_revive_panel()
    {
        WaitForAlarm();
        // The timer turns red after 5 seconds, with 10 of the 15 left, and those 10 pass before he
        // goes down.
        Assert.Equal(5, Game.PlayUntil(() => Hud.RollCallTimer.color == new Color(1, 0, 0)), 0.1f);
        Assert.Equal(10, Game.PlayUntil(() => Player.isDown), 0.1f);
        Assert.True(ReferenceManager.Instance.wardenCatchRollCall.IsActive);
        Assert.Equal(3, Game.PlayUntil(() => Hud.revivePanel.IsActive), 0.1f);
        Assert.Equal(0, completions);
    }

    [Fact]
    public void No_alarm_rings_for_a_player_who_has_died()
    {
        KillSequence.Kill(Player);
        // The alarm would come within 2.1 seconds, so 3 are enough to show that it was called off.
        Game.Play(3);
        Assert.False(Hud.RollCallTimerBG.IsActiveSelf);
    }

    static CharacterCustomization Outfit => LevelsManager.Instance.playerCustomize;

    /// <summary>
    /// The enum value serves as an index, so the parts list must keep the order of CustomTypes.
    /// </summary>
    static IEnumerable<int> WornSkins =>
        Outfit.partsDataList[(int)CustomTypes.Skins].partData.Where(part => part.partObj.IsActive).Select(part => part.partID);

    void WaitForAlarm() => Game.PlayUntil(() => Hud.RollCallTimerBG.IsActive, atMost: 2.1f);

    void ExpectItOver()
    {
        // Longer than the 15 second limit, so a timer still running would have brought him down by
        // now, and a second completion would show in the count.
        Game.Play(20);
        Assert.Equal((1, 1), (completions, LevelController.Instance.CurTaskNum));
        Assert.False(Player.isDown || Hud.RollCallTimerBG.IsActive || Hud.VignetteRollCallPanelEffect.IsActive);
        Assert.False(ReferenceManager.Instance.playerDrawer.isInit || SoundManager.Instance.loopingSounds.IsPlaying);
    }
}
