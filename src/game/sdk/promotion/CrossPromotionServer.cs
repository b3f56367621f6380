namespace LastBell.Game;

public static class CrossPromotionServer
{
    /// <summary>The address of the campaign document; empty unless both the studio and the orientation are set.</summary>
    public static string GetServerUrl(Studios studio, Orientaitons orientaiton) =>
        studio is Studios.Tavik or Studios.WenloeGames && CommonUtils.GetPublishingStoreTitle(orientaiton) is { } shape
            ? $"{OutsideServices.Current.CampaignEndpoint.TrimEnd('/')}/storage/v1/object/public/LUMO_CP_v1/" +
              $"cp_{studio.ToString().ToLowerInvariant()}_{shape}_ads.json"
            : "";
}
