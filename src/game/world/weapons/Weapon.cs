namespace LastBell.Game;

/// <summary>The weapon kinds, which are also their places in the weapon set.</summary>
public enum WeaponNames { None = -1, WaterGun, Boomerang, BallGun }

public enum PowerUpExecution { Timed, Constant }

/// <summary>Something the player wields against guards that chase him.</summary>
public abstract class Weapon : Component
{
    public WeaponNames weapon;
    public PowerUpExecution executeType;

    /// <summary>Seconds that a timed weapon lasts.</summary>
    public float activationTime;
    public Texture? icon;

    public abstract void Activate();
    public abstract void Deactivate();
    public abstract void Pause();
}
