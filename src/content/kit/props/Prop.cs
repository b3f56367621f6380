using System.Runtime.CompilerServices;

namespace LastBell.Content;

/// <summary>
/// A piece of furniture: a model and the boxes that make it solid. One that stands has its origin on the floor under its middle;
/// one that hangs has it in the middle of its back. Both face +z.
/// </summary>
public sealed record Prop(string Name, Mesh Mesh)
{
    public IReadOnlyList<Bounds> Solids { get; init; } = [Mesh.Bounds];
    public IReadOnlyList<Part> Parts { get; init; } = [];

    /// <summary>The usual height of the origin on a wall, or 0 for a prop that stands.</summary>
    public float HangsAt { get; init; }

    public bool CastsShadow { get; init; } = true;
    public Bounds Bounds => Mesh.Bounds;

    /// <summary>Rugs and markings, on which other things may stand.</summary>
    public bool IsFlat => HangsAt == 0 && Bounds.Max.Y is > 0 and < 0.04f;

    public static Prop Of(Action<MeshBuilder> recipe, [CallerMemberName] string name = "") => new(name, Model.Of(recipe));

    /// <summary>See <see cref="Model.Of(object, Action{MeshBuilder})"/> for <paramref name="variant"/>.</summary>
    public static Prop Of(object variant, Action<MeshBuilder> recipe, [CallerMemberName] string name = "") =>
        new(name, Model.Of(variant, recipe));

    /// <summary>Solid in this box, standing on the origin, instead of in its whole bounds.</summary>
    public Prop Solid(double width, double height, double depth) =>
        this with { Solids = [Bounds.Around(Vector3.Up * (float)height / 2, new((float)width, (float)height, (float)depth))] };

    /// <summary>Solid only up to a height, so that what lies on a table does not raise its top.</summary>
    public Prop SolidTo(double height) => this with { Solids = [Bounds with { Max = Bounds.Max with { Y = (float)height } }] };

    public Prop Passable() => this with { Solids = [], CastsShadow = !IsFlat };
    public Prop Hung(double height) => this with { Solids = [], HangsAt = (float)height, CastsShadow = false };

    /// <summary>Hung, but deep enough off the wall that what Pimble carries must stop at it.</summary>
    public Prop HungSolid(double height) => Hung(height) with { Solids = [Bounds] };

    public Prop With(Mesh mesh, Material material) => this with { Parts = [.. Parts, new Part(mesh, material)] };

    /// <summary>Adds a picture that faces +z.</summary>
    public Prop With(Material picture, double width, double height, double x, double y, double z) =>
        With(Model.Of((width, height, x, y, z), m => m.Quad(width, height, Color.White).At(x, y, z)), picture);

    /// <summary>Makes the object. Only a static one is batched and counts for navigation.</summary>
    public SceneObject Create(SceneObject parent, Vector3 localPosition = default, float yaw = 0, bool isStatic = false,
        int layer = GameLayers.Furniture)
    {
        var made = parent.Child(Name, localPosition, yaw);
        (made.IsStatic, made.Layer) = (isStatic, layer);
        made.Show(Mesh, castsShadow: CastsShadow);
        foreach (var part in Parts)
        {
            var child = made.Child("Part");
            child.IsStatic = isStatic;
            child.Show(part.Mesh, part.Material, castsShadow: false);
        }
        foreach (var box in Solids)
            made.Add(new BoxCollider { Center = box.Center, Size = box.Size });
        return made;
    }

    /// <summary>The room it takes up. What hangs also needs a margin, and to be seen from the front.</summary>
    internal Bounds SpaceAt(Vector3 position, float yaw) =>
        (HangsAt == 0 ? Bounds : new Bounds(Bounds.Min - new Vector3(0.12f, 0, 0), Bounds.Max + new Vector3(0.12f, 0, 0.3f)))
            .Transformed(Matrix4x4.CreateFromQuaternion(Quaternion.Yaw(yaw)) * Matrix4x4.CreateTranslation(position));

    /// <summary>A piece in a material of its own.</summary>
    public readonly record struct Part(Mesh Mesh, Material Material);
}
