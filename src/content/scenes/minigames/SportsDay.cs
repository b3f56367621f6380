using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>
/// The school field on sports day, where the stand-alone mini-games are played: a hedged lawn with marquees, stands of cheering
/// classmates, bunting and balloons round a course in its middle.
/// </summary>
sealed class SportsDay
{
    /// <summary>Clear of dressing on either side of the course, in metres.</summary>
    const double Verge = 1.5;

    readonly Site site;

    /// <param name="southWest">The field's corner, in the world.</param>
    public SportsDay(SceneObject root, (double Width, double Depth) size, Vector3 southWest)
    {
        Root = root;
        site = new Site(root);
        Field = site.Yard(Wing.Sports, size, southWest).FencedWith(Fence.Hedge).DressedAs(Dressing.Field).Named("Field");
        root.Child("Light").Add(new Lighting { sunAngles = new Vector2(48, 35) });
    }

    public SceneObject Root { get; }
    public Room Field { get; }

    public static Vector3 At(double x, double z, double y = 0) => new((float)x, (float)y, (float)z);

    /// <summary>A point of the world in the field's own coordinates, from its south-west corner.</summary>
    public (double X, double Z) Local(double x, double z) => (x - Field.Origin.X, z - Field.Origin.Z);

    /// <summary>Keeps the dressing off a rectangle of the world.</summary>
    public void Keep(double x0, double z0, double x1, double z1) => Field.ReserveArea(Local(x0, z0), Local(x1, z1));

    /// <summary>A low fence round a rectangle of the world, with an unseen wall over it.</summary>
    public void Enclose(double x0, double z0, double x1, double z1)
    {
        (double, double)[] corners = [(x0, z0), (x1, z0), (x1, z1), (x0, z1)];
        for (int side = 0; side < 4; side++)
        {
            var (from, to) = (corners[side], corners[(side + 1) % 4]);
            Field.FenceOff(Fence.Picket, Local(from.Item1, from.Item2), Local(to.Item1, to.Item2));
        }
    }

    public void Finish() => site.Finish();

    /// <summary>A stand of cheering classmates facing the course from one side.</summary>
    public void Stand(double x, double z, float yaw, int seed)
    {
        var stand = Bleachers.Create(Root, At(x, z), yaw, isStatic: true);
        for (int seat = 0; seat < 5; seat++)
        {
            int row = seat % 2;
            var spot = stand.Child("Fan", new Vector3(-1.9f + seat * 0.95f, 0.45f + row * 0.45f, -0.2f - row * 0.6f));
            var fan = Cast.Classmate(spot, seed + seat);
            fan.animator.SetBool(seat % 3 == 0 ? "isWaving" : "isCheering", true);
        }
    }

    /// <summary>A striped marquee with a table of squash and oranges under it.</summary>
    public void Marquee(double x, double z, float yaw, Color stripe) => Tent(stripe).Create(Root, At(x, z), yaw, isStatic: true);

    /// <summary>A line of pennants between two poles.</summary>
    public void Bunting(Vector3 from, Vector3 to, double height = 3.2)
    {
        var line = Root.Child("Bunting");
        float length = (to - from).Flat.Length();
        line.Transform.SetPose((from + to) / 2, Quaternion.Facing((to - from).Flat) * Quaternion.Yaw(90));
        line.Show(Model.Of((length, height), m => m
            .Cylinder(0.05, height, White, 8).On(-length / 2, 0, 0).Cylinder(0.05, height, White, 8).On(length / 2, 0, 0)
            .Sphere(0.08, Gold, 8).At(-length / 2, height, 0).Sphere(0.08, Gold, 8).At(length / 2, height, 0)
            .Box(length, 0.02, 0.02, White).At(0, height - 0.15, 0)
            .Each((int)(length / 0.45), i => m.Extrude(0.01, Bright(i), (-0.15, 0), (0.15, 0), (0, -0.34))
                .At(-length / 2 + 0.3 + i * 0.45, height - 0.16 - 0.25 * Sag(i * 0.45 / length), 0))));
    }

    /// <summary>An arch of two posts and a banner over a line.</summary>
    public SceneObject Arch(Vector3 middle, double width, string words, Color color)
    {
        var arch = Root.Child(words, middle);
        arch.Show(Model.Of((width, color), m => m
            .RoundBox(0.35, 3.6, 0.35, color, 0.08).On(-width / 2, 0, 0).RoundBox(0.35, 3.6, 0.35, color, 0.08).On(width / 2, 0, 0)
            .Puck(0.3, 0.25, Stone, 0.05).On(-width / 2, 0, 0).Puck(0.3, 0.25, Stone, 0.05).On(width / 2, 0, 0)
            .RoundBox(width + 0.6, 0.9, 0.22, White, 0.1).At(0, 3.55, 0).RoundBox(width + 0.7, 0.14, 0.26, color, 0.05)
            .At(0, 3.06, 0).RoundBox(width + 0.7, 0.14, 0.26, color, 0.05).At(0, 4.04, 0)
            .Sphere(0.2, Gold, 10).At(-width / 2 - 0.2, 4.2, 0).Sphere(0.2, Gold, 10).At(width / 2 + 0.2, 4.2, 0)));
        foreach (int side in (int[])[-1, 1])
        {
            var words3D = arch.Child("Words", new Vector3(0, 3.55f, 0.13f * side), side < 0 ? 0 : 180);
            words3D.Add(new WorldText { text = words, size = 0.62f, tint = color.Darker(0.25f), box = new((float)width, 0.8f) });
        }
        foreach (int side in (int[])[-1, 1])
            arch.Child("Posts", new Vector3(side * (float)width / 2, 0, 0)).Add(new BoxCollider
            {
                Center = new(0, 1.8f, 0), Size = new(0.35f, 3.6f, 0.35f),
            });
        return arch;
    }

    /// <summary>A finishing tape at waist height between two flagged posts, which hides nothing behind it.</summary>
    public void Tape(Vector3 middle, double width, Color color)
    {
        var tape = Root.Child("Finishing tape", middle);
        tape.Show(Model.Of((width, color), m => m
            .Cylinder(0.07, 1.6, White, 8).On(-width / 2, 0, 0).Cylinder(0.07, 1.6, White, 8).On(width / 2, 0, 0)
            .Puck(0.25, 0.12, color, 0.04).On(-width / 2, 0, 0).Puck(0.25, 0.12, color, 0.04).On(width / 2, 0, 0)
            .Extrude(0.02, color, (0, 0), (0.7, 0.2), (0, 0.42)).At(-width / 2 + 0.05, 1.15, 0)
            .Extrude(0.02, color, (0, 0), (-0.7, 0.2), (0, 0.42)).At(width / 2 - 0.05, 1.15, 0)
            .Box(width, 0.08, 0.015, color).At(0, 1.05, 0)
            .Each((int)(width / 1.5), i => m.Box(0.5, 0.085, 0.02, White).At(-width / 2 + 0.75 + i * 1.5, 1.05, 0))));
    }

    /// <summary>Balloons tied along a line.</summary>
    public void Balloons(params Vector3[] places)
    {
        foreach (var place in places)
            Props.Balloons.Create(Root, place);
    }

    public static ParticleEmitter Confetti(SceneObject parent, Vector3 at) => parent.Child("Confetti", at).Add(new ParticleEmitter
    {
        burst = 160, coneAngle = 35, lifetime = (2, 3.2f), speed = (6, 11), size = (0.12f, 0.22f), spin = (-400, 400), gravity = 5,
        drag = 1.8f, playsOnEnable = true, colors = [Red, Orange, Yellow, Green, Blue, Pink], texture = ParticleShapes.Confetti,
    });

    static double Sag(double along) => 4 * along * (1 - along);

    static Prop Bleachers => Prop.Of(m => m
        .Box(4.8, 0.45, 0.7, Blue).On(0, 0, 0).Box(4.8, 0.9, 0.7, Blue.Darker(0.15f)).On(0, 0, -0.65)
        .RoundBox(4.9, 0.08, 0.72, Wood).At(0, 0.45, 0).RoundBox(4.9, 0.08, 0.72, Wood).At(0, 0.9, -0.65)
        .Box(0.08, 1.3, 0.08, Steel).On(-2.4, 0, -1.05).Repeat(3, 2.4).Box(4.9, 0.06, 0.06, Steel).At(0, 1.3, -1.05))
        .Solid(4.8, 0.9, 1.4);

    static Prop Tent(Color stripe) => Prop.Of(stripe, m => m
        .Cylinder(0.05, 2.3, White, 8).On(-1.6, 0, -1.2).Repeat(2, 3.2).Cylinder(0.05, 2.3, White, 8).On(-1.6, 0, 1.2)
        .Repeat(2, 3.2)
        .Each(8, i => m.Extrude(3.4 / 8, i % 2 == 0 ? stripe : White, (-1.35, 2.3), (1.35, 2.3), (0, 3.2)).Turn(0, 90)
            .At(-1.7 + 3.4 / 16 + i * 3.4 / 8, 0, 0))
        .Each(8, i => m.Extrude(0.01, i % 2 == 0 ? stripe : White, (-0.21, 0), (0.21, 0), (0, -0.3))
            .At(-1.5 + i * 0.42, 2.3, 1.36))
        .Add(Bits.Table(2.2, 0.8, White, Steel)).At(0, 0, -0.3)
        .Each(5, i => m.Cylinder(0.05, 0.14, i % 2 == 0 ? Orange : Red, 8).On(-0.6 + i * 0.3, 0.75, -0.3))
        .Sphere(0.09, Orange, 8).At(0.7, 0.84, -0.1).Sphere(0.09, Orange, 8).At(0.5, 0.84, -0.45))
        .Solid(3.4, 2.3, 2.6);
}
