namespace LastBell.Game;

/// <summary>The places on the player's body where items and power-ups are attached.</summary>
public enum ParentType { None, InsideHand, InsideMainBody, InsideHead, InsideFoot }

public sealed record BoneReferences(ParentType boneName, SceneObject boneObject);
