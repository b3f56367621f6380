/*
 * Turns a drag into a launch velocity in stages: UpdateDrag measures pull and side offset, smooths
 * both, and CalculateShootDirection and CalculateForce convert them. The preview and the throw
 * both use those two methods, so changes there reach both. Shoot spends the held ball, launches a
 * new one and hands over to the game manager's wait, which controls canShoot until the next throw.
 */
namespace LastBell.Game;

/// <summary>
/// Throws basketballs by a drag: pulling down sets the force, sideways the aim, and letting go throws. A preview arc shows
/// the throw, green when it passes through a hoop. It reads the mouse, which is also the first touch.
/// </summary>
public sealed class ProjectileShooter : Component
{
    public required Template ballPrefab;
    public required Transform shootPoint;

    /// <summary>Launch speeds, in metres a second.</summary>
    public float maxForce = 20, minForce = 5;

    /// <summary>The pull, in scaled world units, that gives full speed.</summary>
    public float maxDragDistance = 5;

    /// <summary>The bound of the side offset.</summary>
    public float horizontalLimit = 3;

    public float dragSensitivity = 1;

    /// <summary>The screen height, in pixels, at which a pull counts as it stands.</summary>
    public float screenSizeNormalization = 1080;

    /// <summary>The share of a move back up that comes off the force.</summary>
    public float forceReductionRate = 0.5f;

    /// <summary>
    /// The share of the gap to the raw value left after each frame: 0 follows at once, 1 freezes
    /// the aim and force.
    /// </summary>
    public float smoothingFactor = 0.1f;

    public LineRenderer? trajectoryLine;
    public int trajectoryPoints = 30;
    public float trajectoryTimeStep = 0.1f;
    public Transform? aimIndicator;
    public Color trajectoryHitColor = new(0, 1, 0, 1), trajectoryMissColor = new(1, 0, 0, 1);

    public Vector3 startDragPosition, currentDragPosition, previousDragPosition;
    public bool isDragging;
    /// <summary>
    /// Forces here are in pull units, from 0 to maxDragDistance; CalculateForce turns them into a
    /// speed.
    /// </summary>
    public float baseForce, horizontalOffset, smoothedForce, smoothedHorizontalOffset;
    public bool hasEstablishedTrajectory, trajectoryHitsTarget;

    /// <summary>The scene's main camera when not set.</summary>
    public Camera? mainCamera;
    public float screenSizeMultiplier = 1;

    public required BasketBallGameManager basketBallGameManager;
    public bool canShoot;

    /// <summary>
    /// Reused each frame; its length caps trajectoryPoints at 64.
    /// </summary>
    readonly Vector3[] arc = new Vector3[64];

    Camera Eye => mainCamera ?? Camera.Main!;

    static InteractionSystem? Hands => ReferenceManager.Instance.player.Owner.Find<InteractionSystem>();

    /// <summary>
    /// The wait after a throw leaves canShoot off when it ends by closing the throw view, so
    /// enabling the shooter for the next view turns it on again.
    /// </summary>
    protected override void OnEnable() => canShoot = true;

    protected override void OnStart()
    {
        // Worked out once at the start: a view 2160 pixels high gives 1080 / 2160 = 0.5, halving
        // the pull.
        screenSizeMultiplier = screenSizeNormalization / Eye.PixelSize.Y;
        trajectoryLine ??= Find<LineRenderer>();
        if (trajectoryLine is null)
            return;
        trajectoryLine.Enabled = false;
        (trajectoryLine.startColor, trajectoryLine.endColor) = (trajectoryMissColor, trajectoryMissColor);
        (trajectoryLine.width, trajectoryLine.taper) = (0.1f, 0.5f);
    }

    protected override void OnFrame()
    {
        if (!canShoot || Hands?.CheckCurrentactiveItem() is null or PickupItemType.None)
            return;
        if (Input.Pressed(MouseButton.Left))
            StartDrag();
        else if (Input.Held(MouseButton.Left) && isDragging)
            UpdateDrag();
        else if (Input.Released(MouseButton.Left) && isDragging)
            Shoot();
        // Tested after the input, so the frame that throws draws no arc: Shoot has already ended
        // the drag.
        if (isDragging)
            UpdateTrajectory();
    }

    /// <summary>The pointer, as a world point at the shooter's own depth from the camera.</summary>
    public Vector3 GetWorldPosition()
    {
        // The pointer has no depth of its own, so it borrows the shooter's; drag distances are
        // then measured on one plane.
        float depth = Eye.WorldToScreen(Transform.Position).Z;
        return Eye.ScreenToWorld(new(Input.Pointer, depth));
    }

    public void StartDrag()
    {
        startDragPosition = currentDragPosition = previousDragPosition = GetWorldPosition();
        hasEstablishedTrajectory = false;
        isDragging = true;
        baseForce = horizontalOffset = smoothedForce = smoothedHorizontalOffset = 0;
        UiManager.Instance.swipetoLaunchBasketBall.Owner.Deactivate();
        // Moves the hint on from launching to aiming, once: at 2 later drags show neither.
        if (basketBallGameManager.enableSwipe == 1)
        {
            UiManager.Instance.swipetoaimBasketBall.Owner.Activate();
            basketBallGameManager.enableSwipe = 2;
        }
        trajectoryLine?.Enabled = true;
    }

    public void UpdateDrag()
    {
        float k = screenSizeMultiplier * dragSensitivity;
        var world = GetWorldPosition();
        previousDragPosition = currentDragPosition;
        currentDragPosition = world;

        float rise = (world.Y - previousDragPosition.Y) * k;
        // Moving back up takes off only a share of the rise since the last frame: a pull of 3
        // raised by 1 leaves 3 - 1 * 0.5 = 2.5. Rises of 0.01 or less are treated as jitter.
        if (hasEstablishedTrajectory && rise > 0.01f)
            baseForce = MathF.Max(0, baseForce - rise * forceReductionRate);
        else
        {
            float pull = Math.Clamp((startDragPosition.Y - world.Y) * k, 0, maxDragDistance);
            // Pull is measured from the start of the drag and can only raise the force. After the
            // rise above the pull is 2 but the force 2.5, so moving down adds nothing until the
            // pull passes 2.5.
            if (pull > baseForce)
                (baseForce, hasEstablishedTrajectory) = (pull, true);
        }
        horizontalOffset = Math.Clamp((world.X - startDragPosition.X) * k, -horizontalLimit, horizontalLimit);

        float a = Math.Clamp(1 - smoothingFactor, 0, 1);
        // With a smoothingFactor of 0.1, each frame closes 90% of the gap: towards 3 it goes 0,
        // 2.7, 2.97.
        smoothedForce += (baseForce - smoothedForce) * a;
        smoothedHorizontalOffset += (horizontalOffset - smoothedHorizontalOffset) * a;
        aimIndicator?.Position = shootPoint.Position + Vector3.Right * smoothedHorizontalOffset;
    }

    /// <summary>A 45-degree climb towards world +z, turned sideways by the aim.</summary>
    public Vector3 CalculateShootDirection() => new Vector3(smoothedHorizontalOffset, 1, 1).Normalized;

    /// <summary>
    /// Half the full pull gives half the range: 5 + (20 - 5) * 0.5 = 12.5. A throw with no pull
    /// still leaves at minForce.
    /// </summary>
    public float CalculateForce() => minForce + (maxForce - minForce) * Math.Clamp(smoothedForce / maxDragDistance, 0, 1);

    public void Shoot()
    {
        var hands = Hands;
        if (hands?.CheckCurrentactiveItem() == PickupItemType.BasketBall)
            hands.DropCurrentActive(consume: true);
        UiManager.Instance.swipetoaimBasketBall.Owner.Deactivate();

        var ball = ballPrefab.Instantiate(shootPoint.Position, Quaternion.Identity);
        basketBallGameManager.PlayAudio(basketBallGameManager.throwClip);
        var body = ball.FindOrAdd<RigidBody>();
        // The direction has length 1, so aiming sideways never adds speed. At offset 3 it is about
        // (0.90, 0.30, 0.30), which makes a lower, wider throw than the straight one.
        body.Velocity += CalculateShootDirection() * CalculateForce();

        // The callback turns canShoot off for the 2.5 s pause and on again only if something is
        // still in the hand and the challenge is not won.
        Run(basketBallGameManager.WaitBetweenEachShoot(ready => canShoot = ready));
        EndDrag();
    }

    /// <summary>
    /// Leaves the smoothed values as they are; StartDrag clears them.
    /// </summary>
    public void EndDrag()
    {
        isDragging = hasEstablishedTrajectory = false;
        baseForce = horizontalOffset = 0;
        trajectoryLine?.Enabled = false;
        aimIndicator?.Position = shootPoint.Position;
    }

    public void UpdateTrajectory()
    {
        if (trajectoryLine is null)
            return;
        var velocity = CalculateShootDirection() * CalculateForce();
        int count = Math.Min(trajectoryPoints, arc.Length);
        bool hits = false;
        for (int i = 0; i < count; i++)
        {
            // Point 0 is the shoot point itself. Thirty points 0.1 s apart cover 2.9 s of flight.
            arc[i] = CalculateTrajectoryPoint(shootPoint.Position, velocity, trajectoryTimeStep * i);
            hits = hits || (i > 0 && CheckTrajectoryCollision(arc[i - 1], arc[i]));
        }
        trajectoryLine.SetPoints(arc.AsSpan(0, count));
        if (hits != trajectoryHitsTarget || trajectoryLine.startColor != (hits ? trajectoryHitColor : trajectoryMissColor))
        {
            trajectoryHitsTarget = hits;
            var color = hits ? trajectoryHitColor : trajectoryMissColor;
            (trajectoryLine.startColor, trajectoryLine.endColor) = (color, color);
        }
    }

    /// <summary>
    /// Constant acceleration without drag: with gravity at -10 and an upward speed of 10, the ball
    /// is 5 higher after 1 s.
    /// </summary>
    public static Vector3 CalculateTrajectoryPoint(Vector3 startPoint, Vector3 startVelocity, float time) =>
        startPoint + startVelocity * time + 0.5f * Physics.Gravity * time * time;

    /// <summary>Whether the stretch passes into a hoop's goal volume before anything else.</summary>
    public static bool CheckTrajectoryCollision(Vector3 startPoint, Vector3 endPoint)
    {
        var step = endPoint - startPoint;
        // The ray is only as long as the stretch, so a hoop beyond its end is left to later
        // stretches. Triggers are included because a goal volume is one, and the lookup is the
        // same as in Projectile.OnTriggerEnter.
        return Physics.Raycast(startPoint, step.Normalized, out var hit, step.Length(), triggers: Triggers.Include) &&
            hit.Collider.Owner.Find<BasketBallDetection>() is not null;
    }
}
