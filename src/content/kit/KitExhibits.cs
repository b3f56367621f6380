/*
 * Lists scenes for viewing: rooms and yards in each dressing, two larger layouts seen from several
 * places, the schoolhouse, and the props one by one. View wraps a layout in an exhibit whose
 * action builds a fresh site, lays it out, keeps a spot clear for Pimble, finishes the site and
 * then adds the figures. Campus and Terraces are such layouts, shared by several views, so moving
 * a room there can spoil the aim of the others. Close hangs a door leaf in an opening.
 */
using System.Reflection;

namespace LastBell.Content;

/// <summary>Every dressing as the player's camera would see it, the parts that join rooms, and every prop.</summary>
public sealed class KitExhibits : IExhibits
{
    /// <summary>
    /// The order counts: Exhibits takes the first two, Classroom and PlayRoom, to show again in a
    /// large and a small room.
    /// </summary>
    static (Dressing Dressing, Wing Wing)[] Interiors =>
    [
        (Dressing.Classroom, Wing.Juniors), (Dressing.PlayRoom, Wing.Infants), (Dressing.Hall, Wing.Seniors),
            (Dressing.Office, Wing.Staff),
        (Dressing.StoreRoom, Wing.Works), (Dressing.Library, Wing.Library), (Dressing.Basement, Wing.Basement),
            (Dressing.Lab, Wing.Science),
        (Dressing.Cafeteria, Wing.Canteen), (Dressing.Gym, Wing.Sports), (Dressing.ArtRoom, Wing.Arts),
            (Dressing.Workshop, Wing.Works),
        (Dressing.MusicRoom, Wing.Arts), (Dressing.DramaStore, Wing.Theatre), (Dressing.Laundry, Wing.Laundry),
            (Dressing.Tunnel, Wing.Tunnel),
    ];

    public IEnumerable<Exhibit> Exhibits()
    {
        foreach (var (dressing, wing) in Interiors)
        {
            // The camera stands just inside the south wall, at z = .5, and looks down a room 11
            // deep. The dressing faces north, the side in view.
            yield return View(dressing.Name, new(8.5f, 2.9f, 0.5f), new(6.4f, 1.5f, 9), site =>
                Close(site.Room(wing, (14, 11)).DressedAs(dressing, Side.North).Doorway(Side.East, 8.5)));
        }
        foreach (var dressing in new[] { Dressing.Yard, Dressing.Garden })
        {
            yield return View(dressing.Name, new(14, 3.4f, 1), new(11, 1.5f, 12), site =>
                Close(site.Yard(Wing.Juniors, (24, 18)).DressedAs(dressing, Side.North).Adjoin(Side.West, (10, 14))
                    .DressedAs(Dressing.Plain).Doorway(Side.East)));
        }
        // The same two dressings at 26 by 20 and at 7 by 8, to show how each fills a room far from
        // the usual 14 by 11.
        foreach (var (dressing, wing) in Interiors.Take(2))
        {
            yield return View($"Large {dressing.Name}", new(14, 3.2f, 0.5f), new(10, 1.5f, 14), site =>
                site.Room(wing, (26, 20), height: 6).DressedAs(dressing));
            yield return View($"Small {dressing.Name}", new(5.5f, 2.9f, 0.3f), new(3, 1.3f, 7), site =>
                Close(site.Room(wing, (7, 8)).DressedAs(dressing).Doorway(Side.North, 5)));
        }
        yield return View("Corridor", new(1, 2.8f, 14.4f), new(12, 1.5f, 14.8f), Campus);
        yield return View("Openings", new(31.5f, 3, 9), new(42, 1.5f, 17), Campus);
        yield return View("Facade", new(23, 3, -13), new(17, 3, 5), Campus);
        yield return View("Fences", new(-3, 9, -9), new(14, 0, 10), Terraces);
        yield return View("Partitions", new(4, 3, 15), new(12, 1.2f, 24), Terraces);
        yield return View("From the air", new(30, 35, -16), new(20, 0, 25), Campus);
        // Built straight from its root without View, so it has no site and no Pimble.
        yield return Exhibit.Place("rooms/schoolhouse", new(0, 2.2f, -7), new(0, 6, Schoolhouse.Setback), root =>
            Schoolhouse.Build(root));

        // A new public static property of Props appears here by itself. Each must hold a Prop, as
        // the cast fails on anything else. The value is read when the exhibit is built, not when
        // it is listed.
        foreach (var prop in typeof(Props).GetProperties(BindingFlags.Public | BindingFlags.Static))
            yield return new Exhibit($"props/{prop.Name}", root => ((Prop)prop.GetValue(null)!).Create(root)) { HasFloor =
                false };
    }

    /// <summary>
    /// The name becomes the path: "From the air" gives rooms/from-the-air. Eye and target are in
    /// the site's coordinates, so they have to match the layout passed in.
    /// </summary>
    static Exhibit View(string name, Vector3 eye, Vector3 target, Action<Site> layOut) =>
        Exhibit.Place($"rooms/{name.ToLowerInvariant().Replace(' ', '-')}", eye, target, root =>
        {
            var site = new Site(root);
            layOut(site);
            var ahead = (target - eye).Flat.Normalized;
            // Pimble stands 4.5 metres ahead of the eye on the ground plan, facing the way the
            // camera looks. For the classroom, from (8.5, .5) towards (6.4, 9), that is about
            // (7.4, 4.9).
            var spot = eye.Flat + ahead * 4.5f;
            // Has to come before Finish, so that the spot is already taken when the site is
            // completed. RoomAt may find no room there, and then nothing is reserved.
            site.RoomAt(spot)?.Reserve(spot, 0.4);
            site.Finish();
            Cast.Pimble(root.Child("Pimble", spot, ahead.Heading));
            // Matches the plain classroom only; the large and small ones have longer names.
            if (name == Dressing.Classroom.Name)
                Cast.Warden(root.Child("Warden", new(9, 0, 9), 190));
        });

    /// <summary>
    /// Seen in the corridor, openings, facade and air views, whose cameras are placed by these
    /// sizes.
    /// </summary>
    static void Campus(Site site)
    {
        var classroom = site.Room(Wing.Juniors, (14, 11)).DressedAs(Dressing.Classroom);
        var corridor = classroom.Adjoin(Side.North, (30, 6), offset: 0).DressedAs(Dressing.Lockers);
        Close(corridor.Doorway(Side.South, 11).Labelled("CLASS 1"));

        // Gathers one of each opening on a single hall: arch, doorway, vent and gap, with a pit, a
        // platform and a ramp. The ramp rises 1, the height of the platform it leads to.
        var hall = corridor.Adjoin(Side.East, (16, 16), offset: -4, wing: Wing.Seniors, height: 6.5).DressedAs(Dressing.Plain);
        corridor.Arch(Side.East);
        hall.Adjoin(Side.North, (16, 8), rise: 1.2, wing: Wing.Works).DressedAs(Dressing.StoreRoom);
        Close(hall.Doorway(Side.North, 11));
        Close(hall.Vent(Side.North, 5));
        Close(hall.Gap(Side.East, 9));
        hall.Pit((9, 2), (13, 5), 2);
        hall.Platform((2, 8), (5, 10), 1);
        hall.Ramp((3.5, 5), Side.North, 1, 3);

        // The classroom's 14 and the yard's 15.6 come to 29.6, inside the corridor's length of 30,
        // so the yard stops short of the hall at the corridor's east end.
        var yard = classroom.AdjoinYard(Side.East, (15.6, 26), offset: -15).DressedAs(Dressing.Garden);
        yard.Pond((3, 8), (9, 12));
        Close(yard.Gate(Side.East, 6));
        Close(yard.Doorway(Side.North, 8));
        ClockOn(classroom.Rooftop().DressedAs(Dressing.Roof));
    }

    /// <summary>
    /// Shows fences and changes of level outdoors, then partitions and railings in a room to the
    /// north. The east gate gets a leaf and the south one is left open.
    /// </summary>
    static void Terraces(Site site)
    {
        var yard = site.Yard(Wing.Juniors, (16, 14)).FencedWith(Fence.Picket).DressedAs(Dressing.Field);
        yard.AdjoinYard(Side.East, (12, 14), rise: 1.2).FencedWith(Fence.Boards).DressedAs(Dressing.Porch);
        Close(yard.Gate(Side.East));
        yard.AdjoinYard(Side.South, (10, 6), rise: -1).FencedWith(Fence.BrickWall);
        yard.Gate(Side.South);
        yard.FenceOff(Fence.Hedge, (4, 5), (4, 10));

        var room = yard.Adjoin(Side.North, (16, 12), wing: Wing.Science).DressedAs(Dressing.Plain);
        room.OpenTo(room.Adjoin(Side.East, (8, 6), offset: 6).DressedAs(Dressing.Plain));
        room.Partition((11, 1), (11.4, 5), 2.4);
        room.FenceOff(Fence.Bars, (3, 9), (7, 9));
        room.FenceOff(Fence.Banister, (9, 7), (12, 7));
        // Without a bottom, this opens onto the basement below; the banister runs along its near
        // edge.
        room.Pit((9, 7.3), (12, 10), 0.8, hasBottom: false);
        // Same size as the room above and placed 5.8 below its corner, so it lies under the whole
        // floor.
        site.Room(Wing.Basement, (16, 12), room.At(0, 0, -5.8)).DressedAs(Dressing.Basement);
    }

    /// <summary>
    /// Halving the roof's own width and depth keeps the tower in the middle if the classroom
    /// changes size.
    /// </summary>
    static void ClockOn(Room roof) => roof.Put(Schoolhouse.ClockTower, (roof.Width / 2, roof.Depth / 2));

    /// <summary>
    /// The leaf hangs from the site's root, not from the room, so it takes the opening's hinge and
    /// yaw as its place there.
    /// </summary>
    static void Close(Opening opening) => opening.Room.Site.Root.Child("Leaf", opening.Hinge, opening.Yaw)
        .Show(DoorModels.For(opening));
}
