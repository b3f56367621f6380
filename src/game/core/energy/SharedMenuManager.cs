namespace LastBell.Game;

/// <summary>The energy bar, which the menu, the HUD and the mini-games share, and the panel that sells energy.</summary>
public sealed partial class SharedMenuManager : GenericSingleton<SharedMenuManager>
{
    const float CellSwell = 1.2f;

    /// <summary>From this many cells down, a lost cell bursts red.</summary>
    const int LowEnergy = 3;

    static readonly Vector2 BoltRest = new(-924, -571);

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

    /// <summary>Flies a pickup's bolt to the bar.</summary>
    public void AddEnergy()
    {
        boltFlight?.Stop();
        PutBoltAway();
        var bolt = energyIcon.Transform;
        var landing = BoltRest + bolt.Parent!.Owner.Rect.ScreenToLocal(energyIconTarget.ScreenCenter)
            - bolt.Parent.Owner.Rect.ScreenToLocal(energyIcon.ScreenPosition);
        energyIcon.Owner.Activate();
        boltFlight = Tween.Sequence(this).Then(bolt.ScaleTo(1, 0.25f)).Pause(1).Then(energyIcon.MoveAnchoredTo(landing, 0.5f))
            .OnComplete(PutBoltAway);
    }

    protected override void OnEnable()
    {
        Listen(GameEventsManager.EnergyDeplete, EnableEnergyPanelDelay);
        Listen(GameEventsManager.StartCutScene, DisableEnergyBar);
        Listen(GameEventsManager.EndCutScene, EnableEnergyBar);
        Listen(Stage.Loaded, BeginScene);
    }

    protected override void OnStart() => UpdateEnergyBarStart();

    static Tween Swell(SceneObject cell, float seconds) =>
        Tween.Over(cell, seconds, t => cell.Transform.LocalScale = new(float.Lerp(1, CellSwell, t)));

    /// <summary>The bar outlives scenes, but what one scene opened or hid must not reach into the next.</summary>
    void BeginScene(Scene _)
    {
        pendingPanel?.Stop();
        energyPanel.Deactivate();
        energyBar.Activate();
        UpdateEnergyBarStart();
    }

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
