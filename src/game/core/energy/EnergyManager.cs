namespace LastBell.Game;

/// <summary>The saved energy account, in cells.</summary>
public sealed class EnergyManager : GenericSingleton<EnergyManager>
{
    public int GetCurrentEnergy() => UserPrefs.Instance.Energy;

    /// <summary>Saves a loss and shows it on the bar; at zero it announces the depletion.</summary>
    public void SetCurrentEnergy(int amount)
    {
        UserPrefs.Instance.Energy = Math.Max(0, amount);
        SharedMenuManager.Existing?.UpdateEnergyBar();
        if (amount > 0)
            return;
        GameEventsManager.NotifySubscribers(GameEvents.EnergyDeplete);
        Report.Design($"GamePlay:Energy:{Report.Level}:Depleted");
    }

    /// <summary>Adds up to a full bar. Showing and announcing it is the caller's business.</summary>
    public void FillEnergy(int amount)
    {
        Report.Design($"GamePlay:Energy:{Report.Level}:FillEnergy");
        UserPrefs.Instance.Energy = (int)Math.Min(Math.Max(0L, GetCurrentEnergy()) + amount, GameData.Data.defaultEnergy);
    }
}
