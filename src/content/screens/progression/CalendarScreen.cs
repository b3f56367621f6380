/*
 * Sets out a week of prizes as cards in a dialog, opened by a tile on the menu. One DailyRewards
 * component on the menu manager's object receives the prizes, the cards and the parts to show or
 * hide, and its methods are what the buttons call. The prizes array drives everything: a card's
 * day, place and caption come from its entry and index.
 */
namespace LastBell.Content;

/// <summary>The daily-reward calendar: a week of prizes, and the menu's button that opens it.</summary>
static class CalendarScreen
{
    /// <summary>
    /// The order is the order of the days. AddCard gives the last entry the tall card and puts the
    /// others in rows of three, so the layout fits seven.
    /// </summary>
    static readonly Reward[] prizes =
    [
        Coins(100), Coins(200), Weapon(WeaponNames.WaterGun), Coins(400), Weapon(WeaponNames.BallGun), Coins(750),
        new(DailyRewardUnit.Skins, 2, Icons.Shirt),
    ];

    public static void AddTo(MenuScreen menu)
    {
        var calendar = menu.Manager.Owner.Add(new DailyRewards { rewards = prizes });
        menu.Manager.Owner.Add<IntegrationDailyRewards>();

        var tile =
            menu.Front.TileButton("Gifts", Icons.Gift, Palette.Coral, MenuScreen.PinOf(MenuScreen.Tile.Gifts), calendar.Open);
        // Takes the object around the badge's text, so that the whole badge pulses and is
        // switched, not just the mark.
        var dot = tile.Owner.Badge("!", Pin.TopRight(-10, -10, 62, 62)).Owner.Parent!;
        dot.Add(new Wobble { swell = 0.1f, period = 0.8f });

        // Over the coin box, which a tablet's ad banner pushes down onto this wide dialog's close button.
        var screen = menu.Manager.Owner.Screen("Gifts", ScreenOrder.Quests);
        var dialog = screen.Dialog("DAILY GIFTS", 1280, 880, Palette.Coral, Skin.Plain);
        var choices = dialog.Body.Row(Pin.Bottom(0, 128, 900, 124), spacing: 30);
        choices.Button("Claim", Skin.Go, Pin.Sized(380, 124), calendar.Claim, Icons.Gift).AsDefault();
        choices.VideoButton("Claim 2x", Pin.Sized(420, 124), calendar.ClaimDoubled);
        calendar.panel = dialog.Root;
        // Cards are in the order of the prizes, so one index finds both.
        calendar.cards = [.. prizes.Select((prize, index) => AddCard(dialog.Body, prize, index))];
        // The wait text shares the place of these buttons at the foot of the dialog, so the two
        // should not be shown together.
        calendar.whileClaimable = [choices, dot];
        calendar.waitText = dialog.Body.Text("", Pin.Bottom(0, 128, 900, 80), Lettering.Body);
        dialog.CloseButton(calendar.Close);
    }

    static Reward Coins(int amount) => new(DailyRewardUnit.Coins, amount, Icons.Coin);

    /// <summary>
    /// The reward number of a weapon is its enum value, which Caption compares again.
    /// </summary>
    static Reward Weapon(WeaponNames weapon) =>
        new(DailyRewardUnit.Weapons, (int)weapon,
            new ModelTexture(256, WeaponModels.Of(weapon)) { ViewAngles = new Vector3(15, 250, 0) });

    /// <summary>
    /// A weapon other than the water gun is captioned as the ball gun, so a new weapon prize needs
    /// its own case.
    /// </summary>
    static string Caption(Reward prize) => prize.unit switch
    {
        DailyRewardUnit.Weapons => prize.reward == (int)WeaponNames.WaterGun ? "Water gun" : "Ball gun",
        DailyRewardUnit.Skins => "2 skins\n+ 200 coins",
        _ => $"{prize.reward}",
    };

    /// <summary>Two rows of three, and the last day's tall card beside them.</summary>
    static DailyRewards.DayCard AddCard(SceneObject body, Reward prize, int index)
    {
        bool isLast = index == prizes.Length - 1;
        // Index 4 lands in column 1, row 1: x = -440 + 280 = -160 and y = -242 - 286 = -528. The
        // tall card's 556 is one row step plus one card, 286 + 270.
        var pin = isLast ? Pin.Top(420, -385, 310, 556) : Pin.Top(-440 + index % 3 * 280, -242 - index / 3 * 286, 264, 270);
        var card = body.Card(pin, isLast ? Palette.Lilac : Palette.Sky.Lighter(0.5f));
        // Added before the texts and the icon, so that the highlight lies behind them.
        var today = card.Card(Pin.Fill(), Palette.Yellow);
        today.Rays(Pin.Sized(300, 300), Color.White);
        today.Sparkles(Pin.Fill(30), count: 4);

        float size = isLast ? 230 : 140;
        card.Text($"Day {index + 1}", Pin.Top(0, -38, 220, 48), Lettering.Body with { Size = 34 });
        card.Icon(prize.sprite, Pin.Center(0, isLast ? 30 : 4, size, size));
        card.Text(Caption(prize), isLast ? Pin.Bottom(0, 90, 280, 110) : Pin.Bottom(0, 46, 240, 50));

        // Added last, so that the shade and its tick cover the finished card.
        var claimed = card.Patch(Pin.Fill(4, 4, 4, 8), Skin.Ink.WithAlpha(0.5f), corner: 36);
        claimed.Icon(Icons.Tick, Pin.Sized(150, 150), Skin.Go.Lighter(0.25f)).Owner.Add(new PopIn { fromScale = 2 });
        return new DailyRewards.DayCard(claimed, today);
    }
}
