/*
 * Starts a school level, moves the player straight to a named place in it and checks what his
 * arrival there switches on or off.
 */
namespace LastBell.Tests;

public sealed class SchoolLevelTests
{
    static Player Pimble => ReferenceManager.Instance.playerController;
    static SceneObject Named(string name) => Stage.Find<LevelController>()!.Owner.FindDescendant(name)!;

    [Fact]
    public void Caught_in_the_wardens_office_there_is_no_restart_to_escape_detention_by()
    {
        using var game = new TestGame().StartLevel(4);
        var restart = UiManager.Instance.RestartBtn.Owner;
        // Without this check a button that was never there would pass the test as well.
        Assert.True(restart.IsActive);

        Pimble.PlaceAt(Named("Warden's office floor").Transform.Position, Quaternion.Identity);
        game.Play(0.5f);
        // The button must go before the game over panel comes, as the gap between them is when he
        // could still press it.
        Assert.Equal((false, false), (restart.IsActive, UiManager.Instance.GameOverPanel.IsActive));
        game.PlayUntil(() => UiManager.Instance.GameOverPanel.IsActive, 3);
    }

    [Fact]
    public void The_switch_rooms_bulb_lights_as_the_player_walks_in()
    {
        using var game = new TestGame().StartLevel(10);
        var (off, lit) = (Named("Switch room bulb").FindDescendant("Off")!, Named("Switch room bulb lit"));
        // The dark and the lit bulb are separate objects, so both are checked, before and after,
        // to catch both or neither showing.
        Assert.Equal((true, false), (off.IsActiveSelf, lit.IsActiveSelf));

        Pimble.PlaceAt(Named("Switch room light").Transform.Position, Quaternion.Identity);
        game.Play(0.5f);
        Assert.Equal((false, true), (off.IsActiveSelf, lit.IsActiveSelf));
    }
}
