namespace Halvern.Tumblekit;

public abstract class PlayerState : EntityState<Player>;
