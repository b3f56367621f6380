/*
 * Starts the services without a level and checks what the attribution service is told about
 * consent and about paid impressions. Start passes a JSON description that sets the consent rules
 * and whether the service answers with "Fill" or "Fail". Reports reads the journal afresh on every
 * access, so a condition given to PlayUntil sees new entries as they come.
 */
using System.Text.Json;

namespace LastBell.Tests;

/// <summary>What reaches the attribution stand-in, as its journal has it.</summary>
public sealed class AttributionTests : IDisposable
{
    readonly TestGame game = TestGame.WithLevels(root => TestLevel.Flat(root));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Tests poll this during start-up, so a journal that does not exist yet counts as an empty
    /// one.
    /// </summary>
    static List<JsonElement> Reports => [
        .. (Stage.Find<EventJournal>()?.Lines ?? []).Select(line => JsonDocument.Parse(line).RootElement)
            .Where(line => line.GetProperty("service").GetString() == "Attribution"),
    ];

    static string Event(JsonElement report) => report.GetProperty("event").GetString()!;

    void Start(string services) => game.StartWithServices(services, level: null);

    /// <summary>
    /// Without a consent requirement no form is answered, hence the empty answer. Only Decline sets
    /// the gdpr flag, and it clears both the personalised and the adData flag.
    /// </summary>
    [Theory]
    [InlineData("""{ "isRequired": false }""", "", false, true)]
    [InlineData("""{ "isRequired": true }""", ConsentForm.Decline, true, false)]
    [InlineData("""{ "isRequired": true }""", ConsentForm.Agree, false, true)]
    public void Only_a_refusal_where_consent_applies_restricts_what_the_service_may_do(
        string consent, string answer, bool isRestricted, bool mayPersonalise)
    {
        Start($$"""{ "consent": {{consent}}, "attribution": "Fill" }""");
        if (answer != "")
            game.ClickButton(answer);
        game.PlayUntil(() => Reports.Any(report => Event(report) == "start"));

        // Single also fails the test if the service was started twice.
        var start = Reports.Single(report => Event(report) == "start");
        Assert.Equal((isRestricted, mayPersonalise, mayPersonalise),
            (start.GetProperty("gdpr").GetBoolean(), start.GetProperty("personalised").GetBoolean(), start.GetProperty("adData").GetBoolean()));
    }

    [Theory]
    [InlineData("Fill", 3)]
    [InlineData("Fail", 0)]
    public void Impressions_paid_before_the_service_is_ready_follow_the_first_opening_one_by_one_or_are_dropped(string answer, int sent)
    {
        Start($$"""{ "attribution": "{{answer}}" }""");
        // This line marks the moment before the service is ready. The three impressions are logged
        // with no frame between them, so they have to wait together.
        game.PlayUntil(() => game.Lines.Any(line => line.EndsWith("Initializing MMPs")));
        foreach (var type in new[] { LumoAdType.RewardedInterstitial, LumoAdType.Interstitial, LumoAdType.Banner })
            LumoAnalyticsManager.LogAdPaidEvent(new("EXACT", 0.002, "USD", "unit", "Network A", SupportedMediations.ApplovinMax, type));

        int Sent() => Reports.Count(report => Event(report) == "impression");
        if (sent > 0)
        {
            game.PlayUntil(() => Sent() == 1, atMost: 2);
            // After the first impression the second is still missing at 0.15 seconds and has
            // arrived by 0.25, so they leave roughly 0.2 seconds apart.
            game.Play(0.15f);
            Assert.Equal(1, Sent());
            game.Play(0.1f);
            Assert.Equal(2, Sent());
        }
        // Long enough for the third impression to follow, or for a wrongly kept one to show up
        // after a failed start.
        game.Play(2);

        // Only impressions after the first opening are collected here. Comparing both this count
        // and the total with the expected number proves that none was sent earlier.
        var impressions = Reports.SkipWhile(report => Event(report) != "firstAppOpen").Where(report => Event(report) == "impression").ToList();
        Assert.Equal(sent, impressions.Count);
        Assert.Equal(sent, Sent());
        if (sent == 0)
            return;
        // The numbers follow the order of logging: rewarded interstitial -1, interstitial 3,
        // banner 8. The ecpm is revenue per thousand impressions, so 0.002 becomes 2.0.
        Assert.Equal([-1, 3, 8], impressions.Select(report => report.GetProperty("adType").GetInt32()));
        Assert.All(impressions, report => Assert.Equal(("max", 2.0), (report.GetProperty("mediation").GetString(), report.GetProperty("ecpm").GetDouble())));
    }
}
