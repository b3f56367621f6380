/*
 * Gives each kind of power-up its three uses: an item worn on a bone, a model on offer and an
 * icon. One AddTo registers the pad and offer templates with the catalog, and the other gives the
 * gameplay scene a PowerUpController with the figure's bones. Both loop over Kinds, while BuildPad
 * names its icons one by one.
 */
namespace LastBell.Content;

/// <summary>The power-ups as the game uses them: on the player's bones, and on the pads that offer them.</summary>
public static class PowerUpKit
{
    /// <summary>
    /// GetValues sorts by value, so the slice drops the lowest member, and a new kind must not take
    /// that place.
    /// </summary>
    static readonly PowerUps[] Kinds = Enum.GetValues<PowerUps>()[1..];

    /// <summary>
    /// The lambda states Texture as its return type because the dictionary's value type must match
    /// exactly; ModelTexture would not convert.
    /// </summary>
    static readonly Lazy<IReadOnlyDictionary<PowerUps, Texture>> icons =
        new(() => Kinds.ToDictionary(kind => kind, Texture (kind) => new ModelTexture(256, PowerUpModels.Whole(kind))));

    public static PowerUpsItem Item(PowerUps kind, PowerReward payment = PowerReward.Free) =>
        new() { powerUp = kind, rewardType = payment, boneName = PowerUpModels.BoneOf(kind), powerUpPrefab = PowerUpModels.Worn(kind) };

    public static void AddTo(Catalog catalog)
    {
        catalog.AddTemplate(FloorPowerUp.Path, BuildPad);
        // The enum member's name is part of the path, as in "PowerUp/JetPack", so renaming a
        // member changes its path.
        foreach (var kind in Kinds)
            catalog.AddTemplate($"PowerUp/{kind}", root => PowerUpModels.Display(kind).Instantiate(root.Child("Offer", Pads.OfferSpot).Transform));
    }

    public static void AddTo(GamePlayScene scene)
    {
        var pimble = scene.Rig.Figure;
        scene.Root.Child("Power-ups").Add(new PowerUpController
        {
            powerUpItems = [.. Kinds.Select(kind => Item(kind))],
            handTransform = pimble.hand, bodyTransform = pimble.body, headTransform = pimble.head, FootTransform = pimble.foot,
            inventory = scene.Inventory, JetPackSound = WorldSounds.Jet, HeliHat = WorldSounds.Rotor,
        });
    }

    static void BuildPad(SceneObject root)
    {
        Pads.Furnish(root, LevelTags.PowerUp, Palette.Purple);

        // The turning model says what is on offer, so the icon is only kept for the offer panel.
        var icon = root.Box("Icon", Pin.Sized(256, 256)).Hidden().Add<Image>();
        // The class name is needed, as the local variable hides the field.
        var icons = PowerUpKit.icons.Value;
        root.Add(new FloorPowerUp
        {
            mainImage = icon, rewardObj = Pads.VideoMark(root),
            HammerSprite = icons[PowerUps.Hammer], ButterflySprite = icons[PowerUps.Butterfly_Pack],
            FaceMaskSprite = icons[PowerUps.FaceMask], DrillSprite = icons[PowerUps.Drill], HeliHatSprite = icons[PowerUps.HeliHat],
            JetPackSprite = icons[PowerUps.JetPack], GravityCoilSprite = icons[PowerUps.GravityCoil], GunSprite = icons[PowerUps.Gun],
        });
    }
}
