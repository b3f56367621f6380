namespace LastBell.Game;

/// <summary>A wall that falls at the third blow of the right tool, or of the car. It keeps the tool and reports no completion.</summary>
public sealed class BreakItems : InteractableItem
{
    public float messageDisplayTime = 2;

    /// <summary>Pieces with kinematic bodies.</summary>
    public List<SceneObject?> BrokenWall = [];

    /// <summary>Switched off when the wall falls.</summary>
    public List<SceneObject?> TobeofAfterInteracat = [];

    /// <summary>The wall itself leaves these alone.</summary>
    public List<SceneObject?> TobeOnAfterInteracat = [];

    public PickupItemType requiredType;

    /// <summary>A blow has landed; carries <see cref="hitCount"/>.</summary>
    public readonly SceneEvent<int> Struck = new();

    /// <summary>The car is touching the wall.</summary>
    public bool Hit => carTouching;

    bool carTouching;

    public int hitCount { get; private set; }
    public override bool IsSpent => hitCount > WallPieces.HitsWithstood;

    public override void InteractItem()
    {
        if (!Holds(requiredType))
        {
            ShowMessage($"Find {requiredType} to break wall.");
            return;
        }
        PlayerAnimator.SetBool("Hitting", true);
        Run(TakeHit());
    }

    public void ShowMessage(string message)
    {
        Hud.MessageText.text = message;
        ShownFor.Show(Hud.MessageText.Owner, messageDisplayTime);
    }

    public void DeactivateObjects(int numberToDeactivate) => BrokenWall.ReleaseFirst(numberToDeactivate);
    public void DeactivateAllObjects() => BrokenWall.ReleaseAll(OnBrokenWalls);

    public void OnBrokenWalls()
    {
        TobeofAfterInteracat.SetActive(false);
        ReferenceManager.Existing?.player.OrNone()?.Owner.Activate();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (WallPieces.CarArrives(collision, ref carTouching))
            Run(TakeHit());
    }

    protected override void OnCollisionExit(Collision collision) => WallPieces.CarLeaves(collision, ref carTouching);

    IEnumerable<Wait> TakeHit()
    {
        yield return Wait.Seconds(1);
        hitCount = WallPieces.CountBlow(hitCount, DeactivateAllObjects, DeactivateObjects);
        PlaySound(SoundNames.CarCrash);
        PlayerAnimator.SetBool("Hitting", false);
        Struck.Invoke(hitCount);
    }
}
