/*
 * Builds a strength tester from two spots: a cabinet that carries the dial, needle, bag and sound,
 * and a mat in front of it that sets where the player stands to punch. `PunchingMachine` hands
 * them all to a `PunchingMachineInteraction`, whose `Sweep` and `Zone` angles also shape the
 * painted dial, so the picture and the interaction use the same numbers. A zone round the mat
 * switches the close-up camera as the player comes and goes, and the aftermath retires the cabinet
 * and puts out the mat's sparkle.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>A fairground strength tester.</summary>
public static class PunchingMachines
{
    const float DialHeight = 2.85f, DialRadius = 0.85f;

    static readonly Vector3 Footprints = new(0, 0, 1.75f), BagPivot = new(0, 1.95f, 0.95f);
    static readonly Material InZone = new() { Color = Lime, Unlit = true }, OutOfZone = new() { Color = Ink };

    /// <summary>
    /// The dial is layered by depth: disc at 0.08, coral sector at 0.105, green one at 0.11, and
    /// the separate needle at 0.16. Keep that order, or a lower layer hides the one meant to lie
    /// over it.
    /// </summary>
    static Mesh Cabinet => Model.Of(m => m
        .RoundBox(1.9, 0.35, 1, Navy, 0.08).On(0, 0, -0.1).RoundBox(1.6, 2.4, 0.6, Red, 0.12).On(0, 0.2, -0.25)
        .RoundBox(1.2, 1.3, 0.08, Yellow, 0.04).At(0, 1.15, 0.05).Star(0.5, 0.06, Red, 9, 0.62).At(0, 1.15, 0.1)
        .RoundBox(0.4, 0.16, 1.3, Navy, 0.05).At(0, BagPivot.Y + 0.1, 0.5)
        .Puck(DialRadius + 0.25, 0.55, Red, 0.1).AlongZ().At(0, DialHeight, -0.2)
        .Cylinder(DialRadius, 0.04, White).AlongZ().At(0, DialHeight, 0.08)
        .Add(Sector(PunchingMachineInteraction.Sweep, Coral)).At(0, DialHeight, 0.105)
        .Add(Sector(PunchingMachineInteraction.Zone, Forest)).At(0, DialHeight, 0.11)
        .Group(g => g.Sphere(0.075, Yellow, 8).At(0, DialRadius + 0.12, 0).Ring(16, Vector3.Forward)).At(0, DialHeight, 0.1));

    /// <summary>
    /// Modelled downwards from its pivot, so that turning the piece swings the ball. The ball's
    /// middle hangs 0.76 below, which is why the slam burst is set 0.75 under `BagPivot`.
    /// </summary>
    static Mesh Bag => Model.Of(m => m
        .Cylinder(0.04, 0.4, Steel).At(0, -0.2, 0).Cone(0.24, 0.3, Blue, 0.06).At(0, -0.47, 0)
        .Sphere(0.29, Blue).At(0, -0.76, 0).Torus(0.285, 0.02, White).At(0, -0.76, 0));

    static Mesh Mat => Model.Of(m => m.Puck(0.75, 0.03, Yellow).On(0, 0, 0).Puck(0.62, 0.04, Navy).On(0, 0, 0)
        .Ellipsoid(0.1, 0.01, 0.2, White).At(0.17, 0.04, 0).Mirror());

    extension(LevelBuilder level)
    {
        /// <summary>The machine, 4 m high, with its mat in front. Its aftermath is to be spent.</summary>
        public PunchingMachineInteraction PunchingMachine(string name, Vector3 at, double yaw)
        {
            var body = level.Spot(name, at, yaw);
            var stand = level.Spot(name + " mat", body.Transform.PointToWorld(Footprints), yaw, clear: 3);
            body.Show(Cabinet, Materials.Shiny);
            body.Readout("HIT ON GREEN", new(0, DialHeight - 0.5f, 0.12f), 0.17f, Navy);
            stand.Show(Mat, castsShadow: false);

            var needle = body.Piece("Needle", Dials.Needle(Color.White), new(0, DialHeight, 0.16f), OutOfZone);
            // Unturned, the needle points straight up into the middle of the green, so this start
            // lays it along one edge of the coral sector.
            needle.Transform.LocalRotation = Quaternion.Euler(0, 0, -PunchingMachineInteraction.Sweep);
            var machine = body.MakeUsable(new PunchingMachineInteraction
            {
                playIneractAnim = true, interactionAnim = Clips.Punch, rotationSpeed = 120,
                needle = needle, needleRenderer = needle.Get<MeshRenderer>(),
                greenMaterial = InZone, punchingMachineMaterial = OutOfZone,
                punchMachineCamera = body.CloseUp(new(-2.6f, 2.7f, 6.6f), new(0, 2.35f, 0.6f)),
                punchBag = body.Piece("Bag", Bag, BagPivot).Transform,
                slamParticle = body.Starburst(BagPivot + Vector3.Down * 0.75f, Orange),
                groundParticle = stand.Rising(ParticleShapes.Sparkle, default, 0.6f, 0.25f, 14, Yellow, White),
                punchAudioSource = body.Add(new SoundSource { clip = WorldSounds.Punch }),
                playerPos = stand.Transform.Position + Vector3.Up * 0.78f,
            }, Bounds.Around(new(0, 1.95f, 0.25f), new(1.9f, 3.9f, 1.9f)), reach: 1);

            // Nothing holds him on the mat, so the close-up must not outlast his stay there.
            var nearby = level.Zone(name + " surroundings", stand.Transform.Position, (4.4, 4, 3), yaw);
            nearby.Left.Add(machine.punchMachineCamera.Deactivate);
            // Coming back brings the close-up up again only while `isFirstInteraction` still
            // holds.
            nearby.Entered.Add(() => machine.punchMachineCamera.SetActive(machine.isFirstInteraction));
            machine.CompleteInteraction.Add(body.Starburst(new(0, DialHeight, 0.4f), Lime).Play);
            Aftermath.Of(machine, () =>
            {
                machine.groundParticle.Owner.Deactivate();
                body.Retire();
            });
            return machine;
        }
    }

    /// <summary>
    /// A fan from the dial's centre, spread equally about straight up, which is 90 degrees: a half
    /// angle of 30 would run from 60 to 120.
    /// </summary>
    static Mesh Sector(float halfAngle, Color color) => Model.Of((halfAngle, color), m => m
        .Extrude(0, color, [(0, 0), .. MeshBuilder.Arc(0, 0, DialRadius - 0.07, 90 - halfAngle, 90 + halfAngle, 16)]));
}
