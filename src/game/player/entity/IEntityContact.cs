namespace Halvern.Tumblekit;

/// <summary>A component beside a solid collider that wants to know, in every frame, of the entities touching it.</summary>
public interface IEntityContact
{
    void OnEntityContact(Entity entity);
}
