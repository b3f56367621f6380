/*
 * Builds a gate machine in front of an opening and hands its parts to an ItemDropInBucket, which
 * runs the play. BallBucket hangs the parts on one hoist object turned to face the room, so gate,
 * bucket and pulleys share its local axes. The end of the cut scene triggers the bucket's end
 * reaction, while the aftermath sets the raised gate and lowered bucket at once, without tweens.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>A plank gate on a rope, with a bucket for a counterweight.</summary>
public static class BallBuckets
{
    const float GateLift = 2.1f, BucketFall = 0.55f, PulleyHeight = 4.6f, GateZ = 0.42f, BucketZ = 1.05f;
    const int Planks = 5;

    /// <summary>
    /// The rope starts at the top of the handle and is 4.6 - 1.4 - 0.55 = 2.65 long, so it ends at
    /// 4.05 in the bucket's own space. With the bucket hung 0.55 up, that is exactly the pulley's
    /// height.
    /// </summary>
    static Mesh Bucket => Model.Of(m => m
        .Lathe(Red, 20, (0, 0), (0.52, 0), (0.68, 0.75), (0.62, 0.75), (0.48, 0.08), (0, 0.08))
        .Torus(0.66, 0.05, Yellow).At(0, 0.75, 0).Torus(0.56, 0.035, Yellow).At(0, 0.15, 0)
        .Torus(0.66, 0.03, Steel, 180).Turn(-90).At(0, 0.75, 0)
        .Cylinder(0.03, PulleyHeight - 1.4 - BucketFall, Sand).On(0, 1.4, 0));

    extension(LevelBuilder level)
    {
        /// <summary>
        /// Shuts an opening with the gate. The bucket hangs in the opening's room, 1.5 m to the right of it as one faces it, and
        /// wants up to six balls. With the gun worn, a tap on the bucket burns the gate instead, and the gun is taken off after.
        /// The aftermath is to be full and open; the loose balls are the level's to cover.
        /// </summary>
        public ItemDropInBucket BallBucket(string name, Opening opening, int balls, string hint = "Fill the bucket with balls.")
        {
            // Negative because the hoist faces the player, whose right is its left. An opening 2
            // wide gives -2.5.
            float aside = -(opening.Width / 2 + 1.5f);
            var hoist = level.Spot(name + " hoist", opening.Position, opening.Yaw + 180);
            opening.Room.Reserve(hoist.Transform.PointToWorld(new(aside, 1.5f, BucketZ)), 1.8);
            hoist.Show(Pulleys(aside, opening.Height));

            // The target is counted from the gate's position when the lambda runs, so running it
            // on a raised gate would lift it again.
            var gate = hoist.Child("Gate", Vector3.Forward * GateZ)
                .Moving(part => part.MoveLocalTo(part.LocalPosition + Vector3.Up * GateLift, 1.4f).Eased(Ease.InOutSine));
            var bar = gate.Block(default, new(opening.Width + 0.4f, opening.Height, 0.2f));
            List<SceneObject?> planks = [.. Enumerable.Range(0, Planks).Select(i => Plank(gate, opening, i))];

            var place = hoist.Child(name, new(aside, 0, BucketZ));
            var pail = place.Piece("Bucket", Bucket, Vector3.Up * BucketFall)
                .Moving(part => part.MoveLocalTo(default, 1.4f).Eased(Ease.OutBounce));
            place.Add(new SoundSource { clip = WorldSounds.Cheer });
            var burning = hoist.CloseUp(new(1.8f, 2.4f, 5.5f), new(aside / 2, 1.3f, 0.5f));
            var fire = gate.Rising(ParticleShapes.Puff, new(0, 0.8f, 0.2f), opening.Width / 2, 0.8f, 60, Orange, Yellow, Red);
            fire.Transform.SetParent(burning.Transform);

            var scene = new CutScene(level.Root, name + " cut scene");
            scene.Shot(0, 2.2f, hoist.Transform.PointToWorld(new(1.8f, 2.4f, 5.5f)), hoist.Transform.PointToWorld(new(aside / 2, 1.9f, 0)));
            var bucket = place.MakeUsable(new ItemDropInBucket
            {
                requiredType = PickupItemType.Ball, HintText = hint, tweenObjects = [gate, pail],
                placedItems = [.. Enumerable.Range(0, balls).Select(i => Ball(pail, i))],
                dropPosition = place.Child("Above", new(0, 2.4f, 0.5f)).Transform,
                ballCountText = hoist.Tally("BALLS", balls, new(aside - 0.95f, 2.5f, 0.26f)),
                IsCutScene = true, introPlayable = scene.Timeline, DisabledOnInteract = [bar],
                IsPowerUpRequired = true, interactionAnim = Clips.Scorch, MeltingDoor = planks, PowerUpCamera = burning,
                rotateToward = gate.Transform, fireparticle = FlameJet.AimedAt(gate),
            }, Bounds.Around(Vector3.Up * 0.7f, new(1.3f, 1.4f, 1.3f)));

            scene.Timeline.Ended.Add(bucket.OnEndReaction);
            scene.Timeline.Ended.Add(() =>
            {
                // DisablePowerUp isn't told which power-up to end, so the check keeps a scene that
                // ends without the gun from taking off another.
                if (KillSequence.Wears(PowerUps.Gun))
                    level.Controller.DisablePowerUp();
            });
            Aftermath.Of(bucket, () =>
            {
                bucket.currentItemIndex = balls;
                bucket.ballCountText!.text = $"{balls}";
                bucket.placedItems.SetActive(true);
                // The lift is relative, so it must be applied once, to a gate still shut. The bar
                // is the gate's child and rises with it.
                gate.Transform.LocalPosition += Vector3.Up * GateLift;
                pail.Transform.LocalPosition = default;
                place.Retire();
            });
            return bucket;
        }
    }

    /// <summary>
    /// Each wheel, 0.24 in radius, sits 0.24 to the side, so the rope hangs straight at x = 0 over
    /// the gate and at x = aside over the bucket. Its end at 3.5 overlaps the bucket's own rope,
    /// whose top drops from 4.6 to 4.05, so no gap opens.
    /// </summary>
    static Mesh Pulleys(float aside, float gateHeight) => Model.Of((aside, gateHeight), m => m
        .Group(g => g.Puck(0.24, 0.12, Gold).AlongZ().Cylinder(0.05, 0.5, Slate).AlongZ().At(0, 0, -0.1)).At(-0.24, PulleyHeight, GateZ)
        .Group(g => g.Puck(0.24, 0.12, Gold).AlongZ().Cylinder(0.05, 1, Slate).AlongZ().At(0, 0, -0.4))
        .At(aside + 0.24, PulleyHeight, BucketZ)
        .Tube(0.03, Sand, (0, gateHeight, GateZ - 0.1), (0, PulleyHeight, GateZ), (-0.24, PulleyHeight + 0.25, GateZ),
            (aside + 0.24, PulleyHeight + 0.25, BucketZ), (aside, PulleyHeight, BucketZ), (aside, 3.5, BucketZ)));

    static SceneObject Plank(SceneObject gate, Opening opening, int index)
    {
        // For an opening 2 wide, each plank is 2.4 / 5 - 0.02 = 0.46, with centres 0.48 apart from
        // -0.96 to 0.96.
        var size = new Vector3((opening.Width + 0.4f) / Planks - 0.02f, opening.Height, 0.1f);
        var color = index % 2 == 0 ? Wood : Pine;
        var plank = gate.Piece("Plank", Model.Of((size, color), m => m.RoundBox(size.X, size.Y, size.Z, color)
                .Box(size.X + 0.02, 0.2, 0.14, Slate).At(0, -size.Y / 3, 0).Repeat(2, 0, size.Y * 2 / 3)
                .Sphere(0.045, Silver, 6).At(0, -size.Y / 3, 0.07).Repeat(2, 0, size.Y * 2 / 3)),
            new((index - (Planks - 1) / 2f) * (size.X + 0.02f), size.Y / 2 + 0.03f, 0), Materials.Matte);
        plank.Layer = GameLayers.Furniture;
        plank.Add(new BoxCollider { Size = size, Center = Vector3.Zero });
        plank.Add(new RigidBody { IsKinematic = true, CenterOfMass = new(0, 0.4f, -0.12f) });
        return plank;
    }

    static SceneObject Ball(SceneObject pail, int index)
    {
        // Integer division gives layers of three: balls 0 to 2 stand at 0, 120 and 240 degrees,
        // and 3 to 5 one layer up at 60, 180 and 300, over the gaps.
        var ball = pail.Piece("Ball in bucket", ItemModels.Of(PickupItemType.Ball),
            Quaternion.Yaw(index * 120 + index / 3 * 60) * new Vector3(0, 0.42f + index / 3 * 0.36f, 0.29f));
        // Dividing by the model's own width makes the ball 0.5 wide whatever size it was modelled.
        ball.Transform.LocalScale = new(0.5f / ItemModels.Of(PickupItemType.Ball).Bounds.Size.X);
        return ball.Sounding(WorldSounds.BallBounce).Hidden();
    }

    /// <summary>Keeps the gun's flame at the player's hand, pointing at what it burns.</summary>
    sealed class FlameJet : Component
    {
        public static ParticleEmitter AimedAt(SceneObject target) => target.Child("Flame").Add<FlameJet>().Owner.Add(new ParticleEmitter
        {
            texture = ParticleShapes.Puff, colors = [Orange, Yellow, Red], loops = true, rate = 110, coneAngle = 10, radius = 0.03f,
            speed = (4, 6), lifetime = (0.4f, 0.6f), size = (0.4f, 0.7f), sizeOverLife = [0.2f, 0.8f, 1.2f], gravity = -0.2f,
        });

        protected override void OnLateFrame()
        {
            var player = ReferenceManager.Instance.player;
            var hand = player.Position + player.Forward * 0.7f + Vector3.Up * 0.15f;
            // The emitter sprays along its own up axis, so up is turned towards the target.
            // Flattening the direction keeps the jet level even if the target rises. AimedAt makes
            // the flame a child of the target, so the parent is there.
            Transform.SetPose(hand, Quaternion.Between(Vector3.Up, (Transform.Parent!.Position - hand).Flat.Normalized));
        }
    }
}
