/*
 * Checks that a power-up is worn, replaced, paid for and ended as it should be. Most tests raise
 * NotifyPowerUpActivated directly and then look at the controller, while the pad test goes the
 * player's way through the offer and its button. Worn always reads the current controller
 * instance. Time has to be played after an event before its result is read.
 */
namespace LastBell.Tests;

public sealed class PowerUpTests : BuiltLevel
{
    static PowerUpController Worn => PowerUpController.Instance;

    [Fact]
    public void Each_power_up_replaces_the_last_on_the_players_figure()
    {
        Begin((_, _) => { });
        // GetValues sorts by numeric value, so the range leaves out the lowest one and goes
        // through the rest in order.
        foreach (var kind in Enum.GetValues<PowerUps>()[1..])
        {
            // Kept before the event, since currentPowerUp points to the new object afterwards.
            var before = Worn.currentPowerUp;
            GameEventsManager.NotifyPowerUpActivated(kind);
            Game.Step();
            Assert.Equal(kind, Worn.GetActivePowerUpType());
            Assert.False(before.IsAlive());
            Assert.True(Worn.currentPowerUp!.Transform.IsWithin(Player.Transform));
            Assert.InRange(Vector3.Distance(Worn.currentPowerUp.FindInChildren<MeshRenderer>()!.Bounds.Center, Player.position), 0, 1.3f);
        }
    }

    [Fact]
    public void The_pad_that_made_the_offer_sets_the_price_and_only_the_last_to_ask_is_rewarded()
    {
        Begin((_, task) => task
            .PowerUpPad("Hammer pad", new(5, 0, 0), PowerUps.Hammer, payment: PowerReward.Video)
            .PowerUpPad("Drill pad", new(10, 0, 0), PowerUps.Drill, "Drill it.", PowerReward.Video)
            .PowerUpPad("Mask pad", new(15, 0, 0), PowerUps.FaceMask));

        // With no reward granted the hammer is not worn and its pad stays, which is why it is the
        // one pad left at the end.
        Services.grants = false;
        Accept(x: 5);
        Assert.Equal(PowerUps.None, Worn.GetActivePowerUpType());

        Services.grants = true;
        Accept(x: 10);
        Assert.Equal((PowerUps.Drill, "Drill it.", true), (Worn.GetActivePowerUpType(), Hud.Cur_TaskObjective.text, Player.holding));
        Assert.Equal("PowerUps:Drill:Level1:RewardUnlock", Assert.Single(Services.Events, id => id.StartsWith("PowerUps:")));

        Accept(x: 15);
        // Two placements were asked for, by the two video pads; the mask pad has no payment set
        // and adds none.
        Assert.Equal((PowerUps.FaceMask, 2), (Worn.GetActivePowerUpType(), Services.Placements.Count));
        Assert.Equal(PowerUps.Hammer, Assert.Single(Stage.FindAll<FloorPowerUp>()).currentPowerUpType);

        void Accept(float x)
        {
            // The offer needs time to appear before its button can be clicked, and the reward
            // needs time to arrive after it.
            StandAt(x, 0);
            Game.Play(0.6f);
            Game.ClickButton("Take it");
            Game.Play(1.5f);
        }
    }

    [Fact]
    public void A_flight_and_its_sound_end_at_the_place_for_it_even_if_that_was_crossed_before()
    {
        Begin((level, _) => level.PowerUpEnd("End", PowerUps.HeliHat, new(0, 0, 4), (20, 5, 0.4)));
        // Walks through the end zone at Z = 4 with nothing worn, then goes back, so that this
        // first crossing cannot use the zone up.
        Game.Hold(Key.W, 1.5f);
        StandAt(0, 0);

        GameEventsManager.NotifyPowerUpActivated(PowerUps.HeliHat);
        Game.Play(1);
        Assert.True(Player.feetPosition.Y > 1 && SoundManager.Instance.loopingSounds.IsPlaying);

        Game.Hold(Key.W, 3);
        Assert.False(Worn.IsAnyPowerUpActive() || SoundManager.Instance.loopingSounds.IsPlaying);
        Assert.True(Player.isGrounded && Player.position.Z > 5);
    }

    [Fact]
    public void An_unlisted_power_up_or_an_unknown_bone_warns_and_leaves_nothing_worn()
    {
        Begin((_, _) => { });
        // Drill is missing from the list, and the JetPack entry has no bone set, so the two kinds
        // fail for different reasons.
        Worn.powerUpItems = [PowerUpKit.Item(PowerUps.Hammer), new() { powerUp = PowerUps.JetPack }];
        foreach (var kind in new[] { PowerUps.Drill, PowerUps.JetPack })
        {
            // Puts a hammer on first in each round, so the failing change must also take off what
            // was worn before.
            GameEventsManager.NotifyPowerUpActivated(PowerUps.Hammer);
            GameEventsManager.NotifyPowerUpActivated(kind);
            Game.Play(0.5f);
            Assert.True(Player.isGrounded && !Worn.IsAnyPowerUpActive());
        }
        Assert.Equal(["Power-Up type 'Drill' not found in the list!", "Unknown BoneName: None"], Game.Warnings[^2..]);
    }
}
