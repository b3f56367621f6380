/*
 * Holds one store's promoted games and finds the game for a slot by its key. CampaignParser adds
 * the games, then sets the slot keys, then runs DownloadTexturesRoutine, which hands the campaign
 * to its callback. Keys are looked up only on request, so a key whose game was refused finds none.
 */
namespace LastBell.Game;

/// <summary>The promoted games, and which of them holds each slot.</summary>
public sealed class CPCampaignInfo
{
    const string TAG = "CPCampaignInfo";

    public readonly List<CrossPromotionAd> cp_game_ads = [];

    string categoryAdKey = "", overallAdKey = "", backfillAdKey = "";

    /// <summary>Takes a game only if its entry is complete.</summary>
    public void AddCPAd(CrossPromotionAd obj)
    {
        LumoCoreLog.Log(TAG, $"SetCPAd_obj : {obj.BundleId}");
        if (obj.IsReadyToUse(checkImageAssets: false))
            cp_game_ads.Add(obj);
    }

    public void SetOverallAdKey(string key) => Set(ref overallAdKey, key, nameof(SetOverallAdKey));
    public void SetCategoryAdKey(string key) => Set(ref categoryAdKey, key, nameof(SetCategoryAdKey));
    public void SetBackfillAdKey(string key) => Set(ref backfillAdKey, key, nameof(SetBackfillAdKey));

    public CrossPromotionAd? GetCategoryCP() => Find(categoryAdKey);
    public CrossPromotionAd? GetOverallCP() => Find(overallAdKey);
    public CrossPromotionAd? GetBackfillCP(bool isSmallCP) => Find(backfillAdKey) ?? GetAnyCPAd(isSmallCP);

    /// <summary>
    /// Searches from the end, so the last eligible game in the list wins; the display limit binds
    /// only the full-screen panel.
    /// </summary>
    public CrossPromotionAd? GetAnyCPAd(bool isSmallCP) =>
        cp_game_ads.FindLast(game => !game.GetClickedStatus() && (isSmallCP || game.CanDisplay()));

    /// <param name="callback">Told true only if every game has both of its pictures.</param>
    public IEnumerable<Wait> DownloadTexturesRoutine(Component routineHost, Action<bool, CPCampaignInfo> callback)
    {
        LumoCoreLog.Log(TAG, "DownloadTexturesRoutine");
        bool status = true;
        foreach (var (index, game) in cp_game_ads.Index())
        {
            // The position is part of the key that the pictures are stored under, so a game that
            // moves in the list is looked up under a new key.
            yield return Wait.For(game.DownloadTexturesRoutine($"cpGame{index}", routineHost));
            yield return Wait.RealSeconds(0.1f);
            // One game without its pictures makes the result false, but the rest are still fetched
            // and stored.
            status &= game.IsReadyToUse(checkImageAssets: true);
        }
        yield return Wait.RealSeconds(0.5f);
        callback(status, this);
    }

    static void Set(ref string slot, string key, string operation)
    {
        if (key.Length == 0)
            return;
        slot = key;
        LumoCoreLog.Log(TAG, $"{operation} : {key}");
    }

    CrossPromotionAd? Find(string key) => cp_game_ads.Find(game => game.cpType == key);
}
