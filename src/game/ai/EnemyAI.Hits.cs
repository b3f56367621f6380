namespace LastBell.Game;

// What the player's weapons do to a guard.
public sealed partial class EnemyAI
{
    const float HitTime = 1.2f;

    /// <summary>Seconds.</summary>
    public float stunnedTime = 5;

    /// <summary>The hit that stuns him; those before it make him flinch.</summary>
    public int stunnedHits = 3;

    /// <summary>Where rockets aim.</summary>
    public Transform weaponTarget = null!;

    int rocketHit;
    (Collider? Rocket, int Frame) lastHit;

    bool _stunned, _hitReaction;

    public bool IsStunned => _stunned;
    public bool HitReaction => _hitReaction;

    public void StunEnemy() => RunAfter(stunnedTime, StunComplete);
    public void HitEnemy() => RunAfter(HitTime, HitComplete);
    public void HitComplete() => _hitReaction = false;

    public void StunComplete()
    {
        if (_stunned)
            (rocketHit, _stunned) = (0, false);
    }

    public void CheckWhichWeaponHit()
    {
        var weapon = (WeaponNames)WeaponsController.Instance.activeWeaponIndex;
        if (weapon != WeaponNames.Boomerang)
            QuestsManager.ChangeQuestValue(weapon == WeaponNames.WaterGun ? QuestType.WaterGun : QuestType.CannonBall);
        if (aICharacters == AICharacters.Warden)
            QuestsManager.ChangeQuestValue(QuestType.UseWeaponAtWarden);
    }

    void TakeHit(Collider rocket)
    {
        // A fast rocket enters his reach and his body at once.
        if (lastHit == (rocket, Clock.Frame))
            return;
        lastHit = (rocket, Clock.Frame);
        rocketHit++;
        CheckWhichWeaponHit();
        if (rocketHit < stunnedHits)
            _hitReaction = true;
        else
            _stunned = true;
    }
}
