namespace LastBell.Game;

/// <summary>The player's top speeds at one level of energy, in metres a second.</summary>
public sealed record EnergyPhase(
    float phaseRun, float phaseWalk, float phaseClimb, float phaseAir = 0, bool restrictWalk = false);
