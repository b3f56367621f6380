namespace LastBell.Game.ProjectileManager;

/// <summary>
/// The tap-aim shooter of the basketball challenge: the ball lands where the finger is, along the arc drawn while it is
/// down, and leaves when it lifts. It reports to the challenge as the swipe shooter does.
/// </summary>
public sealed class TouchManager : Component
{
    /// <summary>When set, the launcher is the one on the object named "ShootPoint".</summary>
    public bool useDefaultSetting;

    public required Template projectile;
    public required SceneObject shootMgr;
    public ProjectileThrow projectileThrow = null!;
    /// <summary>The scene's main camera when not set.</summary>
    public Camera? _camera;
    public required BasketBallGameManager basketBallGameManager;

    /// <summary>A placeholder line, hidden as soon as the finger does anything.</summary>
    public required SceneObject fakeLine;

    public bool canShoot;

    protected override void OnEnable() => canShoot = true;

    protected override void OnStart() =>
        projectileThrow = (useDefaultSetting ? Stage.FindNamed("ShootPoint") : shootMgr)?.Find<ProjectileThrow>() ?? shootMgr.Get<ProjectileThrow>();

    protected override void OnFrame()
    {
        var state = (TouchState)TouchControl.GetTouchState();
        if (!canShoot)
            return;
        switch (state)
        {
            case TouchState.Start or TouchState.Moved:
                fakeLine.Deactivate();
                CheckHitPosition(TouchControl.GetTouchPosition());
                break;
            case TouchState.Ended:
                fakeLine.Deactivate();
                var position = TouchControl.GetTouchPosition();
                if (!CheckHitPosition(position))
                    break;
                var hands = ReferenceManager.Instance.player.Owner.Find<InteractionSystem>();
                if (hands?.CheckCurrentactiveItem() == PickupItemType.BasketBall)
                    hands.DropCurrentActive(consume: true);
                projectileThrow.ShootObject(projectile, position);
                if (basketBallGameManager.goaltried > 5)
                    basketBallGameManager.ReuseBalls();
                basketBallGameManager.PlayAudio(basketBallGameManager.throwClip);
                Run(basketBallGameManager.WaitBetweenEachShoot(ready => canShoot = ready));
                break;
        }
    }

    /// <summary>Aims the launcher at what the screen point shows; false when it shows nothing in range.</summary>
    public bool CheckHitPosition(Vector3 screenPos)
    {
        if (!Physics.Raycast((_camera ?? Camera.Main!).ScreenPointToRay(screenPos.XY), out var hit, projectileThrow.shootRange, LayerMask.Default,
                Triggers.Include))
        {
            projectileThrow.showTrajectory = false;
            return false;
        }
        Log.Info("Hit: " + hit.Collider.Owner.Name);
        var color = hit.Collider.Owner.Find<BasketBallDetection>() is not null ? new Color(0, 1, 0, 1) : new Color(1, 0, 0, 1);
        (projectileThrow.line.startColor, projectileThrow.line.endColor) = (color, color);
        projectileThrow.showTrajectory = true;
        projectileThrow.CheckVector(hit.Point);
        return true;
    }
}
