namespace LastBell.Content;

/// <summary>What Pimble can be dressed in. In every slot variation 0 is the plain one; the accessories are 1 to 3.</summary>
public static class Wardrobe
{
    const float DisplaySize = 0.9f;

    static readonly Memo<int, Texture> portraits = new();

    /// <summary>A picture of Pimble in a skin.</summary>
    public static Texture Portrait(int skin) => portraits.Get(skin, static id =>
        new ModelTexture(384, Skeleton.Statue(Skins.All[id].Mesh, Skins.All[id].Build)) { ViewAngles = new(8, 195, 0) });

    /// <summary>The variations of a slot that a pad or a menu can offer.</summary>
    public static IEnumerable<int> Offers(CustomTypes slot) =>
        slot == CustomTypes.Skins ? Enumerable.Range(Skins.Armor, Skins.Pizza) : Enumerable.Range(1, Accessories.PerSlot);

    /// <summary>
    /// Puts every variation of a slot on the figure, hidden but for the default skin, and gives each one's object.
    /// </summary>
    public static List<(int Id, SceneObject Part)> Fit(Figure pimble, CustomTypes slot)
    {
        var ids = slot == CustomTypes.Skins ? Skins.All.Keys : Offers(slot);
        List<(int Id, SceneObject Part)> parts = [.. ids.Select(id => (id, PutOn(pimble, slot, id)))];
        foreach (var (id, part) in parts)
            part.SetActive(id == Skins.Default);
        return parts;
    }

    /// <summary>Shows one variation on a figure that has no other use for the slot.</summary>
    public static void Wear(Figure pimble, CustomTypes slot, int id)
    {
        if (slot == CustomTypes.Skins)
            pimble.skin.mesh = Skins.All[id].Mesh;
        else
            PutOn(pimble, slot, id);
    }

    /// <summary>Furnishes an object with a variation as a pad shows it: about a metre big, resting on the origin.</summary>
    public static void Display(SceneObject root, CustomTypes slot, int id)
    {
        if (slot != CustomTypes.Skins)
        {
            Showcase.Turning(root, Accessories.Of(slot, id).Mesh, DisplaySize);
            return;
        }
        var model = Showcase.Turntable(root).Child("Model");
        model.Transform.LocalScale = new Vector3(0.75f);
        Cast.Make(model, Skins.All[id], CastGraphs.Classmate).animator.SetBool("isWaving", true);
    }

    static SceneObject PutOn(Figure pimble, CustomTypes slot, int id)
    {
        if (slot == CustomTypes.Skins)
            return id == Skins.Default ? pimble.skin.Owner : pimble.Wear($"Skin {id}", Skins.All[id].Mesh).Owner;

        var (bone, mesh) = Accessories.Of(slot, id);
        var part = pimble[bone].Owner.Child($"{slot} {id}");
        part.Show(mesh);
        if (slot == CustomTypes.Hat)
            part.Add<HatFit>();
        return part;
    }
}

/// <summary>Flattens the hair of the figure it is on for as long as it is shown.</summary>
public sealed class HatFit : Component
{
    Figure? wearer;

    protected override void OnEnable() => (wearer = FindInParents<Figure>())?.CountHats(1);

    protected override void OnDisable() => wearer?.CountHats(-1);
}
