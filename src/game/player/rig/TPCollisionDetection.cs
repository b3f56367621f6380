namespace LastBell.Game;

/// <summary>Marks the rigid-body character's object; it has no behaviour of its own.</summary>
public class TPCollisionDetection : Component;
