using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>
/// The third course, on the roof: a portal up to a high ledge, a ball that holds him on as he runs over it, and a row of
/// boxes to smash on the way to the goal. Its door opens to the stars of the other two courses.
/// </summary>
public static class PlaygroundRoof
{
    public const string Name = "PlaygroundRoof";

    public static void AddTo(Catalog catalog) => catalog.AddScene(Name, Build);

    static readonly (double X, double Z) start = (8, 7);

    /// <summary>The height of the deck at the end.</summary>
    const float Deck = 3;

    static void Build()
    {
        var root = new SceneObject(Name);
        var site = new Site(root);
        var roof = site.Yard(Wing.Seniors, (16, 80), at: new(-8, 0, -4));
        foreach (double z in new[] { 3.0, 7, 12, 17, 22, 27, 30, 39, 46, 50, 54, 58, 62, 66, 70, 74, 78 })
            roof.Reserve((8, z), 2.4);
        roof.DressedAs(Dressing.Roof);

        // The ledge that the portal leads up to, and the deck at the end that the skate ramp runs up to, right across the
        // roof so that no blind alley is left beside it.
        roof.Platform((9, 16), (15.8, 22), 4);
        roof.Platform((0.2, 70), (15.8, 79.8), Deck);
        // A light well across the whole roof, too wide for a jump, and a wall beyond it with a hatch to crawl through.
        roof.Pit((0, 32), (16, 37), 4);
        roof.Partition((0, 43.6), (7, 44), 4.4);
        roof.Partition((9, 43.6), (16, 44), 4.4);
        site.Finish();

        var rig = PlayerRig.Build(root, PlayMode.Playground, roof.At(start), yaw: 0);
        var course = Course.AddFlow(root, rig);

        // A pair of portals: one on the roof, one on the ledge above it.
        var up = Portal(root, "Portal", roof.At(3, 12), 0, Purple);
        // He comes out well clear of the exit ring, so that it stands behind the camera and not in front of him.
        var down = Portal(root, "Portal Exit", roof.At(12.5, 16.5, 4), 0, Lilac);
        down.exitOffset = 3.4f;
        (up.exit, down.exit) = (down, up);
        Course.Sign(root, roof.At(5.4, 10), 180, "Step into the ring to come out on the ledge.");
        Course.Star(root, roof.At(14.5, 21, 5), 0);
        Course.Coins(root, course, roof.At(10, 20.5, 4.8), roof.At(13, 20.5, 4.8), 4);

        // A ball whose pull holds him on, with a star on its crown.
        PlayerPlayground.GravityBall(root, roof.At(4.5, 22, 1.25), radius: 1.25f);
        Course.Star(root, roof.At(4.5, 22, 3.2), 1);
        Course.Sign(root, roof.At(2, 17.5), 180, "Run up the ball: it holds on to you.");

        // A fan on the parapet that blows across the way.
        var fan = root.Child("Fan", roof.At(0.6, 25, 1), 90);
        fan.Show(Model.Of(m => m.RoundBox(0.3, 1.2, 1.2, Grey, 0.06).At(0, 0, 0).Cylinder(0.5, 0.06, Steel, 20).AlongX().At(0.17, 0, 0)
            .Box(0.04, 0.9, 0.16, Charcoal).At(0.21, 0, 0).Box(0.04, 0.16, 0.9, Charcoal).At(0.21, 0, 0)), Materials.Shiny);
        var gust = root.Child("Gust", roof.At(8, 25, 1));
        gust.Transform.Rotation = Quaternion.Euler(0, 0, -90);
        gust.Add(new BoxCollider { Size = new(2, 15, 1.6f), IsTrigger = true });
        gust.Add(new ForceField { force = 20 });
        Course.Sign(root, roof.At(13, 23.5), 180, "The fan blows you sideways: lean into it.");

        // Boxes across the way, to spin through, and the last star behind them.
        PlayerPlayground.Crates(root, roof.At(7.5, 28));
        PlayerPlayground.Crates(root, roof.At(9.5, 28));
        Course.Star(root, roof.At(8.5, 29.5, 0.9), 2);
        CoursePuzzles.StompCage(root, course, roof.At(13.4, 10), yaw: 0);
        Gap(root, roof);
        Pulls(root, course, roof);
        Course.Goal(root, course, roof.At(8, 76, Deck));
        PlayerPlayground.AddControls(root);
    }

    /// <summary>The light well's drop, a flag before it to come back to, and the hatch through the wall beyond.</summary>
    static void Gap(SceneObject root, Room roof)
    {
        PlayerPlayground.Checkpoint(root, roof.At(13.5, 30.8));
        PlayerPlayground.Slab<KillZone>(root, "Drop", roof.At(8, 34.5, -3.9), (16, 0.1, 5), Ink);
        Course.Sign(root, roof.At(3, 30.6), 180, "Too far to jump: jump, then F in the air dashes you over.");

        // Boards over the hatch, and a low tunnel of planks through it that only a crawl gets under.
        var boards = root.Child("Hatch Boards", roof.At(8, 43.8, 2.75));
        boards.Show(Model.Of(m => m
            .RoundBox(2.1, 3.3, 0.3, Pine, 0.03).At(0, 0, 0)
            .Box(2.12, 0.12, 0.32, Wood).At(0, -1.1, 0).Repeat(3, 0, 1.1)
            .Box(0.35, 0.16, 0.34, Yellow).At(-0.875, -1.57, 0).Repeat(4, 0.5)
            .Box(0.15, 0.16, 0.34, Ink).At(-0.675, -1.57, 0).Repeat(4, 0.5)));
        boards.Add(new BoxCollider { Size = new(2.1f, 3.3f, 0.3f) });
        var tunnel = root.Child("Crawl Tunnel", roof.At(8, 43.8));
        (double, double)[] arch = [.. MeshBuilder.Arc(0, 0, 1.2, 0, 180, 16), .. MeshBuilder.Arc(0, 0, 1.04, 180, 0, 16)];
        tunnel.Show(Model.Of(m => m.Each(5, i => m.Extrude(0.52, Bright(i), arch).At(0, 0, -1.04 + i * 0.52))));
        tunnel.Add(new MeshCollider { Mesh = Model.Of(m => m.Extrude(2.6, Red, arch).At(0, 0, 0)) });
        Course.Sign(root, roof.At(11.4, 41.4), 180, "Too low to walk through: hold Q to crawl.");
    }

    /// <summary>A giant coin on its rim and a duct arching over the way, which hold him on as he goes over them.</summary>
    static void Pulls(SceneObject root, CourseController course, Room roof)
    {
        const float Radius = 2.4f;
        GravityPieces.Coin(root, roof.At(8, 51), Radius, 0.8f);
        Course.Coins(root, course, roof.At(8, 50, 2.2), roof.At(8, 50, 2.2), 1);
        Course.Coins(root, course, roof.At(8, 51, 2 * Radius + 0.7), roof.At(8, 51, 2 * Radius + 0.7), 1);
        Course.Coins(root, course, roof.At(8, 52, 2.2), roof.At(8, 52, 2.2), 1);
        Course.Sign(root, roof.At(11.8, 47.5), 180, "Jump at the coin: its faces hold you, and so does its rim.");

        const float Height = 4.5f, Span = 6;
        GravityPieces.Duct(root, roof.At(8, 60), Height, Span, 0.6f);
        foreach (var (z, y) in new[] { (58.3, 4.8), (60, Height + 0.75), (61.7, 4.8) })
            Course.Coins(root, course, roof.At(8, z, y), roof.At(8, z, y), 1);
        Course.Sign(root, roof.At(11.8, 54.5), 180, "Jump at the duct and walk along it, up, over and down.");

        GravityPieces.Ramp(root, roof.At(8, 70), Deck, 6);
        // Coins up the curve, at his middle's height above it.
        foreach (double angle in new[] { 20.0, 45, 70 })
        {
            var at = roof.At(8, 70 - Deck + (Deck - 0.8) * Math.Sin(angle * Math.PI / 180), Deck - (Deck - 0.8) * Math.Cos(angle * Math.PI / 180));
            Course.Coins(root, course, at, at, 1);
        }
        Course.Sign(root, roof.At(12.5, 66), 180, "Run at the ramp: it holds you on right up to the deck.");
    }

    /// <summary>An upright ring whose shallow trigger lies in front of where it sends him out.</summary>
    static Portal Portal(SceneObject root, string name, Vector3 foot, float yaw, Color color)
    {
        var ring = root.Child(name, foot + Vector3.Up * 1.1f, yaw);
        ring.Show(Model.Of(color, m => m.Torus(1, 0.12, color, 360, 32).AlongZ().At(0, 0, 0)));
        ring.Add(new BoxCollider { Size = new(1.6f, 2, 0.4f), IsTrigger = true });
        return ring.Add(new Portal { exitOffset = 1.2f, teleportClip = WorldSounds.Spring });
    }
}
