namespace LastBell.Game;

/// <summary>A wall that falls at the car's third crash, after which the player is on his feet again.</summary>
public sealed class BreakItemWithCar : Component
{
    /// <summary>Where his feet are put.</summary>
    public required Transform DesiredPos;

    /// <summary>Pieces with kinematic bodies.</summary>
    public List<SceneObject?> BrokenWall = [];

    /// <summary>Switched off and on as he gets out. Nothing else hides the car.</summary>
    public List<SceneObject?> TobeofAfterInteracat = [], TobeofOnInteracat = [];

    /// <summary>Newton seconds.</summary>
    public float pushBackForce = 5;

    /// <summary>A crash has been counted; carries <see cref="hitCount"/>.</summary>
    public readonly SceneEvent<int> Struck = new();

    /// <summary>The car is touching the wall.</summary>
    public bool Hit => carTouching;

    bool carTouching;

    public int hitCount { get; private set; }

    public void DeactivateObjects(int numberToDeactivate) => BrokenWall.ReleaseFirst(numberToDeactivate);
    public void DeactivateAllObjects() => BrokenWall.ReleaseAll(() => Run(OnBrokenWalls()));

    public IEnumerable<Wait> OnBrokenWalls()
    {
        yield return Wait.Seconds(1.5f);
        TobeofOnInteracat.SetActive(true);
        TobeofAfterInteracat.SetActive(false);
        UiManager.Instance.ShowDrivingControls(false);
        var player = ReferenceManager.Instance.playerController;
        player.PlaceAt(DesiredPos.Position, DesiredPos.Rotation);
        player.Owner.Activate();
    }

    public void ApplyPushBack(Collision collision)
    {
        if (collision.Body is not { } body)
            return;
        var towardsWall = (Transform.Position - collision.Owner.Transform.Position).Normalized;
        body.AddForce(Vector3.Forward * towardsWall.Z * pushBackForce, ForceKind.Impulse);
        body.Frozen = FrozenAxes.PositionX | FrozenAxes.PositionY;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (WallPieces.CarArrives(collision, ref carTouching))
            Run(TakeHit());
    }

    protected override void OnCollisionExit(Collision collision) => WallPieces.CarLeaves(collision, ref carTouching);

    IEnumerable<Wait> TakeHit()
    {
        yield return Wait.NextFrame;
        hitCount = WallPieces.CountBlow(hitCount, DeactivateAllObjects, DeactivateObjects);
        Struck.Invoke(hitCount);
    }
}
