// The name is the one the scenes know it by.
#pragma warning disable CS8981

namespace LastBell.Game;

/// <summary>
/// An armed guard of red light green light. Its shots are effects only: caught runners die by the game, the player by his
/// catch. The player cannon aims at the player, the others at caught runners.
/// </summary>
public sealed class soilder : Component
{
    public bool isPlayerCannon;
    public RLGL.playerRLGL? player;
    public Transform? playerShootPoint;

    /// <summary>Seconds between the shots at one target.</summary>
    public float shootingDelay = 0.1f;
    /// <summary>
    /// The first shot does not depend on this, so 0 and 1 both give one shot.
    /// </summary>
    public int shotsPerTarget = 1;
    public bool debugShooting = true;

    /// <summary>The player has been shot at in this life.</summary>
    public bool isShootCalled;

    SoundSource? sound;
    ParticleEmitter? muzzle;
    Routine? shooting;

    static RLGL.Gamemanager? Game => RLGL.Gamemanager.Instance;

    public void Shoot()
    {
        if (isPlayerCannon)
            ShootAtPlayer();
        else
            ShootAtCaughtEnemies();
    }

    public void ShootAtPlayer()
    {
        // Callers may repeat the call: one burst passes per death, and OnPlayerRevive opens the
        // way for the next. The player must be marked dead first, which is why the detection
        // volume calls Detector.PlayerDie before this.
        if (player is not { isDead: true } || isShootCalled)
            return;
        isShootCalled = true;
        Say($"Soldier {Owner.Name} shooting at player");
        Fire(playerShootPoint?.Position ?? player.Transform.Position);
    }

    public void ShootAtCaughtEnemies()
    {
        // Later guards can come too late. Detector fires them 0.1 s apart and starts the deaths
        // 0.3 s after the alert; with one runner caught the list is empty by about 0.4 s, so a
        // fifth guard, at 0.5 s, finds no target.
        if (Game is not { caughtEnemies.Count: > 0 } game)
        {
            Say($"Soldier {Owner.Name} has no targets to shoot at");
            return;
        }
        // Each guard picks for itself, so several may fire at the same runner.
        var target = Chance.Pick(game.caughtEnemies);
        Say($"Soldier {Owner.Name} shooting at caught {target.enemyType} enemy");
        shooting = Run(Volley(target));
    }

    public void ShootAtEnemyType(EnemyType targetType)
    {
        var targets = Game?.caughtEnemies.FindAll(runner => runner.enemyType == targetType) ?? [];
        if (targets.Count == 0)
            return;
        Say($"Soldier {Owner.Name} specifically targeting {targetType} enemy");
        Fire(Chance.Pick(targets).Transform.Position);
    }

    public void ShootAtClosestEnemy()
    {
        // MinBy gives null for an empty list, so having no game and having no caught runner both
        // end here.
        if (Game?.caughtEnemies.MinBy(runner => Vector3.Distance(runner.Transform.Position, Transform.Position)) is not { } nearest)
            return;
        float distance = Vector3.Distance(nearest.Transform.Position, Transform.Position);
        Say($"Soldier {Owner.Name} shooting at closest enemy (distance: {distance:F1}m)");
        Fire(nearest.Transform.Position);
    }

    /// <summary>
    /// Volley reads both fields as it goes, so one already under way follows the new values.
    /// </summary>
    public void SetShootingParameters(float delay, int shots) => (shootingDelay, shotsPerTarget) = (delay, shots);

    public void DebugCurrentTargets()
    {
        if (isPlayerCannon)
        {
            Log.Info(player is null ? "No Player Reference" : $"Player Cannon - Player Dead: {player.isDead}");
            return;
        }
        var caught = Game?.caughtEnemies ?? [];
        Log.Info($"Enemy Cannon - Caught Enemies: {caught.Count}");
        foreach (var runner in caught)
            Log.Info($"  - {runner.enemyType} enemy at {runner.Transform.Position}");
    }

    public void Stop()
    {
        // Ends the latest volley between shots; a guard that has not fired at runners has none to
        // stop.
        shooting?.Stop();
        muzzle?.Stop();
        Say($"Soldier {Owner.Name} stopped shooting");
    }

    public void OnPlayerRevive() => isShootCalled = false;

    protected override void OnEnable() => Listen(GameEventsManager.revive, OnPlayerRevive);

    protected override void OnStart()
    {
        // A player set beforehand is kept; the stage is searched only when there is none.
        player ??= Stage.Find<RLGL.playerRLGL>();
        sound = Find<SoundSource>();
        muzzle = FindInChildren<ParticleEmitter>();
    }

    /// <summary>
    /// Three shots at a delay of 0.1 fall at 0, 0.1 and 0.2 s, each aimed afresh at where the
    /// target then is.
    /// </summary>
    IEnumerable<Wait> Volley(enemies target)
    {
        Fire(target.Transform.Position);
        for (int shot = 1; shot < shotsPerTarget; shot++)
        {
            yield return Wait.Seconds(shootingDelay);
            // The runner may have been removed during the wait, and its position can no longer be
            // read then.
            if (target.OrNone() is null)
                yield break;
            Fire(target.Transform.Position);
        }
    }

    /// <summary>Aims the muzzle flash at a point, and fires it with its sound.</summary>
    void Fire(Vector3 at)
    {
        if (muzzle is not null)
        {
            var direction = at - muzzle.Transform.Position;
            // A point on top of the muzzle gives no direction to face, so the flash keeps its last
            // rotation and still plays.
            if (direction.Length() > 0.01f)
                muzzle.Transform.Rotation = Quaternion.Facing(direction);
            muzzle.Play();
        }
        sound?.Play();
    }

    void Say(string line)
    {
        if (debugShooting)
            Log.Info(line);
    }
}
