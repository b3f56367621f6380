namespace LastBell.Game;

/// <summary>A weapon that shows itself and lets its launcher fire while it is active.</summary>
public class GunWeapon : Weapon
{
    public required BazookaController controller;

    public override void Activate() => Switch(on: true);
    public override void Deactivate() => Switch(on: false);
    public override void Pause() { }

    void Switch(bool on)
    {
        Owner.SetActive(on);
        controller.StartBazooka = on;
    }
}

/// <summary>Works as the guns do; what its launcher throws is a spinning boomerang.</summary>
public sealed class BoomerangWeapon : GunWeapon;
