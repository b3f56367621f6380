/*
 * Checks that the saved detention flag, and not the way the game is launched, decides whether the
 * player lands in detention or in a level. Tests set the flag before the scene starts, because it
 * is read on the way in. The presence of a DetentionManager then tells which place was loaded.
 * WalkOutOfDetention finishes two of the tests by serving the detention and waiting for the level.
 */
namespace LastBell.Tests;

public sealed class DetentionTests : IDisposable
{
    readonly TestGame game = TestGame.WithLevels(root => TestLevel.Flat(root, tasks: 2));

    /// <summary>
    /// Looked up at each use, since a change of scene can bring another player object.
    /// </summary>
    static Player Player => ReferenceManager.Instance.playerController;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Walking_costs_energy_in_a_level_but_none_in_detention_which_is_known_from_the_start(bool inDetention)
    {
        UserPrefs.Instance.Energy = 3;
        if (inDetention)
        {
            // As after the detention panel: the flag is saved, and the game is started the way a player starts it.
            UserPrefs.Instance.DetentionActive = true;
            game.StartScene(nameof(Scenes.GamePlay));
        }
        else
        {
            game.StartLevel();
        }
        Assert.Equal(inDetention, Stage.Find<DetentionManager>() is not null);
        // Read after the start, so that anything the start itself does to the energy is left out
        // of the comparison.
        int before = UserPrefs.Instance.Energy;

        // Well over a cell's worth of metres, to and fro in the room.
        var start = Player.Transform.Position;
        // The offset alternates between 0 and 4 metres. The first lap stays in place and the other
        // 39 move 4 metres, 156 in all. One step after each move lets the game see the distance.
        for (int lap = 0; lap < 40; lap++)
        {
            Player.Transform.Position = start + Vector3.Right * (lap % 2 * 4);
            game.Step();
        }
        // Equal energy is expected exactly when in detention, so one line covers both cases.
        Assert.Equal(inDetention, UserPrefs.Instance.Energy == before);
    }

    [Fact]
    public void Each_visit_gives_a_new_chore_and_the_door_lets_him_go_back_to_the_level()
    {
        UserPrefs.Instance.SetValuesFalse();
        UserPrefs.Instance.DetentionActive = true;
        game.StartScene(nameof(Scenes.GamePlay));
        int first = Stage.Find<DetentionManager>()!.randomIndex;
        // The chosen chore is saved as opened, which is how a visit after a restart can tell that
        // it has been given.
        Assert.Equal(1, Storage.Preferences.GetInt($"TaskOpened_{first}"));

        game.Restart();
        game.StartScene(nameof(Scenes.GamePlay));
        var room = Stage.Find<DetentionManager>()!;
        Assert.NotEqual(first, room.randomIndex);
        // The earlier chore's finished objects are shown, so the room looks tidied where he has
        // already worked.
        Assert.True(room.detentionTasks[first].EnableOnComplete.All(tidied => tidied!.IsActive));

        WalkOutOfDetention();
    }

    [Fact]
    public void A_level_chosen_at_launch_waits_until_a_detention_still_owed_is_served()
    {
        UserPrefs.Instance.DetentionActive = true;
        // Asks for a level while the flag is still set; the detention comes first and the flag
        // stays set until he leaves.
        game.StartLevel();
        Assert.NotNull(Stage.Find<DetentionManager>());
        Assert.True(UserPrefs.Instance.DetentionActive);

        WalkOutOfDetention();
    }

    /// <summary>Puts Pimble on the way out: the detention is served and the level comes.</summary>
    void WalkOutOfDetention()
    {
        var exit = Stage.Find<ExitDetentionRoom>()!.Transform.Position;
        Player.PlaceAt(exit + Vector3.Up * 0.8f, Quaternion.Identity);
        // The exit needs a little time with him standing in it before the flag is cleared and the
        // loading begins.
        game.Play(3.2f);
        Assert.False(UserPrefs.Instance.DetentionActive);
        game.PlayThroughLoading();
        Assert.NotNull(LevelController.Existing);
    }
}
