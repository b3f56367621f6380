namespace LastBell.Game;

/// <summary>
/// The cut-in freezes the player while the guard walks on, so it is left out when he could be caught during it.
/// </summary>
public sealed class CutInGate : Component
{
    /// <summary>Metres.</summary>
    public float safeDistance = 8;

    EnemyAI enemy = null!;

    protected override void OnWake() => enemy = Get<EnemyAI>();

    protected override void OnPhysicsStep()
    {
        var player = ReferenceManager.Instance.player;
        enemy.canTransition = player.Owner.IsActive && Vector3.Distance(Transform.Position, player.Position) > safeDistance;
    }
}
