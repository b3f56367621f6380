namespace LastBell.Game;

/// <summary>A pad that makes an offer while the player stands on it: a power-up, a weapon or something to wear.</summary>
public interface IFloorPad
{
    void StartFiller();
    void StopFiller();
}
