namespace LastBell.Game;

/// <summary>
/// A floor pad whose ring fills while the player stands on it, and which makes its offer when the ring is full.
/// </summary>
public abstract class FillPad : Component, IFloorPad
{
    const float SecondsBetweenPulses = 0.2f;

    /// <summary>The ring, which appears when it first fills.</summary>
    public required Transform canvas;
    public required Image FillerImage;

    /// <summary>Fill per second.</summary>
    public float FillSpeed = 1;

    bool isFilling;
    Routine? pulses;

    /// <summary>The offer has been made, whatever came of it.</summary>
    public bool Granted { get; private set; }

    public void StartFiller()
    {
        if (isFilling || FillerImage.fillAmount >= 1)
            return;
        isFilling = true;
        canvas.Owner.Activate();
        pulses = Run(Pulse());
    }

    /// <summary>Empties the ring, so that standing on the pad again repeats a declined offer.</summary>
    public void StopFiller()
    {
        HoldStill();
        FillerImage.fillAmount = 0;
    }

    public void TurnOffItem() => Owner.Deactivate();

    protected abstract void MakeOffer();

    protected override void OnEnable()
    {
        Listen(GameEventsManager.LevelComplete, TurnOffItem);
        Listen(GameEventsManager.Death, TurnOffItem);
    }

    protected override void OnFrame()
    {
        if (!isFilling || (FillerImage.fillAmount = Maths.Clamp01(FillerImage.fillAmount + Clock.Delta * FillSpeed)) < 1)
            return;
        HoldStill();
        Granted = true;
        MakeOffer();
    }

    static IEnumerable<Wait> Pulse()
    {
        while (true)
        {
            HapticsManager.Instance.Vibrate(HapticPattern.SoftImpact);
            yield return Wait.Seconds(SecondsBetweenPulses);
        }
    }

    void HoldStill()
    {
        isFilling = false;
        pulses?.Stop();
    }
}
