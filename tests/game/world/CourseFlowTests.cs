/*
 * Plays courses through the scene loader and checks what must outlast a scene change: retries,
 * listeners, pending loads and the scroll position of a card list. SlotGame holds the retries and
 * is kept in a variable across reloads, while the player and the display are looked up again
 * because a new scene brings new ones. Waits are written as conditions with a time limit, so a
 * change that does not come fails the test instead of hanging it.
 */
namespace LastBell.Tests;

public class CourseFlowTests
{
    [Fact]
    public void A_death_spends_a_retry_and_one_with_none_left_is_game_over_until_the_course_starts_again_with_the_first_ones()
    {
        using var game = TestGame.InCourse(PlayerPlayground.Name);
        var slots = SlotGame.instance!;
        int retries = slots.retries;

        Stage.Find<Player>()!.Die();
        game.PlayUntil(() => slots.retries == retries - 1, 5);

        slots.retries = 0;
        // Waits for a player who can be controlled again, which means that the respawn after the
        // first death is complete.
        game.PlayUntil(() => Stage.Find<Player>() is { inputs.Enabled: true }, 5);
        var before = Stage.Find<Player>()!;
        before.Die();
        game.Play(4);
        // Four seconds after the last death it is still the same player object, so no respawn has
        // happened, and the retries have not gone below zero.
        Assert.Same(before, Stage.Find<Player>());
        Assert.Equal(0, slots.retries);
        Assert.NotNull(Stage.FindNamed("Game Over"));
        // A different player object is the sign that the course has been loaded afresh.
        game.PlayUntil(() => Stage.Find<Player>() is { } after && after != before, 6);
        game.Play(2);
        Assert.Equal(slots.initialRetries, slots.retries);
        Assert.Equal(PlayerPlayground.Name, Stage.Current.Name);
        Assert.Null(Stage.FindNamed("Game Over"));
    }

    [Fact]
    public void A_heart_from_an_item_box_gives_a_retry_back_once()
    {
        using var game = TestGame.InCourse(PlaygroundYard.Name);
        var slots = SlotGame.instance!;
        slots.retries = 0;
        var box = Stage.Find<ItemBox>()!;
        box.Collect(Stage.Find<Player>()!);
        // The second hit on the same box must add nothing: the retries go from 0 to 1 and stay
        // there.
        box.Collect(Stage.Find<Player>()!);
        game.Play(0.5f);
        Assert.Equal(1, slots.retries);
    }

    [Fact]
    public void The_heads_up_display_stops_listening_to_the_retries_when_its_course_is_left()
    {
        using var game = TestGame.InCourse(PlayerPlayground.Name);
        var slots = SlotGame.instance!;
        var label = Stage.Find<HUD>()!.retries;
        slots.retries = 7;
        game.Step();
        // The label pads to two digits, so 7 reads "07".
        Assert.Equal("07", label.text);

        Stage.Find<CourseController>()!.Exit();
        game.PlayUntil(() => Stage.Current.Name == PlaygroundHub.Levels, 5);
        game.Play(1);
        Assert.Null(Stage.Find<HUD>());
        Assert.False(slots.OnRetriesSet.HasListeners);
        // Sets the retries once more with the display gone. A listener left behind would now write
        // to a label whose scene has been left.
        slots.retries = 2;
        game.Step();
    }

    [Fact]
    public void A_reload_starts_at_once_during_another_load_and_both_finish()
    {
        using var game = TestGame.InCourse(PlayerPlayground.Name);
        var loader = GameLoader.instance!;
        int finished = 0;
        loader.OnLoadFinish.Add(() => finished++);
        loader.Load(PlaygroundHub.Levels);
        // Half the start delay has passed, so the first load is still pending when the reload is
        // asked for.
        game.Play(loader.startDelay / 2);
        loader.Reload();
        game.PlayUntil(() => Stage.Current.Name == PlaygroundHub.Levels, 3);
        // Both loads must report their end. The first brings the level list, and the reload then
        // returns to the course that was current when it was requested.
        game.PlayUntil(() => finished == 2 && !loader.isLoading, 5);
        Assert.Equal(PlayerPlayground.Name, Stage.Current.Name);
    }

    [Theory]
    [InlineData(1, 0f)]
    [InlineData(3, 1f)]
    public void Pressing_right_past_the_last_card_scrolls_to_the_end_and_stays(int cards, float end)
    {
        using var game = new TestGame();
        var screen = new SceneObject("Screen");
        screen.Add(new Canvas());
        // The view is 600 wide. One card of 500 fits, so the end is 0; three need 3 * 500 + 2 * 10
        // = 1520, so there is something to scroll and the end is 1.
        var list = screen.Scroller(Pin.Center(0, 0, 600, 300), new StackLayout { spacing = 10 }, horizontal: true);
        for (int i = 0; i < cards; i++)
            list.Box($"Card {i}", Pin.Sized(500, 280));
        list.Parent!.Add<UIHorizontalAutoScroll>();
        game.Step();

        PlayerInputActions.asset.Enable();
        Input.Devices.LeftStick = Vector2.UnitX;
        game.Play(2);
        Input.Devices.LeftStick = Vector2.Zero;
        game.Play(0.5f);
        var view = list.Parent!.Get<ScrollView>();
        Assert.Equal(end, view.Progress.X, 0.01f);
        // With a single card there is no spare width, and a share of a zero width would be NaN.
        Assert.False(float.IsNaN(view.Progress.X));
    }
}
