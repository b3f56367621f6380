/*
 * Sets up a chain of three stages: filling the tank at FuelPump reveals the door made by Car,
 * getting in brings on the driving car, and ramming the barrier from CarWall ends with a wreck in
 * the car's place. Car has to be called first, because the other two take the CarInteract it
 * returns. Filled and Down read fixed positions in lists filled here, so the order of those lists
 * matters.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>The caretaker's car, its fuel and the wall that it is driven through.</summary>
public static class Cars
{
    /// <summary>
    /// Track and Axle are half distances: the wheels stand 0.86 to either side of the middle and
    /// 1.3 before and behind it. The radius is shared by the model, the springs and their mounts.
    /// </summary>
    const float WheelRadius = 0.42f, Track = 0.86f, Axle = 1.3f, Mass = 700;
    const int BrickColumns = 6, BrickRows = 5;

    /// <summary>Its glass shows who drives.</summary>
    public static Mesh Body => Model.Of(m => m
        .RoundBox(1.9, 0.75, 3.9, Red, 0.25).At(0, 0.85, 0)
        .RoundBox(1.7, 0.7, 2.0, Red.Lighter(0.1f), 0.3).At(0, 1.5, -0.25)
        .RoundBox(1.6, 0.5, 0.06, Glass.WithAlpha(0.8f), 0.1).Turn(-20).At(0, 1.5, 0.78)
        .RoundBox(1.5, 0.45, 0.06, Glass.WithAlpha(0.8f), 0.1).Turn(20).At(0, 1.5, -1.27)
        .RoundBox(0.06, 0.42, 1.6, Glass.WithAlpha(0.8f), 0.1).At(0.85, 1.52, -0.25).Mirror()
        .RoundBox(2.0, 0.22, 0.25, Silver, 0.08).At(0, 0.62, 1.95).MirrorZ()
        .Puck(0.14, 0.06, Yellow).Turn(90).At(0.62, 0.95, 1.96).Mirror()
        .Puck(0.12, 0.06, Coral).Turn(90).At(0.65, 0.95, -1.96).Mirror()
        .RoundBox(0.5, 0.14, 0.04, White, 0.03).At(0, 0.7, 2.08)
        .Torus(WheelRadius + 0.06, 0.08, Charcoal, 180).Turn(0, 90).At(Track + 0.05, 0.45, Axle).Mirror().MirrorZ()
        .Puck(0.1, 0.05, Gold).Turn(0, 0, 90).At(0.97, 1.0, -1.1));

    static Mesh Wheel => Model.Of(m => m.Cylinder(WheelRadius, 0.3, Charcoal, 20).AlongX().Cylinder(0.22, 0.32, Silver, 12).AlongX()
        .Box(0.34, 0.06, 0.36, Steel).Repeat(2, 0, 0).Roll(0));

    static Mesh Pump => Model.Of(m => m
        .RoundBox(0.8, 1.8, 0.6, Lime, 0.12).On(0, 0, 0).RoundBox(0.6, 0.5, 0.05, White, 0.05).At(0, 1.3, 0.31)
        .RoundBox(0.9, 0.15, 0.7, Forest, 0.05).On(0, 1.8, 0).Tube(0.04, Charcoal, (0.4, 1.0, 0), (0.7, 0.8, 0), (0.8, 0.3, 0.2)));

    /// <summary>
    /// The shade depends on the diagonal alone: row 1, column 4 gives 5 % 3 = 2, two thirds of the
    /// way to Maroon. The same remainder goes to Model.Of, so keep the two in step.
    /// </summary>
    static Mesh Brick(int row, int column) => Model.Of((row + column) % 3, m => m
        .RoundBox(0.72, 0.5, 0.45, Color.Lerp(Coral, Maroon, (row + column) % 3 / 3f), 0.04)
        .Box(0.74, 0.04, 0.3, Cream).At(0, -0.26, 0));

    extension(LevelBuilder level)
    {
        /// <summary>
        /// A parked car and, hidden until he gets in, the one that drives: a body on four sprung wheels, with Pimble at the wheel
        /// and a camera behind. Its door is hidden until something reveals it. The aftermath is to be parked still.
        /// </summary>
        public CarInteract Car(string name, Vector3 at, double yaw)
        {
            var parked = level.Spot(name, at, yaw, clear: 3);
            parked.Show(Body, Materials.Shiny);
            parked.Block(default, new(1.9f, 1.8f, 3.9f));
            foreach (var (x, z) in Corners())
                parked.Piece("Wheel", Wheel, new(x, WheelRadius, z), Materials.Matte);

            // Starts 0.1 above the floor, so the car settles onto its springs when first shown.
            var car = level.Spot(name + " driving", at + Vector3.Up * 0.1f, yaw).Hidden();
            car.Tag = LevelTags.Car;
            car.Show(Body, Materials.Shiny);
            // The box spans 0.45 to 1.65 in height, which leaves the wheels to carry the car.
            car.Add(new BoxCollider { Center = Vector3.Up * 1.05f, Size = new(1.9f, 1.2f, 3.9f) });
            car.Add(new RigidBody { Mass = Mass, AngularDrag = 2 });
            // ToArray runs the lambda once per corner; a lazy sequence would build new wheels each
            // time it was read. Each pair is the spring and the drawn wheel.
            var wheels = Corners().Select(corner =>
            {
                // The mount is one full travel above the wheel's centre, 0.42 + 0.45 = 0.87, so a
                // spring at full length puts the wheel back at its drawn height.
                var mount = car.Child("Wheel mount", new(corner.X, WheelRadius + 0.45f, corner.Z));
                return (mount.Add(new SprungWheel { radius = WheelRadius, travel = 0.45f, stiffness = 30000, damping = 3000, grip = 1.2f }),
                    car.Piece("Wheel", Wheel, new(corner.X, WheelRadius, corner.Z), Materials.Matte).Transform);
            }).ToArray();
            var driver = Cast.Pimble(car.Child("Driver", new(-0.4f, 0.2f, -0.1f)));
            // Switched on now, but it is the car's child and the car is hidden, so it takes over
            // only when the car appears.
            car.CloseUp(new(0, 3.6f, -8), new(0, 1.2f, 2), fieldOfView: 55).Activate();
            car.Add(new CarController
            {
                motorForce = 1400, breakForce = 4000,
                frontLeftWheelCollider = wheels[0].Item1, frontRightWheelCollider = wheels[1].Item1,
                rearLeftWheelCollider = wheels[2].Item1, rearRightWheelCollider = wheels[3].Item1,
                frontLeftWheelTransform = wheels[0].Item2, frontRightWheelTransform = wheels[1].Item2,
                rearLeftWheelTransform = wheels[2].Item2, rearRightWheelTransform = wheels[3].Item2,
                particle = Rubble.Dust(car, new(0, 0.8f, 2.2f), Sand),
            });

            var door = parked.Child(name + " door", new(1.05f, 0, -0.2f)).Hidden();
            var getIn = door.MakeUsable(new CarInteract { CarController = car, DummyCar = parked, DummyPlayer = driver.Owner },
                Bounds.Around(Vector3.Up * 1.1f, new(0.3f, 1.4f, 1.6f)), reach: 1.2, solid: false);
            getIn.ToBeOf = [door];
            return getIn;
        }

        /// <summary>
        /// A pump by the car where the player, with the fuel in his hands, stands while a gauge above it fills. A full tank reveals
        /// the car's door. The aftermath is to be full, with the fuel gone.
        /// </summary>
        public PetrolFilling FuelPump(string name, Vector3 at, double yaw, CarInteract car, CollectableItem fuel)
        {
            var pump = level.Spot(name, at, yaw, clear: 1.5);
            pump.Show(Pump, Materials.Shiny);
            pump.Block(default, new(0.8f, 1.9f, 0.6f));
            pump.ShowPicture(Pictures.Sign("FUEL", Forest, White, 2), 0.5f, 0.25f, new(0, 1.3f, 0.34f));
            pump.Piece("Gauge", Model.Of(m => m.RoundBox(1.35, 0.34, 0.08, Ink, 0.06).Box(1.4, 0.05, 0.1, Silver).At(0, -0.19, 0)),
                new(0, 2.5f, 0.12f));
            var screen = pump.WorldScreen("Gauge", new(0, 2.5f, 0.17f), 300, 60, 1.2f);
            var gauge = screen.Box("Level", Pin.Fill()).Add(new Image { color = Lime, fill = Fill.FromLeft, fillAmount = 0 });
            gauge.Owner.Deactivate();

            // The trigger is centred 1.1 in front of the pump and is 1.4 deep, so it starts at
            // 0.4, just beyond the pump's solid, which ends at 0.3.
            var spot = level.Trigger(name + " spot", pump.Transform.PointToWorld(new(0, 0, 1.1f)), (1.6, 2, 1.4), yaw);
            spot.Show(Model.Of(m => m.Quad(1.4, 1.2, Yellow.WithAlpha(0.5f)).FaceUp().At(0, 0.03, 0)), Materials.Clear, castsShadow: false);
            // An empty marker: being shown along with the door is what raises the event that
            // Filled returns. It must stay second in TobeOn.
            var full = spot.Child("Full").Hidden();
            var filling = spot.Add(new PetrolFilling
            {
                fillImage = gauge, TobeOn = [car.Owner, full], IsObjectiveTask = true, ObjectiveTask = "Get into the car.",
            });
            Aftermath.Of(filling, () =>
            {
                car.Owner.Activate();
                spot.Deactivate();
                Aftermath.Apply(fuel);
            });
            return filling;
        }

        /// <summary>
        /// A brick wall filling <paramref name="opening"/>, which bounces the car back and falls at its third run. Then the car is
        /// gone and the player stands at <paramref name="standsAt"/>. The aftermath is to be down.
        /// </summary>
        public BreakItemWithCar CarWall(string name, Opening opening, CarInteract car, Vector3 standsAt, double facing)
        {
            var wall = level.Spot(name, opening.Position, opening.Yaw);
            var solid = wall.Block(default, new(opening.Width, opening.Height, 0.5f));
            solid.Tag = LevelTags.BackForce;
            // An opening 4.8 by 3 gives cells of 0.8 by 0.6. Rows count from the top: brick 0 is
            // centred at (-2, 2.7) and brick 29 at (2, 0.3).
            var (width, height) = (opening.Width / BrickColumns, opening.Height / BrickRows);
            List<SceneObject?> bricks =
            [
                .. Enumerable.Range(0, BrickColumns * BrickRows).Select(i => Rubble.Of(wall, Brick(i / BrickColumns, i % BrickColumns),
                    new((i % BrickColumns + 0.5f) * width - opening.Width / 2, (BrickRows - i / BrickColumns - 0.5f) * height, 0),
                    new(0, 2, 4), lasts: 4)),
            ];
            foreach (var brick in bricks)
                brick!.Transform.LocalScale = new(width / 0.72f, height / 0.5f, 1);
            var stand = level.Spot(name + " far side", standsAt, facing);
            // Hidden until the wall breaks. Down returns the event of its first showing, so it
            // must stay first in TobeofOnInteracat.
            var wreck = level.Spot(name + " wreck", opening.Inside(4.5f), opening.Yaw + 180).Hidden();
            wreck.Show(Body, Materials.Shiny);
            wreck.Block(default, new(1.9f, 1.8f, 3.9f));
            wreck.Rising(ParticleShapes.Puff, new(0, 1.2f, 1.8f), 0.3f, 0.5f, 6, Slate.WithAlpha(0.7f), White.WithAlpha(0.6f));
            // Here car.CarController is the driving car's scene object, not the component of that
            // name. The breaker sits on the solid, the part that carries the BackForce tag and
            // that the car runs into.
            var breaker = solid.Add(new BreakItemWithCar
            {
                DesiredPos = stand.Transform, BrokenWall = bricks, TobeofAfterInteracat = [car.CarController, solid],
                TobeofOnInteracat = [wreck],
            });
            var dust = Rubble.Dust(wall, Vector3.Up * 1.2f, Coral, 1.5f);
            breaker.Struck.Add(_ =>
            {
                dust.Play();
                // Finishing the last shake first puts the wall back in place; otherwise quick hits
                // would start from a shifted position and could leave it off its spot.
                wall.Transform.StopTweens(finish: true);
                wall.Transform.Shake(new Vector3(0.08f, 0, 0.04f), 0.4f, 25);
            });
            Aftermath.Of(breaker, () =>
            {
                wall.Deactivate();
                solid.Deactivate();
                // The driving car is not touched, as it is hidden from the start; only the parked
                // one has to go.
                car.DummyCar.Deactivate();
                wreck.Activate();
            });
            return breaker;
        }
    }

    /// <summary>The tank is full.</summary>
    public static SceneEvent Filled(this PetrolFilling pump) => pump.TobeOn[1]!.FirstShown;

    /// <summary>The wall is down and the player is out of the car.</summary>
    public static SceneEvent Down(this BreakItemWithCar wall) => wall.TobeofOnInteracat[0]!.FirstShown;

    /// <summary>
    /// Car reads these by index as front left, front right, rear left and rear right, so the order
    /// must stay.
    /// </summary>
    static IEnumerable<(float X, float Z)> Corners() => [(-Track, Axle), (Track, Axle), (-Track, -Axle), (Track, -Axle)];
}
