using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>The old mine carts of the tunnels: the workshop's, which rolls once its tyres are on, and trolleys to climb into.</summary>
public static class MineCarts
{
    const float CartWidth = 1.4f, CartLength = 2, SleeperPitch = 1.2f;

    static Mesh Cart => Model.Of(m => m
        .RoundBox(CartWidth, 0.8, CartLength, Orange, 0.1).On(0, 0.45, 0).RoundBox(CartWidth - 0.2, 0.1, CartLength - 0.2, Brown).At(0, 1.2, 0)
        .RoundBox(CartWidth + 0.1, 0.12, CartLength + 0.1, Slate, 0.04).At(0, 1.26, 0)
        .Box(0.1, 0.2, 0.4, Slate).At(0, 0.6, CartLength / 2 + 0.15).MirrorZ()
        .Cylinder(0.05, CartWidth + 0.2, Steel).AlongX().At(0, 0.38, 0.65).MirrorZ());

    static Mesh Tyre => Model.Of(m => m.Add(ItemModels.Of(PickupItemType.Tyre)).Roll(90));

    static Mesh Rails => Model.Of(m => m.Box(0.08, 0.1, SleeperPitch, Steel).On(0.55, 0.1, 0).Mirror()
        .RoundBox(1.6, 0.1, 0.25, Brown, 0.03).On(0, 0, 0));

    static IEnumerable<Vector3> Wheels => [new(0.8f, 0.38f, 0.65f), new(-0.8f, 0.38f, 0.65f), new(0.8f, 0.38f, -0.65f), new(-0.8f, 0.38f, -0.65f)];

    extension(LevelBuilder level)
    {
        /// <summary>
        /// A cart at the foot of a track that is laid, sleeper by sleeper, out to <paramref name="end"/> once its tyres are on. The
        /// next tap sets it rolling with the player aboard, and its arrival at the end of the track wins the level. The aftermath is
        /// to have every tyre on.
        /// </summary>
        public TrollyInteraction MineCart(string name, Vector3 at, double yaw, int tyres, Vector3 end)
        {
            var spot = level.Spot(name, at, yaw, clear: 2);
            spot.Show(Cart, Materials.Shiny);
            var fitted = Wheels.Select(wheel => spot.Piece("Tyre", Tyre, wheel).PoppingUp()).ToList();
            var count = spot.Tally("TYRES", tyres, new(0, 2.6f, 0.2f));
            var plate = count.Owner.Parent!;
            var (caption, total) = (plate.Transform.Children[1].Owner.Get<WorldText>(), plate.Transform.Children[2].Owner.Get<WorldText>());
            var hopIn = plate.Readout("HOP IN!", new(0, 0, 0.06f), 0.42f, Lime);
            hopIn.Owner.Deactivate();

            var heading = Quaternion.Yaw((float)yaw);
            float length = Vector3.Distance(at, end with { Y = at.Y });
            var sleepers = Enumerable.Range(1, (int)(length / SleeperPitch)).Select(i =>
                level.Spot("Track", at + heading * Vector3.Forward * (i * SleeperPitch + CartLength / 2), yaw).Hidden()).ToList();
            foreach (var sleeper in sleepers)
                sleeper.Show(Rails, Materials.Matte);

            var ride = level.Spot(name + " rolling", at, yaw).Hidden();
            ride.Show(Cart, Materials.Shiny);
            foreach (var wheel in Wheels)
                ride.Piece("Tyre", Tyre, wheel);
            var rider = Cast.Pimble(ride.Child("Rider", new(0, 0.75f, 0)));
            rider.animator.SetBool("isSitting", true);
            rider.Owner.Tag = LevelTags.DummyPimble;
            rider.Owner.Add(new BoxCollider { Center = Vector3.Up * 0.5f, Size = new(0.6f, 1, 0.6f) });
            rider.Owner.Add(new RigidBody { IsKinematic = true });
            var sound = ride.Child("Rumble").Hidden().Sounding(WorldSounds.Rails, loops: true);

            var cart = spot.MakeUsable(new TrollyInteraction
            {
                requiredTypes = PickupItemType.Tyre, itemRequired = tyres, tyres = fitted[..tyres],
                tyrePlacedTxt = count, tyresText = caption, totaltyretext = total, sitInText = hopIn, canvasObject = plate,
                pimblePos = ride.Transform, movingTrolly = ride, audioSource = sound, tracks = sleepers,
            }, Bounds.Around(Vector3.Up * 0.8f, new(CartWidth, 1.6f, CartLength)), reach: 1);

            var scene = new CutScene(level.Root, name + " ride");
            var far = end with { Y = at.Y };
            // From the far end, where the cart comes rushing up to the camera.
            scene.Shot(0, 6, far + heading * new Vector3(1.5f, 2.3f, -1), at + Vector3.Up, endsWatching: far + heading * new Vector3(0, 1, -4));
            scene.Caption(0.5f, 4, "Hold on tight!");
            scene.Timeline.During(0.3f, 6, t => ride.Transform.Position = Vector3.Lerp(at, far, Ease.InSine.At(t)));
            // Skipping sends the cart straight to the end of the track, where it wins the level and the ride is put away.
            scene.Skippable(() =>
            {
                scene.Timeline.Stop();
                ride.Transform.Position = far;
            });
            level.Trigger(name + " end", far, (CartWidth + 1, 2.5, 1.5), yaw).Add(new PathEndTrigger
            {
                pimble = ride, trollyCamera = scene.Root, audioSource = sound, levelController = level.Controller,
                cancompleteLevel = true, toogle = false,
            });
            cart.CompleteInteraction.Add(() =>
            {
                GameEventsManager.NotifySubscribers(GameEvents.StartCutScene);
                scene.Root.Activate();
                scene.Timeline.Play();
            });
            Aftermath.Of(cart, () =>
            {
                for (int i = cart.itemPlaced; i < tyres; i++)
                    cart.FitTyre();
                sleepers.SetActive(true);
            });
            return cart;
        }

        /// <summary>
        /// A trolley on rails, which whoever climbs in rides from <paramref name="from"/> to <paramref name="to"/>, watched from beyond
        /// its end, and steps out just past it. Returns the ride's end, whose aftermath is to have arrived.
        /// </summary>
        public TrolleyExittrigger Trolley(string name, Vector3 from, Vector3 to, float seconds)
        {
            var along = (to - from).Flat.Normalized;
            float yaw = along.Heading, length = Vector3.Distance(from, to);
            for (float laid = -CartLength / 2; laid < length + CartLength / 2; laid += SleeperPitch)
                level.Spot(name + " track", from + along * (laid + SleeperPitch / 2), yaw).Show(Rails, Materials.Matte);
            var trolley = level.Spot(name, from, yaw);
            trolley.Show(Cart, Materials.Shiny);
            foreach (var wheel in Wheels)
                trolley.Piece("Wheel", Tyre, wheel);
            var rider = trolley.Child("Rider", new(0, 0.9f, -0.4f)).Hidden();
            Cast.Pimble(rider.Child("Figure")).animator.SetBool("isSitting", true);
            rider.Tag = LevelTags.DummyPimble;
            rider.Add(new BoxCollider { Center = Vector3.Up * 0.5f, Size = new(0.6f, 1, 0.6f), IsTrigger = false });
            rider.Add(new RigidBody { IsKinematic = true });
            var ride = trolley.Add(new TweenPlayer { playOnEnable = false, make = it => it.MoveTo(to, seconds).Eased(Ease.InOutSine) });

            var watch = level.Root.CloseUp(to + along * 3.2f + Vector3.Up * 2.2f, Vector3.Lerp(from, to, 0.4f) + Vector3.Up);
            var landing = level.Spot(name + " landing", to + along * 2.2f + Vector3.Up * (PlayerTemplate.Height / 2 + 0.05f), yaw);
            var end = level.Trigger(name + " stop", to, (1.6, 2, 0.8), yaw)
                .Add(new TrolleyExittrigger { referencePoint = landing.Transform, camera = watch });
            level.Trigger(name + " seat", from, (CartWidth, 1.6, CartLength * 0.6), yaw)
                .Add(new TrolleyEnterTrigger { DummyPimble = rider, camera = watch, tunnelTween = ride, trolleyExittrigger = end });
            Aftermath.Of(end, () => trolley.Transform.Position = to);
            return end;
        }
    }
}
