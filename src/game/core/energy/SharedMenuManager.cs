namespace LastBell.Game;

/// <summary>The energy bar, which the menu, the HUD and the mini-games share, and the panel that sells energy.</summary>
public sealed partial class SharedMenuManager : GenericSingleton<SharedMenuManager>
{
    const float CellSwell = 1.2f;

    /// <summary>From this many cells down, a lost cell bursts red.</summary>
    const int LowEnergy = 3;

    static readonly Vector2 BoltRest = new(-924, -571);

    /// <summary>From where the bolt waits to where it lands on the bar.</summary>
    const float BoltFlightSeconds = 0.5f;

    /// <summary>Pixels kept between the flying bolt and the objective bar.</summary>
    const float BoltClearance = 4;

    /// <summary>Holds the bar; hidden during an ending cut scene.</summary>
    public SceneObject energyBar = null!;
    public UiRect bar = null!;

    /// <summary>Cell i is shown while the player has more than i units.</summary>
    public SceneObject[] energyCells = [];

    /// <summary>Markers whose anchored positions the bar copies.</summary>
    public UiRect mainMenuPos = null!, gamePlayPos = null!, gamePlayPosBanner = null!;

    /// <summary>The bolt that flies from a pickup, and where it lands.</summary>
    public UiRect energyIcon = null!, energyIconTarget = null!;
    public UiParticles yellowEnergyBurst = null!, redEnergyBurst = null!;

    int curEnergyCount, runningAnimations;
    Tween? boltFlight;

    static int Saved => EnergyManager.Instance.GetCurrentEnergy();
    static int FullBar => GameData.Data.defaultEnergy;

    public void EnableEnergyBar() => bar.Owner.Activate();
    public void DisableEnergyBar() => bar.Owner.Deactivate();

    public void ApplyEnergyMainMenuAnchors() => PlaceBar(Vector2.UnitY, mainMenuPos);
    public void ApplyEnergyGamePlay() => PlaceBar(Vector2.One, gamePlayPos);
    public void ApplyEnergyGamePlayBanner() => PlaceBar(Vector2.One, gamePlayPosBanner);

    /// <summary>Redraws every cell from the saved energy.</summary>
    public void UpdateEnergyBarStart()
    {
        curEnergyCount = Math.Clamp(Saved, 0, FullBar);
        for (int i = 0; i < energyCells.Length; i++)
            energyCells[i].SetActive(i < curEnergyCount);
    }

    /// <summary>Shows the loss of a cell that the account has just saved.</summary>
    public void UpdateEnergyBar() => Run(EndingOnSavedValue(LoseCell(curEnergyCount = Saved)));

    /// <summary>Shows a refill that the account has just saved.</summary>
    public void FillEnergy(int amount) => Run(EndingOnSavedValue(Refill(Math.Min(curEnergyCount + amount, FullBar))));

    /// <summary>A level start changes nothing on the bar: it shows the saved energy already.</summary>
    public void LevelStartEnergy() { }

    /// <summary>
    /// Flies a pickup's bolt to the bar, shrinking to the bar's own bolt on the way, and round the objective bar rather than
    /// over it.
    /// </summary>
    public void AddEnergy()
    {
        boltFlight?.Stop();
        PutBoltAway();
        var bolt = energyIcon.Transform;
        var frame = bolt.Parent!.Owner.Rect;
        var rest = energyIcon.ScreenPosition;
        var landing = energyIconTarget.ScreenRect;
        var topBar = UiManager.Existing?.taskObj is { Owner.IsActive: true } objective ? objective.ScreenRect : (Rect?)null;
        var path = BoltPath(rest, landing, topBar);

        energyIcon.Owner.Activate();
        var flight = Tween.Sequence(this).Then(bolt.ScaleTo(1, 0.25f)).Pause(1);
        float length = path.Zip(path.Skip(1)).Sum(leg => Vector2.Distance(leg.First, leg.Second));
        for (int leg = 1; leg < path.Length; leg++)
        {
            float seconds = BoltFlightSeconds * Vector2.Distance(path[leg - 1], path[leg]) / length;
            flight.Then(energyIcon.MoveAnchoredTo(BoltRest + frame.ScreenToLocal(path[leg]) - frame.ScreenToLocal(rest), seconds));
            if (leg == 1)
                flight.With(bolt.ScaleTo(energyIconTarget.size.X / energyIcon.size.X, seconds));
        }
        boltFlight = flight.OnComplete(PutBoltAway);
    }

    /// <summary>
    /// Where a bolt that sets off from a point and lands on a rectangle passes, in pixels, starting there. Where the top bar is
    /// in the way it goes up beside the bar, on the side nearer the landing, and in above it, so that a bolt of the landing's
    /// size never covers the bar; it is down to that size at the first turn.
    /// </summary>
    public static Vector2[] BoltPath(Vector2 from, Rect landing, Rect? topBar)
    {
        var end = landing.Center;
        var half = landing.Size / 2 + new Vector2(BoltClearance);
        if (topBar is not { } bar || !(bar.Min.Y < Math.Max(from.Y, end.Y) + half.Y && bar.Max.Y > Math.Min(from.Y, end.Y) - half.Y &&
            bar.Min.X < Math.Max(from.X, end.X) + half.X && bar.Max.X > Math.Min(from.X, end.X) - half.X))
            return [from, end];
        float aside = end.X >= bar.Center.X ? bar.Max.X + half.X : bar.Min.X - half.X;
        return [from, new(aside, bar.Min.Y - half.Y), new(aside, end.Y), end];
    }

    protected override void OnEnable()
    {
        Listen(GameEventsManager.EnergyDeplete, EnableEnergyPanelDelay);
        Listen(GameEventsManager.StartCutScene, DisableEnergyBar);
        Listen(GameEventsManager.EndCutScene, EnableEnergyBar);
    }

    protected override void OnStart() => UpdateEnergyBarStart();

    static Tween Swell(SceneObject cell, float seconds) =>
        Tween.Over(cell, seconds, t => cell.Transform.LocalScale = new(float.Lerp(1, CellSwell, t)));

    void PlaceBar(Vector2 corner, UiRect marker)
    {
        bar.anchorMin = bar.anchorMax = corner;
        bar.anchoredPosition = marker.anchoredPosition;
    }

    void PutBoltAway()
    {
        energyIcon.Owner.Deactivate();
        energyIcon.anchoredPosition = BoltRest;
        energyIcon.Transform.LocalScale = Vector3.Zero;
    }

    /// <summary>Losses and refills can overlap, so the last to finish puts the bar right.</summary>
    IEnumerable<Wait> EndingOnSavedValue(IEnumerable<Wait> animation)
    {
        runningAnimations++;
        yield return Wait.For(animation);
        if (--runningAnimations == 0)
            UpdateEnergyBarStart();
    }

    IEnumerable<Wait> LoseCell(int index)
    {
        if (energyCells.ElementAtOrDefault(index) is not { IsActiveSelf: true } cell)
            yield break;

        yield return Wait.For(Swell(cell, 0.5f).Eased(Ease.OutBounce));
        cell.Deactivate();
        cell.Transform.LocalScale = Vector3.One;
        var burst = index > LowEnergy ? yellowEnergyBurst : redEnergyBurst;
        burst.Rect.ScreenPosition = cell.Rect.ScreenCenter;
        burst.Play();
        SoundManager.Instance.PlaySoundEffect(SoundNames.Health);
    }

    IEnumerable<Wait> Refill(int target)
    {
        yield return Wait.Seconds(1);
        for (int i = Math.Max(0, curEnergyCount); i < Math.Min(target, Saved); i++)
        {
            energyCells[i].Activate();
            Swell(energyCells[i], 0.25f).Looped(2, backAndForth: true)
                .OnComplete(static () => SoundManager.Instance.PlaySoundEffect(SoundNames.Pop));
            yield return Wait.Seconds(0.1f);
        }
    }
}
