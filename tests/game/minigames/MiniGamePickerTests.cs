/*
 * Checks the menu's mini-game picker: which game it chooses, how the strip of pictures rolls, the
 * hint shade, and how a chosen scene is loaded. The constructor starts the main menu and waits for
 * the picker, so that load counts as the first visit. Tests then call the picker directly and read
 * its state, the stored preferences or the current scene.
 */
namespace LastBell.Tests;

public sealed class MiniGamePickerTests : IDisposable
{
    readonly TestGame game = new();

    public MiniGamePickerTests()
    {
        game.StartScene(nameof(Scenes.MainMenu));
        game.PlayUntil(() => Stage.Find<MiniGameSceneLoader>() is not null);
        game.Step();
    }

    static MiniGameSceneLoader Picker => Stage.Find<MiniGameSceneLoader>()!;

    [Fact]
    public void Picks_the_games_in_the_strips_order_first_and_then_at_random()
    {
        Assert.Equal([0, 1, 2], [Picker.GetNextAvailableIndex(), Picker.GetNextAvailableIndex(), Picker.GetNextAvailableIndex()]);
        // Sixty draws are enough to see the three games: a uniform draw would miss a given one
        // with a chance of (2/3)^60, about 3 in 100 billion.
        var later = Enumerable.Range(0, 60).Select(_ => Picker.GetNextAvailableIndex()).ToHashSet();
        Assert.Equal([0, 1, 2], later.Order());
        Assert.Equal(3, Storage.Preferences.GetInt("HasCompletedSequence"));
    }

    [Fact]
    public void On_the_second_visit_a_shade_points_out_the_mini_games_and_leaves_Play_as_clear()
    {
        game.Load(nameof(Scenes.MainMenu));
        game.Play(0.5f);
        Assert.True(Picker.tutorialFade.IsActive && Picker.minigameHand.IsActive);
        // Gives 1 for a button that comes after the shade among its siblings, and so is drawn over
        // it, and -1 for one beneath it.
        int OverShade(string button) =>
            Ui.FindButton(button)!.Transform.SiblingIndex.CompareTo(Picker.tutorialFade.Transform.SiblingIndex);
        Assert.Equal([1, 1, -1], [OverShade("Mini-games"), OverShade("PLAY"), OverShade("Settings")]);
    }

    [Fact]
    public void A_name_that_is_no_mini_game_is_logged_and_loads_nothing()
    {
        game.ExpectsErrors = true;
        // Differs from TileJumpMiniGame in case alone, so the lookup must be case-sensitive.
        Picker.LoadSceneByName("tilejumpminigame");
        game.Play(1.5f);
        Assert.Contains("Invalid MiniGameScene name: tilejumpminigame", game.Lines);
        Assert.False(Picker.loadingPannel.IsActiveSelf);
        Assert.Equal(nameof(Scenes.MainMenu), Stage.Current.Name);
    }

    [Fact]
    public void The_bar_fills_for_about_a_second_before_the_game_replaces_the_menu()
    {
        Picker.LoadScene(MiniGameScene.RedLightGreenLight);
        float seconds = game.PlayUntil(() => Stage.Current.Name != nameof(Scenes.MainMenu), 5);
        Assert.Equal(nameof(MiniGameScene.RedLightGreenLight), Stage.Current.Name);
        Assert.InRange(seconds, 0.9f, 2.5f);
    }

    [Fact]
    public void The_roll_wraps_by_one_strip_length_which_is_one_pitch_a_game()
    {
        var strip = Picker.scrollerContent;
        var cells = strip.Owner.Transform.Children;
        float pitch = cells[1].Owner.Rect.anchoredPosition.X - cells[0].Owner.Rect.anchoredPosition.X;
        Assert.Equal(pitch, cells[0].Owner.Rect.size.X);

        Picker.OpenMiniGame(true);
        float farthest = 0;
        game.PlayUntil(() =>
        {
            // The strip rolls to the left, so its negated X is the distance covered.
            farthest = Math.Max(farthest, -strip.anchoredPosition.X);
            return Picker.loadingPannel.IsActiveSelf;
        }, 15);
        // The position is sampled as the game steps and may wrap just before the end is seen,
        // hence the slack of 20 below the full length.
        Assert.InRange(farthest, pitch * cells.Count - 20, pitch * cells.Count);
    }

    public void Dispose() => game.Dispose();
}
