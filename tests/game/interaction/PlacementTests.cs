/*
 * Checks how carried items go into the places made for them, and what the hand, the hint and the
 * place's own flags hold afterwards. Each test builds its room in the callback of TestGame.InRoom,
 * then drives it with Use, Tap, Hold and Play and compares the state that results. What a press of
 * the use key does depends on what is held and what is near, so the number and order of uses is
 * part of each test. The singletons and Hands are read only once the game has been made.
 */
using static LastBell.Tests.Handling;

namespace LastBell.Tests;

public class PlacementTests
{
    [Fact]
    public void The_second_of_two_valves_announces_the_vent()
    {
        using var game = TestGame.InRoom((level, _) =>
        {
            // Both pipes get this one counter, so the second placement can be told from the first.
            var count = level.Root.Add<BoilerCount>();
            foreach (int side in new[] { -1, 1 })
            {
                // Side -1 and 1 put the valves at x -0.8 and 0.8, each just short of its pipe at x
                // -1 and 1.
                var valve = level.Item(PickupItemType.Valve, new(side * 0.8f, 0, 0));
                var pipe = level.Socket("Pipe", valve, new(side, 0, 1), "It needs a valve.");
                (pipe.boilerCount, pipe.levelController, pipe.IsObjectiveTask, pipe.ObjectiveTask) = (count, level.Controller, true, "One more.");
            }
        });

        // Three uses take a valve, fit it and take the other. The objective already says that one
        // is left while the second valve is in hand, and the fourth use fits it.
        game.Use(times: 3);
        Assert.Equal(("One more.", PickupItemType.Valve), (UiManager.Instance.Cur_TaskObjective!.text, Held));

        game.Use();
        Assert.Equal(("Escape from vent now.", PickupItemType.None), (UiManager.Instance.Cur_TaskObjective.text, Held));
    }

    [Fact]
    public void Of_two_places_side_by_side_the_key_picks_the_one_for_what_he_holds()
    {
        ItemCustomPlacement square = null!, round = null!;
        using var game = TestGame.InRoom((level, _) =>
        {
            var ball = level.Item(PickupItemType.Round, Vector3.Back * 0.8f);
            // The round hole is about 1.22 from the origin and the square one about 1.04, so
            // choosing by distance alone would pick the wrong place.
            round = level.Socket("Round hole", ball, new(0.7f, 0, 1), "This hole is for the ball.");
            square = level.Socket("Square hole", level.Item(PickupItemType.Square, Vector3.Back * 6), new(-0.3f, 0, 1), "");
        });
        // With an empty hand both places can be targeted. Once the ball is held, only the hole
        // that requires it stays enabled.
        Assert.Equal((true, true), (round.handTarget.Enabled, square.handTarget.Enabled));
        game.Use();
        Assert.Equal((true, false), (round.handTarget.Enabled, square.handTarget.Enabled));

        game.Use();

        Assert.Equal((true, false, PickupItemType.None), (round.interacted, square.interacted, Held));
    }

    /// <summary>A filled place, like a used door, stays disarmed; a used wardrobe is armed again and guards itself.</summary>
    [Theory]
    [InlineData("place", 2, false)]
    [InlineData("wardrobe", 1, true)]
    public void A_thing_already_used_is_armed_again_when_he_comes_back_only_if_it_is_not_a_place(string kind, int uses, bool rearms)
    {
        // Assigned inside the room callback, because InRoom returns the game and not the thing
        // built in it.
        InteractableItem thing = null!;
        using var game = TestGame.InRoom((level, _) => thing = kind == "place"
            ? level.Socket("Round hole", level.Item(PickupItemType.Round, Vector3.Back * 0.8f), Vector3.Forward, "")
            : level.Wardrobe("Wardrobe", Vector3.Forward * 1.2f, 180));
        // The place needs two uses, one to take the ball and one to put it in; the wardrobe is
        // spent after one.
        game.Use(times: uses);
        Assert.True(thing.IsSpent);

        var pimble = ReferenceManager.Instance.playerController;
        // Both kinds must be disarmed while he is six units away, so only the return to the origin
        // can tell them apart.
        pimble.PlaceAt(Vector3.Back * 6, Quaternion.Identity);
        game.Play(0.3f);
        Assert.False(thing.canInteract);
        pimble.PlaceAt(Vector3.Zero, Quaternion.Identity);
        game.Play(0.3f);
        Assert.Equal(rearms, thing.canInteract);

        // One more use must change nothing for either kind: the rearmed wardrobe has to refuse by
        // itself.
        game.Use();
        Assert.Equal((true, PickupItemType.None), (thing.IsSpent, Held));
    }

    [Fact]
    public void A_click_on_a_place_from_too_far_off_says_to_walk_up_and_from_close_by_uses_it()
    {
        ItemCustomPlacement hole = null!;
        using var game = TestGame.InRoom((level, _) =>
        {
            hole = level.Socket("Round hole", level.Item(PickupItemType.Round, Vector3.Back * 0.8f), Vector3.Forward * 4, "");
            level.Root.Add(new OutOfReach { items = [hole], hint = "Walk up to the box." });
        });
        // Takes the ball first, so that distance is all that keeps the first tap from filling the
        // hole.
        game.Use();

        game.Tap(hole);
        game.Play(0.2f);
        Assert.Equal(("Walk up to the box.", false), (Hint, hole.interacted));

        // Walking up is the only change between the two taps.
        game.Hold(Key.W, 0.8f);
        game.Tap(hole);
        game.Play(0.2f);
        Assert.Equal((true, PickupItemType.None), (hole.interacted, Held));
    }

    [Fact]
    public void A_placement_with_a_cut_scene_takes_its_item_only_at_the_end()
    {
        ItemReplacePlacement place = null!;
        using var game = TestGame.InRoom((level, _) =>
        {
            level.Item(PickupItemType.Ladder, Vector3.Right);
            var scene = new CutScene(level.Root, "Placing");
            place = new ItemReplacePlacement
            {
                requiredType = PickupItemType.Ladder, placedItem = level.Spot("Placed", default).Hidden(),
                IsCutScene = true, introPlayable = scene.Timeline.Until(3),
            };
            // The end of the timeline triggers the placement's final step, so the item changes
            // hands there and not at the key press.
            scene.Timeline.Ended.Add(place.OnEndReaction);
            level.Spot("Wall", Vector3.Forward * 1.5f).MakeUsable(place, Bounds.Around(Vector3.Up / 2, Vector3.One));
        });

        // The first use takes the ladder and the second starts the scene. While it runs the hands
        // are hidden, but the ladder still counts as held and the placed one stays out of sight.
        game.Use(times: 2);
        Assert.Equal((false, PickupItemType.Ladder, false), (Hands.Owner.IsActive, Held, place.placedItem.IsActive));

        game.Play(2.5f);
        Assert.Equal((true, PickupItemType.None, true), (Hands.Owner.IsActive, Held, place.placedItem.IsActive));
        // Active hands are not enough: the stick must also be open to the pointer again.
        Assert.True(Ui.IsReachable(Hands.stick));
    }

    [Fact]
    public void A_skipped_task_leaves_its_door_open_and_its_key_gone()
    {
        using var game = TestGame.InRoom((level, room) =>
        {
            // The key is never picked up here, so neither the open door nor the missing key can
            // come from normal play.
            level.Tasks[0].DoneWhen(level.LockedDoor("Door", room.Doorway(Side.North), level.Item(PickupItemType.Key, Vector3.Right), ""));
            level.Task("Go on.", from: Vector3.Zero);
        }, size: 8);

        LevelsManager.Instance.CompleteLevelCurrentTask();
        game.PlayThroughLoading();
        game.Hold(Key.W, 1.3f);

        Assert.Null(Stage.Find<CollectableItem>());
        // Getting past Z 5 means walking through the north doorway, which a closed door would
        // stop.
        Assert.True(Hands.Transform.Position.Z > 5);
    }
}
