/*
 * Builds the gym's hazards and the ways over them: stacked mats, a pit of pins, a plank bridge and
 * a swinging bag. The pit and the bag harm through trigger colliders tagged as death, apart from
 * their meshes. The bridge is made hidden and handed back as a list, and the caller shows the
 * planks when they are earned.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>The gym's bridge and obstacles.</summary>
public static class GymApparatus
{
    const double MatThickness = 0.27;

    /// <summary>
    /// Modelled downward from the ceiling joint at the origin, so that turning the pivot swings it
    /// all. The rod ends at -2.7, where the bag's top begins.
    /// </summary>
    static Mesh Punchbag => Model.Of(m => m
        .Cylinder(0.035, 2.7, Steel).At(0, -1.35, 0).Puck(0.2, 0.1, Slate)
        .Puck(0.55, 1.7, Red, 0.2).At(0, -3.55, 0).Cylinder(0.56, 0.16, White).At(0, -4.05, 0).Repeat(2, 0, 1)
        .Star(0.28, 1.13, Yellow).At(0, -3.55, 0).Star(0.28, 1.13, Yellow).Yaw(90).At(0, -3.55, 0));

    /// <summary>A pile of mats 2 m square. Three more layers make one jump.</summary>
    public static Prop Mats(int layers) => Prop.Of(layers, m => m.Each(layers, i => m
        .RoundBox(2, MatThickness, 2, Bright(i + layers), 0.07).Yaw(i % 3 * 2 - 2).On(0, i * MatThickness, 0)))
        .Solid(2, layers * MatThickness, 2);

    extension(LevelBuilder level)
    {
        /// <summary>A deadly pit of giant drawing pins, too wide to jump.</summary>
        public Bounds PinPit(Room room, (double X, double Z) from, (double X, double Z) to)
        {
            var pit = room.Pit(from, to, depth: 3);
            var bottom = level.Trigger("Pin pit", pit.Center with { Y = pit.Min.Y }, (pit.Size.X, 0.9, pit.Size.Z));
            bottom.Tag = LevelTags.Death;
            // Only whole 1.2 m cells count, so a pit 8 m wide gets 6 columns, and the rest is left
            // as an even margin.
            var (columns, rows) = ((int)(pit.Size.X / 1.2f), (int)(pit.Size.Z / 1.2f));
            // The remainder of i is the column and the quotient the row. Dividing by 2.0 keeps the
            // half: 6 columns run from -2.5 to 2.5 cells, or -3 to 3 m.
            bottom.Show(Model.Of((columns, rows), m => m.Each(columns * rows, i => m
                .Group(pin => pin.Cone(0.5, 0.16, Bright(i + i / columns), 0.3, 10).On(0, 0, 0).Cone(0.11, 1.2, White, 0, 6).On(0, 0.1, 0))
                .At((i % columns - (columns - 1) / 2.0) * 1.2, 0, (i / columns - (rows - 1) / 2.0) * 1.2))), Materials.Shiny);
            return pit;
        }

        /// <summary>Hidden planks, 2.8 m long, that make a bridge northward from a point on the pit's edge.</summary>
        public List<SceneObject> PlankBridge(Vector3 from, double length)
        {
            // Planks are stretched or squeezed to fill the span exactly: 7.3 m gives 15 planks of
            // about 0.487 m. A length of 0.25 m or less gives an empty list.
            int count = (int)Math.Round(length / 0.5);
            float pitch = (float)length / count;
            return [.. Enumerable.Range(0, count).Select(Plank)];

            SceneObject Plank(int index)
            {
                var color = index % 2 == 0 ? Pine : Wood;
                // Sunk by half the collider's thickness, so that the walking surface is level with
                // the starting point.
                var plank = level.Spot("Plank", from + new Vector3(0, -0.06f, (index + 0.5f) * pitch)).Hidden();
                (plank.Layer, plank.Tag) = (GameLayers.Ground, Covering.Planks.SurfaceTag);
                // Slightly longer than the pitch, so neighbours overlap and leave no seam
                // underfoot, though the boards show a gap.
                plank.Add(new BoxCollider { Size = new(2.8f, 0.12f, pitch + 0.02f) });
                var board = Model.Of((pitch, color), m => m.RoundBox(2.8, 0.14, pitch - 0.04, color)
                    .Box(0.16, 0.16, pitch, Slate).At(1.1, -0.14, 0).Mirror().Disc(0.04, Slate).At(1.1, 0.075, 0).Mirror());
                // Only the board drops in; the collider belongs to the plank and is in place as
                // soon as it is shown.
                plank.Piece("Board", board, Vector3.Up * 1.5f, Materials.Matte)
                    .Add(new TweenPlayer { make = part => part.MoveLocalTo(default, 0.4f).Eased(Ease.OutBounce) });
                return plank;
            }
        }

        /// <summary>A heavy bag that swings north and south from the ceiling over a red stripe, and knocks out whom it meets.</summary>
        public void SwingingBag(string name, Room room, double x, float secondsPerSwing)
        {
            // Degrees to either side of upright. The pivot starts at one extreme and turns by
            // twice this, which carries the bag about 2.1 m each way from the middle.
            const float Reach = 36;
            room.Lay(Covering.Carpet(Coral), (x - 0.6, 0), (x + 0.6, room.Depth));
            room.ReserveArea((x - 1.6, 0), (x + 1.6, room.Depth));
            var pivot = level.Spot(name, room.At(x, room.Depth / 2, 4.75));
            pivot.Show(Punchbag, Materials.Shiny);
            pivot.Transform.LocalRotation = Quaternion.Euler(-Reach, 0, 0);
            pivot.Add(new TweenPlayer
            {
                make = bag => bag.TurnBy(Vector3.Right * 2 * Reach, secondsPerSwing).Eased(Ease.InOutSine).Looped(Tween.Forever, true),
            });
            var bag = pivot.Child("Bag", Vector3.Down * 3.55f);
            bag.Tag = LevelTags.Death;
            // Narrower than the bag's 0.55 m mesh, so a slight graze does no harm. As a child of
            // the pivot it follows the swing.
            bag.Add(new CapsuleCollider { Radius = 0.45f, Height = 1.7f, IsTrigger = true });
        }
    }
}
