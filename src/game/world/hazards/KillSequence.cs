namespace LastBell.Game;

/// <summary>The two ways in which a level ends the player's run. Each time one runs, the player's death is told to everyone.</summary>
public static class KillSequence
{
    /// <summary>The face mask keeps deadly triggers and kill zones from harming him.</summary>
    public static bool IsMasked => Wears(PowerUps.FaceMask);

    public static bool Wears(PowerUps powerUp) => PowerUpController.Existing?.GetActivePowerUpType() == powerUp;

    public static void Kill(Player player) => BringDown(player, SoundNames.Death, player.Die, secondsToOffer: 2);

    public static void Trap(Player player) => BringDown(player, SoundNames.Stuck, player.Stuck, secondsToOffer: 3);

    static void BringDown(Player player, SoundNames sound, Action fall, float secondsToOffer)
    {
        SoundManager.Existing?.PlaySoundEffect(sound);
        GameEventsManager.NotifySubscribers(GameEvents.PlayerDeath);
        fall();
        player.AfterGameTime(secondsToOffer, static () => UiManager.Existing?.EnableRevivePanel());
    }
}
