/*
 * Registers the templates for promoted games in a catalog and builds their contents when one is
 * asked for. Each builder puts the promotion component on the root first, then fills its fields
 * with the pictures, labels and boxes as it makes them. Titles and pictures are left blank here,
 * and clicks go to the component's own methods. Framed makes the rounded pictures for both sizes.
 */
namespace LastBell.Content;

/// <summary>The templates that a promoted game is shown in.</summary>
public static class PromotionScreens
{
    public const string Download = "Get it", Close = "Close promotion", Icon = "Promoted game";

    public static void AddTo(Catalog catalog)
    {
        // One builder serves both shapes, told apart by the flag. The word after the prefix is
        // part of the lookup name, so a change here must be matched wherever the template is asked
        // for.
        catalog.AddTemplate(LumoCrosspromotionsManager.LargeTemplatePrefix + "landscape", root => Large(root, isLandscape: true));
        catalog.AddTemplate(LumoCrosspromotionsManager.LargeTemplatePrefix + "portrait", root => Large(root, isLandscape: false));
        catalog.AddTemplate(LumoCrosspromotionsManager.SmallTemplate, Small);
    }

    static void Large(SceneObject root, bool isLandscape)
    {
        root.Add(new Canvas { sortOrder = ScreenOrder.Ads });
        var ad = root.Add(new CrossPromotionPanel { isLandscape = isLandscape });
        var ground = root.Wash("Ground", Palette.Navy).Owner;
        ground.Add<Modal>();
        ground.Rays(Pin.Sized(2600, 2600), Skin.Plain.WithAlpha(0.4f));

        var panel = ground.Panel(isLandscape ? Pin.Center(0, -30, 1640, 800) : Pin.Center(0, -40, 780, 960));
        panel.Add<PopIn>();
        panel.Ribbon("MORE GAMES", Pin.Top(0, -6, 690, 150), Palette.Purple);
        ad.promoImg = Framed(panel, isLandscape ? Pin.Left(560, -22, 960, 580) : Pin.Top(0, -290, 620, 380), corner: 40);
        var side = panel.Box("About", isLandscape ? Pin.Right(-310, -22, 460, 580) : Pin.Bottom(0, 260, 640, 400));
        ad.iconImg = Framed(side, isLandscape ? Pin.Top(0, -100, 200, 200) : Pin.TopLeft(75, -65, 130, 130), corner: 40);
        ad.gameTitleLbl = side.Text("", isLandscape ? Pin.Top(0, -252, 460, 76) : Pin.Top(70, -65, 470, 76), Lettering.Heading);
        ad.descriptionLbl = side.Text("", Pin.Bottom(0, 205, isLandscape ? 450 : 620, 130), Lettering.Note);

        var dial = side.Dial(Pin.Bottom(0, 62, 120, 120), Skin.Video);
        // The timer and its label go on the dial's parent rather than on the dial itself.
        var timer = dial.Owner.Parent!;
        ad.adTimer = timer.Add(new CPAdTimer { timerBar = dial, timerLbl = timer.Text("", Pin.Fill(), Lettering.Heading) });
        // It lies at the dial's own spot, 62 from the foot and 120 high, so the two overlap
        // whenever both are active.
        ad.bottomPanel = side.Box("Offer", Pin.Bottom(0, 62, 400, 120));
        ad.bottomPanel.Add<PopIn>();

        // It opens a browser, which a stray Enter should not do.
        ad.bottomPanel.Button(Download, Skin.Go, Pin.Sized(400, 120), ad.OnClickDownloadNow_Btn, Icons.Drop).Shining().selectable = false;
        // The component gets the cross's object and not its button, so it can switch the whole
        // cross on and off.
        var cross = panel.IconButton(Close, Icons.Cross, Skin.Stop, Pin.TopRight(-26, -26, 104, 104), ad.OnClickClose_Btn);
        cross.pad = PadButton.East;
        ad.crossBtn = cross.Owner;
    }

    static void Small(SceneObject root)
    {
        root.Add(Pin.Sized(230, 290).ToRect());
        var ad = root.Add<CrossPromotionPanelSmall>();
        // Only this inner box starts hidden. The root and its component stay active, so the
        // component can still run and reveal it.
        var face = ad.parentContainer = root.Box(Icon, Pin.Sized(200, 250)).Hidden();
        face.Pressable(new Button { selectable = false }, ad.OnClickDownloadNow_Btn);
        face.Add(new Wobble { rock = 3, period = 2 });
        ad.iconImg = Framed(face, Pin.Top(0, -100, 200, 200), corner: 44);
        face.Badge("NEW GAME", Pin.Bottom(0, 34, 210, 56), Palette.Purple);
        face.Patch(Pin.TopRight(-18, -8, 52, 32), Skin.Video, corner: 10).Text("AD", Pin.Fill(), Lettering.Body with { Size = 22 });
    }

    /// <summary>A picture with rounded corners, inside an outline.</summary>
    static Image Framed(SceneObject parent, Pin pin, float corner)
    {
        // The window is inset by 8 and its corner is 8 less, so that the two curves run parallel:
        // 40 outside gives 32 inside. The corner must therefore be more than 8 for the picture to
        // stay rounded.
        var window = parent.Patch(pin, Skin.Ink, corner).Box("Window", Pin.Fill(8));
        window.Add(new Mask { cornerRadius = corner - 8 });
        return window.Wash("Picture", Color.White);
    }
}
