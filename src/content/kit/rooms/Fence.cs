/*
 * Defines the stock fences and puts them up between two points. A fence is data: a height and
 * thickness for its collider, a panel mesh centred on x = 0 and sometimes a post. Build rounds the
 * distance to a whole number of panels, stretches them to fit and gives the run one collider, so
 * the meshes settle only how it looks. Each stock property makes a new record when read.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>A kind of fence: a panel two metres long that is stretched to fit, and the post between panels.</summary>
public sealed record Fence(float Height, float Thickness, Mesh Panel, Mesh? Post = null, int Layer = GameLayers.Furniture)
{
    /// <summary>
    /// The stock panels are modelled to this length, from -1 to 1, so changing it means remodelling
    /// them.
    /// </summary>
    const float PanelLength = 2;

    /// <summary>
    /// Five uprights 0.4 apart from -0.8 leave 0.4 across the joint to the next panel too, so the
    /// rhythm does not break. The post starts at 0.5, on top of the brick base.
    /// </summary>
    public static Fence Railings => new(2.4f, 0.35f, Model.Of(m => m
        .Box(2, 0.5, 0.3, Brick.Darker(0.2f)).FadeTo(Brick).On(0, 0, 0).Box(2, 0.08, 0.38, Cream).On(0, 0.5, 0)
        .Box(2, 0.06, 0.06, Forest).At(0, 0.8, 0).Repeat(2, 0, 1.25)
        .Lathe(Forest, 4, (0.035, 0.55), (0.035, 2.25), (0, 2.42)).At(-0.8, 0, 0).Repeat(5, 0.4)),
        Model.Of(m => m.Box(0.12, 2, 0.12, Forest).On(0, 0.5, 0).Sphere(0.11, Gold, 6).At(0, 2.56, 0)));

    public static Fence Picket => new(1.2f, 0.15f, Model.Of(m => m
        .Box(2, 0.1, 0.04, Cream).At(0, 0.35, 0).Repeat(2, 0, 0.45)
        .Extrude(0.07, White, (-0.1, 0), (0.1, 0), (0.1, 1.05), (0, 1.2), (-0.1, 1.05)).At(-0.8, 0, 0).Repeat(5, 0.4)));

    /// <summary>
    /// Boards 0.385 wide at steps of 0.4 leave narrow gaps, and their heights alternate between 2.3
    /// and 2.4.
    /// </summary>
    public static Fence Boards => new(2.4f, 0.15f, Model.Of(m => m
        .Box(2, 0.14, 0.14, Brown).At(0, 0.5, 0).Repeat(2, 0, 1.4)
        .Each(5, i => m.Box(0.385, 2.3 + i % 2 * 0.1, 0.06, Wood.Darker(0.15f)).FadeTo(Pine.Darker(i % 3 * 0.05f))
            .On(i * 0.4 - 0.8, 0, 0))),
        Layer: GameLayers.Default);

    /// <summary>
    /// At 2.3 long the block runs 0.15 past each end of the panel, so neighbours overlap and their
    /// rounded ends leave no notch.
    /// </summary>
    public static Fence Hedge => new(2, 0.8f, Model.Of(m => m
        .RoundBox(2.3, 2.1, 0.85, Forest, 0.15).FadeTo(Leaf).On(0, -0.15, 0)
        .Ellipsoid(0.7, 0.42, 0.52, Leaf, 8).FadeTo(Grass).At(-0.5, 1.8, 0)
        .Ellipsoid(0.65, 0.36, 0.5, Leaf, 8).FadeTo(Grass).At(0.5, 1.76, 0)),
        Layer: GameLayers.Default);

    public static Fence BrickWall => new(3, 0.4f, Model.Of(m => Brickwork(m, 3)), Layer: GameLayers.Default);
    public static Fence Parapet => new(0.7f, 0.4f, Model.Of(m => Brickwork(m, 0.7)));

    /// <summary>For the edges of landings and pits indoors.</summary>
    public static Fence Banister => new(1.1f, 0.12f, Model.Of(m => m
        .Box(2, 0.08, 0.12, Wood).At(0, 1.06, 0).Box(0.05, 1.05, 0.05, White).On(-0.8, 0, 0).Repeat(5, 0.4)),
        Model.Of(m => m.Box(0.13, 1.15, 0.13, Wood).On(0, 0, 0).Sphere(0.1, Wood, 8).At(0, 1.22, 0)));

    /// <summary>Floor-to-head bars, for cages and store cupboards.</summary>
    public static Fence Bars => new(3, 0.12f, Model.Of(m => m
        .Box(2, 0.1, 0.1, Slate).At(0, 0.1, 0).Repeat(3, 0, 1.42)
        .Lathe(Steel, 6, (0.03, 0), (0.03, 3)).At(-0.83, 0, 0).Repeat(6, 0.333)));

    /// <summary>A brick gatepost with a ball on top.</summary>
    internal static Mesh Pier(double height) => Model.Of(height, m => m
        .RoundBox(0.6, height - 0.3, 0.6, Brick.Darker(0.15f)).FadeTo(Brick).On(0, 0, 0)
        .RoundBox(0.72, 0.18, 0.72, Cream).On(0, 0, 0).Repeat(2, 0, height - 0.4).Sphere(0.24, Cream).At(0, height, 0));

    /// <summary>Puts up a run, with an unseen wall to <paramref name="barredTo"/> if that is higher than the fence.</summary>
    public void Build(SceneObject parent, Vector3 from, Vector3 to, float barredTo = 0)
    {
        // The straight distance, so a run between points of different height is as long as its
        // slope.
        float length = Vector3.Distance(from, to);
        // A run of 7 gives 3.5, rounded to 4 panels of 1.75 each. Very short runs would round to
        // 0, so one panel is the least.
        int count = Math.Max(1, (int)MathF.Round(length / PanelLength));
        var run = parent.StaticChild("Fence", Layer, from, (to - from).Heading - 90);
        BoxCollider Barrier(float height) =>
            new() { Center = new(length / 2, height / 2, 0), Size = new(length, height, Thickness) };

        // One box spans the whole run. The higher barrier also starts at the ground, and sits on a
        // child of its own because the layer belongs to the object.
        run.Add(Barrier(Height));
        if (barredTo > Height)
            run.StaticChild("Boundary", GameLayers.Boundary).Add(Barrier(barredTo));
        for (int i = 0; i < count; i++)
        {
            var panel = run.StaticChild("Panel", Layer, Vector3.Right * (i + 0.5f) * length / count);
            // Only the length is stretched; 1.75 / 2 gives a scale of 0.875, and height and depth
            // stay as modelled.
            panel.Transform.LocalScale = new Vector3(length / count / PanelLength, 1, 1);
            panel.Show(Panel);
        }
        // One post more than there are panels, so both ends get one. A fence without a post skips
        // the loop.
        for (int i = 0; Post is not null && i <= count; i++)
            run.StaticChild("Post", Layer, Vector3.Right * i * length / count).Show(Post);
    }

    /// <summary>
    /// The raised bricks number 7 for a height of 3 and 1 for 0.7. Multiplying by 5 modulo 7
    /// scatters them sideways without repeating a place in those seven, and keeps them within the
    /// panel's ends.
    /// </summary>
    static void Brickwork(MeshBuilder m, double height) => m
        .Box(2, height - 0.1, 0.36, Brick.Darker(0.15f)).FadeTo(Brick).On(0, 0, 0)
        .Box(2, 0.14, 0.48, Cream).On(0, height - 0.14, 0)
        .Each((int)(height * 2.5), i => m.Box(0.5, 0.2, 0.39, i % 2 == 0 ? Brick.Lighter(0.18f) : Brick.Darker(0.2f))
            .On(i * 5 % 7 * 0.23 - 0.7, 0.15 + i * 0.36, 0));
}
