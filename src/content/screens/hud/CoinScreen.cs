/*
 * Builds the coin counter on a screen of its own and hands its banner, icon, text and burst to the
 * EconomyManager it returns.
 */
namespace LastBell.Content;

/// <summary>The coin banner at the top right, above the panels, with the account behind it.</summary>
public static class CoinScreen
{
    public static EconomyManager Build(SceneObject root) => Stage.Assemble(() =>
    {
        var screen = root.Screen("Coins", ScreenOrder.Coins);
        var amount = screen.Counter(Icons.Coin, "0", Pin.TopRight(-190, EconomyManager.BannerY, 290, 78));
        var banner = amount.Owner.Parent!;
        // Counter returns only the text, so the icon is reached through the banner and must stay
        // its first child.
        var coin = banner.Transform.Children[0].Owner.Get<Image>();
        return screen.Add(new EconomyManager
        {
            CoinBanner = banner.Rect,
            CoinImage = coin,
            cashIcon = coin.Transform,
            CoinAmountText = amount,
            CoinParticle = screen.Burst(Icons.Coin, Pin.TopRight(-300, EconomyManager.BannerY, 20, 20)),
        });
    });
}
