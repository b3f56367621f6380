using System.Reflection;

namespace LastBell.Content;

/// <summary>Meshes that are built on first use and then shared: <c>static Mesh Key => Model.Of(m => m.Torus(…));</c></summary>
public static class Model
{
    static readonly Memo<(MethodInfo Recipe, object? Variant), Mesh> built = new();

    /// <summary>For a recipe that captures nothing.</summary>
    public static Mesh Of(Action<MeshBuilder> recipe) => Of(null, recipe);

    /// <summary>
    /// <paramref name="variant"/> holds everything that the recipe captures, as a tuple if there is more than one thing.
    /// </summary>
    public static Mesh Of(object? variant, Action<MeshBuilder> recipe) =>
        built.Get((recipe.Method, variant), static (_, recipe) => Build(recipe), recipe);

    /// <summary>A mesh that is not kept.</summary>
    public static Mesh Build(Action<MeshBuilder> recipe)
    {
        var builder = new MeshBuilder();
        recipe(builder);
        return builder.Build();
    }

    /// <summary>Draws a mesh on the object.</summary>
    public static MeshRenderer Show(this SceneObject owner, Mesh mesh, Material? material = null, bool castsShadow = true) =>
        owner.Add(new MeshRenderer { mesh = mesh, material = material ?? Material.Default, castsShadow = castsShadow });

    /// <summary>Draws a picture on a new child, centred on <paramref name="at"/> and facing +z until it is turned.</summary>
    public static SceneObject ShowPicture(this SceneObject owner, Material picture, float width, float height, Vector3 at =
        default, float yaw = 0)
    {
        var child = owner.Child("Picture", at, yaw);
        child.IsStatic = owner.IsStatic;
        child.Show(Of((width, height), m => m.Quad(width, height, Color.White)), picture, castsShadow: false);
        return child;
    }
}
