namespace LastBell.Game;

/// <summary>What can happen in a level. The numbers are stable; the four tunnel values are camera states only.</summary>
public enum GameEvents
{
    DialogueAvailable, AIDetected, AIEscaped, DialogueStart, DialogueEnd, PlayerDeath, PlayerRevive, TaskComplete, LevelStart,
    LevelComplete, StartSliding, EndSliding, AIActivate, AIPursue, SkipRollcall, StartCutScene, EndCutScene, EnterDetention,
    ExitDetention, EnergyDeplete, EnergyBoosted, StartTutorial, EndTutorial, HelihatActivate, HelihatDeActivate,
    ButterflyActivated, PowerUpDeactivate, GravityCoilActivate, JetPackActivate, InteractWithPowerUp, PowerUpTriggerEnter,
    PowerUpTriggerExit, EnterTunnel, ExitTunnel, FallTunnelEnter, FallTunnelExit, EscapeTriggerEnter,
}
