/*
 * Logs paid impressions and ad actions through the analytics manager and checks what each of the
 * two services received. The constructor starts a level, so the journal exists before a test reads
 * it. Sent parses the whole journal anew on each call and keeps one service's reports. Tests note
 * how many there were, act, play on for a while so that the reports arrive, and look only at the
 * reports past that count.
 */
using System.Text.Json;

namespace LastBell.Tests;

/// <summary>What the services' analytics hub passes on to the two analytics stand-ins, as their journal has it.</summary>
public sealed class AnalyticsTests : IDisposable
{
    readonly TestGame game = TestGame.WithLevels(root => TestLevel.Flat(root));

    public AnalyticsTests() => game.StartLevel();

    public void Dispose() => game.Dispose();

    static List<JsonElement> Sent(string service) => [
        .. Stage.Find<EventJournal>()!.Lines.Select(line => JsonDocument.Parse(line).RootElement)
            .Where(line => line.GetProperty("service").GetString() == service),
    ];

    static string Event(JsonElement report) => report.GetProperty("event").GetString()!;

    /// <summary>
    /// The default of -1 tells a sum that was never stored from one that was reset to 0.
    /// </summary>
    static float StoredRevenue => LumoCorePrefs.Instance.GetValue(LumoConstants.Custom_Revenue_Threshold_key, -1f);

    /// <summary>
    /// Three impressions of 0.006 USD add up to 0.6, 1.2 and 1.8 cents, so a threshold of 1.5 cents
    /// is reached by the third. A threshold of 0 turns the summing off: nothing is reported and
    /// nothing is stored.
    /// </summary>
    [Theory]
    [InlineData(SupportedMediations.ApplovinMax, 1.5f, "ad_impression paid_ad_impression", true)]
    [InlineData(SupportedMediations.GoogleMobileAds, 1.5f, "paid_ad_impression", true)]
    [InlineData(SupportedMediations.ApplovinMax, 0f, "ad_impression paid_ad_impression", false)]
    public void Paid_impressions_are_reported_and_summed_until_they_reach_the_threshold(
        SupportedMediations mediation, float thresholdCents, string eachReport, bool reaches)
    {
        LumoCoreSDK.coreSettings.default_revenue_threshold = thresholdCents;
        int before = Sent("App analytics").Count;
        for (int i = 0; i < 3; i++)
            LumoAnalyticsManager.LogAdPaidEvent(new("EXACT", 0.006, "USD", "unit", "Network", mediation, LumoAdType.Interstitial));
        game.Play(3);

        // The first row expects three pairs and one threshold event, seven in all. Both sides are
        // sorted before they are compared, so the order of arrival is not checked.
        string[] expected = [.. Enumerable.Repeat(eachReport, 3).SelectMany(each => each.Split(' ')), .. (reaches ? ["lumo_rev_threshold"] : Array.Empty<string>())];
        var reports = Sent("App analytics").Skip(before).ToList();
        Assert.Equal(expected.Order(), reports.Select(Event).Order());
        // Reaching the threshold clears the whole sum, and the 0.3 cents above it are not carried
        // over, since the event reports the full 0.018 USD.
        Assert.Equal(reaches ? 0 : -1f, StoredRevenue, 0.0001f);
        if (reaches)
            Assert.Equal(0.018, reports.Single(report => Event(report) == "lumo_rev_threshold").GetProperty("value").GetDouble(), 0.0001);
    }

    /// <summary>
    /// The rows cover an interstitial with both reports, a banner with only the design path, and an
    /// action without a mediation, which sends neither.
    /// </summary>
    [Theory]
    [InlineData(SupportedMediations.GoogleMobileAds, LumoAdType.Interstitial, "LumoCore:GoogleMobileAds:Interstitial:Loaded", true)]
    [InlineData(SupportedMediations.ApplovinMax, LumoAdType.Banner, "LumoCore:ApplovinMax:Banner:Loaded", false)]
    [InlineData(SupportedMediations.None, LumoAdType.Interstitial, null, false)]
    public void An_ad_action_becomes_a_design_path_and_for_full_screen_ads_an_ad_event(
        SupportedMediations mediation, LumoAdType type, string? path, bool isAdEvent)
    {
        // A second of play lets reports from the level's start arrive before the count is taken.
        game.Play(1);
        int before = Sent("GameAnalytics").Count;
        LumoAnalyticsManager.LogAdEvent(mediation, type, LumoAdAction.Loaded);
        game.Play(1);

        var reports = Sent("GameAnalytics").Skip(before).ToList();
        // Other design events may arrive in the same second, so only paths under the LumoCore
        // prefix are compared.
        string?[] paths = [.. reports.Where(report => Event(report) == "design").Select(report => report.GetProperty("id").GetString())
            .Where(id => id!.StartsWith("LumoCore:"))];
        Assert.Equal(path is null ? [] : [path], paths);
        var ads = reports.Where(report => Event(report) == "ad").ToList();
        Assert.Equal(isAdEvent ? 1 : 0, ads.Count);
        if (isAdEvent)
        {
            // Type and network are the enum names as text, and the placement reads "default"
            // although the call names none.
            Assert.Equal(("Loaded", $"{type}", $"{mediation}", "default"), (ads[0].GetProperty("action").GetString(),
                ads[0].GetProperty("type").GetString(), ads[0].GetProperty("network").GetString(), ads[0].GetProperty("placement").GetString()));
        }
    }
}
