namespace Halvern.Tumblekit;

public sealed class EnemyStateManager : TypedEntityStateManager<Enemy>
{
    /// <summary>Full class names. The first is the state it starts in.</summary>
    public string[] states = [];

    protected override List<EntityState<Enemy>> GetStateList() => EnemyState.CreateListFromStringArray(states);
}

/// <summary>Keeps the enemy on the ground while it goes about its business.</summary>
public abstract class EnemyState : EntityState<Enemy>
{
    protected override void OnStep(Enemy enemy)
    {
        enemy.Gravity();
        enemy.SnapToGround();
        Steer(enemy, enemy.stats.current);
    }

    protected abstract void Steer(Enemy enemy, EnemyStats stats);
}

public class IdleEnemyState : EnemyState
{
    protected override void Steer(Enemy enemy, EnemyStats stats) => enemy.Friction();
}

/// <summary>Walks the waypoints of the manager beside the enemy.</summary>
public class WaypointEnemyState : EnemyState
{
    protected override void Steer(Enemy enemy, EnemyStats stats)
    {
        var way = enemy.WayTo(enemy.waypoints!.current.Position);
        if (way.Length() <= stats.waypointMinDistance)
        {
            enemy.Decelerate();
            enemy.waypoints.Next();
            return;
        }
        enemy.Accelerate(way.Normalized, stats.waypointAcceleration, stats.waypointTopSpeed);
        if (stats.faceWaypoint)
            enemy.FaceDirectionSmooth(way.Normalized);
    }
}

/// <summary>Heads straight for the player it sees.</summary>
public class FollowEnemyState : EnemyState
{
    protected override void Steer(Enemy enemy, EnemyStats stats)
    {
        if (enemy.player is not { } player)
            return;
        var direction = enemy.WayTo(player.position).Normalized;
        enemy.Accelerate(direction, stats.followAcceleration, stats.followTopSpeed);
        enemy.FaceDirectionSmooth(direction);
    }
}
