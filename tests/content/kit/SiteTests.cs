using System.Reflection;

namespace LastBell.Tests;

public class SiteTests
{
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
        if (kind is { } chosen)
            first.Cut(chosen, side, null, 2, 2.8);
        site.Finish();
        game.Step();

        Assert.Equal(joined, CanWalk(first.Center, second.Center));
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

        foreach (var start in site.Rooms.SelectMany(each => new[] { 0.5f, 2, each.Height - 4.5f }.Select(y => each.Center +
            Vector3.Up * y)))
        {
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
            Opening[] doorways = [room.Doorway(Side.North), room.Doorway(Side.West, 1.6), room.Doorway(Side.East)];
            room.Reserve(room.Center);
            room.ReserveLane([(width - 1, 1), (width / 2, 1)]);
            site.Finish();
            game.Step();

            Assert.False(Physics.CheckCapsule(room.At(width - 1, 1, 0.8), room.At(width / 2, 1, 0.8), 0.7f));
            Assert.All(doorways, doorway => Assert.True(CanWalk(room.Center, doorway.Inside(-1)), $"{doorway.Side} of {room}"));
        }
    }

    static bool CanWalk(Vector3 from, Vector3 to) => Navigation.FindPath(from, to, new NavigationPath(), 0.35f);
}
