/*
 * Plays the first level with its tutorial, from the opening to the hint at the door. Each test
 * case gets its own instance, and so a freshly started level, which Dispose ends. The tests wait
 * until the joystick can be reached, then call TakeTheKey, which leaves the player with the key
 * and the objective set to the door.
 */
namespace LastBell.Tests;

public sealed class LockedClassroomTests : IDisposable
{
    readonly TestGame game = new TestGame().StartLevel(1, withTutorial: true);

    static Player Pimble => ReferenceManager.Instance.playerController;
    static string Objective => UiManager.Instance.Cur_TaskObjective!.text;
    static SceneObject Named(string name) => Stage.Find<LevelController>()!.Owner.FindDescendant(name)!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_lesson_takes_the_restart_button_away_and_the_key_gives_it_back_with_its_glow_gone()
    {
        game.PlayUntil(() => Stage.Find<Joystick>() is { } stick && Ui.IsReachable(stick), 40);
        // Both objects are fetched before the key is taken, so the same two can be checked
        // afterwards.
        var restart = UiManager.Instance.RestartBtn.Owner;
        var glow = Stage.Find<LevelController>()!.objectsToDeactivateAfterPick[0]!;
        Assert.False(restart.IsActive);

        TakeTheKey();
        Assert.Equal((true, false), (restart.IsActive, glow.IsActiveSelf));
    }

    /// <summary>Beside the door as well as straight in front of it, the door can be used only once its hint has shown.</summary>
    [Theory]
    [InlineData(-1.3, -2.1)]
    [InlineData(-1.3, 2.1)]
    [InlineData(-1.0, -2.4)]
    [InlineData(-1.5, 0)]
    public void The_hint_to_tap_the_door_shows_wherever_the_door_can_be_used_from(double across, double along)
    {
        game.PlayUntil(() => Stage.Find<Joystick>() is { } stick && Ui.IsReachable(stick), 40);
        TakeTheKey();

        var door = Named(LockedClassroom.DoorName);
        // The offsets are measured from the marker by the door, across in X and along in Z.
        Pimble.PlaceAt(Named("At the door").Transform.Position + new Vector3((float)across, 0, (float)along), Quaternion.Identity);
        game.Play(0.5f);
        // Compared as a pair, so the door must be usable and its hint on show at the same moment.
        Assert.Equal((door, "Tap on door."), (Pimble.Get<UseKey>().NearestArmed, Objective));
    }

    void TakeTheKey()
    {
        var key = Stage.Find<CollectableItem>()!.Owner;
        Input.Devices.Keys.Set(Key.W, true);
        // Flat leaves out the height, so only the distance over the floor counts.
        game.PlayUntil(() => (key.Transform.Position - Pimble.feetPosition).Flat.Length() < 1.6f, 10);
        Input.Devices.Keys.Set(Key.W, false);
        game.PlayUntil(() => Objective == "Tap on key.", 10);
        game.Press(Key.E);
        // Waits for both the item in hand and the new objective, so callers go on only when the
        // pickup is complete.
        game.PlayUntil(() => InteractionSystem.Instance.CheckCurrentactiveItem() == PickupItemType.Key && Objective == "Move towards door.", 10);
    }
}
