/*
 * Builds the level in three passes: rooms and openings first, then the things placed in them, then
 * the task list. Later calls take what earlier ones return, so the doorway has to exist before the
 * boards that block it, and Olly, the cupboard, the boards and the cart before the tasks that wait
 * on them. The puzzle rests on a count of four tyres, two shut in the cupboard and two in the
 * boarded store, which the cart then asks for.
 */
using static LastBell.Game.PickupItemType;

namespace LastBell.Content;

/// <summary>Drill open a cupboard and hammer down a door for four tyres, fit them to the old mine cart and ride it out.</summary>
public sealed class Workshop() : StoryLevel(18, "The Workshop")
{
    protected override void Build(LevelBuilder level)
    {
        var workshop = level.Room(Wing.Works, (16, 12)).DressedAs(Dressing.Workshop, front: Side.West);
        var store = workshop.Adjoin(Side.East, (8, 8), offset: 2).Named("Tyre store").DressedAs(Dressing.StoreRoom);
        var tunnel = workshop.Adjoin(Side.North, (8, 26), offset: 8, wing: Wing.Tunnel).Named("Old tunnel").DressedAs(Dressing.Tunnel);

        var storeDoorway = workshop.Doorway(Side.East, along: 6).Labelled("TYRES");
        // Nothing hangs beside the store door, where the camera stands as Pimble turns from it for the tunnel.
        workshop.ReserveWall(Side.East, along: 6, width: 5.6);
        level.TunnelMouth(tunnel.Arch(Side.South, along: 4, width: 4.6).Labelled("MINE"));

        var olly = level.Classmate("Olly", workshop.At(3, 2.5), yaw: 40, look: 8,
            "There's an old mine cart in the tunnel. It could roll us out!",
            "It needs four tyres. Two are in the steel cupboard, two in the store.",
            "Drill the cupboard open, and smash the boards on the store door.",
            "The drill and the hammer are free on their pads.",
            "Mind the mouse traps in the store. They'd have your toes!");

        // These two tyres are given no place of their own, only default, because the cupboard
        // receives them as its contents.
        CollectableItem[] shelf = [level.Item(Tyre, default, name: "Tyre 1"), level.Item(Tyre, default, name: "Tyre 2")];
        var cupboard = level.DrilledCupboard("Steel cupboard", workshop.At(4.6, 11.55), yaw: 180, "Steel! Only a drill would get in.", shelf);
        var boards = level.BreakableDoor("Boarded door", storeDoorway, null, "Nailed shut. A hammer would smash it.");
        level.Item(Tyre, store.At(5, 6.5), yaw: 30, name: "Tyre 3");
        level.Item(Tyre, store.At(6.5, 2), yaw: 80, name: "Tyre 4");
        // The store sits 2 along the workshop's east wall, so the doorway at 6 opens at 4 in the
        // store's own coordinates, where this lane starts. Its last two points are the spots of
        // Tyre 3 and Tyre 4, so move them together.
        store.ReserveLane([(0, 4), (5, 4), (5, 6.5), (6.5, 2)], width: 2.2);
        // Every trap stands more than 1.1, half the lane's width, from the lane's line; the
        // nearest is 1.5 from Tyre 4. Keep that gap when moving a trap or a tyre.
        foreach (var (x, z, yaw) in new[] { (7.2, 5.2, 0.0), (7.4, 7.4, 90.0), (7.4, 0.8, 90.0) })
        {
            level.MouseTrap(store.At(x, z), yaw);
            store.Reserve((x, z), 0.8);
        }
        workshop.ReserveLane([(1, 9.5), (8, 6), (16, 6)], width: 2.4);
        // The tunnel starts at 8 and its arch is 4 along it, so the mouth is at 12 in the
        // workshop, where this lane ends.
        workshop.ReserveLane([(8, 6), (12, 12)], width: 2.6);

        // The count must stay equal to the tyres made above: two in the cupboard and two in the
        // store.
        var cart = level.MineCart("Mine cart", tunnel.At(4, 3), yaw: 0, tyres: 4, end: tunnel.At(4, 25));
        tunnel.ReserveLane([(4, 0), (4, 26)], width: 3.4);

        level.EnergyPickup(workshop.At(5, 7.5));
        level.EnergyPickup(store.At(6.5, 4.5));
        level.DressUpPad(store.At(2.2, 2.5), CustomTypes.Gadgets, 3);
        level.EnergyPickup(tunnel.At(6.5, 2));

        level.Task("Ask Olly how to get out.", from: workshop.At(6, 2), facing: 300).DoneWhen(olly.Talked);
        level.Task("Drill open the steel cupboard.", from: workshop.At(7, 4), facing: 330).DoneWhen(cupboard)
            .PowerUpPad("Drill pad", workshop.At(7, 7), PowerUps.Drill, "Drill open the steel cupboard.");
        level.Task("Smash the boards on the store door.", from: workshop.At(9, 4), facing: 90).DoneWhen(boards)
            .PowerUpPad("Hammer pad", workshop.At(11.5, 4), PowerUps.Hammer, "Smash the boards on the store door.");
        level.Task("Fit four tyres to the mine cart, and ride it out.", from: workshop.At(10, 6), facing: 0).Covers(cart);
    }
}
