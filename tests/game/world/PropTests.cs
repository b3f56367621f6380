/*
 * Checks the things a level is furnished with: doors, water, a punching trap, the flood finale, a
 * trolley and the guide line. Begin's callback places each prop and usually hands it out through a
 * local, then the test moves the player with StandAt and lets game time pass. The guide line tests
 * read where playerDrawer currently points and expect it to change as the player reaches places,
 * picks things up or puts them down.
 */
namespace LastBell.Tests;

public sealed class PropTests : BuiltLevel
{
    [Fact]
    public void A_task_door_waits_for_its_objective_and_completes_its_task_only_the_first_time_it_opens()
    {
        animDoorInLevel door = null!;
        Begin((level, first) =>
        {
            var room = level.Room(Wing.Juniors, (6, 6), at: new(40, 0, -3));
            door = level.TaskDoor("Task door", room.Doorway(Side.West), first, "Not yet.");
            // The test goes on to task index 2, so the level needs a third task to get there.
            level.Task("Third", Vector3.Zero);
        });
        var threshold = door.Transform.Position with { Y = 0 };
        StandAt(threshold.X, threshold.Z);
        Assert.Equal("Not yet.", Hud.MessageText.text);
        Assert.False(door.isDoorOpen);

        StandAt(0, 0);
        // Lifts the objective by hand. He has stepped away first, so standing at the threshold
        // again is a new entry.
        door.isObjectiveDependent = false;
        StandAt(threshold.X, threshold.Z);
        Assert.True(door.isDoorOpen);
        Assert.Equal(1, LevelController.Instance.CurTaskNum);

        // Opened again once the player has moved on, it must not take him back to the task after its own.
        LevelController.Instance.TaskComplete(1);
        // The door must be shut before it can open a second time and so try to complete its task
        // again.
        door.CloseDelay();
        StandAt(0, 0);
        StandAt(threshold.X, threshold.Z);
        Assert.True(door.isDoorOpen);
        Assert.True(LevelController.Instance.levelTasks[0].isCompleted);
        // This would read 1 if the second opening had completed task 0 again.
        Assert.Equal(2, LevelController.Instance.CurTaskNum);
    }

    [Fact]
    public void Doors_unlock_from_their_level_on_and_the_objects_to_disable_are_switched_off()
    {
        (EnvironmentUnlocking unlocking, animDoor door, SceneObject spare) = (null!, null!, null!);
        Begin((level, _) =>
        {
            var room = level.Room(Wing.Juniors, (6, 6), at: new(40, 0, -3));
            door = level.SwingDoor("Door", room.Doorway(Side.West), leaf => new animDoor { Dooranim = leaf });
            spare = level.Spot("Spare", new(0, 0, 10));
            unlocking = level.Root.Child("Unlocking").Add(new EnvironmentUnlocking { levelNeeded = 2, doorToUnlock = [door], ObjectsToDisable = [spare] });
        });
        Assert.False(door.isUnlocked);

        UserPrefs.Instance.levelPrefs.CurrentLevel = 2;
        // The level number was changed after the component was enabled, so it is switched off and
        // on to make it look again.
        unlocking.Enabled = false;
        unlocking.Enabled = true;
        Assert.True(door.isUnlocked);

        unlocking.ObjectToDisable();
        Assert.False(spare.IsActiveSelf);
    }

    [Fact]
    public void A_task_relay_completes_its_task_through_the_hub()
    {
        TaskObject relay = null!;
        Begin((level, _) => relay = level.Root.Child("Relay").Add(new TaskObject { taskNumber = 0 }));
        // Index 0 is the task in progress, so completing it moves the current number from 0 to 1.
        relay.TaskCompletionCallBack();
        Assert.Equal(1, LevelController.Instance.CurTaskNum);
    }

    [Fact]
    public void Flood_water_fades_out_to_nothing_and_back_in_only_to_the_clearness_it_was_given()
    {
        (Renderer water, WaterOpacity fade) = (null!, null!);
        Begin((level, _) =>
        {
            var surface = level.Spot("Water", new(0, 0, 8));
            water = surface.Show(Model.Of(m => m.Box(2, 0.1, 2, Palette.Water)), Materials.Clear);
            // The alpha is set before WaterOpacity is added, and 0.6 is what every fade in below
            // has to end on, not 1.
            water.tint = Palette.Water.WithAlpha(0.6f);
            fade = surface.Add<WaterOpacity>();
        });
        Game.Play(2.1f);
        Assert.Equal(0.6f, water.tint.A, 3);

        fade.FadeWater(fadeIn: false);
        Game.Play(1);
        // A fade takes about two seconds, so halfway from 0.6 to 0 lies near 0.3.
        Assert.InRange(water.tint.A, 0.2f, 0.4f);
        Game.Play(1.1f);
        Assert.Equal(0, water.tint.A, 3);

        fade.FadeWater(fadeIn: true);
        Game.Play(2.1f);
        Assert.Equal(0.6f, water.tint.A, 3);
    }

    [Fact]
    public void A_punching_glove_knocks_out_whom_it_reaches_and_stops_there_without_throwing_him()
    {
        TrapsNew trap = null!;
        // With the glove at Z = 4 and a reach of 4, its punch ends at Z = 8, so a player at 7.2
        // stands in its way.
        Begin((level, _) => trap = level.PunchTrap(new(0, 1.1f, 4), yaw: 0, reach: 4));
        int deaths = 0;
        GameEventsManager.Death.Add(() => deaths++);
        StandAt(0, 7.2f);
        var stand = Player.Transform.Position;
        Game.Play(3.5f);

        Assert.Equal(1, deaths);
        Assert.False(trap.tweenAnimations[0].IsPlaying);
        // Only X and Z are compared: he must not be pushed along, but his height is left open.
        Assert.Equal(stand.XZ, Player.Transform.Position.XZ);
        var stopped = trap.Transform.Position;
        Game.Play(1);
        // Another second shows that the glove stays where it hit and does not go on or draw back.
        Assert.Equal(stopped, trap.Transform.Position);
    }

    [Fact]
    public void The_flood_finale_hides_the_player_raises_the_water_opens_the_door_and_floats_the_figure_out()
    {
        (SceneObject finale, SceneObject water, SceneObject corridor, PathCart cart, TweenPlayer door) = (null!, null!, null!, null!, null!);
        Begin((level, _) =>
        {
            // The parts start switched off, so finding one active later means that the finale did
            // it.
            SceneObject Hidden(string name) => level.Spot(name, new(0, 0, 6)).Hidden();
            var figure = Hidden("Figure");
            cart = figure.Add(new PathCart());
            var path = Hidden("Path").Add(new SplinePath { points = [new(0, 0, 6), new(0, 0, 16)] });
            // It does not play when enabled, so the door can only move once the finale starts it.
            door = level.Spot("Door", new(3, 0, 6)).Add(new TweenPlayer { playOnEnable = false, make = it => it.MoveTo(new(3, 1, 6), 1) });
            (water, corridor) = (Hidden("Water"), Hidden("Corridor water"));
            finale = Hidden("Finale");
            finale.Add(new leveltwentyoneFinish
            {
                pimbleDummy = figure.Transform, pimbleposition = level.Spot("Aside", new(8, 0, 8)).Transform, dollyCart = cart, path = path,
                door = door.Owner, waterInLaundary = water, waterInCorridoor = corridor, levelcomplete = Hidden("Done"),
                fountain = Hidden("Fountain"), canvas = level.Spot("Canvas", default), audiosource = Hidden("Gush"),
                audiosourcePimble = Hidden("Wheee"),
            });
        });
        // The finale was put together while hidden, so its sequence starts here and the times
        // below count from this line.
        finale.Activate();
        Game.Play(1.6f);
        Assert.False(Player.Owner.IsActive);
        Assert.Equal((true, true), (cart.Owner.IsActive, water.IsActive));

        Game.Play(2.9f);
        // The time is now 4.5 seconds. The door's move lasts one second, so finding it still
        // playing puts its start after 3.5.
        Assert.Equal((3f, true, true), (cart.speed, door.IsPlaying, corridor.IsActive));
        Game.Play(3.2f);
        Near.Equal(leveltwentyoneFinish.LowWater, water.Transform.LocalPosition, 0.01f);
        // At speed 3 the cart would cover 9.6 in the 3.2 seconds just played, so 5 is a generous
        // lower limit.
        Assert.True(cart.distance > 5);
    }

    [Fact]
    public void Climbing_into_the_trolley_hides_the_player_for_the_ride_and_sets_him_down_past_its_end()
    {
        TrolleyExittrigger end = null!;
        Begin((level, _) => end = level.Trolley("Trolley", new(0, 0, 6), new(0, 0, 12), seconds: 2));
        int arrivals = 0;
        // Counts arrivals, so that a ride which reports its end twice would fail.
        end.CompleteInteraction.Add(() => arrivals++);
        // Standing where the trolley starts is enough to climb in; no key is pressed.
        StandAt(0, 6);
        Assert.False(Player.Owner.IsActive);

        Game.Play(2.5f);
        Assert.Equal((true, 1), (Player.Owner.IsActive, arrivals));
        Near.Equal(end.referencePoint.Position, Player.Transform.Position, 0.3f);
        // The ride ends at Z = 12, so beyond 13 he is clear of the trolley's end.
        Assert.True(Player.Transform.Position.Z > 13);
    }

    /// <summary>The guide line of a task that asks for things to be put in their places.</summary>
    [Theory]
    [InlineData(false, PickupItemType.Key)]
    [InlineData(true, PickupItemType.Knob)]
    public void A_fetching_task_leads_to_the_nearest_item_or_the_next_in_turn_and_then_to_where_it_goes(bool inOrder,
        PickupItemType first)
    {
        Dictionary<PickupItemType, (CollectableItem Item, ItemCustomPlacement Place)> jobs = [];
        Begin((level, task) =>
        {
            foreach (var (kind, x, z) in new[] { (PickupItemType.Key, 2, 8), (PickupItemType.Knob, -6, -8) })
            {
                var item = level.Item(kind, new(x, 0, 0));
                jobs[kind] = (item, level.Socket($"{kind} place", item, new(0, 0, z), "Not that."));
            }
            // The list names the knob first, but the key lies nearer the origin, 2 against 6. So
            // the nearest is the key and the next in turn is the knob, and the two cases cannot
            // pass by the same rule.
            task.DoneWhen(jobs[PickupItemType.Key].Place, jobs[PickupItemType.Knob].Place)
                .PointsTo([jobs[PickupItemType.Knob], jobs[PickupItemType.Key]], inOrder);
        });
        // A function, not a value, because the target changes during the test. It throws if the
        // line has no target at all.
        Vector3 Target() => ReferenceManager.Instance.playerDrawer.target!.Position;
        var (item, place) = jobs[first];
        Game.Play(0.1f);
        Near.Equal(item.Transform.Position, Target(), 0.01f);

        // He stands 0.8 to the side of the item, close enough for the key press to pick it up.
        StandAt(item.Transform.Position.X + 0.8f, 0);
        Game.Press(Key.E);
        Game.Play(1);
        Assert.Equal(first, Handling.Held);
        Near.Equal(place.Transform.Position, Target(), 0.01f);

        // Put down again, it lies where he dropped it, perhaps as a copy of itself.
        Game.Press(Key.E);
        Game.Play(1);
        // The item is looked up anew by kind, and Single also fails if dropping it left two of
        // them.
        var dropped = Handling.Lying(first).Single();
        Near.Equal(dropped.Transform.Position, Target(), 0.01f);
    }

    [Fact]
    public void The_guide_line_leads_up_to_a_shut_door_on_the_way_and_past_it_for_good_once_it_has_opened()
    {
        bool shut = true;
        (Opening doorway, Transform goal) = (null!, null!);
        Begin((level, task) =>
        {
            doorway = level.Room(Wing.Juniors, (6, 6), at: new(40, 0, -3)).Doorway(Side.West);
            goal = level.Spot("Goal", new(43, 0, 0)).Transform;
            // The condition is a delegate that is asked again as the game runs, so changing the
            // local variable opens and shuts the door for the guide line.
            task.PointsTo(goal).Through(doorway, () => shut);
        });
        Vector3 Target() => ReferenceManager.Instance.playerDrawer.target!.Position;
        Game.Play(0.1f);
        Near.Equal(doorway.Inside(1.2f), Target(), 0.01f);

        shut = false;
        Game.Play(0.1f);
        // The door was open for only 0.1 seconds, yet that is enough for the line to ignore it
        // from then on.
        shut = true;
        Game.Play(0.1f);
        Near.Equal(goal.Position, Target(), 0.01f);
    }

    [Fact]
    public void The_guide_line_leads_by_the_places_on_the_way_in_turn_and_on_to_the_goal_once_they_are_reached()
    {
        Transform goal = null!;
        Vector3 first = new(0, 0, 6), second = new(6, 0, 6);
        Begin((level, task) =>
        {
            goal = level.Spot("Goal", new(6, 0, 0)).Transform;
            task.PointsTo(goal).Via(first, second);
        });
        Vector3 Target() => ReferenceManager.Instance.playerDrawer.target!.Position;
        Game.Play(0.1f);
        Near.Equal(first, Target(), 0.01f);

        // Being 1 short of the place already counts as having reached it.
        StandAt(first.X, first.Z - 1);
        Game.Play(0.1f);
        Near.Equal(second, Target(), 0.01f);

        // Walking back does not send him round again.
        StandAt(0, 0);
        Game.Play(0.1f);
        Near.Equal(second, Target(), 0.01f);
        StandAt(second.X + 1, second.Z);
        Game.Play(0.1f);
        Near.Equal(goal.Position, Target(), 0.01f);
    }

    [Fact]
    public void Carrying_an_item_back_leads_by_the_places_on_the_way_the_other_way_round()
    {
        (CollectableItem item, ItemCustomPlacement place) = (null!, null!);
        Vector3 first = new(0, 0, 6), second = new(6, 0, 6);
        Begin((level, task) =>
        {
            item = level.Item(PickupItemType.Key, new(6, 0, 0));
            place = level.Socket("Key place", item, new(0, 0, -6), "Not that.");
            task.DoneWhen(place).PointsTo([(item, place)]).Via(first, second);
        });
        Vector3 Target() => ReferenceManager.Instance.playerDrawer.target!.Position;
        // He gets to the second place without having stood at the first, and the line still goes
        // straight on to the item: reaching a later place settles the earlier ones.
        StandAt(second.X, second.Z - 1);
        Game.Play(0.1f);
        Near.Equal(item.Transform.Position, Target(), 0.01f);

        StandAt(item.Transform.Position.X + 0.8f, 0);
        Game.Press(Key.E);
        Game.Play(1);
        Assert.Equal(PickupItemType.Key, Handling.Held);
        // With the item in hand the same list is followed from its end: second, then first, with
        // the socket at Z = -6 beyond them.
        Near.Equal(second, Target(), 0.01f);
        StandAt(second.X - 1, second.Z);
        Game.Play(0.1f);
        Near.Equal(first, Target(), 0.01f);
    }
}
