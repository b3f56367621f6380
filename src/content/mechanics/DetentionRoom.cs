/*
 * Registers a template that builds the room, its exit corridor and three possible chores. Each
 * chore is a hidden group of items and sockets, listed with the DetentionManager along with a
 * hidden tidied copy to enable on completion. When the last item of a chore is in its socket, the
 * door is unlocked and the objective changes to Served. Walking out through the corridor trigger
 * then meets ExitDetentionRoom.
 */
using static LastBell.Game.PickupItemType;

namespace LastBell.Content;

/// <summary>The classroom where a caught pupil is kept in: one small chore a visit, then the door opens.</summary>
public static class DetentionRoom
{
    public const string Served = "Detention served. Off you go!";

    public static void AddTo(Catalog catalog) => catalog.AddTemplate(LevelsManager.DetentionRoomPath, Build);

    static void Build(SceneObject root)
    {
        var level = new LevelBuilder(root, hasTasks: false);
        var room = level.Room(Wing.Staff, (14, 11)).Named("Detention").DressedAs(Dressing.Detention, front: Side.North);
        var hall = room.Adjoin(Side.East, (8, 6), offset: 2.5).Named("Corridor").DressedAs(Dressing.Lockers);
        var doorway = room.Doorway(Side.East, along: 5.5).Labelled("EXIT");
        var door = level.SwingDoor("Detention door", doorway, leaf => new animDoor { Dooranim = leaf });
        var wayOut = level.Trigger("Way out", hall.At(5, 3), (1.5, 3, 6));
        wayOut.Add<ExitDetentionRoom>();
        // The door swings shut behind him on his way out.
        wayOut.Add<PlayerZone>().Entered.Once(door.CloseDelay);

        // The chores' common parent, handed to the manager as TaskParent.
        var chores = level.Spot("Chores", Vector3.Zero).Hidden();
        var spawn = level.Spot("Detention seat", room.At(4, 3), yaw: 30, clear: 1.4);
        // Made before the chores, since Chore adds to its list and its sockets report to it.
        var manager = root.Add(new DetentionManager { playerSpawnPos = spawn.Transform, TaskParent = chores });

        room.Put(Props.Bookcase(2, shelves: 2), (12.4, 10.5), yaw: 180);
        room.Put(Props.TeachersDesk, (7, 10), yaw: 180);
        room.ReserveArea((5, 7.5), (14, 11));

        // Each chore lies about until it is given; once given, later visits find the room tidied.
        Chore("Put the books back on the bookcase.", [(room.At(9, 2), Book, 40), (room.At(2.5, 7.5), Book, 200)],
            room.At(12, 10.5, 1.05), room.At(12.8, 10.5, 1.05));
        Chore("Push the chair back to the teacher's desk.", [(room.At(10.5, 5.5), PickupItemType.Chair, 75)], room.At(7, 9));
        Chore("Put the bin out by the door.", [(room.At(2, 1.5), TrashBin, 0)], room.At(13, 3.5));

        // Items and places are paired by position. Zip drops whatever has no partner while the
        // count below expects every item, so give exactly one place per item or the door stays
        // locked.
        void Chore(string objective, (Vector3 Place, PickupItemType Kind, double Yaw)[] items, params Vector3[] places)
        {
            var task = chores.Child(objective).Hidden();
            // Hangs under the root and not under the chores, so its visibility does not depend on
            // theirs.
            var tidy = root.Child(objective + " (tidied)").Hidden();
            // Each call has its own counter, shared by the handlers of that chore's sockets.
            int placed = 0;
            foreach (var ((place, kind, yaw), slot) in items.Zip(places))
            {
                var item = level.Item(kind, place, yaw, name: $"{kind} to tidy");
                var socket = level.Socket($"{kind} place", item, slot, "Put it here.");
                // Item and socket go under the task, so they appear and vanish with it.
                item.Transform.SetParent(task.Transform);
                socket.Transform.SetParent(task.Transform);
                tidy.Child(kind.ToString(), slot).Show(ItemModels.Of(kind), Materials.Shiny);
                socket.CompleteInteraction.Add(() =>
                {
                    // With two books, the first makes this 1 and returns; the second makes it 2
                    // and goes on to unlock the door.
                    if (++placed < items.Length)
                        return;
                    door.isUnlocked = true;
                    manager.UpdateCurrentObjective(Served);
                });
            }
            manager.detentionTasks.Add(new DetentionTask(task, objective) { EnableOnComplete = [tidy] });
        }

        level.Finish();
    }
}
