/*
 * Swaps weapons in and out of use. SetFloorWeapon clears away the old timer and weapon, activates
 * the chosen one, raises WeaponActivated and, for a timed weapon, starts WeaponTimer. The timer
 * running out, a death and the end of a level all lead to FinishWeapons, which raises
 * WeaponDeactivate.
 */
namespace LastBell.Game;

/// <summary>The player's weapon set, of which at most one is active.</summary>
public sealed class WeaponsController : GenericSingleton<WeaponsController>
{
    static readonly PerGame<SceneEvent> activated = new(() => new()), deactivated = new(() => new());

    /// <summary>In the order of <see cref="WeaponNames"/>.</summary>
    public Weapon[] weapons = [];
    public readonly List<Weapon> activeWeapons = [];

    /// <summary>The weapon last set.</summary>
    public int activeWeaponIndex;

    /// <summary>Seconds left of a timed weapon.</summary>
    public float remainingTime;

    Routine? timer;

    /// <summary>Only ever cleared, and only ever set: nothing reads them.</summary>
    public bool isAnyActive, isFloorPowerUp;

    public static SceneEvent WeaponActivated => activated.Value;
    public static SceneEvent WeaponDeactivate => deactivated.Value;

    public bool isTimerRunning => timer is { IsRunning: true };

    public void SetFloorWeapon(int weaponIndex)
    {
        // Looked up before anything changes, so an index outside the set throws while the present
        // weapon is still in hand.
        var chosen = weapons[weaponIndex];
        Log.Info($"Lumo >> Weapon Controller >> Set: {chosen.Owner.Name}");
        StopTimers();
        // PutAway and not FinishWeapons: a swap raises no WeaponDeactivate, and listeners just
        // hear WeaponActivated again.
        PutAway();
        activeWeaponIndex = weaponIndex;
        activeWeapons.Add(chosen);
        chosen.Activate();
        isFloorPowerUp = true;
        WeaponActivated.Invoke();
        if (chosen.executeType == PowerUpExecution.Timed)
            timer = Run(WeaponTimer(chosen.activationTime));
    }

    public void FinishTimedWeapon() => FinishWeapons();

    public void FinishWeapons()
    {
        PutAway();
        WeaponDeactivate.Invoke();
    }

    public void StopTimers()
    {
        timer?.Stop();
        remainingTime = 0;
        isAnyActive = false;
    }

    protected override void OnEnable()
    {
        Listen(GameEventsManager.Death, Disarm);
        Listen(GameEventsManager.LevelComplete, Disarm);
    }

    protected override void OnStart()
    {
        // An index of -1, which is WeaponNames.None, or one past the end of the set means starting
        // without a weapon.
        if (UserPrefs.isweaponedClaimed >= 0 && UserPrefs.isweaponedClaimed < weapons.Length)
            SetFloorWeapon(UserPrefs.isweaponedClaimed);
    }

    IEnumerable<Wait> WeaponTimer(float duration)
    {
        // The public field is itself the loop's counter, so writing to it from elsewhere moves the
        // moment the weapon ends.
        for (remainingTime = duration; remainingTime >= 0; remainingTime -= Clock.Delta)
            yield return Wait.NextFrame;
        remainingTime = 0;
        FinishTimedWeapon();
    }

    void Disarm()
    {
        // The timer goes first, or it could run out later and finish a weapon set in the meantime.
        StopTimers();
        FinishWeapons();
    }

    void PutAway()
    {
        activeWeapons.ForEach(each => each.Deactivate());
        activeWeapons.Clear();
    }
}
