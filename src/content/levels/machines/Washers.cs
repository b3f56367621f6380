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

    static Mesh Drum => Model.Of(m => m.Each(6, i => m
        .RoundBox(0.16, PortholeRadius * 1.5, 0.1, Bright(i), 0.04).Roll(i * 30).At(0, 0, -0.05)));

    /// <summary>Its hinge is at the left edge.</summary>
    static Mesh Door => Model.Of(m => m
        .Torus(PortholeRadius - 0.02, 0.09, Silver).Turn(90).At(PortholeRadius, 0, 0)
        .Puck(PortholeRadius - 0.06, 0.05, Glass.WithAlpha(0.55f)).Turn(90).At(PortholeRadius, 0, 0)
        .RoundBox(0.12, 0.3, 0.12, Slate, 0.04).At(PortholeRadius * 2 - 0.05, 0, 0.06));

    static Mesh PowderBox => Model.Of(m => m.RoundBox(0.45, 0.6, 0.28, Orange, 0.05).On(0, 0, 0)
        .RoundBox(0.3, 0.2, 0.01, White, 0.04).At(0, 0.34, 0.145).Sphere(0.07, Sky).At(0, 0.34, 0.155));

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
            var shut = body.Piece("Door", Door, new(-PortholeRadius, PortholeY, Depth / 2 + 0.1f));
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
                tempCamera = body.CloseUp(new(3.6f, 5, 4.6f), new(0.3f, 3, 0.4f)), leveltwentyoneFinish = open,
            }, Bounds.Around(Vector3.Up * 1.4f, new(Width - 0.4f, 2.6f, 0.3f)), reach: 1.2);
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
        /// Once the player is in the machine, foam fills <paramref name="room"/>, the shutter gives and the machine sails out into
        /// the yard beyond it. Returns the scene's end.
        /// </summary>
        public SceneEvent FloodOut(WashingMachineInteraction washer, Room room, Opening exit, RollerDoor shutter, Vector3 beyond)
        {
            var body = washer.Owner.Parent!;
            var flood = level.Spot("Flood", room.At(room.Width / 2, room.Depth / 2)).Hidden();
            flood.Show(Water(room.Width - 0.2f, room.Depth - 0.2f), Materials.Shiny, castsShadow: false);
            var scene = new CutScene(level.Root, "Flood");
            var (start, upright) = (body.Transform.Position, body.Transform.Rotation);
            var door = exit.Inside(1.5f) with { Y = start.Y };
            var outside = beyond with { Y = start.Y };
            scene.Shot(0, 9, start + new Vector3(4, 3.5f, -7), start + Vector3.Up * 1.5f, door + new Vector3(2, 3.5f, -7), outside);
            scene.Caption(1, 4, "Spin cycle!").Caption(5.5f, 8.5f, "Wheee!");
            scene.Timeline.Show(flood, 0.5f);
            scene.Timeline.During(0.5f, 4, t => flood.Transform.Position = flood.Transform.Position with { Y = room.Origin.Y + t * 1.1f });
            scene.Timeline.During(0, 4, t => body.Transform.Rotation = upright * Quaternion.Euler(MathF.Sin(t * 40) * 3, 0, MathF.Cos(t * 33) * 3));
            scene.Timeline.During(3.5f, 3.6f, _ => shutter.Open());
            scene.Timeline.During(4, 6.5f, t => body.Transform.Position = Vector3.Lerp(start, door, t) + Vector3.Up * 0.9f);
            scene.Timeline.During(6.5f, 9, t => body.Transform.Position = Vector3.Lerp(door, outside, t) + Vector3.Up * (0.9f * (1 - t)));
            var ended = scene.HandsBackWhenOver();
            washer.CompleteInteraction.Add(() =>
            {
                if (!washer.audioSource.IsActive)
                    return;
                GameEventsManager.NotifySubscribers(GameEvents.StartCutScene);
                scene.Root.Activate();
                scene.Timeline.Play();
            });
            return ended;
        }
    }
}
