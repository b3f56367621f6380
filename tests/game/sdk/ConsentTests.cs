namespace LastBell.Tests;

/// <summary>Asking for consent at start-up and from the settings, over the consent stand-in.</summary>
public sealed class ConsentTests : IDisposable
{
    readonly TestGame game = TestGame.WithLevels(root => TestLevel.Flat(root));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The consent text is inserted unquoted, so it must be a JSON object itself.
    /// </summary>
    void Start(string consent, bool reachable = true)
    {
        game.StartWithServices($$"""{ "reachable": {{(reachable ? "true" : "false")}}, "consent": {{consent}} }""", level: null);
    }

    /// <summary>
    /// The whole log is searched, so a line that was written earlier ends the wait at once.
    /// </summary>
    float Until(string line, float atMost = 40) => game.PlayUntil(() => game.Lines.Any(each => each.EndsWith(line)), atMost);

    [Theory]
    [InlineData(ConsentForm.Agree, true)]
    [InlineData(ConsentForm.Decline, false)]
    public void The_form_holds_start_up_for_as_long_as_it_takes_and_its_answer_is_kept(string answer, bool agrees)
    {
        Start("""{ "isRequired": true }""");
        game.PlayUntil(() => Ui.FindButton(answer) is not null, atMost: 2);
        // Thirty seconds are longer than both time limits for a silent platform, 10 and 18
        // seconds, so an open form is shown not to be subject to them.
        game.Play(30);
        Assert.DoesNotContain(game.Lines, line => line.EndsWith("GDPR_ConsentTimedOut") || line.EndsWith("Initializing Analytics"));

        game.ClickButton(answer);
        game.PlayUntil(() => LumoCoreSDK.isInitialized, atMost: 15);
        // In order: consent area, consent from the form, consent overall, tracking allowed. A
        // refusal clears the two in the middle and leaves tracking allowed.
        Assert.Equal((true, agrees, agrees, true),
            (LumoCoreSDK.IsGDPRArea(), LumoCoreSDK.HasObtainedConsentByUMP(), LumoCoreSDK.HasGDPRConsent(), LumoCoreSDK.IsTrackingAllowed()));

        // Only consent that was given can be changed in the settings; otherwise the call comes straight back.
        bool isBack = false;
        LumoCoreSDK.UpdateGDPRConsent(() => isBack = true);
        // Checked before another frame is played: after a refusal the callback has already run,
        // and after consent it waits for the form.
        Assert.Equal(!agrees, isBack);
        Assert.Equal(!agrees, game.Lines.Any(line => line.EndsWith("Do not call UpdateConsent if consent is not obtained earlier.")));
        if (agrees)
        {
            game.ClickButton(ConsentForm.Decline);
            game.PlayUntil(() => isBack, atMost: 2);
            Assert.False(LumoCoreSDK.HasObtainedConsentByUMP());
        }
    }

    /// <summary>
    /// A missing answer to the consent request is given up after 10 seconds. If the answer comes
    /// but the form does not, it takes 18.
    /// </summary>
    [Theory]
    [InlineData("""{ "isRequired": true, "answer": "Silent" }""", 10)]
    [InlineData("""{ "isRequired": true, "form": "Silent" }""", 18)]
    public void A_platform_that_never_answers_is_given_up_on_and_counts_as_consent_where_none_is_needed(string consent, float seconds)
    {
        Start(consent);
        Until("GetConsent", atMost: 1);
        Assert.InRange(Until("GDPR_ConsentTimedOut"), seconds - 0.2f, seconds + 0.1f);

        Assert.Equal((false, true, true), (LumoCoreSDK.IsGDPRArea(), LumoCoreSDK.HasGDPRConsent(), LumoCoreSDK.IsTrackingAllowed()));
        Until("Initializing Analytics", atMost: 2);
        // Giving up is final here, unlike a failure to connect, which schedules another attempt.
        Assert.DoesNotContain(game.Lines, line => line.Contains("retyring"));
    }

    [Fact]
    public void Offline_it_asks_again_every_fifteen_seconds_until_the_connection_is_back()
    {
        // The spelling must match the logged text exactly, or nothing is counted.
        const string Retry = "HandleFailedToGetConsent, retyring in 15 seconds.";
        Start("""{ "isRequired": true }""", reachable: false);
        game.PlayUntil(() => Count(Retry) == 1, atMost: 12);
        Assert.InRange(game.PlayUntil(() => Count(Retry) == 2, atMost: 16), 14.9f, 15.1f);
        // The second attempt failed without logging GetConsent again, so it ended before the
        // request while offline.
        Assert.Equal(1, Count("GetConsent"));

        ServicesConfig.Current.Reachable = true;
        // The returned connection is noticed only at the next attempt, up to 15 seconds later,
        // hence the limit of 16.
        game.PlayUntil(() => Count("GetConsent") == 2, atMost: 16);
        Assert.Equal(2, Count(Retry));

        // Start-up went on long ago; the late answer still finds the player where consent has to be asked for.
        Assert.Equal(1, Count("Initializing Analytics"));
        game.ClickButton(ConsentForm.Agree);
        game.PlayUntil(LumoCoreSDK.HasObtainedConsentByUMP, atMost: 2);
        Assert.True(LumoCoreSDK.IsGDPRArea());
    }

    int Count(string line) => game.Lines.Count(each => each.EndsWith(line));
}
