using static LastBell.Content.BodyPart;

namespace LastBell.Content;

/// <summary>
/// The bones of every figure, by their index in its mesh. A part follows its parent, and a right part its left twin.
/// </summary>
public enum BodyPart
{
    Root, Hips, Chest, Head,

    /// <summary>The middle of the head, round which the face, hair and hats are modelled.</summary>
    Skull,

    /// <summary>Shrinks under a hat, taking the <see cref="Tuft"/> with it.</summary>
    Crown,

    /// <summary>Whatever stands up from the head and wobbles.</summary>
    Tuft,
    Eyes, Lids, BrowLeft, BrowRight, Mouth, Grin, Gasp, Stars,
    ArmLeft, ArmRight, ForearmLeft, ForearmRight, HandLeft, HandRight,
    ThighLeft, ThighRight, ShinLeft, ShinRight, FootLeft, FootRight,
}

/// <summary>A figure's proportions. Limbs and head are factors on Pimble's; the trunk's height and radii are in metres.</summary>
public sealed record Physique(float Legs = 1, float Arms = 1, float Head = 1, float Trunk = 0.4f, float Chest = 0.165f,
    float Belly = 0.185f)
{
    /// <summary>The trunk's depth as a share of its width.</summary>
    public const float Flatness = 0.84f;

    /// <summary>The trunk's half width at a share of its height.</summary>
    public float RadiusAt(double height) =>
        new Curve((0, Belly * 0.96f), (0.22f, Belly), (0.76f, Chest), (0.92f, Chest * 0.8f), (1.02f, Chest * 0.3f))
            .At((float)height);

    /// <summary>A point on the front of the trunk, in the space of the chest bone.</summary>
    public Vector3 Front(double x, double height)
    {
        float radius = RadiusAt(height);
        return new((float)x, (float)height * Trunk, Flatness * MathF.Sqrt(Math.Max(0, radius * radius - (float)(x * x))));
    }
}

/// <summary>Lays out the bones. Limbs are scaled whole, so one clip plants the feet of every figure.</summary>
public static class Skeleton
{
    public const float AnkleHeight = 0.08f, LegBone = 0.2f, HipHeight = AnkleHeight + 2 * LegBone, HipSpacing = 0.088f;
    public const float UpperArm = 0.165f, Forearm = 0.15f;

    public static readonly Vector3 SkullRadii = new(0.29f, 0.265f, 0.27f);

    /// <summary>Left and right, as signs of x.</summary>
    public static IReadOnlyList<int> Sides { get; } = [-1, 1];

    /// <summary>The twin of a left part on a side.</summary>
    public static BodyPart On(this BodyPart left, int side) => side < 0 ? left : left + 1;

    /// <summary>
    /// A point of the skull by degrees round from the nose and up from the eyes, and the turn that points +z out of it.
    /// </summary>
    public static (Vector3 Position, Quaternion Outward) OnSkull(double round, double up, double lift = 0)
    {
        var outward = Quaternion.Euler((float)-up, (float)round, 0);
        return (outward * Vector3.Forward * (SkullRadii + new Vector3((float)lift)), outward);
    }

    internal static Transform[] Build(SceneObject owner, Physique build)
    {
        var layout = Layout(build);
        var bones = new Transform[layout.Length];
        for (int i = 0; i < bones.Length; i++)
        {
            var (parent, position, rotation, scale) = layout[i];
            bones[i] = (i == 0 ? owner : bones[(int)parent].Owner).Child(((BodyPart)i).ToString(), position).Transform;
            (bones[i].LocalRotation, bones[i].LocalScale) = (rotation, new Vector3(scale));
        }
        return bones;
    }

    /// <summary>A figure's mesh standing in one piece, for where there are no bones to carry it.</summary>
    internal static Mesh Statue(Mesh mesh, Physique build)
    {
        var layout = Layout(build);
        var poses = new Matrix4x4[layout.Length];
        for (int i = 0; i < poses.Length; i++)
        {
            var (parent, position, rotation, scale) = layout[i];
            (rotation, scale) = (BodyPart)i switch
            {
                ArmLeft => (Quaternion.Euler(0, 0, -22), scale),
                ArmRight => (Quaternion.Euler(0, 0, 22), scale),
                Mouth or Gasp or Stars => (rotation, 0.001f),
                _ => (rotation, scale),
            };
            var above = i == 0 ? Matrix4x4.Identity : poses[(int)parent];
            poses[i] = Matrix4x4.Pose(position, rotation, new Vector3(scale)) * above;
        }
        return new Mesh(Array.ConvertAll(mesh.Vertices.ToArray(), vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, poses[vertex.Bone]),
            Normal = Vector3.TransformNormal(vertex.Normal, poses[vertex.Bone]).Normalized, Bone = 0,
        }), mesh.Indices.ToArray());
    }

    static Placing[] Layout(Physique build)
    {
        var layout = new Placing[Enum.GetValues<BodyPart>().Length];
        Join(Root, Root, default);
        Join(Hips, Root, new(0, HipHeight * build.Legs, 0));
        Join(Chest, Hips, new(0, 0.03f, 0));
        Join(Head, Chest, new(0, build.Trunk, 0), build.Head);
        Join(Skull, Head, new(0, 0.24f, 0.01f));
        Join(Crown, Skull, new(0, 0.2f, 0));
        Join(Tuft, Crown, default);
        Join(Eyes, Skull, default);
        Join(Lids, Eyes, default);
        Join(Stars, Skull, new(0, 0.24f, 0));
        foreach (var mouth in new[] { Mouth, Grin, Gasp })
            Feature(mouth, 0, -29);

        // A belly wider than the shoulders pushes the arms out.
        float splay = Math.Max(0, Maths.Atan2(build.Belly - build.Chest, build.Trunk * 0.6f) - 3);
        foreach (int side in Sides)
        {
            Feature(BrowLeft.On(side), side * 23, 22);
            Join(ArmLeft.On(side), Chest, new(side * (build.Chest + 0.008f), build.Trunk * 0.8f, 0), build.Arms,
                Quaternion.Euler(0, 0, side * splay));
            Join(ForearmLeft.On(side), ArmLeft.On(side), Vector3.Down * UpperArm);
            Join(HandLeft.On(side), ForearmLeft.On(side), Vector3.Down * Forearm);
            Join(ThighLeft.On(side), Hips, new(side * HipSpacing * build.Legs, 0, 0), build.Legs);
            Join(ShinLeft.On(side), ThighLeft.On(side), Vector3.Down * LegBone);
            Join(FootLeft.On(side), ShinLeft.On(side), Vector3.Down * LegBone);
        }
        return layout;

        void Join(BodyPart part, BodyPart parent, Vector3 at, float scale = 1, Quaternion? turn = null) =>
            layout[(int)part] = new Placing(parent, at, turn ?? Quaternion.Identity, scale);

        void Feature(BodyPart part, double round, double up)
        {
            var (position, outward) = OnSkull(round, up);
            Join(part, Skull, position, turn: outward);
        }
    }

    readonly record struct Placing(BodyPart Parent, Vector3 Position, Quaternion Rotation, float Scale);
}
