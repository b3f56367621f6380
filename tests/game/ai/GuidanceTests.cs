/*
 * Scripted scenes drive guides, the guide line, ride ends and staff doors in a running game, and
 * check where things end up. Each test owns a TestGame, builds its scene, then lets time pass
 * before asserting, because movement, triggers and path searches take effect only as the game
 * plays. Where one test goes through several situations, each starts from the state the last one
 * left, so the order of the blocks matters. Bare scenes use new TestGame, while tests that need a
 * player or a level go through TestGame.InLevel.
 */
namespace LastBell.Tests;

public class GuidanceTests
{
    [Fact]
    public void A_guide_runs_back_and_forth_and_jumps_both_ways_even_after_being_called_away_in_mid_air()
    {
        using var game = new TestGame();
        var root = new SceneObject("Level");
        Vector3 start = Vector3.Zero, edge = new(4, 0, 0), landing = new(7, 1, 0), end = new(7, 1, 5);
        var route = Guides.Route(root, [start, new(edge, JumpTo: landing), end]);
        var guide = Guides.Classmate(root, 0, route);

        // The floors on this route lie at heights 0 and 1, so a guide above 1 must be in the arc
        // of its jump. Deactivating it there leaves the jump half done, and the new route has to
        // start cleanly from the first waypoint regardless.
        game.PlayUntil(() => guide.Transform.Position.Y > 1);
        guide.Owner.Deactivate();
        guide.Transform.Position = start;
        guide.AssignWaypoints(route.path);
        guide.Owner.Activate();

        // Each stop is awaited in turn, so the list checks order as well as reach. It covers the
        // way out, the turn at the end, the jump back down from landing to edge, and a second turn
        // at the start.
        foreach (var stop in new[] { edge, landing, end, landing, edge, start, edge })
            game.PlayUntil(() => Vector3.Distance(guide.Transform.Position, stop) < 0.11f, 4);
    }

    [Fact]
    public void A_guide_without_a_path_says_so_and_stands_down()
    {
        using var game = new TestGame();
        var guide = Guides.Classmate(new SceneObject("Level"), 0);
        guide.Owner.Activate();
        game.Step();
        // The guide must switch itself off and warn exactly once. Comparing both as one tuple
        // shows both values when the test fails.
        Assert.Equal((false, 1), (guide.Enabled, game.Warnings.Count));
    }

    [Fact]
    public void The_guide_line_is_drawn_only_along_a_whole_way_and_comes_back_as_soon_as_there_is_one()
    {
        using var game = TestGame.InLevel(root => TestLevel.Flat(root));
        var (drawer, line) =
            (ReferenceManager.Instance.playerDrawer, ReferenceManager.Instance.playerDrawer.parentObj.Get<LineRenderer>());
        var player = ReferenceManager.Instance.playerController;
        // Four walls close a square around the origin. Each is 8.4 long, so it reaches 4.2 to
        // either side, which is the wall distance of 4 plus half the thickness of 0.4, and the
        // corners leave no gap. Side 1 is turned by 90 degrees and so stands at x = 4.
        var walls = Enumerable.Range(0, 4).Select(side => Quaternion.Yaw(90 * side))
            .Select(turn => Solids.Box(turn * new Vector3(0, 1.5f, 4), new(8.4f, 3, 0.4f), turn)).ToList();
        var table = Solids.Box(new(0, 0.375f, 10), new(1.5f, 0.75f, 1.5f));
        var beforeTheTable = new SceneObject("Before the table").Transform;
        // The table's near face is at z = 9.25, so this target stands on open floor 0.75 in front
        // of it.
        beforeTheTable.Position = new(0, 0, 8.5f);
        drawer.Init(beforeTheTable);
        var firstPicture = line.texture;
        game.Play(0.7f);
        Assert.Equal((0, firstPicture), (line.points.Count, line.texture));

        // Opening the wall at x = 4 gives a way round to the target, and holding D walks the
        // player towards the gap. The line must then run from the player's feet to the target,
        // both ends raised by 0.1, and its texture must have changed since the first picture.
        walls[1].Enabled = false;
        game.Hold(Key.D, 0.7f);
        Near.Equal(player.feetPosition + Vector3.Up * 0.1f, line.points[0], 0.15f);
        Near.Equal(new(0, 0.1f, 8.5f), line.points[^1], 0.2f);
        Assert.NotSame(firstPicture, line.texture);

        // Up on the table is a floor of its own that no way leads to, and a part of the way is no way.
        drawer.Init(table.Owner.Child("Key", Vector3.Up * 0.4f).Transform);
        // The key hangs at height 0.775, just over the table top at 0.75. The floor route to the
        // table's foot still exists, so an empty line shows that a partial path is rejected.
        game.Play(0.2f);
        Assert.Empty(line.points);

        drawer.Init(beforeTheTable);
        // Both stands are placed from the same feet position before the player moves, three units
        // to either side. The step is 0.3 high and the desk 0.75; the line must start from the
        // first but not from the second.
        var step = Solids.Box(player.feetPosition + new Vector3(-3, 0.15f, 0), new(1.5f, 0.3f, 1.5f));
        var desk = Solids.Box(player.feetPosition + new Vector3(3, 0.375f, 0), new(1.5f, 0.75f, 1.5f));
        foreach (var (stand, isDrawn) in new[] { (step, true), (desk, false) })
        {
            // The offset is measured from the centre of the stand, so the player starts slightly
            // above either top: 0.55 over the step's 0.3, and 0.775 over the desk's 0.75.
            player.PlaceAt(stand.Transform.Position + Vector3.Up * 0.4f, Quaternion.Identity);
            game.Play(0.5f);
            Assert.Equal(isDrawn, line.points.Count >= 2);
        }
        // The player walks off the desk, and the line has to return without another call to Init.
        game.Hold(Key.W, 1);
        game.Play(0.3f);
        Assert.True(line.points.Count >= 2);

        drawer.DisableDirectional();
        Assert.False(line.IsRunning);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_end_of_a_ride_hands_back_to_the_player_or_wins_the_level(bool wins)
    {
        using var game = TestGame.InLevel(root => TestLevel.Flat(root));
        var player = ReferenceManager.Instance.player.Owner;
        // The rider is created at the very spot where the trigger is placed, so the ride ends
        // without anything having to move.
        SceneObject rider = Solids.Body(new SphereCollider(), new(9, 1, 9), kinematic: true).Owner, camera = new("Ride camera");
        rider.Tag = LevelTags.DummyPimble;
        Solids.Place(new BoxCollider { IsTrigger = true }, new(9, 1, 9)).Owner
            .Add(new PathEndTrigger { pimble = rider, trollyCamera = camera, cancompleteLevel = wins });
        bool won = false;
        GameEventsManager.LevelComplete.Add(() => won = true);
        // The player is switched off as during a ride; otherwise finding it active afterwards
        // would prove nothing.
        player.Deactivate();

        game.Play(0.2f);
        // Rider and camera go off in both cases. With wins false the player is active again and no
        // win is heard; with wins true the win is heard and the player stays off.
        Assert.Equal((wins, !wins, false, false), (won, player.IsActive, rider.IsActive, camera.IsActive));
    }

    [Fact]
    public void In_furnished_rooms_a_staff_door_swings_away_from_the_guard_and_only_the_player_sets_off_a_refuge()
    {
        (EnemyAI Guard, EnemyDoor Door, GuidePatrol Guide) made = (null!, null!, null!);
        using var game = TestGame.InLevel(root =>
        {
            var level = new LevelBuilder(root);
            var classroom = level.Room(Wing.Juniors, (14, 10)).DressedAs(Dressing.Classroom);
            var library = classroom.Adjoin(Side.North, (14, 10), rise: 1).DressedAs(Dressing.Library);
            var task = level.Task("Wait.", classroom.At(1.5, 1.5));
            made = (level.Lookout([classroom.At(11, 5), library.At(11, 6)]),
                level.StaffDoor("Door", classroom.Doorway(Side.North, 11)),
                level.Guide(task, [classroom.At(3, 2), classroom.At(8, 2)]));
            level.Refuge(library.At(11, 5), (2, 2, 2));
            level.Refuge(classroom.At(1.5, 4), (2, 2, 1));
            level.Finish();
        });
        var (guard, door, guide) = made;
        var leaf = door.doorMesh.Owner.FindInChildren<Collider>()!;

        // The guard crosses north first and back south next, so the leaf must lie about one unit
        // to +Z and then to -Z of the doorway. Waiting for the door to close keeps the second
        // round from measuring the first opening again.
        foreach (int away in new[] { 1, -1 })
        {
            game.PlayUntil(() => door.IsOpen);
            game.Play(0.7f);
            Assert.Equal(away, leaf.Bounds.Center.Z - door.Transform.Position.Z, 0.1f);
            game.PlayUntil(() => !door.IsOpen);
        }
        // By now the guard's route has led through the library refuge, yet its target mask is
        // still set. Only when the player walks into the classroom refuge does the mask become
        // None.
        Assert.True(guide.IsRunning && guard.Get<FieldOfView>().targetMask != LayerMask.None);

        game.Hold(Key.W, 0.7f);
        Assert.Equal(LayerMask.None, guard.Get<FieldOfView>().targetMask);
    }
}
