namespace LastBell.Game;

/// <summary>What the rigid-body character is doing: on the ground or in the air, or on a ladder.</summary>
public enum CharacterState { Default = 0, Climbing = 1 }
