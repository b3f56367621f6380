/*
 * Builds small sites of rooms, yards and openings, and tests them as the game would use them: by
 * path finding, raycasts, a walking player and the draw list. Each test describes its rooms and
 * openings first, then calls Finish, and steps the game before it asks anything of physics,
 * navigation or drawing. The sites are made in code, so no level needs to be loaded.
 */
using System.Reflection;

namespace LastBell.Tests;

public class SiteTests
{
    /// <summary>
    /// Takes in a new dressing by itself. Each public static property must hold a Dressing, or the
    /// cast in the test throws.
    /// </summary>
    public static TheoryData<string> Dressings =>
        [.. typeof(Dressing).GetProperties(BindingFlags.Public | BindingFlags.Static).Select(p => p.Name)];

    [Theory]
    [InlineData(Side.North, OpeningKind.Doorway, 0, true)]
    [InlineData(Side.East, OpeningKind.Doorway, 1.5, true)]
    [InlineData(Side.South, OpeningKind.Arch, -1.5, true)]
    [InlineData(Side.West, OpeningKind.Gap, 0, true)]
    [InlineData(Side.West, OpeningKind.Window, 0, false)]
    [InlineData(Side.North, null, 0, false)]
    public void Only_a_way_through_the_wall_joins_two_rooms(Side side, OpeningKind? kind, double rise, bool joined)
    {
        using var game = new TestGame();
        var site = new Site();
        var first = site.Room(Wing.Juniors, (12, 10));
        var second = first.Adjoin(side, (11, 13), offset: 2, rise);
        // With no kind the wall stays whole, the case that shows that standing side by side does
        // not join two rooms.
        if (kind is { } chosen)
            first.Cut(chosen, side, null, 2, 2.8);
        site.Finish();
        game.Step();

        Assert.Equal(joined, CanWalk(first.Center, second.Center));
    }

    [Fact]
    public void The_round_corners_of_an_arch_are_solid_and_the_rest_of_it_open()
    {
        using var game = new TestGame();
        var site = new Site();
        var room = site.Room(Wing.Juniors, (12, 10));
        room.Adjoin(Side.North, (12, 10), offset: 0);
        var arch = room.Arch(Side.North, along: 6);
        site.Finish();
        game.Step();

        var (inward, across) = (-arch.Side.Direction, arch.Side.Turned(1).Direction);
        // Casts from one metre inside the room to one metre beyond the opening, at x along the
        // wall from its middle and y above its foot. The point (1.7, 3.5) must be blocked and
        // (1.6, 2.6) open, so the collider has to follow the curve.
        bool Stops(float x, float y) => Physics.Raycast(arch.Position + across * x + Vector3.Up * y + inward, -inward, out _, 2);
        Assert.True(Stops(1.7f, 3.5f) && Stops(-1.7f, 3.5f));
        Assert.False(Stops(0, 3.5f) || Stops(1.6f, 2.6f) || Stops(1.2f, 3.3f));
    }

    [Theory]
    [InlineData(0, OpeningKind.Vent)]
    [InlineData(0.3, OpeningKind.Doorway)]
    [InlineData(2, OpeningKind.Doorway)]
    [InlineData(-2, OpeningKind.Arch)]
    public void Pimble_walks_through_to_the_far_wall_of_the_next_room(double rise, OpeningKind kind)
    {
        using var game = new TestGame();
        var site = new Site();
        var first = site.Room(Wing.Juniors, (8, 8));
        var second = first.Adjoin(Side.North, (8, 8), rise: rise);
        first.Cut(kind, Side.North, null, DoorModels.VentSize, DoorModels.VentSize);
        site.Finish();
        var rig = PlayerRig.Build(new SceneObject("Rig"), PlayMode.Story, first.At(4, 1));

        game.Step(5);
        game.Hold(Key.W, seconds: 7);

        // The point is on the far wall at floor level, so he must stand close against it. Stuck in
        // the first room he would be some eight metres off, and a wrong floor height counts in the
        // distance too.
        Assert.InRange(Vector3.Distance(rig.Figure.Transform.Position, second.At(4, 8)), 0.25f, 0.5f);
    }

    [Fact]
    public void Nothing_leaves_a_site_on_foot_or_by_air()
    {
        using var game = new TestGame();
        var site = new Site();
        var room = site.Room(Wing.Juniors, (12, 10)).DressedAs(Dressing.Classroom);
        room.Doorway(Side.West);
        room.AdjoinYard(Side.East, (20, 20)).Gate(Side.North);
        room.Doorway(Side.East);
        room.Rooftop();
        site.Finish();
        game.Step();

        // Looks out from three heights in the middle of each room, yard and roof included, so that
        // gaps low down and high up are both met.
        foreach (var start in site.Rooms.SelectMany(each => new[] { 0.5f, 2, each.Height - 4.5f }.Select(y => each.Center +
            Vector3.Up * y)))
        {
            // Rays go out two degrees apart, which is about 0.35 metres at the yard's walls, 10
            // metres from its centre.
            for (int yaw = 0; yaw < 360; yaw += 2)
                Assert.True(Physics.Raycast(start, Quaternion.Yaw(yaw) * Vector3.Forward, out _, 60),
                    $"A way out from {start} at {yaw}°.");
        }
    }

    [Theory, MemberData(nameof(Dressings))]
    public void A_dressing_leaves_doorways_and_reserved_places_within_reach(string name)
    {
        foreach (var (width, depth) in new[] { (6, 7), (14, 10), (30, 6), (22, 18) })
        {
            using var game = new TestGame();
            var site = new Site();
            var room = site.Room(Wing.Juniors, (width, depth))
                .DressedAs((Dressing)typeof(Dressing).GetProperty(name)!.GetValue(null)!);
            // The dressing is chosen before these are known, so furniture can keep clear of them
            // only if it is placed afterwards. They must all be made before Finish.
            Opening[] doorways = [room.Doorway(Side.North), room.Doorway(Side.West, 1.6), room.Doorway(Side.East)];
            room.Reserve(room.Center);
            room.ReserveLane([(width - 1, 1), (width / 2, 1)]);
            site.Finish();
            game.Step();

            // At 0.8 high with a radius of 0.7, the capsule stays 0.1 above the floor and does not
            // touch it.
            Assert.False(Physics.CheckCapsule(room.At(width - 1, 1, 0.8), room.At(width / 2, 1, 0.8), 0.7f));
            Assert.All(doorways, doorway => Assert.True(CanWalk(room.Center, doorway.Inside(-1)), $"{doorway.Side} of {room}"));
        }
    }

    [Fact]
    public void Walls_keep_things_from_being_drawn_but_never_one_that_is_in_sight()
    {
        using var game = new TestGame();
        var site = new Site();
        var first = site.Room(Wing.Juniors, (12, 10));
        var second = first.Adjoin(Side.North, (24, 6), offset: 0);
        // The first and third rooms lie side by side, 0.4 apart (12 to 12.4), and meet only
        // through the long second one. The yard is the fourth, and Rooms[2] below relies on this
        // order of making.
        second.Adjoin(Side.South, (11.6, 10), offset: 12.4).AdjoinYard(Side.East, (10, 10));
        first.Doorway(Side.North);
        second.Arch(Side.South, 18);
        site.Rooms[2].Doorway(Side.East);
        site.Finish();

        // The fixed seed gives the same places on every run.
        var random = new Random(1);
        Vector3 AnywhereIn(Room room) => room.At(room.Width * random.NextDouble(), room.Depth * random.NextDouble(), 1.5);
        var speck = Model.Build(m => m.Box(0.02, 0.02, 0.02, Palette.Red));
        var thing = new SceneObject("Thing").Show(speck).Transform;
        var camera = new SceneObject("Camera").Add<Camera>();
        var list = new DrawList();
        game.Step();

        int hidden = 0, skipped = 0;
        // Camera room i % 4 and thing room i / 4 % 4 go through all 16 pairs of rooms in every 16
        // rounds.
        for (int i = 0; i < 3000; i++)
        {
            (camera.Transform.Position, thing.Position) = (AnywhereIn(site.Rooms[i % 4]), AnywhereIn(site.Rooms[i / 4 % 4]));
            camera.Transform.LookAt(thing.Position);
            camera.Transform.Turn(new Vector3(0, random.Next(-30, 30), 0));
            list.Collect(camera, 16 / 9f);
            bool isDrawn = list.Opaque.Exists(item => item.Mesh == speck);
            // A thing behind a wall may be drawn or not and is only counted. One in plain sight
            // must be drawn unless it is outside the view, which the random turn of the camera
            // allows.
            if (Physics.Linecast(camera.Transform.Position, thing.Position, out _))
                (hidden, skipped) = (hidden + 1, skipped + (isDrawn ? 0 : 1));
            else
                Assert.True(isDrawn || !list.View.Sees(thing.Owner.Get<MeshRenderer>().Bounds),
                    $"{thing.Position} from {list.View.Position}");
        }
        // Hiding need not be perfect: of 1000 things behind walls, at least 800 must be left out.
        Assert.InRange(skipped, hidden * 0.8, hidden);
    }

    static bool CanWalk(Vector3 from, Vector3 to) => Navigation.FindPath(from, to, new NavigationPath(), 0.35f);
}
