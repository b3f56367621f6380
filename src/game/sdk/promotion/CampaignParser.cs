/*
 * Turns the stored campaign document into a CPCampaignInfo for one store. GetCampaignsData reads
 * the file, ExtractCampaignData parses it and Extract picks out the store's section, its games and
 * its slot keys; the pictures are then fetched in a routine on the host. The callback therefore
 * comes within the call when reading fails, and otherwise only after the downloads.
 */
using System.Globalization;
using System.Text.Json;

namespace LastBell.Game;

/// <summary>Reads one store's campaign from the campaign document, and fetches its pictures.</summary>
public sealed class CampaignParser
{
    const string TAG = "CampaignParser";

    /// <param name="callback">Told true and the campaign, or false and none.</param>
    public void GetCampaignsData(
        PublishingStores publishingStore, string fileName, Action<bool, CPCampaignInfo?> callback, Component routineHost)
    {
        if (Storage.Folder.ReadText(fileName) is not { } text || ExtractCampaignData(text, publishingStore) is not { } campaignInfo)
        {
            callback(false, null);
            return;
        }
        // A single game without its pictures makes the status false, and the whole campaign is
        // then withheld; one with no games at all passes.
        routineHost.Run(campaignInfo.DownloadTexturesRoutine(
            routineHost, (status, campaign) => callback(status, status ? campaign : null)));
    }

    static CPCampaignInfo? ExtractCampaignData(string text, PublishingStores store)
    {
        if (text.Length == 0)
            return Fail(" jsonStr IsNullOrEmpty");
        try
        {
            // The parser rejects a leading byte order mark, so it is cut off first.
            using var document = JsonDocument.Parse(text.TrimStart('\uFEFF'));
            return Extract(document.RootElement, store);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return Fail("jsonData IsNull");
        }
    }

    static CPCampaignInfo? Extract(JsonElement root, PublishingStores store)
    {
        if (root.ValueKind != JsonValueKind.Object)
            return Fail("jsonData IsNull");
        if (!float.TryParse(TextOf(root, "refresh_rate"), NumberStyles.Float, null, out float hours) || !float.IsFinite(hours))
            return Fail("refresh_rate is not a number");
        // Stored before the store's section is checked, so the new rate governs the file's age in
        // CampaignDownloader even if the steps below fail.
        LumoCorePrefs.Instance.SetValue(CampaignDownloader.RefreshRateKey, hours);

        var details = CommonUtils.GetPublishingStoreTitle(store) is { } title ? MemberOf(root, title) : default;
        // An element that is absent or null gives an empty text here, as does a store without a
        // title.
        if (details.ToString().Length == 0)
            return Fail(" cpDetails IsNullOrEmpty");
        if (details.ValueKind != JsonValueKind.Object)
            return Fail("jsonCampaignData IsNull");

        var campaign = new CPCampaignInfo();
        // The member count is only an upper bound. Three games and three slot keys make six
        // members, so game_ad1 to game_ad5 are tried, and AddCPAd refuses the absent last two
        // because their fields are empty.
        for (int number = 1, members = details.GetPropertyCount(); number < members; number++)
            campaign.AddCPAd(ReadGame(details, $"game_ad{number}"));
        campaign.SetOverallAdKey(TextOf(details, "cp_overall"));
        campaign.SetCategoryAdKey(TextOf(details, "cp_category"));
        campaign.SetBackfillAdKey(TextOf(details, "cp_backfill"));
        return campaign;
    }

    static CrossPromotionAd ReadGame(JsonElement details, string key)
    {
        var game = MemberOf(details, key);
        return new CrossPromotionAd
        {
            cpType = key, Title = TextOf(game, "title"), Description = TextOf(game, "desc"), Url = TextOf(game, "url"),
            BundleId = TextOf(game, "bundleid"), Icon_link = TextOf(game, "icon"), Promo1_link = TextOf(game, "promo1"),
            Promo2_link = TextOf(game, "promo2"),
        };
    }

    /// <summary>
    /// The kind is checked first because TryGetProperty throws on anything but an object; the
    /// default element lets lookups be chained.
    /// </summary>
    static JsonElement MemberOf(JsonElement parent, string name) =>
        parent.ValueKind == JsonValueKind.Object && parent.TryGetProperty(name, out var member) ? member : default;

    /// <summary>
    /// A number gives its text as written, so 24 and "24" read alike; other kinds count as empty.
    /// </summary>
    static string TextOf(JsonElement parent, string name) =>
        MemberOf(parent, name) is { ValueKind: JsonValueKind.String or JsonValueKind.Number } member ? member.ToString() : "";

    static CPCampaignInfo? Fail(string reason)
    {
        LumoCoreLog.LogWarning(TAG, $"ExtractCampaignData, {reason}");
        return null;
    }
}
