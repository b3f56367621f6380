namespace Halvern.Tumblekit;

/// <summary>Kills the player who touches its collider, which has to be solid, unless he wears the face mask.</summary>
public class KillZone : Component, IEntityContact
{
    /// <summary>It has killed, and leaves the player alone until he respawns.</summary>
    public bool isDied { get; private set; }

    public virtual void OnEntityContact(Entity entity)
    {
        if (entity is not Player player || isDied || KillSequence.IsMasked)
            return;
        isDied = true;
        player.Respawned.Once(Rearm);
        KillSequence.Kill(player);
        Log.Info("Entity contact");
    }

    void Rearm() => isDied = false;
}
