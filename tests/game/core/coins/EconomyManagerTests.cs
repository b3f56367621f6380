/*
 * Coin spending is checked through the economy screen: what the label shows, what is stored
 * towards the spending quest, and how effects end. The screen is built once per test from the two
 * fields, so the game must exist before it.
 */
namespace LastBell.Tests;

public sealed class EconomyManagerTests : IDisposable
{
    readonly TestGame game = new();
    readonly EconomyManager economy = CoinScreen.Build(new SceneObject("Economy"));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// From 50 + 2000 coins, spending 300 twice leaves 1450. The total of 600 advances the quest
    /// once and resets the counter to 0, not 100; even 1000 at once counts only once.
    /// </summary>
    [Theory]
    [InlineData(new[] { 300 }, 0, 300, "1750")]
    [InlineData(new[] { 300, 300 }, 1, 0, "1450")]
    [InlineData(new[] { 1000 }, 1, 0, "1050")]
    public void Spending_five_hundred_advances_the_quest_once_and_drops_the_rest(
        int[] spent, int advances, int counter, string left)
    {
        List<QuestType> advanced = [];
        QuestsManager.QuestValueChanged.Add(advanced.Add);
        game.Step();
        Assert.Equal("50", economy.CoinAmountText.text);

        economy.AddCoins(2000);
        Array.ForEach(spent, economy.ConsumeCoins);
        Assert.Equal(Enumerable.Repeat(QuestType.SpendFiveHundredCoins, advances), advanced);
        Assert.Equal((counter, left), (QuestPrefsManager.CoinsSpend, economy.CoinAmountText.text));
    }

    [Fact]
    public void A_second_spending_effect_takes_the_place_of_the_first()
    {
        List<string> ended = [];
        var till = economy.Owner.Box("Till", Pin.Sized(10, 10)).Transform;
        economy.CoinConsumeEffect(till, () => ended.Add("first"));
        game.Play(0.5f);
        // The first effect is still running, and its callback must never come. A null target keeps
        // the till as the attractor.
        economy.CoinConsumeEffect(null, () => ended.Add("second"));
        game.Play(3);
        Assert.Equal(["second"], ended);
        Assert.Same(till, economy.CoinParticle.attractor);
    }
}
