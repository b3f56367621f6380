namespace Halvern.Tumblekit;

/// <summary>
/// Takes hit points from the player. Only for scenes with a respawner: nothing else follows up on his last one.
/// </summary>
public class Hazard : Component, IEntityContact
{
    /// <summary>An obstacle instead of a trigger volume.</summary>
    public bool isSolid;

    public bool damageOnlyFromAbove;
    public int damage = 1;

    Collider m_collider = null!;

    public virtual void OnEntityContact(Entity entity)
    {
        if (entity is Player player)
            TryToApplyDamageTo(player);
    }

    public virtual void TryToApplyDamageTo(Player player)
    {
        if (!damageOnlyFromAbove || (player.verticalSpeed < 0 && BoundsHelper.IsBellowPoint(m_collider, player.stepPosition)))
            player.ApplyDamage(damage, Transform.Position);
    }

    protected override void OnWake()
    {
        Owner.Tag = GameTags.Hazard;
        m_collider = Get<Collider>();
        m_collider.IsTrigger = !isSolid;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.HasTag(GameTags.Player) && other.Find<Player>() is { } player)
            TryToApplyDamageTo(player);
    }
}
