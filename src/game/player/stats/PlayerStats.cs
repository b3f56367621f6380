namespace Halvern.Tumblekit;

/// <summary>
/// All tuning of the player's movement, in metres, seconds and degrees. The "height" of a jump or a leap is its take-off speed.
/// Values are read at the moment of use, so a write takes effect at once.
/// </summary>
public sealed class PlayerStats : EntityStats<PlayerStats>
{
    // General
    public float pushForce = 4;
    /// <summary>Downward speed that keeps the player on the ground.</summary>
    public float snapForce = 15;
    public float slideForce = 10;
    public float rotationSpeed = 970;
    /// <summary>While rising.</summary>
    public float gravity = 38;
    public float fallGravity = 65;
    public float gravityTopSpeed = 50;

    // Picking up and throwing
    public bool canPickUp = true;
    public bool canPickUpOnAir;
    public bool canJumpWhileHolding = true;
    public float pickDistance = 0.5f;
    public float throwVelocityMultiplier = 1.5f;

    // Motion
    public bool applySlopeFactor = true;
    public float acceleration = 13;
    public float deceleration = 28;
    public float friction = 28;
    public float slopeFriction = 18;
    /// <summary>With the stick pushed only a little.</summary>
    public float topSpeed = 6;
    public float turningDrag = 28;
    public float airAcceleration = 32;
    public float brakeThreshold = -0.8f;
    public float slopeUpwardForce = 25;
    public float slopeDownwardForce = 28;

    // Running
    public float runningAcceleration = 16;
    public float runningTopSpeed = 7.5f;
    public float runningTurningDrag = 14;

    // Jump
    /// <summary>Jumps allowed between two landings.</summary>
    public int multiJumps = 1;
    /// <summary>How long after leaving the ground a first jump is still accepted.</summary>
    public float coyoteJumpThreshold = 0.15f;
    public float maxJumpHeight = 17;
    /// <summary>The rise is cut to this when the button is let go early.</summary>
    public float minJumpHeight = 10;
    public float jumpTopSpeed = 4.5f;
    public float jumpTurnDrag = 5;

    // Crouch
    /// <summary>A true height: that of the capsule.</summary>
    public float crouchHeight = 1;
    public float crouchFriction = 10;

    // Crawling
    public float crawlingAcceleration = 8;
    public float crawlingFriction = 32;
    public float crawlingTopSpeed = 2.5f;
    /// <summary>A turning drag.</summary>
    public float crawlingTurningSpeed = 3;

    // Wall drag
    public bool canWallDrag = true;
    public bool wallJumpLockMovement = true;
    public float minGroundDistanceToDrag = 0.5f;
    public float minWallAngleToDrag = 60;
    public LayerMask wallDragLayers;
    public Vector3 wallDragSkinOffset;
    public float wallDragGravity = 12;
    public float wallJumpDistance = 8;
    public float wallJumpHeight = 15;

    // Pole climb
    /// <summary>Also allows ladders.</summary>
    public bool canPoleClimb = true;
    public Vector3 poleClimbSkinOffset;
    public float climbUpSpeed = 3;
    public float climbDownSpeed = 8;
    /// <summary>Sideways speed around a pole.</summary>
    public float climbRotationSpeed = 2;
    public float poleJumpDistance = 8;
    public float poleJumpHeight = 15;

    // Swimming
    public float waterMaxVerticalSpeedOnEnter = 20;
    /// <summary>The share of the velocity kept on entering water.</summary>
    public float waterConversion = 0.35f;
    public float waterRotationSpeed = 360;
    public float waterUpwardsForce = 8;
    public float waterJumpHeight = 15;
    public float waterTurningDrag = 2.5f;
    public float swimAcceleration = 4;
    public float swimTopSpeed = 4;
    public float swimUpwardsAcceleration = 6;
    public float swimUpwardsTopSpeed = 10;
    public float swimDownwardsAcceleration = 6;
    public float swimDownwardsTopSpeed = 10;
    public float swimDeceleration = 3;

    // Spin
    public bool canSpin = true;
    public bool canAirSpin = true;
    public float spinDuration = 0.5f;
    public float airSpinUpwardForce = 10;
    public int allowedAirSpins = 1;

    // Hurt
    public float hurtUpwardForce = 10;
    public float hurtBackwardsForce = 5;

    // Air dive
    public bool canAirDive = true;
    public bool applyDiveSlopeFactor = true;
    public float airDiveForwardForce = 16;
    public float airDiveFriction = 32;
    public float airDiveSlopeFriction = 12;
    public float airDiveSlopeUpwardForce = 35;
    public float airDiveSlopeDownwardForce = 40;
    public float airDiveGroundLeapHeight = 10;
    public float airDiveRotationSpeed = 45;

    // Stomp attack
    public bool canStompAttack = true;
    /// <summary>Speed gained in every frame of the fall.</summary>
    public float stompDownwardForce = 20;
    public float stompAirTime = 0.8f;
    public float stompGroundTime = 0.5f;
    public float stompGroundLeapHeight = 10;

    // Ledge hanging
    public bool canLedgeHang = true;
    public LayerMask ledgeHangingLayers;
    public Vector3 ledgeHangingSkinOffset;
    public float ledgeMaxForwardDistance = 0.25f;
    public float ledgeMaxDownwardDistance = 0.25f;
    public float ledgeSideMaxDistance = 0.5f;
    public float ledgeSideHeightOffset = 0.15f;
    public float ledgeSideCollisionRadius = 0.25f;
    public float ledgeMovementSpeed = 1.5f;

    // Ledge climbing
    public bool canClimbLedges = true;
    public LayerMask ledgeClimbingLayers;
    public Vector3 ledgeClimbingSkinOffset;
    public float ledgeClimbingDuration = 1;

    // Backflip
    public bool canBackflip = true;
    public bool backflipLockMovement = true;
    public float backflipAirAcceleration = 12;
    public float backflipTurningDrag = 2.5f;
    public float backflipTopSpeed = 7.5f;
    public float backflipJumpHeight = 23;
    public float backflipGravity = 35;
    public float backflipBackwardForce = 4;
    public float backflipBackwardTurnForce = 8;

    // Gliding
    public bool canGlide = true;
    public float glidingGravity = 10;
    public float glidingMaxFallSpeed = 2;
    public float glidingTurningDrag = 8;

    // Dash
    public bool canAirDash = true;
    public bool canGroundDash = true;
    public float dashForce = 25;
    public float dashDuration = 0.3f;
    public float groundDashCoolDown = 0.5f;
    public float allowedAirDashes = 1;

    // Rail grinding
    /// <summary>Switches the capsule's collisions off while grinding.</summary>
    public bool useCustomCollision = true;
    /// <summary>Gap between the rail's line and the feet.</summary>
    public float grindRadiusOffset = 0.26f;
    public float minGrindInitialSpeed = 10;
    public float minGrindSpeed = 5;
    public float grindTopSpeed = 25;
    public float grindDownSlopeForce = 40;
    public float grindUpSlopeForce = 30;

    // Rail grinding brake
    public bool canGrindBrake = true;
    public float grindBrakeDeceleration = 10;

    // Rail grinding dash
    public bool canGrindDash = true;
    public bool applyGrindingSlopeFactor = true;
    public float grindDashCoolDown = 0.5f;
    public float grindDashForce = 25;

    // Power-ups. Each height is both the take-off speed and the world height flown at.
    public float heliHatHeight = 10;
    public float heliSpeed = 10;
    public float butterflyHeight = 3;
    public float butterflySpeed = 10;
    public float jetPackHeight = 35;
    public float jetPackSpeed = 10;
    public float gravityCoilSkinOffset = 0.8f;
}
