/*
 * Fills one new Catalog per call: Create hands the same instance to a fixed sequence of helpers,
 * layer names first, then scenes, services, voices and the rest, and returns it only after the
 * last has added its share.
 */
namespace LastBell.Content;

/// <summary>Everything that is in Last Bell.</summary>
public static class GameCatalog
{
    public static Catalog Create()
    {
        var catalog = new Catalog();
        GameLayers.NameIn(catalog);
        CoreScenes.AddTo(catalog);
        TileJumpScenes.AddTo(catalog);
        RedLightScene.AddTo(catalog);
        Services.AddTo(catalog);
        Campaign.AddTo(catalog);
        Voices.AddTo(catalog);
        PlayerTuning.AddTo(catalog);
        PlayerPlayground.AddTo(catalog);
        PlaygroundHub.AddTo(catalog);
        PlaygroundYard.AddTo(catalog);
        PlaygroundRoof.AddTo(catalog);
        RigYard.AddTo(catalog);
        DressUp.AddTo(catalog);
        PowerUpKit.AddTo(catalog);
        DetentionRoom.AddTo(catalog);
        return catalog;
    }
}
