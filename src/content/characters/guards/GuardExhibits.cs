/*
 * Stages three scenes of guards and one of a classmate guiding Pimble, each in a furnished room of
 * its own. InRoom builds the room first, lets the scene's callback fill it, and only then finishes
 * the site.
 */
namespace LastBell.Content;

public sealed class GuardExhibits : IExhibits
{
    public IEnumerable<Exhibit> Exhibits() =>
    [
        InRoom("guards/lookout", Dressing.Classroom, (root, room) => Guards.Lookout(root, [room.At(7, 8), room.At(7, 2)])),
        InRoom("guards/zone", Dressing.Lockers, (root, room) =>
        {
            Guards.ZoneGuard(root, [room.At(3, 8), room.At(11, 8)]);
            // The zone guard gives chase only through a watch zone. This one spans x 3 to 11 and z
            // 4 to 9, so it takes in his whole round.
            Guards.WatchZone(root, room.At(7, 6.5), new(8, 5));
        }),
        InRoom("guards/sentry", Dressing.Library, (root, room) =>
            Guards.Sentry(root, room.At(7, 8), 180, room.At(7, 6), new(6, 5))),
        InRoom("guards/guide", Dressing.Classroom, (root, room) =>
        {
            Guides.Classmate(root, 0, Guides.Route(root, [room.At(5, 5), room.At(12, 5)]));
            GuideLine.Build(root.Child("Pimble", room.At(7, 1))).Init(root.Child("Goal", room.At(12, 9)).Transform);
        }),
    ];

    static Exhibit InRoom(string name, Dressing dressing, Action<SceneObject, Room> stage) =>
        Exhibit.Place(name, eye: new(7, 3.6f, 0.6f), target: new(7, 0.3f, 6), root =>
        {
            var site = new Site(root);
            var room = site.Room(Wing.Juniors, (14, 10)).DressedAs(dressing);
            stage(root, room);
            site.Finish();
        }) with { Seconds = 1 };
}
