namespace LastBell.Game;

/// <summary>Drains the player's energy by the distance he covers, and slows him when it runs out.</summary>
public sealed class EnergyController : Component
{
    /// <summary>From this many cells down, each loss darkens the screen.</summary>
    const int LowEnergy = 3;

    /// <summary>Metres to a cell.</summary>
    public float distancePerEnergy = 10;

    /// <summary>The limits with two cells or more, with one, and with none.</summary>
    public required EnergyPhase phaseRestore, phase3, phaseEnd;

    /// <summary>Played on a refill or a power-up.</summary>
    public ParticleEmitter? energyEffect;

    int currentEnergy;
    float traveledDistance;
    Vector3 lastPosition;
    bool depleteEnergy, inDetention;

    static EnergyManager Account => EnergyManager.Instance;
    static Player? Walker => ReferenceManager.Existing?.playerController.OrNone();

    protected override void OnEnable()
    {
        Listen(GameEventsManager.EnergyBoost, EnergyRestored);
        Listen(GameEventsManager.EnergyBoost, EnergyEffect);
        Listen(GameEventsManager.PowerUpActivated, PlayEnergyEffect);
        Listen(GameEventsManager.StartDetention, DisableEnergyDetention);
        Listen(GameEventsManager.ExitDetention, EnableEnergyExitDetention);
    }

    protected override void OnStart()
    {
        // The event that announces detention is raised in the scene before the detention room's.
        inDetention |= UserPrefs.Instance.DetentionActive;
        currentEnergy = Math.Max(0, Account.GetCurrentEnergy());
        if (currentEnergy == 0)
            Account.SetCurrentEnergy(0);
        else
            ResumeDraining();
        AssignPhases();
    }

    protected override void OnFrame()
    {
        if (!depleteEnergy)
            return;
        traveledDistance += Vector3.Distance(Transform.Position, lastPosition);
        MeasureFromHere();
        if (traveledDistance < distancePerEnergy)
            return;
        traveledDistance = 0;
        ReduceEnergy();
    }

    void ReduceEnergy()
    {
        if (currentEnergy <= 0)
            return;
        Account.SetCurrentEnergy(--currentEnergy);
        if (currentEnergy > LowEnergy)
            return;
        AssignPhases();
        CameraController.Existing?.VigenetteEffect(currentEnergy);
        depleteEnergy = currentEnergy > 0;
    }

    void AssignPhases()
    {
        Walker?.EnergyPhase(currentEnergy switch { >= 2 => phaseRestore, 1 => phase3, _ => phaseEnd });
        if (currentEnergy <= 0)
            Walker?.SetAnimatorStates(PlayerStates.LowEnergy);
    }

    void MeasureFromHere() => lastPosition = Transform.Position;

    void ResumeDraining()
    {
        if (inDetention || depleteEnergy)
            return;
        depleteEnergy = true;
        MeasureFromHere();
    }

    void EnergyRestored()
    {
        currentEnergy = Account.GetCurrentEnergy();
        ResumeDraining();
        AssignPhases();
        Walker?.SetAnimatorStates(PlayerStates.EnergyRefill);
    }

    void EnergyEffect() => energyEffect?.Play();
    void PlayEnergyEffect(PowerUps _) => EnergyEffect();
    void DisableEnergyDetention() => (depleteEnergy, inDetention) = (false, true);

    void EnableEnergyExitDetention()
    {
        if (Account.GetCurrentEnergy() <= 0)
            return;
        inDetention = false;
        ResumeDraining();
    }
}
