namespace LastBell.Playtest;

/// <summary>
/// On the services screen, with a campaign of three games: the full-screen promotion is downloaded 6 s in, the next one is
/// waited out and closed, and an icon is tapped. Each tap opens the game's store page, and a game tapped once is shown in no
/// panel again, also after a restart.
/// </summary>
class PromotionRoute : SceneRoute
{
    public override string Name => SdkDemoScene.Name;

    /// <summary>Services that fill every ad and offer the sample campaign, unless the given ones promote games too.</summary>
    public override void Start(Session session) => session.Start(new Launch { Scene = Name, ServicesFile = ServicesFor(session) });

    protected static string ServicesFor(Session session)
    {
        string? services = session.Options.Services;
        if (services is null || ServicesConfig.FaultIn(services) is not null || !OffersCampaign(services))
        {
            services = Path.Combine(session.DataFolder, "services.json");
            using var bundled = typeof(ServicesConfig).Assembly.GetManifestResourceStream("services/everything")!;
            using var file = File.Create(services);
            bundled.CopyTo(file);
        }
        return services;
    }

    public override void Play(Pilot pilot)
    {
        var demo = WaitForCampaign(pilot);
        var opened = pilot.Session.Opened;
        pilot.Expect(new[] { "App-open", "Hide banner", "Hide native" }.All(caption => Ui.FindButton(caption) is null));

        // The first request fills the category slot; it counts down with the game stopped, then offers the download.
        pilot.Click("Promotion");
        var first = ShownGame(pilot);
        pilot.Expect(Clock.Scale == 0 && Ui.FindButton(PromotionScreens.Download) is null);
        pilot.Shoot("the countdown");
        pilot.Wait(4);
        pilot.Expect(Clock.Scale == 0 && Ui.FindButton(PromotionScreens.Close) is null);
        pilot.WaitUntil(() => Ui.FindButton(PromotionScreens.Download) is not null, 1.5);
        pilot.Shoot("the download offered");
        pilot.Click(PromotionScreens.Download, atMost: 2);
        pilot.WaitUntil(() => Stage.Find<CrossPromotionPanel>() is null, 1);
        pilot.Expect(Clock.Scale == 1 && first.GetClickedStatus() && Reported(pilot, "Category:Click"));
        pilot.Expect(opened.Count == 1 && opened[0].StartsWith(first.Url + "&referrer=") && opened[0].EndsWith(first.cpType + "CP"));

        // The category game is taken, so the second request falls through to the overall one, which is closed unclicked.
        pilot.Click("Promotion");
        var second = ShownGame(pilot);
        pilot.Expect(second != first && Reported(pilot, "Category:NoInventory"));
        pilot.Wait(6);
        pilot.Expect(Clock.Scale == 0 && Ui.FindButton(PromotionScreens.Close) is null);
        pilot.WaitUntil(() => Ui.FindButton(PromotionScreens.Close) is not null, 2.5);
        pilot.Shoot("the way out");
        pilot.Click(PromotionScreens.Close, atMost: 1);
        pilot.Expect(Clock.Scale == 1);
        pilot.WaitUntil(() => Stage.Find<CrossPromotionPanel>() is null, 1);
        pilot.Expect(!second.GetClickedStatus() && Reported(pilot, "Overall:Close") && opened.Count == 1);

        // The icons: the overall game in the menu's place, and in the level's place another, as its own is taken.
        pilot.Click("Show icons");
        var menuIcon = IconIn(pilot, demo.smallCP_Mainmenu_Parent!);
        var levelIcon = IconIn(pilot, demo.smallCP_Gameplay_Parent!);
        pilot.Shoot("the icons");
        pilot.Expect(demo.errorTxtLbl.text == "");
        pilot.Expect(menuIcon.Game == second && levelIcon.Game != first);
        pilot.Click(menuIcon.Button.Rect.ScreenCenter);
        pilot.Expect(!menuIcon.Button.Owner.IsActive && second.GetClickedStatus() && Reported(pilot, "Overall:SmallClick"));
        pilot.Expect(opened.Count == 2 && opened[1].StartsWith(second.Url) && levelIcon.Button.Owner.IsActive);
        pilot.Click("Hide icons");
        pilot.Expect(!levelIcon.Button.Owner.IsActive);

        // Whatever slot asks for them, the two taken games are not offered again.
        pilot.Restart(new Launch { Scene = Name, ServicesFile = Launch.Current.ServicesFile });
        demo = WaitForCampaign(pilot);
        pilot.Click("Promotion");
        var third = ShownGame(pilot);
        pilot.Expect(third.BundleId != first.BundleId && third.BundleId != second.BundleId);
        pilot.Wait(8.5);
        pilot.Press(Key.Escape);
        pilot.WaitUntil(() => Stage.Find<CrossPromotionPanel>() is null, 1);
        pilot.Click("Show icons");
        pilot.Expect(IconIn(pilot, demo.smallCP_Mainmenu_Parent!).Game.BundleId == third.BundleId);
        pilot.Expect(IconIn(pilot, demo.smallCP_Gameplay_Parent!).Game.BundleId == third.BundleId);
    }

    static bool OffersCampaign(string services)
    {
        using var document = System.Text.Json.JsonDocument.Parse(File.ReadAllText(services),
            new() { CommentHandling = System.Text.Json.JsonCommentHandling.Skip });
        var root = document.RootElement;
        return root.TryGetProperty("campaignEndpoint", out var endpoint) && endpoint.GetString() is { Length: > 0 } &&
            root.TryGetProperty("remoteConfig", out var remote) && remote.TryGetProperty("cpGame", out var cp) &&
            int.TryParse(cp.GetString(), out int value) && value >= 1;
    }

    static LumoCoreDemo WaitForCampaign(Pilot pilot)
    {
        pilot.WaitUntil(() => Stage.Current.Name == SdkDemoScene.Name, 60);
        pilot.WaitUntil(() => LumoCrosspromotionsManager.Instance.isCPInitialized, 30);
        return Stage.Find<LumoCoreDemo>()!;
    }

    /// <summary>The game on the full-screen panel, once it is up.</summary>
    static CrossPromotionAdGeneric ShownGame(Pilot pilot)
    {
        pilot.WaitUntil(() => Stage.Find<CrossPromotionPanel>() is { Owner.IsActive: true }, 1);
        string title = Stage.Find<CrossPromotionPanel>()!.gameTitleLbl.text;
        return LumoCrosspromotionsManager.Instance.campaignInfo!.cp_game_ads.Single(game => game.Title == title);
    }

    protected static (CrossPromotionAdGeneric Game, Button Button) IconIn(Pilot pilot, SceneObject host)
    {
        CrossPromotionPanelSmall? icon = null;
        pilot.WaitUntil(() => (icon = host.FindInChildren<CrossPromotionPanelSmall>()) is { parentContainer.IsActive: true }, 1);
        var picture = icon!.iconImg.texture;
        var game = LumoCrosspromotionsManager.Instance.campaignInfo!.cp_game_ads.Single(game => game.IconTexture == picture);
        return (game, icon.parentContainer.Get<Button>());
    }

    static bool Reported(Pilot pilot, string what) => Stage.Find<EventJournal>()!.Lines.Any(line =>
        line.Contains($"\"LumoCore:CrossPromotion:{what}\""));
}

/// <summary>The main menu's promoted game is tapped: its store page opens, and the next start of the game shows another.</summary>
sealed class MenuPromotionRoute : PromotionRoute
{
    public override string Name => nameof(Scenes.MainMenu);

    public override void Start(Session session) => session.Start(new Launch { Scene = Name, ServicesFile = ServicesFor(session) });

    public override void Play(Pilot pilot)
    {
        MiniGamePickerRoute.WaitForMenu(pilot);
        var host = Stage.Find<MainMenuManager>()!.crossPromotionImg!;
        var (game, icon) = IconIn(pilot, host);
        pilot.Shoot("the promoted game");
        pilot.Click(icon.Rect.ScreenCenter);
        pilot.Expect(!icon.Owner.IsActive && game.GetClickedStatus());
        pilot.Expect(pilot.Session.Opened is [var page] && page.StartsWith(game.Url + "&referrer="));

        pilot.Restart(new Launch { Scene = Name, ServicesFile = Launch.Current.ServicesFile });
        MiniGamePickerRoute.WaitForMenu(pilot);
        pilot.Expect(IconIn(pilot, Stage.Find<MainMenuManager>()!.crossPromotionImg!).Game.BundleId != game.BundleId);
    }
}
