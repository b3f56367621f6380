namespace LastBell.Content;

/// <summary>Which kind of scene a player is made for.</summary>
public enum PlayMode { Story, MiniGame, Playground }

/// <summary>How Pimble moves in each kind of scene.</summary>
public static class PlayerTuning
{
    /// <summary>The story's speeds with energy to spare.</summary>
    public const float RunSpeed = 5, WalkSpeed = 2.2f, ClimbSpeed = 2.5f;

    public static void AddTo(Catalog catalog)
    {
        catalog.Add(PathOf(PlayMode.Story), Story);
        catalog.Add(PathOf(PlayMode.MiniGame), MiniGame);
        catalog.Add(PathOf(PlayMode.Playground), Playground);
    }

    public static PlayerStats For(PlayMode mode) => Assets.Get<PlayerStats>(PathOf(mode));

    static string PathOf(PlayMode mode) => $"PlayerStats/{mode}";

    /// <summary>Full speed in a tenth of a second, and a jump 1.1 m high and 3 m long. No move gets him over a wall.</summary>
    static PlayerStats Story() => Stunts(Nimble(), allowed: false);

    /// <summary>The story's moves, with a jump whose length does not depend on how long the button is held.</summary>
    static PlayerStats MiniGame()
    {
        var stats = Story();
        stats.minJumpHeight = stats.maxJumpHeight;
        return stats;
    }

    /// <summary>Every move, at 7 m/s, with two jumps of 2 m.</summary>
    static PlayerStats Playground()
    {
        var stats = Stunts(Nimble(), allowed: true);
        (stats.topSpeed, stats.runningTopSpeed) = (4, 7);
        (stats.gravity, stats.fallGravity) = (30, 44);
        (stats.maxJumpHeight, stats.minJumpHeight, stats.multiJumps) = (10.7f, 6.5f, 2);
        (stats.wallJumpHeight, stats.wallJumpDistance, stats.wallDragGravity) = (11, 7, 6);
        (stats.poleJumpHeight, stats.poleJumpDistance, stats.waterJumpHeight) = (10, 7, 11);
        (stats.backflipJumpHeight, stats.backflipGravity) = (16, 32);
        (stats.airSpinUpwardForce, stats.airDiveGroundLeapHeight, stats.stompGroundLeapHeight) = (7, 6, 6);
        (stats.dashForce, stats.airDiveForwardForce) = (16, 12);
        (stats.stompAirTime, stats.stompGroundTime) = (0.35f, 0.3f);
        stats.wallDragLayers = stats.ledgeHangingLayers = stats.ledgeClimbingLayers =
            LayerMask.Of(GameLayers.Default, GameLayers.Ground, GameLayers.Furniture);
        return stats;
    }

    static PlayerStats Nimble() => new()
    {
        topSpeed = WalkSpeed, acceleration = 35, turningDrag = 55,
        runningTopSpeed = RunSpeed, runningAcceleration = 55, runningTurningDrag = 55,
        friction = 50, slopeFriction = 50, applySlopeFactor = false, rotationSpeed = 900,
        gravity = 25, fallGravity = 34, gravityTopSpeed = 30,
        maxJumpHeight = 7.2f, minJumpHeight = 5, airAcceleration = 32, jumpTurnDrag = 28,
        crouchHeight = 0.95f, crouchFriction = 25, crawlingAcceleration = 20, crawlingTopSpeed = 1.8f, crawlingTurningSpeed = 25,
        climbUpSpeed = ClimbSpeed, climbDownSpeed = 3.5f, poleJumpHeight = 6, poleJumpDistance = 4,
        swimAcceleration = 10, swimDeceleration = 5, waterTurningDrag = 8, waterUpwardsForce = 10, waterJumpHeight = 9,
        swimUpwardsTopSpeed = 4, swimDownwardsTopSpeed = 4,
        hurtUpwardForce = 7, hurtBackwardsForce = 4,
        glidingTurningDrag = 25, butterflySpeed = 5, heliSpeed = 6, jetPackSpeed = 7,
        grindRadiusOffset = 0.12f,
    };

    static PlayerStats Stunts(PlayerStats stats, bool allowed)
    {
        stats.canSpin = stats.canAirDash = stats.canGroundDash = stats.canStompAttack = stats.canAirDive = allowed;
        stats.canGlide = stats.canBackflip = stats.canWallDrag = stats.canLedgeHang = stats.canPickUp = allowed;
        return stats;
    }
}
