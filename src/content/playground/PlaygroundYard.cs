using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>
/// The second course, out in the yard: a belt that runs against him, a springboard up to a wall walk, a floor panel that
/// opens the gate, a robot on patrol, and beyond it three bodies that pull him round them: a pipe, a toy block and a pillar.
/// It opens once the gym has been finished.
/// </summary>
public static class PlaygroundYard
{
    public const string Name = "PlaygroundYard";

    public static void AddTo(Catalog catalog) => catalog.AddScene(Name, Build);

    static readonly (double X, double Z) start = (8, 7);

    /// <summary>The height of the winner's block.</summary>
    const float Podium = 3.4f;

    static void Build()
    {
        var root = new SceneObject(Name);
        var site = new Site(root);
        var yard = site.Yard(Wing.Seniors, (16, 82), at: new(-8, 0, -4));
        foreach (double z in new[] { 3.0, 7, 12, 17, 22, 27, 32, 36, 40, 44, 48, 52, 56, 60, 64, 74 })
            yard.Reserve((8, z), 2.6);
        // The belt, the way to the springboard, and the bodies that pull him round them.
        yard.ReserveFloor((5.8, 9.8), (10.2, 16.2));
        yard.ReserveArea((1.8, 15.2), (4.2, 19));
        yard.ReserveArea((11.6, 11.4), (16, 19));
        yard.ReserveFloor((4.5, 36), (11.5, 62));
        yard.DressedAs(Dressing.Yard);

        // The wall walk that the springboard reaches, the pond at the end and the winner's block beyond it.
        yard.Platform((0.2, 20), (3.4, 30), 2.6);
        PlayerPlayground.Water(root, yard.Pond((0, 66), (16, 71), depth: 1.4));
        yard.Platform((6, 76), (10, 80), Podium);
        site.Finish();

        var rig = PlayerRig.Build(root, PlayMode.Playground, yard.At(start), yaw: 0);
        var course = Course.AddFlow(root, rig);
        Course.Sign(root, yard.At(5.6, 8.5), 180, "The belt runs against you: keep going, or hold Shift to run.");

        // A belt the width of the yard's middle lane, running back toward the start.
        Belt(root, yard.At(8, 13, 0.2), 2.5f);
        Course.Coins(root, course, yard.At(8, 10.5, 0.9), yard.At(8, 15.5, 0.9), 5);
        Course.Star(root, yard.At(8, 16.6, 1.2), 0);

        // To the left a springboard up onto a wall walk, with a star at its far end.
        var board = PlayerPlayground.Slab<Spring>(root, "Springboard", yard.At(3, 18, 0.25), (1.6, 0.25, 1.4), Red);
        (board.force, board.clip) = (15, WorldSounds.Spring);
        Course.Star(root, yard.At(1.8, 29, 3.6), 1);

        // A gate across the lane, opened by the panel in front of it a moment after it goes down.
        var gate = PlayerPlayground.Slab<Mover>(root, "Gate", yard.At(8, 24, 2.4), (8.6, 2.4, 0.3), Yellow);
        (gate.offset, gate.duration, gate.resetDuration) = (Vector3.Down * 2.35f, 0.8f, 0.8f);
        var panel = PlayerPlayground.Slab<Panel>(root, "Panel", yard.At(8, 21.5, 0.08), (1.2, 0.08, 1.2), Teal);
        var latch = gate.Owner.Add(new DelayedToggle { state = false, delay = 0.3f });
        panel.OnActivate.Add(() => latch.Set(true));
        latch.onActivate.Add(gate.ApplyOffset);
        panel.activateClip = WorldSounds.Checkpoint;

        // A box over the lane, to be jumped at from below, with a heart in it.
        Course.ItemBox(root, yard.At(8, 18.6, 2.5), Course.Heart(root, yard.At(8, 18.6, 2.5), hidden: true));
        Course.Sign(root, yard.At(11, 20.5), 180, "Stand on the panel to open the gate.");

        // A flag past the gate to come back to, and beyond it the robot, which walks the middle of the lane and leaves a
        // way round it on either side; a stomp knocks it out, a touch hurts.
        PlayerPlayground.Checkpoint(root, yard.At(8, 25.8));
        Robot.Build(root, yard.At(8, 30), yard.At(6.5, 30), yard.At(9.5, 30));

        // The robot's beat: crossing into it sets off its whistle.
        var beat = root.Child("Robot Beat Alarm", yard.At(8, 28.2, 1));
        beat.Add(new BoxCollider { Size = new(12, 2, 0.6f), IsTrigger = true });
        beat.Add(new Volume { playerOnly = true, enterClip = WorldSounds.Whistle });
        Course.Sign(root, yard.At(12.5, 26), 180, "Land on the robot twice to knock it out.");
        Course.Star(root, yard.At(14.5, 32, 0.9), 2);
        CoursePuzzles.CrateCage(root, course, yard.At(13.6, 17), yaw: 0);
        Pulls(root, course, yard);

        // A pond across the end of the yard, too wide to jump, and the winner's block beyond it, too high to jump onto.
        Course.Sign(root, yard.At(12.2, 64.6), 180, "Too wide to jump: jump, then Q in the air dives you across.");
        Course.Sign(root, yard.At(11.6, 74.6), 0, "Too high to jump: back up to it, hold Q and jump to backflip up.");
        var podium = root.Child("Podium Number", yard.At(8, 75.97, 2.2));
        podium.Show(Model.Of(m => m.Puck(0.62, 0.06, Gold, 0.02, 32).AlongZ().At(0, 0, 0)
            .Extrude(0.04, White, (-0.12, -0.42), (0.12, -0.42), (0.12, 0.42), (-0.02, 0.42), (-0.2, 0.26), (-0.12, 0.18))
            .At(0, 0, -0.05)), Materials.Shiny);
        Course.Goal(root, course, yard.At(8, 78, Podium));
        PlayerPlayground.AddControls(root);
    }

    /// <summary>A pipe, a toy block and a pillar that pull him onto them once he jumps at their sides, and over their tops.</summary>
    static void Pulls(SceneObject root, CourseController course, Room yard)
    {
        const float Radius = 2, Side = 3.2f, PillarRadius = 1, PillarHeight = 5;
        GravityPieces.Drum(root, yard.At(8, 39), Radius, 5);
        Steps(root, yard.At(8, 39 - Radius), 4.4f);
        Arc(root, course, yard.At(8, 39, Radius + 0.1), Radius + 0.6f, 5);
        Course.Sign(root, yard.At(11.8, 35.5), 180, "Up the steps and jump at the pipe: it holds you on, up and over.");

        GravityPieces.Block(root, yard.At(8, 50), Side);
        Arc(root, course, yard.At(8, 50, Side / 2), Side / 2 + 0.6f, 3);
        Course.Sign(root, yard.At(11.8, 46.3), 180, "The block holds you on every face.");

        GravityPieces.Pillar(root, yard.At(8, 59.5), PillarRadius, PillarHeight);
        Arc(root, course, yard.At(8, 59.5, PillarHeight - PillarRadius), PillarRadius + 0.6f, 3);
        Course.Sign(root, yard.At(11.8, 55.5), 180, "Walk up the pillar and over its top.");
    }

    /// <summary>
    /// Two wooden steps up to the south face of the pipe, whose face stands at <paramref name="face"/>. From the ground his head
    /// meets the pipe's underside and cuts his jump short; from the top step it is level with the pipe's middle, so that a
    /// jump takes him above the ground's pull and the pipe's takes hold.
    /// </summary>
    static void Steps(SceneObject root, Vector3 face, float width)
    {
        const float Rise = 0.28f, Top = 1.5f, Lower = 0.6f;
        var steps = root.Child("Pipe Steps", face);
        steps.Show(Model.Of(width, m => m
            .RoundBox(width, 2 * Rise, Top, Wood, 0.03).On(0, 0, -Top / 2 + 0.7)
            .RoundBox(width, Rise, Lower, Wood, 0.03).On(0, 0, -Top + 0.7 - Lower / 2)
            .Box(width + 0.02, 0.04, 0.08, Yellow).At(0, Rise, -Top + 0.7 - Lower + 0.04)
            .Box(width + 0.02, 0.04, 0.08, Yellow).At(0, 2 * Rise, -Top + 0.7 + 0.04)));
        steps.Child("Top Step", new Vector3(0, Rise, -Top / 2 + 0.7f)).Add(new BoxCollider { Size = new(width, 2 * Rise, Top) });
        steps.Child("Lower Step", new Vector3(0, Rise / 2, -Top + 0.7f - Lower / 2)).Add(new BoxCollider { Size = new(width, Rise, Lower) });
    }

    /// <summary>Coins spaced over the top of a body, from its south side to its north, about an east-west axis.</summary>
    static void Arc(SceneObject root, CourseController course, Vector3 middle, float radius, int count)
    {
        for (int i = 0; i < count; i++)
        {
            var at = middle + Quaternion.Around(Vector3.Right, 180f * (i + 0.5f) / count - 90) * Vector3.Up * radius;
            Course.Coins(root, course, at, at, 1);
        }
    }

    /// <summary>Rubber over a roller at each end, with slats across it so that it reads as a belt and not a slab.</summary>
    static void Belt(SceneObject root, Vector3 top, float speed)
    {
        const float Width = 4, Length = 6, Thickness = 0.2f;
        var belt = root.Child("Belt", top - Vector3.Up * Thickness / 2);
        belt.Show(Model.Of(m => m
            .RoundBox(Width, Thickness, Length, Charcoal, 0.05).At(0, 0, 0)
            .Box(Width - 0.4, 0.02, 0.14, Grey).At(0, Thickness / 2, 0.5 - Length / 2).Repeat(11, 0, 0, 0.5)
            .Cylinder(0.13, Width + 0.1, Silver, 14).AlongX().At(0, 0, -Length / 2).Repeat(2, 0, 0, Length)));
        belt.Add(new BoxCollider { Size = new(Width, Thickness, Length) });
        belt.Add(new ConveyorBelt { speed = speed });
    }
}
