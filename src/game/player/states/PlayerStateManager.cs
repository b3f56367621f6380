namespace Halvern.Tumblekit;

public class PlayerStateManager : TypedEntityStateManager<Player>
{
    /// <summary>The first is the initial state. The animator knows each state by its place here.</summary>
    [ClassTypeName(typeof(PlayerState))]
    public string[] states = [];

    protected override List<EntityState<Player>> GetStateList() => PlayerState.CreateListFromStringArray(states);
}
