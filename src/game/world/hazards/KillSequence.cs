namespace LastBell.Game;

/// <summary>The two ways in which a level ends the player's run. Neither does anything to a player who is already down.</summary>
public static class KillSequence
{
    /// <summary>The face mask keeps deadly triggers and kill zones from harming him.</summary>
    public static bool IsMasked => Wears(PowerUps.FaceMask);

    public static bool Wears(PowerUps powerUp) => PowerUpController.Existing?.GetActivePowerUpType() == powerUp;

    /// <returns>Whether it was this call that killed him.</returns>
    public static bool Kill(Player player) => BringDown(player, SoundNames.Death, player.Die, secondsToOffer: 2);

    /// <returns>Whether it was this call that trapped him.</returns>
    public static bool Trap(Player player) => BringDown(player, SoundNames.Stuck, player.Stuck, secondsToOffer: 3);

    static bool BringDown(Player player, SoundNames sound, Action fall, float secondsToOffer)
    {
        if (player.isDown)
            return false;
        SoundManager.Existing?.PlaySoundEffect(sound);
        GameEventsManager.NotifySubscribers(GameEvents.PlayerDeath);
        fall();
        player.AfterGameTime(secondsToOffer, static () => UiManager.Existing?.EnableRevivePanel());
        return true;
    }
}
