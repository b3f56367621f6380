namespace LastBell.Game;

/// <summary>Energy lying in a level, on a trigger tagged "Energy". The player collects it by touch.</summary>
public sealed class EnergyPickUp : Component
{
    const int Cells = 2;

    public void CollectEnergy()
    {
        Report.Design("GamePlay:Energy:PickUp");
        EnergyManager.Instance.FillEnergy(Cells);
        SharedMenuManager.Existing?.FillEnergy(Cells);
        SharedMenuManager.Existing?.AddEnergy();
        SoundManager.Instance.PlaySoundEffect(SoundNames.EnergyPickup);
        GameEventsManager.NotifySubscribers(GameEvents.EnergyBoosted);
        Owner.Deactivate();
    }
}
