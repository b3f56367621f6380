namespace LastBell.Game;

/// <summary>Keeps the power-up that the player wears.</summary>
public sealed class PowerUpController : SoleComponent<PowerUpController>
{
    public PowerUpsItem[] powerUpItems = [];

    /// <summary>The worn copy, or none.</summary>
    public SceneObject? currentPowerUp;

    public bool IsAnyPowerUpActive() => currentPowerUp.IsAlive();

    public PowerUps GetActivePowerUpType() => currentPowerUp.IsAlive()
        ? Array.Find(powerUpItems, item => item.powerUpPrefab?.Name == currentPowerUp.Name)?.powerUp ?? PowerUps.None
        : PowerUps.None;
}
