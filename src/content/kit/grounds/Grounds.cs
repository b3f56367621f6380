/*
 * Lays grass, a road and scenery round a rectangular site. The public Build puts down the ground,
 * then gives each side a view child at the middle of that edge, with +z leading away from the
 * site. View fills it with one mesh of trees, houses and hills, and Crowns adds colliders for the
 * nearest row of trees. Both seed their own Random alike and read NearRow first, so colliders and
 * drawn trees agree without shared state.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>
/// The land round a site, seen through windows and over fences but never walked on: grass, trees, a village and hills.
/// </summary>
public static class Grounds
{
    /// <summary>
    /// Must stay beyond the farthest hills: one can stand 180 from the edge and reach 57.6 further
    /// (60 * 0.8 * 1.2).
    /// </summary>
    const float Reach = 420;

    /// <summary>Surrounds any x-z rectangle, leaving <paramref name="holes"/> out of the grass.</summary>
    public static void Build(SceneObject parent, Rect area, float level = 0, IReadOnlyList<Rect>? holes = null)
    {
        // Sunk by 0.03 so that floors at the site's own level do not lie in the plane of the
        // grass.
        var root = parent.StaticChild("Grounds", at: Vector3.Up * (level - 0.03f));
        var land = new Masonry(root);
        var near = area.GrownBy(40);
        land.Cover(Covering.Grass, area.GrownBy(Reach).Cells(holes ?? [], [near.X, near.Max.X], [near.Y, near.Max.Y]),
            p => p.AtHeight(0), Vector3.Up);
        var street = area.GrownBy(22);
        land.Cover(Covering.Tarmac, street.GrownBy(5).Without([street]), p => p.AtHeight(0.06f), Vector3.Up);
        land.Show("Land");

        foreach (var side in Enum.GetValues<Side>())
        {
            // Length runs along the edge, depth across the site. An area of 40 by 41 gives a side
            // along x length 40, and its view starts 20.5 from the centre.
            var (length, depth) = side.RunsAlongX ? (area.Width, area.Height) : (area.Height, area.Width);
            var view = root.StaticChild("View", at: area.Center.AtHeight(0) + side.Direction * depth / 2, yaw: side.Yaw);
            view.Show(View((int)length, seed: (int)side), castsShadow: false);
            Crowns(view, (int)length, seed: (int)side);
        }
    }

    // The near trees are within a follow camera's reach of a yard fence: their crowns are furniture, which it keeps out of.
    static void Crowns(SceneObject view, int length, int seed)
    {
        var crowns = view.StaticChild("Tree crowns", GameLayers.Furniture);
        // The same seed, length and first draws as in View put each capsule on its tree, at the
        // tree's scale.
        foreach (var (_, scale, x, z) in NearRow(new Random(seed), length))
            crowns.Add(new CapsuleCollider { Center = new Vector3((float)x, 3.2f * (float)scale, (float)z),
                Radius = 1.7f * (float)scale, Height = 5 * (float)scale });
    }

    const double NearDistance = 6, NearPitch = 7, NearStray = 11, NearLeast = 0.8, NearMost = 1.3;

    static IEnumerable<(int Number, double Scale, double X, double Z)> NearRow(Random random, int length) =>
        Placements(random, length, NearDistance, NearPitch, NearStray, NearLeast, NearMost);

    /// <summary>Models, sizes and places along a row, drawn one after another from <paramref name="random"/>.</summary>
    static IEnumerable<(int Number, double Scale, double X, double Z)> Placements(Random random, int length, double distance,
        double pitch, double stray, double least, double most)
    {
        // Widened at both ends so that a row reaches past the site's corners. Length 40 in the
        // near row gives a span of 52 and 7 trees, the first with x between -23.8 and -20.8.
        double span = length + 2 * distance;
        int count = Math.Max(1, (int)(span / pitch));
        for (int i = 0; i < count; i++)
        {
            int number = random.Next(12);
            double scale = double.Lerp(least, most, random.NextDouble());
            double x = span * ((i + 0.3 + 0.4 * random.NextDouble()) / count - 0.5);
            yield return (number, scale, x, distance + stray * random.NextDouble());
        }
    }

    /// <summary>
    /// A room whose roof ends at or below ground level makes no hole, so the grass runs on over it.
    /// </summary>
    internal static void Build(Site site) => Build(site.Root, site.Area, site.GroundLevel,
        [.. site.Rooms.Where(room => room.Origin.Y + room.Height + Room.RoofThickness > site.GroundLevel)
            .Select(room => room.Area.GrownBy(Wall.Half))]);

    /// <summary>Everything beyond one side of that length, which lies along x with the land towards +z.</summary>
    static Mesh View(int length, int seed) => Model.Of((length, seed), m =>
    {
        var random = new Random(seed);
        void Lay(IEnumerable<(int Number, double Scale, double X, double Z)> row, Func<int, Mesh> model)
        {
            foreach (var (number, scale, x, z) in row)
                m.Add(model(number)).Scale(scale).Yaw(180).At(x, 0, z);
        }
        void Row(double distance, double pitch, double stray, Func<int, Mesh> model, double least, double most) =>
            Lay(Placements(random, length, distance, pitch, stray, least, most), model);

        // Has to draw from the random numbers before the other rows, or the crowns' colliders part
        // from their trees.
        Lay(NearRow(random, length), Tree);
        Row(34, 17, 2, House, 0.8, 1);
        Row(46, 20, 16, Tree, 1.6, 2.3);
        Row(140, 80, 40, Hill, 0.7, 1.2);
    });

    /// <summary>
    /// Every choice depends on number % 6, so the key covers it: 11 gives 5, an orange tree, and 9
    /// gives 3, a conifer.
    /// </summary>
    static Mesh Tree(int number) => Model.Of(number % 6, m => _ = number % 3 == 0
        ? m.Lathe(Brown, 4, (0.25, 0), (0.2, 1.2)).Lathe(Forest, 7, (0, 1), (1.7, 1), (0.7, 3), (1.2, 3), (0, 5.8)).FadeTo(Green)
        : m.Lathe(Brown, 4, (0.3, 0), (0.2, 2.4))
            .Ellipsoid(1.8, 1.7, 1.8, number % 6 == 5 ? Orange : Forest, 8).FadeTo(number % 6 == 5 ? Yellow : number % 2 == 0
                ? Lime : Grass).At(0, 3.4, 0));

    static Mesh House(int number) => Model.Of(number % 6, m =>
    {
        // Odd numbers get eaves at 6.4 and a second row of windows. The roof's -37 degrees follow
        // the gable, which rises 3 over 4.
        double eaves = 4 + number % 2 * 2.4;
        var roof = number % 3 == 0 ? Slate : Brick;
        m.Extrude(7, Bright(number % 6).Lighter(0.6f), (-4, 0), (4, 0), (4, eaves), (0, eaves + 3), (-4, eaves))
            .Box(5.8, 0.35, 7.8, roof).Roll(-37).At(2.25, eaves + 1.45, 0).Mirror()
            .Box(0.9, 2.2, 0.9, Brick).On(2.2, eaves + 1, 0)
            .Quad(1.3, 2.4, Bright(number % 6 + 2)).On(0, 0, 3.6)
            .Group(g => g.Quad(1.6, 1.6, White).Quad(1.25, 1.25, Blue).FadeTo(Sky).At(0, 0, 0.1)).At(2.4, 2,
                3.6).Mirror().Repeat(1 + number % 2, 0, 2.8);
    });

    /// <summary>
    /// Sunk by 1 to keep the flat underside below the grass.
    /// </summary>
    static Mesh Hill(int number) =>
        Model.Of(number % 3, m => m.Dome(60, Grass, 14).FadeTo(Color.Lerp(Mint, Lime, number % 3 * 0.3f)).Scale(1.2, 0.3 +
            number % 3 * 0.1, 0.8).At(0, -1, 0));
}
