/*
 * Builds a washing machine that is loaded with powder, then the flood that carries the player out
 * of it. `GiantWasher` comes first and returns the interaction; `FloodOut` takes that same
 * interaction, finds the cabinet through its parent, and prepares water, path, floating figure and
 * landing, nearly all hidden. When the washer completes with its hum active, the cutscene starts
 * and the finale object is activated, which holds references to those hidden pieces. The event
 * returned belongs to the trigger at the end of the path, not to the washer.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>The laundry's giant washing machine, which can be ridden out on its own flood.</summary>
public static class Washers
{
    const float Width = 3, Height = 3.2f, Depth = 2.2f, PortholeY = 1.35f, PortholeRadius = 0.85f;

    static Mesh Cabinet => Model.Of(m => m
        .RoundBox(Width, Height, Depth, White, 0.18).On(0, 0, 0).RoundBox(Width + 0.06, 0.18, Depth + 0.06, Sky, 0.06).On(0, 0, 0)
        .RoundBox(Width - 0.4, 0.55, 0.08, Sky, 0.05).At(0, Height - 0.45, Depth / 2)
        .Puck(0.16, 0.08, Coral, 0.02).Turn(90).At(-0.9, Height - 0.45, Depth / 2 + 0.05)
        .Sphere(0.06, Lime).At(0.55, Height - 0.45, Depth / 2 + 0.05).Repeat(3, 0.22)
        .RoundBox(0.7, 0.22, 0.5, Yellow, 0.05).At(0, Height - 0.12, Depth / 2 - 0.3)
        .Torus(PortholeRadius + 0.05, 0.1, Steel).Turn(90).At(0, PortholeY, Depth / 2 + 0.02)
        .Puck(PortholeRadius, 0.04, Charcoal).Turn(90).At(0, PortholeY, Depth / 2 - 0.3));

    /// <summary>
    /// Each bar runs right across the drum, so six of them turned 0 to 150 degrees make twelve
    /// spokes.
    /// </summary>
    static Mesh Drum => Model.Of(m => m.Each(6, i => m
        .RoundBox(0.16, PortholeRadius * 1.5, 0.1, Bright(i), 0.04).Roll(i * 30).At(0, 0, -0.05)));

    /// <summary>Its hinge is at the left edge.</summary>
    static Mesh Door => Model.Of(m => m
        .Torus(PortholeRadius - 0.02, 0.09, Silver).Turn(90).At(PortholeRadius, 0, 0)
        .Puck(PortholeRadius - 0.06, 0.05, Glass.WithAlpha(0.55f)).Turn(90).At(PortholeRadius, 0, 0)
        .RoundBox(0.12, 0.3, 0.12, Slate, 0.04).At(PortholeRadius * 2 - 0.05, 0, 0.06));

    static Mesh PowderBox => Model.Of(m => m.RoundBox(0.45, 0.6, 0.28, Orange, 0.05).On(0, 0, 0)
        .RoundBox(0.3, 0.2, 0.01, White, 0.04).At(0, 0.34, 0.145).Sphere(0.07, Sky).At(0, 0.34, 0.155));

    /// <summary>
    /// The slab's top lies at local height 0, so placing the piece places the water's surface. The
    /// foam is two rows of seven: ball 9 is column 2 of the second row, at -0.15 of the width and a
    /// quarter of the depth forward, with radius 0.25. `i / 7` is whole-number division on purpose,
    /// as it picks the row.
    /// </summary>
    static Mesh Water(float width, float depth) => Model.Of((width, depth), m => m
        .Box(width, 0.2, depth, Sky.WithAlpha(0.75f)).On(0, -0.2, 0)
        .Each(14, i => m.Sphere(0.25 + i % 3 * 0.12, White).At((i % 7 / 6.0 - 0.5) * width * 0.9, 0.02, (i / 7 - 0.5) * depth * 0.5)));

    extension(LevelBuilder level)
    {
        /// <summary>
        /// The machine, with a counter on its front: each load of powder pours in close-up while the drum churns, and when the
        /// last is in its porthole swings open for the player to climb in. Its aftermath is to be loaded and open.
        /// </summary>
        public WashingMachineInteraction GiantWasher(string name, Vector3 at, double yaw, int loads)
        {
            var body = level.Spot(name + " cabinet", at, yaw, clear: 2);
            body.Show(Cabinet, Materials.Shiny);
            body.Block(default, new(Width, Height, Depth));
            var drum = body.Piece("Drum", Drum, new(0, PortholeY, Depth / 2 - 0.2f), Materials.Matte);
            var churning = drum.Spinning(Vector3.Forward, 0.6f);
            churning.Pause();
            // Set left by the porthole's radius because the mesh starts at its hinge; the glass
            // then covers the porthole and a yaw swings the door about its edge.
            var shut = body.Piece("Door", Door, new(-PortholeRadius, PortholeY, Depth / 2 + 0.1f));
            // Apart from its bubbles, this is a signal: showing it for the first time swings the
            // door. The interaction gets it as `leveltwentyoneFinish`, and the aftermath shows it
            // directly.
            var open = body.Child("Open door").Hidden();
            open.FirstShown.Add(() => shut.Transform.TurnLocalTo(Quaternion.Yaw(-110), 0.9f).Eased(Ease.OutBack));
            open.Rising(ParticleShapes.Bubble, new(0, PortholeY - 0.5f, Depth / 2 + 0.3f), 0.5f, 0.3f, 10, White, Sky);
            var count = body.Tally("POWDER", loads, new(0, Height + 0.55f, Depth / 2 - 0.3f));

            var pouring = body.Child("Pouring", new(1.0f, Height + 0.7f, Depth / 2 - 0.4f)).Hidden();
            var box = pouring.Piece("Box", PowderBox);
            box.Transform.LocalRotation = Quaternion.Euler(0, 0, 120);
            pouring.Rising(ParticleShapes.Sparkle, new(-0.35f, -0.5f, 0), 0.08f, 0.12f, 60, White, Sky).gravity = 2;
            pouring.Rising(ParticleShapes.Bubble, new(0, -0.9f, 0.2f), 0.8f, 0.35f, 16, White, Sky);

            var hatch = body.Child(name, new(0, 0, Depth / 2));
            var washer = hatch.MakeUsable(new WashingMachineInteraction
            {
                requiredTypes = PickupItemType.WashingPowder, itemRequired = loads, PlacedTxt = count, canvasObject = count.Owner.Parent!,
                audioSource = body.Child("Hum").Hidden().Sounding(WorldSounds.Splash), washingPowder = pouring,
                tempCamera = body.CloseUp(new(-3.2f, 4.1f, 7.8f), new(0.3f, 2, 0.6f)), leveltwentyoneFinish = open,
            }, Bounds.Around(Vector3.Up * 1.4f, new(Width - 0.4f, 2.6f, 0.3f)), reach: 1.2);
            // Must follow `MakeUsable`, since the search is for a descendant named "Reach" under
            // the object made usable there.
            washer.trigger = hatch.FindDescendant("Reach")!;
            washer.CompleteInteraction.Add(churning.Play);
            Aftermath.Of(washer, () =>
            {
                washer.itemPlaced = loads;
                count.text = loads.ToString();
                open.Activate();
            });
            return washer;
        }

        /// <summary>
        /// Once the player is in the machine, foam gushes out and fills <paramref name="room"/>, the shutter gives, and Pimble floats
        /// out on the flood into the yard beyond it, where the player stands again. Returns the ride's end.
        /// </summary>
        public SceneEvent FloodOut(WashingMachineInteraction washer, Room room, Opening exit, RollerDoor shutter, Vector3 beyond)
        {
            const float Afloat = 0.55f;
            // The washer sits on a hatch directly under the cabinet, so its parent is the whole
            // machine. Putting another object between them would make the wrong thing shake and
            // shift every point measured from it.
            var body = washer.Owner.Parent!;
            var (start, upright) = (body.Transform.Position, body.Transform.Rotation);
            var front = body.Transform.PointToWorld(new(0, 0, Depth / 2 + 1.4f)) with { Y = start.Y };
            var door = exit.Inside(1.2f) with { Y = start.Y };
            var outside = beyond with { Y = start.Y };

            // The water's heights are kept from its anchor, which sits so that they fall in the middle of the room.
            var anchor = level.Spot("Flood", room.At(room.Width / 2, room.Depth / 2) - leveltwentyoneFinish.LowWater with { Y = 0 });
            // `with` binds before the minus above, so the anchor is moved back by only the X and Z
            // of `LowWater`, and this child adds them again. The water thus lies at the room's
            // centre while its local position keeps the X and Z of `LowWater`.
            var water = anchor.Child("Laundry water", leveltwentyoneFinish.LowWater with { Y = 0 }).Hidden();
            water.Show(Water(room.Width - 0.2f, room.Depth - 0.2f), Materials.Shiny, castsShadow: false);
            float spill = Vector3.Distance(door, outside);
            // Centred halfway between door and landing and as long as the gap between them, so the
            // sheet reaches from one to the other, its surface 0.06 above the floor.
            var outflow = level.Spot("Outflow", Vector3.Lerp(door, outside, 0.5f) + Vector3.Up * 0.06f, exit.Yaw).Hidden();
            outflow.Show(Water(exit.Width, spill), Materials.Shiny, castsShadow: false);

            var fountain = body.Child("Fountain", new(0, PortholeY, Depth / 2 + 0.3f)).Hidden();
            fountain.Rising(ParticleShapes.Bubble, Vector3.Zero, 0.6f, 0.45f, 40, White, Sky);
            var gush = body.Child("Gush").Hidden().Sounding(WorldSounds.Splash);
            var wheee = body.Child("Wheee").Hidden().Sounding(WorldSounds.Water, loops: true, volume: 0.6f);

            // The spot is at the world's origin, so these world points serve unchanged as local
            // ones. The ride stays 0.55 up as far as the door, drops to 0.25 on the way out and
            // ends at floor height.
            var path = level.Spot("Flood path", Vector3.Zero).Hidden().Add(new SplinePath
            {
                points = [front + Vector3.Up * Afloat, Vector3.Lerp(front, door, 0.5f) + Vector3.Up * Afloat, door + Vector3.Up * Afloat,
                    Vector3.Lerp(door, outside, 0.6f) + Vector3.Up * 0.25f, outside],
            });
            var floater = level.Spot("Floating Pimble", front + Vector3.Up * Afloat, body.Transform.Forward.Heading).Hidden();
            floater.Tag = LevelTags.DummyPimble;
            Cast.Pimble(floater.Child("Figure"));
            floater.Add(new BoxCollider { Center = Vector3.Up * 0.5f, Size = new(0.6f, 1, 0.6f), IsTrigger = false });
            // Kinematic, so the cart on its path moves him and gravity does not, while his
            // collider can still meet the trigger at the end.
            floater.Add(new RigidBody { IsKinematic = true });
            var cart = floater.Add(new PathCart());

            // The tween itself changes nothing during its 0.8 seconds; starting it is what opens
            // the shutter, which lets the finale treat the shutter as a door with a tween to play.
            var gate = shutter.Owner.Child("Giving way").Add(new TweenPlayer
            {
                playOnEnable = false, make = it => Tween.Over(it, 0.8f, _ => { }).OnStart(shutter.Open),
            });
            // Raised by half the player's height and a little more, so that a body placed by its
            // middle starts just clear of the ground.
            var landing = level.Spot("Flood landing", outside + Vector3.Up * (PlayerTemplate.Height / 2 + 0.05f), exit.Yaw);
            var end = level.Trigger("Flood's end", outside, (4, 2.5, 2), exit.Yaw).Hidden();
            var ashore = end.Add(new TrolleyExittrigger { referencePoint = landing.Transform });

            // Stays hidden until the cutscene begins. Nothing in this method shows the water,
            // fountain, sounds or end trigger, so each must be handed over here.
            var finale = level.Spot("Flood finale", start).Hidden();
            finale.Add(new leveltwentyoneFinish
            {
                pimbleDummy = floater.Transform, pimbleposition = landing.Transform, dollyCart = cart, path = path, door = gate.Owner,
                waterInLaundary = water, waterInCorridoor = outflow, levelcomplete = end, fountain = fountain, canvas = washer.canvasObject,
                audiosource = gush, audiosourcePimble = wheee,
            });

            var scene = new CutScene(level.Root, "Flood");
            // The camera offsets are along the world's axes and do not turn with the machine's
            // yaw, so a washer facing another way needs other offsets.
            scene.Shot(0, 9, start + new Vector3(4, 3.5f, -7), front + Vector3.Up, door + new Vector3(2, 3.5f, -7), outside);
            scene.Caption(1, 4, "Spin cycle!").Caption(5.5f, 8.5f, "Wheee!");
            // Each tilt is worked out from the stored `upright`, not from the last frame, so the
            // shaking, at most 3 degrees an axis, cannot build up into a drift.
            scene.Timeline.During(0, 4, t => body.Transform.Rotation = upright * Quaternion.Euler(MathF.Sin(t * 40) * 3, 0, MathF.Cos(t * 33) * 3));
            scene.HandsBackWhenOver();
            washer.CompleteInteraction.Add(() =>
            {
                // The hum starts out hidden, so a completion that arrives before it has been
                // switched on leaves the flood alone.
                if (!washer.audioSource.IsActive)
                    return;
                GameEventsManager.NotifySubscribers(GameEvents.StartCutScene);
                scene.Root.Activate();
                scene.Timeline.Play();
                finale.Activate();
            });
            return ashore.CompleteInteraction;
        }
    }
}
