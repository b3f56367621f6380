/*
 * Builds the energy bar and the energy shop, and fills in the fields of one SharedMenuManager,
 * whose methods the buttons call. Build creates that manager first, because both halves write to
 * it. The number of cells and the offers come from GameData, so the bar's width and the shop's
 * cards follow those settings.
 */
namespace LastBell.Content;

/// <summary>The energy bar and the panel that sells energy.</summary>
static class EnergyScreen
{
    const float CellWidth = 30, CellGap = 4;

    /// <summary>How far the bolt of a pickup rests left of the middle of the screen, and below it.</summary>
    const float BoltAside = 330, BoltBelow = 90;

    public static void Build(SceneObject root)
    {
        var menus = root.Add(new SharedMenuManager { isDontDestroy = true });
        AddBar(root.Screen("Bar", ScreenOrder.Shared), menus);
        AddPanel(root.Screen("Shop", ScreenOrder.Coins), menus);
    }

    static void AddBar(SceneObject screen, SharedMenuManager menus)
    {
        int cells = GameData.Data.defaultEnergy;
        // Each cell takes 34 with its gap, and 110 is left for the icon and the plus button: 10
        // cells would give 450.
        float width = cells * (CellWidth + CellGap) + 110;
        menus.energyBar = screen;
        // This box and the next two have no size and only mark places for the manager. Half the
        // width is added here so that a bar centred on the mark keeps its left edge 60 from the
        // screen's, however many cells it has.
        menus.mainMenuPos = screen.Box("In the menu", Pin.TopLeft(60 + width / 2, EconomyManager.BannerY, 0, 0)).Rect;
        menus.gamePlayPos = screen.Box("In play", Pin.TopRight(-560, -52, 0, 0)).Rect;
        menus.gamePlayPosBanner = screen.Box("Under an ad", Pin.TopRight(-560, -152, 0, 0)).Rect;

        var bar = screen.Patch(Pin.Sized(width, 66), corner: 33);
        menus.bar = bar.Rect;
        // Cell and Burst draw into bar, so the bar must exist before they are called. The array
        // runs from left to right.
        menus.energyCells = [.. Enumerable.Range(0, cells).Select(Cell)];
        menus.energyIconTarget = bar.Icon(Icons.Energy, Pin.Left(16, 0, 92, 92)).Rect;
        bar.IconButton("More energy", Icons.Plus, Skin.Go, Pin.Right(-18, -1, 74, 74), menus.EnableEnergyPanel);

        menus.yellowEnergyBurst = Burst(Palette.Yellow);
        menus.redEnergyBurst = Burst(Palette.Red);

        // The bolt rests 924 left of and 571 below this point: seen from the top right corner, that is left of the middle of the
        // screen and under the hint line, so that it covers neither Pimble nor a hint.
        menus.energyIcon = screen.Box("Flight", Pin.Center(924 - BoltAside, 571 - BoltBelow, 0, 0))
            .Icon(Icons.Energy, Pin.Sized(170, 170)).Owner.Hidden().Rect;

        // Returns the coloured filling, not the slot, so hiding a cell leaves its pale slot in
        // view. The first three, indexes 0 to 2, are orange.
        SceneObject Cell(int index)
        {
            var slot = bar.Patch(
                Pin.Left(68 + index * (CellWidth + CellGap), 0, CellWidth, 44), Color.White.WithAlpha(0.16f), corner: 10);
            return slot.Surface("Cell", SkinArt.Liquid(index < 3 ? Palette.Orange : Palette.Yellow), Pin.Fill(), corner: 12)
                .Owner;
        }

        // Both bursts sit in the middle of the bar and differ only in colour.
        UiParticles Burst(Color color) => bar.Box("Burst", Pin.Sized(10, 10)).Add(new UiParticles
        {
            texture = Icons.Sparkle, color = color, count = 9, size = 40, spread = 90, fall = 60, lifetime = 0.7f,
            emitSeconds = 0.05f,
        });
    }

    static void AddPanel(SceneObject screen, SharedMenuManager menus)
    {
        var data = GameData.Data;
        var dialog = screen.Dialog("ENERGY", 940, 740, Skin.Video, Skin.Plain);
        menus.energyPanel = dialog.Root;
        dialog.Body.Text("Pimble slows down when he is tired.", Pin.Top(0, -140, 800, 60), Lettering.Body with { Size = 38 });

        var forCoins = Offer(-205, data.coinBuyAddAmount);
        var forVideo = Offer(205, data.rewardVideoAddAmount);
        // Measured from the foot of an offer's card, so one pin serves both buttons.
        var place = Pin.Bottom(0, 90, 320, 116);
        menus.buyEnergyBtn =
            forCoins.Button($"{data.energyBuyCoinsRequired}", Skin.Go, place, menus.OnClickBuyEnergy, Icons.Coin);
        // The caption is the price, so the object gets a name that stays the same when the price
        // changes.
        menus.buyEnergyBtn.Owner.Name = "Buy energy";
        menus.rewardEnergyBtn = forVideo.VideoButton("Free", place, menus.OnClickEnergyRewarded);
        menus.coinTarget = menus.buyEnergyBtn.Transform;
        dialog.CloseButton(menus.OnClickCloseButton).AsDefault();

        // Draws one card and returns it, so that the caller can add its own button, for coins or
        // for a video.
        SceneObject Offer(float x, int cells)
        {
            var card = dialog.Body.Card(Pin.Bottom(x, 310, 380, 470), Palette.Sky.Lighter(0.45f));
            card.Rays(Pin.Top(0, -140, 340, 340), Color.White);
            // Centres the bolts 66 apart, so that they overlap: two stand at -33 and 33, three at
            // -66, 0 and 66. Dividing by 2f matters, as whole-number division would put two at 0
            // and 66.
            for (int i = 0; i < cells; i++)
                card.Icon(Icons.Energy, Pin.Top((i - (cells - 1) / 2f) * 66, -125, 160, 160));
            card.Text($"+{cells}", Pin.Top(0, -255, 300, 90), Lettering.Title);
            return card;
        }
    }
}
