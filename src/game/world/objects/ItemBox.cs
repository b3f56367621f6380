/*
 * Turns upward hits by the player into releases from a list. OnStart readies the collectables to
 * wait for their turn. OnEntityContact lets through a rising player beneath the box and calls
 * Collect, which steps m_index along the list and disables the box on the hit that gives up the
 * last entry.
 */
namespace Halvern.Tumblekit;

/// <summary>A box that gives up one of its collectables each time the player hits it from below.</summary>
public class ItemBox : Component, IEntityContact
{
    public List<Collectable> collectables = [];
    public required MeshRenderer itemBoxRenderer;
    public required Material emptyItemBoxMaterial;
    public readonly SceneEvent onCollect = new(), onDisable = new();

    int m_index;
    bool m_enabled = true;
    BoxCollider m_collider = null!;

    public virtual void OnEntityContact(Entity entity)
    {
        // Taken a contact offset below the top of the head, so that a head touching the underside
        // still counts as beneath the box.
        var crown = entity.position + entity.Transform.Up * (entity.height / 2 - Physics.ContactOffset);
        if (entity is not Player { verticalSpeed: > 0 } player || !BoundsHelper.IsAbovePoint(m_collider, crown))
            return;
        Collect(player);
        player.verticalSpeed = 0;
    }

    public virtual void Collect(Player player)
    {
        if (!m_enabled)
            return;
        // With two entries, the hits take m_index to 1 and then 2, which disables the box. With
        // none, the first hit still raises onCollect and disables it.
        if (m_index < collectables.Count)
            Release(collectables[m_index++], player);
        onCollect.Invoke();
        if (m_index == collectables.Count)
            Disable();
    }

    public virtual void Disable()
    {
        m_enabled = false;
        itemBoxRenderer.material = emptyItemBoxMaterial;
        onDisable.Invoke();
    }

    protected virtual void InitializeCollectables()
    {
        foreach (var collectable in collectables)
        {
            if (collectable.hidden)
                collectable.collectOnContact = false;
            else
                collectable.Owner.Deactivate();
        }
    }

    protected override void OnStart()
    {
        m_collider = Get<BoxCollider>();
        InitializeCollectables();
    }

    static void Release(Collectable collectable, Player player)
    {
        if (collectable.hidden)
            collectable.Collect(player);
        else
            collectable.Owner.Activate();
    }
}
