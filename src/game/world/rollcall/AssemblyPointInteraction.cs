namespace LastBell.Game;

/// <summary>The area in which the player has to stand during a roll call.</summary>
public sealed class AssemblyPointInteraction : Component
{
    /// <summary>Shown when the player is enrolled.</summary>
    public required SceneObject completionText;
}
