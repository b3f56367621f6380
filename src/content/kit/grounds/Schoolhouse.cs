/*
 * Assembles the outside of a school from static objects. Build lays brick walls and paving in the
 * root's space, where the front door is at z = Setback, then hangs the trimmings, sign and clock
 * tower on a child turned to face south. In that child's space z is Setback minus the root's z, so
 * the walls and Facade hold the same measures twice and must change together. Props follow, mostly
 * in mirrored pairs, and Grounds.Build adds the land last.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>The school as it is seen from its gate.</summary>
public static class Schoolhouse
{
    /// <summary>How far north of the origin the front door is.</summary>
    public const float Setback = 16;

    /// <summary>
    /// Four metres square and twelve high, with a dial on each side and the bell above; it can stand on a roof.
    /// </summary>
    public static Prop ClockTower => Prop.Of(m => m
        .Box(4, 5, 4, Brick.Darker(0.08f)).FadeTo(Brick.Lighter(0.1f)).On(0, 0, 0)
        .Box(0.45, 5, 0.45, Cream).On(1.85, 0, 1.85).Corners()
        .RoundBox(4.6, 0.35, 4.6, Cream, 0.05).On(0, 4.9, 0).Add(Bits.ClockFace(Gold)).Scale(1.25).At(0, 3, 2).Ring(4)
        .Box(0.45, 2.6, 0.45, White).On(1.5, 5.2, 1.5).Corners().Add(Bits.Bell).Scale(2).At(0, 7.7, 0)
        .RoundBox(4.2, 0.3, 4.2, Cream, 0.05).On(0, 7.6, 0)
        .Lathe(Teal.Darker(0.15f), 4, (0, 0), (3.3, 0), (1.4, 1.3), (0, 3.4)).FadeTo(Mint).Yaw(45).At(0, 7.9, 0)
        .Sphere(0.25, Gold).At(0, 11.3, 0)
        .Box(0.06, 1.3, 0.06, Gold).On(0, 11.3, 0).Extrude(0.04, Red, (0, 0), (1.2, 0.3), (0, 0.6)).At(0, 12, 0))
        .Solid(4.2, 5.25, 4.2);

    /// <summary>The building, its forecourt and the land around, for a camera south of the origin that looks north.</summary>
    public static SceneObject Build(SceneObject? parent = null)
    {
        var root = new SceneObject("Schoolhouse", parent?.Transform) { IsStatic = true };
        var masonry = new Masonry(root);
        // The wings' front at z = 17.5 is -1.5 in Facade, where their windows stand, and their
        // middle at 21.75 is -5.75.
        masonry.CoverSides(Covering.Bricks, new Bounds(new(-17, 0, Setback + 1.5f), new(17, 7.5f, Setback + 10)));
        masonry.CoverSides(Covering.Bricks, new Bounds(new(-4.5f, 0, Setback), new(4.5f, 8.5f, Setback + 9)));
        // A path from the gate to the door and a forecourt strip on each side. They touch at x =
        // -3 and 3 without overlapping, and the strips end at the wings' walls.
        masonry.Cover(Covering.Paving, [new(-3, -14, 6, Setback + 14), new(-17, Setback - 4, 14, 5.5f),
            new(3, Setback - 4, 14, 5.5f)], p => p.AtHeight(0), Vector3.Up);
        // The top is level with the paving, so one flat box carries both it and the lawn, as far
        // as the door.
        masonry.Solid(new Bounds(new(-20, -1, -14), new(20, 0, Setback)), GameLayers.Ground);
        masonry.Show("Walls");

        var front = root.StaticChild("Front", at: Vector3.Forward * Setback, yaw: 180);
        front.Show(Facade);
        // The aspect of 5 matches 5.5 by 1.1, which keeps the lettering unstretched.
        front.ShowPicture(Pictures.Sign("BELL SCHOOL", Navy, Yellow, 5), 5.5f, 1.1f, new(0, 4.75f, 0.14f));
        // The roof slab's top is at 8.725, so the tower's foot sinks in a little and leaves no
        // gap.
        ClockTower.Create(front, new(0, 8.6f, -2.6f), isStatic: true);

        // Mirrors the place and the turn across x = 0, but not the prop's shape. The benches' 270
        // becomes -270, so the two are turned opposite ways.
        void Pair(Prop prop, float x, float z, float yaw = 180)
        {
            prop.Create(root, new(x, 0, z), yaw, isStatic: true);
            prop.Create(root, new(-x, 0, z), -yaw, isStatic: true);
        }

        Pair(Props.LampPost, 3.6f, 7);
        Pair(Props.ParkBench, 4.4f, 4, 270);
        Pair(Props.Tree(2), 12.5f, 9);
        Pair(Props.Tree(1), 19, 13);
        Pair(Props.Tree(0), 14, 1);
        Pair(Props.TallPlant, 3.3f, Setback - 0.8f);
        for (int i = 0; i < 4; i++)
        {
            Pair(Props.Bush, 6 + 3.2f * i, Setback + 0.6f);
            Pair(Props.FlowerBed, 4.8f + 2.7f * i, Setback - 4.8f);
            // The remainder scatters the tufts: x is 4, 6, 8, 5 while z climbs from -2 to 5.5.
            Pair(Props.Tufts, 4 + i * 7 % 5, 2.5f * i - 2);
        }
        Props.Flagpole.Create(root, new(7.5f, 0, 8), isStatic: true);
        Props.Swings.Create(root, new(-8.5f, 0, 6.5f), 160, isStatic: true);
        // Ends at z = 27, just behind the back wall at 26. No holes are given, so the grass also
        // runs under the school.
        Grounds.Build(root, new Rect(-20, -14, 40, Setback + 25));
        return root;
    }

    /// <summary>
    /// Each layer is a little deeper than the one it covers, and the bars differ by 0.01, so no two
    /// front faces share a plane. The origin is the middle of the pane.
    /// </summary>
    static Mesh Window =>
        Model.Of(m => m.RoundBox(1.9, 2.3, 0.2, White).Box(1.6, 2, 0.22, Blue).FadeTo(Glass).Box(0.08, 2, 0.26, White)
            .Box(1.6, 0.08, 0.25, White).At(0, 0.3, 0)
        .RoundBox(2.2, 0.16, 0.45, Cream).At(0, -1.2, 0).Box(0.35, 0.4, 0.3, Cream).At(0, 1.25, 0));

    /// <summary>Everything but the brickwork, facing +z from the foot of the front door.</summary>
    static Mesh Facade => Model.Of(m => m
        .Add(Window).At(6.3, 2.3, -1.5).Repeat(4, 3).Repeat(2, 0, 3.4).Mirror()
        .Add(Window).Scale(0.8).At(-2.6, 6.9, 0).Repeat(3, 2.6)
        .Box(34.3, 0.7, 8.8, Stone).On(0, 0, -5.75).Box(34.2, 0.22, 8.7, Cream).At(0, 4, -5.75)
        .RoundBox(34.8, 0.4, 9.3, Cream).At(0, 7.5, -5.75)
        .Extrude(35, Teal.Darker(0.2f), (-4.9, 0), (4.9, 0), (0, 3.2)).FadeTo(Teal).Yaw(90).At(0, 7.7, -5.75)
        .Add(Props.Chimney.Mesh).Scale(1.5).At(12, 9.4, -4.5).Mirror()
        .Box(0.6, 8.5, 0.6, Cream).On(4.35, 0, -0.15).Mirror().Box(0.6, 7.4, 0.6, Cream).On(16.85, 0, -1.65).Mirror()
        .RoundBox(9.9, 0.45, 9.8, Cream).At(0, 8.5, -4.5)
        .Group(g => g.Add(DoorModels.Leaf(Red, width: 1.6)).At(-1.6, 0, 0).Mirror()).At(0, 0.45, 0.1)
        .RoundBox(3.9, 3.6, 0.14, White).On(0, 0, 0)
        .Cylinder(0.2, 3.2, White).On(2.3, 0.4, 1.2).Mirror().RoundBox(5.6, 0.35, 1.8, Cream).At(0, 3.75, 0.75)
        .Each(3, i => m.RoundBox(6 - i * 0.4, 0.15, 2.6 - i * 0.45, Stone).On(0, i * 0.15, 1.3 - i * 0.225))
        .Add(Props.Bunting.Mesh).Scale(1.3).At(6.7, 7.2, -1.2).Repeat(3, 4.15).Mirror());
}
