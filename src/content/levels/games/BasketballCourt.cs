using LastBell.Game.ProjectileManager;
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>The basketball challenge: a shooting spot, hoops that face it from the north, a scoreboard and the throw view.</summary>
public static class BasketballCourt
{
    const float BallRadius = 0.22f, RimHeight = 3.05f, ShootHeight = 1.5f;

    static Mesh Ball => Model.Of(ToyItems.Basketball);

    static Mesh Hoop => Model.Of(m => m
        .RoundBox(1.8, 1.1, 0.08, White, 0.04).At(0, RimHeight + 0.5, -0.55).RoundBox(0.6, 0.45, 0.09, Red, 0.02).At(0, RimHeight + 0.3, -0.53)
        .Box(0.12, RimHeight + 0.6, 0.12, Steel).On(0, 0, -0.7)
        .Torus(0.25, 0.025, Orange, sides: 24).At(0, RimHeight, -0.2)
        .Cone(0.25, 0.4, White, topRadius: 0.17).At(0, RimHeight - 0.2, -0.2).Turn(180));

    /// <summary>The tap-aim arc: a row of outlined balls, which take the arc's colour.</summary>
    static readonly Texture AimDots = new SvgTexture(128, 64,
        $"<svg xmlns='http://www.w3.org/2000/svg' width='128' height='64'><circle cx='32' cy='32' r='24' fill='white' "
        + $"stroke='{Navy}' stroke-width='7'/><circle cx='24' cy='24' r='7' fill='white' fill-opacity='0.8'/></svg>") { Repeats = true };

    static Mesh SpotMarker => Model.Of(m => m.Disc(0.9, Yellow, 32).At(0, 0.012, 0).Disc(0.7, Orange, 32).At(0, 0.016, 0));

    static Mesh Scoreboard => Model.Of(m => m.RoundBox(3, 1.4, 0.16, Navy, 0.08).RoundBox(1.2, 0.8, 0.18, Ink, 0.04).At(-0.7, -0.1, 0)
        .RoundBox(1.2, 0.8, 0.18, Ink, 0.04).At(0.7, -0.1, 0));

    /// <summary>What a level wires: the challenge and the lever it shows.</summary>
    public sealed record Court(BasketBallGameManager Manager, InventoryCollectables? Lever);

    extension(LevelBuilder level)
    {
        /// <summary>
        /// A shooting spot at <paramref name="spot"/> facing +z, with a counting hoop at each of <paramref name="hoops"/>, a
        /// hoop that does not count at <paramref name="wrongHoop"/>, and a lever that appears at <paramref name="leverAt"/>, or else
        /// <paramref name="prize"/>.
        /// The swipe shooter throws unless <paramref name="tapAim"/> asks for the one that throws where the pointer is.
        /// Its aftermath is to be won.
        /// </summary>
        public Court BasketballChallenge(Vector3 spot, Vector3[] hoops, Vector3 wrongHoop, Vector3 scoreboard, Vector3? leverAt,
            bool tapAim = false, SceneObject? prize = null)
        {
            var area = level.Trigger("Shooting spot", spot, (2, 3, 2));
            area.Piece("Marker", SpotMarker, Vector3.Up * 0.02f, Materials.Matte);
            var marker = area.Rising(ParticleShapes.Sparkle, Vector3.Up * 0.2f, 0.8f, 0.25f, 8, Yellow, White).Owner;
            // The throw is seen from just behind the ball, in front of wherever the player stands on the spot.
            var shootPoint = level.Spot("ShootPoint", spot + new Vector3(0, ShootHeight, 2.2f));
            var ready = shootPoint.Piece("Ready ball", Ball).Hidden();
            var eye = shootPoint.Child("Throw view", new(0.6f, 1.7f, -2.6f));
            // Seen from a little low, the tops of the throws to the far hoops stay under the objective bar.
            eye.Transform.LocalRotation = Quaternion.Euler(6, -4, 0);
            eye.Add(new VirtualCamera { priority = 60, fieldOfView = 55, blendSeconds = 0.4f });
            eye.Deactivate();

            var board = level.Spot("Scoreboard", scoreboard, 180);
            board.Show(Scoreboard);
            board.Readout("HOME", new(0.7f, 0.45f, 0.1f), 0.2f, Yellow);
            board.Readout("MISSES", new(-0.7f, 0.45f, 0.1f), 0.2f, Coral);
            var home = board.Readout("0", new(0.7f, -0.15f, 0.1f), 0.5f, Lime);
            var guest = board.Readout("0", new(-0.7f, -0.15f, 0.1f), 0.5f, Coral);

            var lever = leverAt is { } place ? level.Item(PickupItemType.Switch, place, name: "Lever").Saying("Fit the lever to the shutter's box.") : null;
            var shown = (lever?.Owner ?? prize)!;
            shown.Deactivate();
            var confetti = level.Spot("Confetti", spot + Vector3.Up * 3).Hidden();
            confetti.Add(new ParticleEmitter
            {
                texture = ParticleShapes.Confetti, colors = [Red, Yellow, Blue, Green, Pink], burst = 80, coneAngle = 70, speed = (3, 6),
                lifetime = (1.5f, 2.5f), size = (0.08f, 0.16f), spin = (-400, 400), playsOnEnable = true, drag = 0.6f,
            });

            var shooter = area.Child("Shooter").Hidden();
            var manager = area.Add(new BasketBallGameManager
            {
                shootRegionParticle = marker, touchManager = shooter, _camera = eye, tempBasketBall = ready, confetti = confetti,
                lever = shown, basketBallGameAudioSource = area.Add<SoundSource>(), throwClip = WorldSounds.Throw,
                goalClip = WorldSounds.Cheer, homeGoalText = home, guestGoalText = guest,
            });

            // A ball that comes back lies wherever it stopped, so it must not block the way.
            var pickup = new Template("Basketball", root =>
                root.MakeCollectable(PickupItemType.BasketBall).Get<BoxCollider>().NavigationRole = NavigationRole.Ignored);
            var thrown = new Template("Thrown basketball", root =>
            {
                root.Show(Ball, Materials.Shiny);
                root.Layer = GameLayers.Furniture;
                root.Add(new SphereCollider { Radius = BallRadius });
                root.Add(new RigidBody { Mass = 0.6f });
                root.Add(new Projectile { basketBall = pickup });
            });

            for (int i = 0; i < hoops.Length + 1; i++)
            {
                bool counts = i < hoops.Length;
                var hoop = level.Spot(counts ? $"Hoop {i + 1}" : "Wrong hoop", counts ? hoops[i] : wrongHoop, 180);
                hoop.Show(Hoop);
                hoop.Block(new(0, RimHeight, -0.6f), new(1.8f, 1.2f, 0.1f));
                var sign = hoop.Readout(counts ? "HOOP" : "NOT THIS ONE", new(0, RimHeight + 1.25f, -0.5f), 0.28f, counts ? Navy : Red);
                var goal = hoop.Child("Goal", new(0, RimHeight - 0.35f, -0.2f));
                // A little wider than the rim, so that an arc that drops through the ring shows green for a hand's steadiness.
                goal.Add(new BoxCollider { Size = new(0.6f, 0.5f, 0.6f), IsTrigger = true });
                var arrow = counts ? hoop.Piece("Arrow", Model.Of(m => m.Cone(0.18, 0.4, Lime).Turn(180)), new(0, RimHeight + 1.9f, -0.2f)) : null;
                arrow?.Add(new TweenPlayer { make = part => part.MoveLocalTo(part.LocalPosition + Vector3.Up * 0.3f, 0.6f).Looped(Tween.Forever, backAndForth: true) });
                goal.Add(new BasketBallDetection
                {
                    text = sign, canMakeGoal = counts, basketBallGameManager = manager,
                    goalParticle = hoop.Starburst(new(0, RimHeight, -0.2f), counts ? Lime : Red), arrow = arrow,
                });
            }

            if (tapAim)
            {
                // The swiping hints would only mislead here.
                manager.enableSwipe = 2;
                // A flatter throw keeps the top of its arc in view even for the far hoops.
                if (prize is not null)
                    manager.completionMessage = "Take the prize!";
                // The launcher keeps its last arc drawn, so it sits with the shooter and goes when the throw view does.
                var launcher = shooter.Child("Launcher");
                launcher.Transform.Position = shootPoint.Transform.Position;
                launcher.Add(new LineRenderer { texture = AimDots, textureLength = 0.32f, isAnchoredAtEnd = true });
                launcher.Add(new ProjectileThrow
                {
                    throwAngle = 40, archHeightLimit = 0.05f, archCalcInterval = 0.05f, startLineWidth = 0.16f, endLineWidth = 0.16f,
                });
                shooter.Add(new TouchManager
                {
                    projectile = thrown, shootMgr = launcher, basketBallGameManager = manager,
                    fakeLine = launcher.Child("Placeholder arc").Hidden(),
                });
            }
            else
            {
                shooter.Add(new LineRenderer { width = 0.1f });
                // The drag is read at this depth, which sets how far a pull has to go.
                shooter.Transform.Position = shootPoint.Transform.Position + Vector3.Forward * 7;
                // Tuned at 1280 by 720: the hoops want a pull of a quarter of the screen's height, the side ones a seventh of its
                // width sideways, and the arc stays green over about forty pixels across and twenty-five along the pull.
                shooter.Add(new ProjectileShooter
                {
                    ballPrefab = thrown, shootPoint = shootPoint.Transform, basketBallGameManager = manager,
                    minForce = 6, maxForce = 12, maxDragDistance = 0.6f, dragSensitivity = 0.125f,
                });
                // The pull, drawn like a stretched band from a little way up the court down towards the finger. It comes and
                // goes with the ready ball.
                var band = ready.Child("Pull band");
                band.Add(new LineRenderer { width = 0.06f, taper = 0.3f, startColor = White, endColor = Yellow });
                var anchor = shootPoint.Child("Band anchor", new(0, 0.2f, 2.5f));
                band.Add(new ProjectileLineDrawer { startPoint = anchor.Transform, launchForceMultiplier = 3 });
            }

            Aftermath.Of(manager, () =>
            {
                area.Get<BoxCollider>().Enabled = false;
                marker.Deactivate();
                shown.Activate();
                home.text = $"{hoops.Length}";
            });
            return new(manager, lever);
        }
    }
}
