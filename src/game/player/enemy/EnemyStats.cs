namespace Halvern.Tumblekit;

/// <summary>The tuning of an enemy, in metres, seconds and degrees.</summary>
public sealed class EnemyStats : EntityStats<EnemyStats>
{
    // Motion
    public float gravity = 35;
    public float snapForce = 15;
    public float rotationSpeed = 970;
    public float deceleration = 28;
    public float friction = 16;
    public float turningDrag = 28;

    // Contact
    /// <summary>Bounces back after hurting the player.</summary>
    public bool contactPushback = true;

    public int contactDamage = 1;
    public float contactPushBackForce = 18;

    /// <summary>How far below its top the player's feet may be and still count as over it.</summary>
    public float contactSteppingTolerance = 0.1f;

    // Sight
    /// <summary>He is noticed within the first, and lost beyond the second.</summary>
    public float spotRange = 5, viewRange = 8;

    // Following
    public float followAcceleration = 10;
    public float followTopSpeed = 4;

    // Patrolling
    public bool faceWaypoint = true;
    public float waypointMinDistance = 0.5f;
    public float waypointAcceleration = 10;
    public float waypointTopSpeed = 2;
}

public sealed class EnemyStatsManager : EntityStatsManager<EnemyStats>;
