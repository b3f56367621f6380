namespace Halvern.Tumblekit;

/// <summary>Operations on the player for a scene to bind to its events.</summary>
public class PlayerController : Component
{
    public void AddHealth(Player player) => AddHealth(player, 1);
    public void AddHealth(Player player, int amount) => player.health.Increase(amount);
}
