/*
 * Plays musical chairs in a test room against two rivals whose walking speeds decide how a round
 * ends. Playing builds the ring and its exit door, fixes the length of the music and returns once
 * the first objective shows. A test then seats the player or leaves him standing, plays past the
 * end of the music, and reads the objective, the revive panel and the door. The game and door are
 * static and filled while the room is built, so Playing has to come first.
 */
using static LastBell.Tests.Handling;

namespace LastBell.Tests;

public class MusicalChairsTests
{
    static MusicalChairs.Game game = null!;
    static animDoorInLevel door = null!;

    /// <summary>Starts a game at once around a ring 3.5 m ahead, whose entry he stands in, with music rounds of 5 s.</summary>
    static TestGame Playing(float rivalSpeed = 1.3f, float secondRivalSpeed = 1.3f)
    {
        var test = TestGame.InRoom((level, room) =>
        {
            door = level.TaskDoor("Exit", room.Doorway(Side.North), level.Tasks[0], "Win first.");
            game = level.MusicalChairsRing(new(0, 0, 3.5f), ["Rosa", "Theo"], door);
            game.Missing.Owner.Activate();
            (game.Manager.aiPlayers[0].moveToChairSpeed, game.Manager.aiPlayers[1].moveToChairSpeed) = (rivalSpeed, secondRivalSpeed);
            (game.Manager.minMusicTime, game.Manager.maxMusicTime) = (5, 5);
        });
        // The tests count their 5 s of music from here, so returning earlier would shift their
        // timings.
        test.PlayUntil(() => Objective == "Sit on empty chair");
        return test;
    }

    static string Objective => UiManager.Instance.Cur_TaskObjective.text;

    [Fact]
    public void A_rival_who_goes_out_after_the_count_still_gives_the_win()
    {
        // At 0.05 m/s a rival covers less than half a metre in the 9.3 s played, so neither gets
        // to a chair.
        using var test = Playing(rivalSpeed: 0.05f, secondRivalSpeed: 0.05f);
        test.Play(5 + 4.3f);

        Assert.Equal(("Escape now", false), (UiManager.Instance.Cur_TaskObjective.text, door.isObjectiveDependent));
        Assert.False(UiManager.Instance.revivePanel.IsActive);
        Assert.False(game.Manager.start.IsActive, "The call to run for a chair outlives the game.");
    }

    [Fact]
    public void A_player_without_a_chair_gets_the_revive_panel_and_the_rounds_go_on()
    {
        using var test = Playing();
        test.Play(5 + 4.3f);

        Assert.True(UiManager.Instance.revivePanel.IsActive);
        Assert.Equal(("Win it to exit here", 1), (UiManager.Instance.Cur_TaskObjective.text, game.Manager.chairs.Count));
        // The door depends on the objective until the game is won; the win above is what turns
        // this to false.
        Assert.True(door.isObjectiveDependent);
    }

    [Fact]
    public void A_chair_the_player_stood_by_is_out_of_reach_after_the_restart()
    {
        // One rival hardly moves while the other runs, so the round ends with the player still
        // standing beside the chair.
        using var test = Playing(rivalSpeed: 0.05f, secondRivalSpeed: 3);
        var chair = game.Manager.chairs[0];
        ReferenceManager.Instance.playerController.PlaceAt(chair.Transform.Position + chair.Transform.Forward * 0.8f, Quaternion.Identity);
        test.Play(0.5f);
        Assert.True(chair.canInteract);

        test.PlayUntil(() => Objective == "Win it to exit here");
        // One more step after the objective changes, so that the restart has taken effect before
        // reach is read.
        test.Step();
        Assert.Equal((false, null), (chair.canInteract, Hands.interactableItemTemp));
        test.Use();
        Assert.False(chair.isOcupiedByPlayer);
    }

    [Fact]
    public void Sitting_down_hides_the_player_on_the_chair_until_the_next_round()
    {
        using var test = Playing();
        var chair = game.Manager.chairs[0];
        ReferenceManager.Instance.playerController.PlaceAt(chair.Transform.Position + chair.Transform.Forward * 0.8f, Quaternion.Identity);
        test.Play(0.3f);
        test.Use();

        Assert.Equal((true, true, false), (chair.isOcupiedByPlayer, chair.pimble.IsActive, ReferenceManager.Instance.player.Owner.IsActive));
        // The objective changes when the round is over, which is when he must be visible again
        // without having been offered a revive.
        test.PlayUntil(() => Objective == "Win it to exit here");
        Assert.Equal((false, true), (UiManager.Instance.revivePanel.IsActive, ReferenceManager.Instance.player.Owner.IsActive));
    }
}
