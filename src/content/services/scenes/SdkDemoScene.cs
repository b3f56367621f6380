/*
 * Builds a screen whose service buttons each call a method of one LumoCoreDemo component. That
 * component is added before the buttons, which bind to it, and is then given its message label and
 * the two empty boxes that hold small promotions. Group lays out each card of buttons.
 */
namespace LastBell.Content;

/// <summary>A button for each thing that the services can do. It leaves the top and bottom edges to the banners.</summary>
public static class SdkDemoScene
{
    public const string Name = "SdkDemo";

    public static void Build()
    {
        new SceneObject("Camera").Add(new Camera { background = Palette.Navy });
        var screen = new SceneObject("Demo").Screen("Screen", ScreenOrder.Hud);
        screen.Rays(Pin.Sized(2600, 2600), Skin.Plain.WithAlpha(0.25f));
        var safe = screen.Box("Safe area", Pin.Fill());
        safe.Add<SafeArea>();
        safe.Add<Modal>();
        var demo = safe.Add<LumoCoreDemo>();

        safe.Text("SERVICES DEMO", Pin.TopLeft(560, -75, 760, 90), Lettering.Title.Left);
        // This takes hold of the manager now and not at the click, so GameManager.Instance must
        // exist before Build runs.
        safe.IconButton("Main menu", Icons.Home, Skin.Plain, Pin.TopLeft(90, -78, 108, 108), GameManager.Instance.LoadMainMenuScene);
        Group(safe, 0, "Full screen", Skin.Video,
            ("Rewarded", demo.OnClick_Show_RewardedAd), ("Interstitial", demo.OnClick_Show_InterstitialAd));
        Group(safe, 1, "Banner", Palette.Teal,
            ("Load banner", demo.OnClick_Init_BannerAd), ("Show banner", demo.OnClick_Show_BannerAd));
        Group(safe, 2, "Native", Skin.Plain,
            ("Load native", demo.OnClick_Init_NativeAd), ("Show native", demo.OnClick_Show_NativeAd));
        Group(safe, 3, "Cross-promotion", Palette.Purple,
            ("Promotion", demo.OnClickFullscreenCP), ("Show icons", demo.OnClickShowSmallCPs), ("Hide icons", demo.OnClickHideSmallCPs));

        safe.Button("Consent", Skin.Go, Pin.Center(-675, -165, 420, 100), demo.OnClick_UpdateConsent, Icons.Lock);
        demo.errorTxtLbl = safe.Patch(Pin.Center(225, -160, 1320, 90)).Text("", Pin.Fill(30, 6, 30, 6));
        // The hint shows only if the game was launched without a services file.
        if (Launch.Current.ServicesFile is null)
            safe.Text("Try --services services/everything.json", Pin.Center(0, -245, 900, 44), Lettering.Small);
        demo.smallCP_Mainmenu_Parent = safe.Box("Menu icon", Pin.BottomLeft(200, 190, 220, 200));
        demo.smallCP_Gameplay_Parent = safe.Box("Level icon", Pin.BottomRight(-200, 190, 220, 200));
    }

    static void Group(SceneObject parent, int column, string title, Color color, params (string Caption, Action Clicked)[] buttons)
    {
        // Taking away 1.5 centres four columns: 0 to 3 give -675, -225, 225 and 675. Cards 420
        // wide leave gaps of 30.
        var card = parent.Card(Pin.Center(450 * (column - 1.5f), 150, 420, 470));
        card.Text(title, Pin.Top(0, -56, 380, 60), Lettering.Body);
        // The insets leave 340 of the card's 470. Three buttons and two gaps take 328, so a fourth
        // button would not fit.
        var list = card.Column(Pin.Fill(20, 100, 20, 30), spacing: 14);
        foreach (var (caption, clicked) in buttons)
            list.Button(caption, color, Pin.Sized(360, 100), clicked);
    }
}
