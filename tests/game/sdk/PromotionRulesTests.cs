/*
 * Runs the cross-promotion manager inside a whole simulated game and checks which title it
 * chooses. Start writes a services file, launches into level 1 and waits for the promotions to be
 * ready, so a test calls it before it asks for a panel. ShowFullScreen and ShowLevelIcon then make
 * one request and turn what is on the stage back into a title, or null. The game belongs to the
 * test instance, and xUnit builds and disposes one for each test, so counts and saved downloads do
 * not leak between tests.
 */
namespace LastBell.Tests;

/// <summary>Which promoted game the panels show, over the sample campaign: Snail Rally in the level slot, Moon Muffins overall.</summary>
public sealed class PromotionRulesTests : IDisposable
{
    const string Level = "Snail Rally", Overall = "Moon Muffins", Backfill = "Sock Diver";

    readonly TestGame game = TestGame.WithLevels(root => TestLevel.Flat(root));

    public void Dispose() => game.Dispose();

    static LumoCrosspromotionsManager Promotions => LumoCrosspromotionsManager.Instance;

    void Start()
    {
        string path = Path.Combine(game.DataFolder, "services.json");
        File.WriteAllText(path, """{ "campaignEndpoint": "https://sample.invalid", "remoteConfig": { "cpGame": "1" } }""");
        new Launch { Level = 1, ServicesFile = path }.Start();
        game.PlayUntil(() => Promotions.isCPInitialized, atMost: 30);
    }

    /// <summary>The game on the full-screen panel, or none; the panel is closed at once, or its download button pressed.</summary>
    string? ShowFullScreen(bool download = false)
    {
        // Stays null until the callback answers, so the comparison below also fails when no answer
        // comes at all.
        bool? displayed = null;
        Promotions.ShowCrossPromotionAd(answer => displayed = answer, null, null);
        game.Step();
        var panel = Stage.Find<CrossPromotionPanel>();
        Assert.Equal(displayed, panel is not null);
        if (panel is null)
            return null;

        string title = panel.gameTitleLbl.text;
        // Stops the panel's own timer first, so that the button press below is what ends the
        // panel.
        panel.StopTimerRoutine();
        if (download)
            panel.OnClickDownloadNow_Btn();
        else
            panel.OnClickClose_Btn();
        game.Play(0.3f);
        // Time must run at normal speed once the panel is gone, or later waits in game time would
        // be distorted.
        Assert.Equal(1f, Clock.Scale);
        return title;
    }

    string? ShowLevelIcon()
    {
        var host = new SceneObject("Icon host").Child("Host");
        bool? shown = null;
        Promotions.ShowLevelCP_Small(host, answer => shown = answer, null);
        game.Step();
        // The icon carries no title, so the ad is found by comparing its texture with those of the
        // campaign. Single throws if no ad or more than one has that texture.
        var icon = host.FindInChildren<CrossPromotionPanelSmall>()?.iconImg.texture;
        return shown == true ? Promotions.campaignInfo!.cp_game_ads.Single(ad => ad.IconTexture == icon).Title : null;
    }

    [Fact]
    public void Full_screen_requests_take_turns_at_the_slots_use_each_game_three_times_and_end_after_eight()
    {
        Start();

        // Level comes at requests 1, 2 and 4, Overall at 3, 5 and 6, Backfill at 7 and 8. Backfill
        // has then been shown just twice, so the ninth refusal comes from the total of eight and
        // not from the limit of three per game.
        var shown = Enumerable.Range(0, 9).Select(_ => ShowFullScreen() ?? "nothing").ToList();

        Assert.Equal([Level, Level, Overall, Level, Overall, Overall, Backfill, Backfill, "nothing"], shown);
        Assert.Contains(game.Lines, line => line.Contains("MaxCPAds limit reached, wont Show CP"));
    }

    [Fact]
    public void A_game_whose_download_was_pressed_is_never_promoted_again_not_even_after_a_restart()
    {
        Start();
        Assert.Equal(Level, ShowLevelIcon());
        Assert.Equal(Level, ShowFullScreen(download: true));

        game.Restart();
        Start();

        // With Level ruled out the two kinds of promotion fall back differently: the full screen
        // goes to Overall, the icon to Backfill.
        Assert.Equal(Overall, ShowFullScreen());
        Assert.Equal(Backfill, ShowLevelIcon());
    }

    [Fact]
    public void A_panel_that_cannot_be_filled_gives_way_to_the_next_slot_and_goes_a_moment_later()
    {
        Start();
        // Without this texture the Level panel cannot be filled, which forces the move to the next
        // slot.
        Promotions.campaignInfo!.cp_game_ads.Single(ad => ad.Title == Level).Promo1Texture = null;

        Promotions.ShowCrossPromotionAd(null, null, null);
        var panels = Stage.FindAll<CrossPromotionPanel>(includeInactive: true);
        Assert.Equal([Overall], panels.Where(panel => panel.Owner.IsActive).Select(panel => panel.gameTitleLbl.text));
        // The unfilled panel is still on the stage, inactive. It is there after 0.1 seconds and
        // gone after 0.2, so code that counts panels must allow for it.
        Assert.Equal(2, panels.Count);

        game.Play(0.1f);
        Assert.Equal(2, Stage.FindAll<CrossPromotionPanel>(includeInactive: true).Count);
        game.Play(0.1f);
        Assert.Single(Stage.FindAll<CrossPromotionPanel>(includeInactive: true));
    }
}
