namespace LastBell.Content;

/// <summary>Pimble's wardrobe as the game uses it: on his figure, and on the pads that offer its pieces.</summary>
public static class DressUp
{
    public static void AddTo(Catalog catalog)
    {
        catalog.AddTemplate(FloorCustomItem.Path, BuildPad);
        foreach (var slot in Enum.GetValues<CustomTypes>())
        {
            foreach (int id in Wardrobe.Offers(slot))
            {
                catalog.AddTemplate(FloorCustomItem.PathOf(slot, id), root =>
                    Wardrobe.Display(root.Child("Offer", Pads.OfferSpot), slot, id));
            }
        }
    }

    /// <summary>Dresses the player of a level, and puts on what is saved for him whenever a level starts.</summary>
    public static void AddTo(GamePlayScene scene)
    {
        var outfit = scene.Levels.playerCustomize = Fit(scene.Rig.Figure);
        outfit.Owner.On(GameEventsManager.LevelStart, outfit.ApplyCustomizationOnStart);
    }

    /// <summary>Gives a figure every piece, hidden, and the component that shows them.</summary>
    public static CharacterCustomization Fit(Figure pimble) => pimble.Owner.Add(new CharacterCustomization
    {
        customApplyEffect = Pads.Stars(pimble.Owner, Palette.Pink, Palette.Yellow, Palette.Sky),
        partsDataList =
        [
            .. from slot in Enum.GetValues<CustomTypes>()
               let parts = Wardrobe.Fit(pimble, slot).Select(each => new CustomizePart(each.Id, each.Part))
               select new CustomizePartData(slot.ToString(), [.. parts]),
        ],
    });

    static void BuildPad(SceneObject root)
    {
        Pads.Furnish(root, LevelTags.CustomItem, Palette.Pink);
        var ring = Pads.FillRing(root);
        var pad = root.Add(new FloorCustomItem
        {
            canvas = ring.Transform.Parent!, FillerImage = ring, FillSpeed = 0.9f, rewardObj = Pads.VideoMark(root),
        });
        // A cut scene takes the player away without stepping off: the ring empties rather than fill on and make the offer then.
        root.On(GameEventsManager.StartCutScene, pad.Revive);
    }
}
