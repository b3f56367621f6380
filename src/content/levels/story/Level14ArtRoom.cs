/*
 * Builds a level in two halves: a chain of item steps in the studio, then two hazards crossed with
 * power-ups. The white brush is exchanged for a hidden yellow one, which goes into a socket on the
 * easel and appears there as the finished painting. Showing it to Iris leads on to the fumes and
 * the pond, whose pads are hung on their own tasks and whose power-ups end at a strip on the far
 * side. The static meshes are the models for the studio's props, and tasks advance on objects
 * being shown, a socket being filled or a zone being reached.
 */
using static LastBell.Content.Palette;
using static LastBell.Game.PickupItemType;

namespace LastBell.Content;

/// <summary>Paint a sun with the right brush, show it off, then mask up through the kiln's fumes and fly over the pond.</summary>
public sealed class ArtRoom() : StoryLevel(14, "The Art Room")
{
    /// <summary>
    /// Sets the height of the courtyard's walls, although the ceiling itself is taken off. It
    /// doesn't set how high the wings fly, so lowering it could let him over the walls.
    /// </summary>
    const double FlightCeiling = 7;

    /// <summary>
    /// The pots stand on the 0.75 m bench and are 0.22 m tall, so the discs of paint lie at 0.97,
    /// flush with the rims.
    /// </summary>
    static Mesh PaintPots => Model.Of(m => m
        .RoundBox(1.5, 0.75, 0.7, Wood, 0.04).On(0, 0, 0)
        .Cylinder(0.16, 0.22, White).On(-0.5, 0.75, 0).Cylinder(0.13, 0.02, Yellow).On(-0.5, 0.97, 0)
        .Cylinder(0.16, 0.22, White).On(0, 0.75, 0).Cylinder(0.13, 0.02, Red).On(0, 0.97, 0)
        .Cylinder(0.16, 0.22, White).On(0.5, 0.75, 0).Cylinder(0.13, 0.02, Blue).On(0.5, 0.97, 0));

    /// <summary>
    /// The sheet's face is at z 0.01, and the painted parts are centred at 0.012 so that they show
    /// in front of it. Angles are in degrees: ray 2 is at 90, which puts it at (0.1 + 0.24, 0.08).
    /// A ray covers 0.19 to 0.29 from the sun's centre, just clear of the disc's 0.16 radius.
    /// </summary>
    static Mesh Sun => Model.Of(m => m
        .Box(0.9, 0.7, 0.02, White).At(0, 0, 0)
        .Disc(0.16, Yellow).Turn(-90, 0, 0).At(0.1, 0.08, 0.012)
        .Each(8, i => m.Box(0.03, 0.1, 0.005, Orange).Roll(i * 45).At(0.1 + 0.24 * Maths.Sin(i * 45), 0.08 + 0.24 * Maths.Cos(i * 45), 0.012))
        .Box(0.9, 0.18, 0.005, Green).At(0, -0.26, 0.012));

    /// <summary>
    /// The blank sheet is centred at 1.35 m, the height the canvas socket uses, and is a centimetre
    /// larger on each edge than the painting that comes to hang before it.
    /// </summary>
    static Mesh Easel => Model.Of(m => m
        .RoundBox(0.06, 1.9, 0.06, Wood).Roll(8).On(-0.4, 0, 0).RoundBox(0.06, 1.9, 0.06, Wood).Roll(-8).On(0.4, 0, 0)
        .RoundBox(0.06, 1.8, 0.06, Wood).Turn(-18, 0, 0).On(0, 0, -0.3)
        .RoundBox(1, 0.06, 0.12, Wood).At(0, 0.95, 0.04)
        .Box(0.92, 0.72, 0.02, White).At(0, 1.35, 0.04));

    protected override void Build(LevelBuilder level)
    {
        var studio = level.Room(Wing.Arts, (16, 12)).Named("Art room").DressedAs(Dressing.ArtRoom, front: Side.North);
        var gallery = studio.Adjoin(Side.East, (10, 9), offset: 3).Named("Gallery").DressedAs(Dressing.Hall);
        var kiln = gallery.Adjoin(Side.North, (8, 12), offset: 1, wing: Wing.Works).Named("Kiln room").DressedAs(Dressing.Workshop);
        var court = kiln.Adjoin(Side.North, (14, 16), offset: -3, height: FlightCeiling).Named("Courtyard").DressedAs(Dressing.Garden);
        court.WithoutCeiling();

        studio.Arch(Side.East, along: 6.5, width: 4).Labelled("GALLERY");
        var kilnDoorway = gallery.Arch(Side.North, along: 4, width: 3).Labelled("KILN");
        var courtDoorway = kiln.Arch(Side.North, along: 4, width: 3).Labelled("COURTYARD");
        var gate = court.Doorway(Side.North, along: 7).Labelled("HOME TIME");

        // Only the yellow brush paints a sun: the white one is swapped at the paint pots.
        var white = level.Item(WhitePaintBrush, studio.At(3, 3, Props.PaintTable.Solids[0].Max.Y), yaw: 30);
        // The table shares (3, 3) with the white brush, whose height was read from the top of the
        // table's first solid. Move the two together.
        studio.Put(Props.PaintTable, (3, 3));
        var yellow = level.Item(YellowPaintBrush, studio.At(8, 10.4, 1), yaw: 90);
        // Hidden at the pots until the exchange hands it over, or he could take it without the
        // white brush.
        yellow.Owner.Deactivate();
        var pots = level.Spot("Paint pots", studio.At(8, 10.6), yaw: 180);
        pots.Show(PaintPots, Materials.Shiny);
        // An empty child used purely as a signal: the exchange switches it on, and its first
        // showing ends the first task.
        var swapped = pots.Child("Swapped").Hidden();
        // The exchange needs the yellow item and the signal, so both are made before it. Its
        // bounds reach from the floor to 1 m, taking in the bench and the pots up to 0.97.
        var swap = pots.MakeUsable(new InteractionForExchange
        {
            requiredType = WhitePaintBrush, newItemPrefab = yellow, HintMessage = "Dip a brush in the yellow.",
            ToBeOnAfterInteraction = [swapped], IsObjectiveTask = true, ObjectiveTask = "Paint a sun on the easel.",
        }, new Bounds(new(0, 0.5f, 0), new(1.5f, 1, 0.7f)));
        // Once the brush is changed the pots are retired, so the exchange isn't offered again.
        Aftermath.Of(swap, pots.Retire);
        studio.ReserveArea((6, 9), (10, 12));

        var easel = level.Spot("Easel", studio.At(13, 4), yaw: -60);
        easel.Show(Easel);
        // The offset is turned by the easel's own yaw, so the painting hangs 0.1 m out along the
        // way the easel faces. The -60 appears three times and has to stay the same in all of
        // them.
        var canvas = level.Socket("Canvas", yellow, studio.At(13, 4, 1.35) + Quaternion.Yaw(-60) * new Vector3(0, 0, 0.1f),
            "Paint it with yellow.", Quaternion.Yaw(-60));
        // What goes in is a brush, but what shows in the socket is the painting.
        canvas.placedItem.Get<MeshRenderer>().mesh = Sun;
        studio.Reserve((13, 4), 1.6);

        var iris = level.Classmate("Iris", gallery.At(6, 3), yaw: 250, look: 7,
            "Ooh, a sunny sun! The best in the class.",
            "Now, the only way home is through the kiln room and over the pond.",
            "The kiln fumes make you dizzy. Wear the face mask!",
            "And you'll need the butterfly wings to cross the pond.");

        // Deadly without the mask, wall to wall; it comes off on the far side.
        var fumes = level.Trigger("Fumes", kiln.At(4, 6), (8, 3, 4));
        fumes.Tag = LevelTags.Death;
        fumes.Rising(ParticleShapes.Puff, new(-2, 0.2f, 0), 1.8f, 1.1f, 12, Lime, Mint, Green);
        fumes.Rising(ParticleShapes.Puff, new(2, 0.2f, 0), 1.8f, 1.1f, 12, Lime, Mint, Green);
        // As wide as the 3 m arch, so he can't leave the kiln room with the mask still on.
        level.PowerUpEnd("Mask off", PowerUps.FaceMask, courtDoorway.Inside(0.8f), (3, 2.6, 0.5), yaw: courtDoorway.Yaw);

        // Too wide to jump; the wings fly at a height that the courtyard's walls still hold.
        court.Pond((0, 4), (14, 10), garden: true);
        // These sit 0.7 m off the near and far banks, which run along z 4 and 10. Multiplying x by
        // 40 just gives the left and right rocks different turns.
        foreach (var (x, z) in new[] { (0.9, 3.3), (13.1, 3.3), (0.9, 10.7), (13.1, 10.7) })
            court.Put(Props.Rocks, (x, z), yaw: x * 40);
        foreach (var x in new[] { 4.5, 9.5 })
            court.Put(Props.Sunflowers, (x, 11.2));
        // The water is solid to him, since a kill zone is met by touch: whoever steps into it is down at once.
        var pond = level.Trigger("Pond", court.At(7, 7, -1.125), (14, 1.15, 6));
        pond.Get<BoxCollider>().IsTrigger = false;
        pond.Add<KillZone>();
        // Stretches across the whole 14 m courtyard and starts at z 11.2, so the wings last until
        // he is 1.2 m past the water.
        level.PowerUpEnd("Wings off", PowerUps.Butterfly_Pack, court.At(7, 11.5), (14, 5, 0.6));

        level.EnergyPickup(studio.At(3, 9));
        level.EnergyPickup(gallery.At(8.5, 7));
        level.EnergyPickup(court.At(3, 13));
        level.WeaponPad(gallery.At(8.5, 1.5), WeaponNames.Boomerang);
        level.DressUpPad(studio.At(2, 9), CustomTypes.Accessories, 1);

        level.Task("Swap the white brush for a yellow one at the paint pots.", from: studio.At(5, 3.4), facing: 0)
            .DoneWhen(swapped.FirstShown).Covers(swap, white).Restores(yellow.Owner.Activate);
        level.Task("Paint a sun on the easel.", from: studio.At(10, 6), facing: 120).DoneWhen(canvas);
        // A chat before the painting is done shows her nothing.
        var shown = new SceneEvent();
        // The handler below needs this task's index, so the task is made first and waits on an
        // event that the handler fires.
        var show = level.Task("Show your painting to Iris in the gallery.", from: studio.At(12, 6), facing: 90).DoneWhen(shown);
        iris.Talked.Add(() =>
        {
            // Read at the moment of the chat, so talking to her during the swap or the painting
            // does nothing and he can simply talk again later.
            if (level.Controller.CurTaskNum == show.Index)
                shown.Invoke();
        });
        level.Task("Put on the face mask and get through the fumes.", from: gallery.At(5, 6), facing: 0)
            .PowerUpPad("Mask pad", gallery.At(4, 7.5), PowerUps.FaceMask, "Walk through the fumes.")
            .DoneWhen(level.Zone("Courtyard path", court.At(4, 1.8), (4, 3, 2.4)));
        level.Task("Fly over the pond on the butterfly wings.", from: court.At(6, 2.2), facing: 90)
            .PowerUpPad("Wings pad", court.At(9, 2), PowerUps.Butterfly_Pack, "Fly over the pond.")
            .DoneWhen(level.Beyond(gate, "Home"));
    }
}
