/*
 * Answers a pad's power-up offer both ways: each answer must close the panel and raise TriggerExit
 * once, and only "Take it" may activate the power-up.
 */
namespace LastBell.Tests;

public sealed class PowerUpPanelTests : HudTest
{
    [Theory]
    [InlineData("Take it", true)]
    [InlineData("No thanks", false)]
    public void Either_answer_closes_the_offer_and_lets_the_guards_go(string answer, bool granted)
    {
        var root = new SceneObject("Pad");
        var pad = root.Add(
            new FloorPowerUp { mainImage = root.Add(new Image { texture = Icons.Gift }), rewardObj = root.Child("Video") });
        pad.currentPowerUpType = PowerUps.JetPack;
        List<PowerUps> activated = [];
        int released = 0;
        GameEventsManager.PowerUpActivated.Add(activated.Add);
        GameEventsManager.TriggerExit.Add(() => released++);

        pad.StartFiller();
        // Holding W may move him 0.1 at most, because the open offer has to keep him on the pad
        // until he answers.
        Assert.InRange(Travel(Key.W), 0, 0.1f);
        game.ClickButton(answer);
        game.Play(1);
        Assert.Equal((false, 1), (Hud.PowerUpPanel.IsActive, released));
        Assert.Equal(granted ? [PowerUps.JetPack] : [], activated);
    }
}
