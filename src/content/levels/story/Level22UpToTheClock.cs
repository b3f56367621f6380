/*
 * Stacks the level upwards: a yard with hoops, a roof above it, and a tower rising from the roof.
 * Each climb has the same make-up: a pad hung on a task gives the power-up, a PowerUpEnd box takes
 * it away on arrival, and a zone behind that box finishes the task. The hoops come first, and
 * winning them reveals the pad for the first flight. Heights come from shared constants, so the
 * hatch, roof and ledge move together.
 */
namespace LastBell.Content;

/// <summary>Win the helicopter hat at the yard's hoops, fly up to the roof, and ride the jetpack up the clock tower.</summary>
public sealed class UpToTheClock() : StoryLevel(22, "Up to the Clock")
{
    /// <summary>
    /// Roof and Ledge are both measured from the yard's floor. The tower stands on the roof, so
    /// places in it use Ledge - Roof, which is 25 and leaves 5 of the tower's height above the
    /// ledge.
    /// </summary>
    const double Roof = 8, Ledge = 33, TowerHeight = 30;

    protected override void Build(LevelBuilder level)
    {
        var porch = level.Room(Wing.Sports, (10, 7)).Named("Sports porch").DressedAs(Dressing.Lockers);
        var yard = porch.Adjoin(Side.North, (20, 20), offset: -5, height: 12).Named("Hoop yard").DressedAs(Dressing.Yard);
        yard.WithoutCeiling();
        var roof = yard.AdjoinYard(Side.North, (16, 10), offset: 2, rise: Roof).Named("Roof").FencedWith(Fence.Parapet)
            .FlooredWith(Covering.Tarmac).DressedAs(Dressing.Roof);
        var tower = roof.Adjoin(Side.East, (10, 10), offset: 0, height: TowerHeight).Named("Clock tower").DressedAs(Dressing.Plain);
        tower.WithoutCeiling();

        porch.Arch(Side.North, along: 5, width: 3).Labelled("HOOPS");
        // The sill is at 8.3, just over the roof's floor, and the top at 11.5 stays under the
        // yard's wall height of 12. The hatch is 10 along and the roof starts at 2, so Pimble
        // comes out at 8 on the roof.
        var hatch = yard.Vent(Side.North, along: 10, sill: Roof + 0.3, size: 3.2);
        tower.Arch(Side.West, along: 5, width: 3).Labelled("CLOCK TOWER");

        level.Classmate("Pip", porch.At(2.5, 4.5), yaw: 90, look: 2,
            "The way home is past the big clock, up the tower.",
            "The coach's helicopter hat is the prize at the hoops.",
            "Tap where the ball should land, and let go to throw!");

        // Only a marker for the court's prize; the pad that gives the hat is made later, with the
        // flying task.
        var hatPad = level.Spot("Hat pad marker", yard.At(10, 4));
        var court = level.BasketballChallenge(yard.At(10, 6), [yard.At(10, 14.5), yard.At(5.5, 16.5), yard.At(14.5, 16.5)], yard.At(13, 18.5),
            yard.At(7.7, 19.6, 5.35), leverAt: null, tapAim: true, prize: hatPad);
        yard.ReserveArea((3, 5), (17, 20));
        InventoryCollectables[] balls =
        [
            level.Item(PickupItemType.BasketBall, yard.At(3, 2.5), name: "Ball 1"), level.Item(PickupItemType.BasketBall, yard.At(7, 1.5), name: "Ball 2"),
            level.Item(PickupItemType.BasketBall, yard.At(13, 1.5), name: "Ball 3"), level.Item(PickupItemType.BasketBall, yard.At(17, 2.5), name: "Ball 4"),
            level.Item(PickupItemType.BasketBall, yard.At(2, 12), name: "Ball 5"),
        ];

        // A ledge high in the tower, with the clock above it.
        var ledge = level.Spot("Clock ledge", tower.At(5, 7.5, Ledge - Roof));
        ledge.Show(Model.Of(m => m.RoundBox(10, 0.5, 5, Palette.Stone, 0.1).At(0, -0.25, 0)), Materials.Matte);
        // The solid block has the size of the drawn slab, 10 by 0.5 by 5. Change both together, or
        // Pimble will stand beside what he sees.
        ledge.Block(new(0, -0.5f, 0), new(10, 0.5f, 5));
        var clock = ledge.Piece("Clock", Props.Clock.Mesh, new(0, 2.5f, 2.4f));
        clock.Transform.LocalScale = new(5);
        clock.Transform.LocalRotation = Quaternion.Euler(0, 180, 0);

        // The caretaker winds the clock along the tower's back wall; the pad is behind his shoulder.
        level.Lookout([tower.At(1.5, 8.5), tower.At(8.5, 8.5)]);
        // Centred at 8, in line with the hatch. It is 0.6 deep and ends at 1.5, where the roof
        // zone below begins, so the hat comes off just as the task is done.
        level.PowerUpEnd("Hat off", PowerUps.HeliHat, roof.At(8, 1.2), (6, 5, 0.6));
        // As wide as the tower, 10, so the jetpack cannot be flown past it at the sides.
        level.PowerUpEnd("Jetpack off", PowerUps.JetPack, tower.At(5, 7.5, Ledge - Roof), (10, 5, 0.6));

        level.EnergyPickup(porch.At(7, 2));
        level.DressUpPad(porch.At(1.6, 1.6), CustomTypes.Accessories, 3);
        level.EnergyPickup(roof.At(3, 5));
        level.WeaponPad(porch.At(8, 5), WeaponNames.WaterGun);

        var hoops = level.Task("Tap-aim a goal in each of the three hoops.", from: porch.At(5, 3.4)).DoneWhen(court.Manager.onComplete)
            .Covers(court.Manager);
        var fly = level.Task("Fly the helicopter hat up through the hatch to the roof.", from: yard.At(6.5, 4.5), facing: 100)
            .DoneWhen(level.Zone("Roof floor", roof.At(8, 4), (14, 3, 5)));
        fly.PowerUpPad("Hat pad", yard.At(10, 3.5), PowerUps.HeliHat, "Fly through the hatch to the roof.");
        // Finds the pad by name, so it must come after the PowerUpPad call that makes it, and the
        // two names must match. The ! only quiets the compiler; a wrong name would pass null.
        hoops.Reveals(level.Root.FindDescendant("Hat pad")!);
        var climb = level.Task("Ride the jetpack up the clock tower to the ledge.", from: roof.At(8, 5), facing: 90)
            .DoneWhen(level.Zone("Ledge top", tower.At(5, 7.5, Ledge - Roof), (10, 3, 5)));
        climb.PowerUpPad("Jetpack pad", tower.At(5, 2.5), PowerUps.JetPack, "Fly up to the ledge under the clock.");
        _ = balls;
        _ = hatch;
    }
}
