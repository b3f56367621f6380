namespace Halvern.Tumblekit;

/// <summary>
/// Conditions that the rest of the game reports for the player's animation. They are not states of his state machine.
/// </summary>
public enum PlayerStates { LowEnergy, EnergyRefill, Death, Success, Car, Hammer, ObjHoldRun, ObjDrop, flying, ObjGrabRun }
