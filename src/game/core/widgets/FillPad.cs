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

    /// <summary>1 while the ring fills, -1 while it empties, 0 while it stands still.</summary>
    int _fillDirection;

    bool _fillCompleted;

    /// <summary>The pulses go on while this is set.</summary>
    bool doHaptics;

    Routine? pulses;

    /// <summary>The offer has been made, whatever came of it.</summary>
    public bool Granted { get; private set; }

    public void StartFiller()
    {
        if (_fillCompleted)
            return;
        _fillDirection = 1;
        canvas.Owner.Activate();
        doHaptics = true;
        // One run of pulses at a time, however often he steps on.
        pulses?.Stop();
        pulses = Run(Pulse());
    }

    /// <summary>Empties the ring, so that standing on the pad again repeats a declined offer.</summary>
    public void StopFiller()
    {
        doHaptics = false;
        FillerImage.fillAmount = 0;
        if (Granted)
            _fillCompleted = false;
        else if (_fillCompleted)
            return;
        _fillDirection = -1;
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
        if (_fillCompleted || _fillDirection == 0)
            return;
        float step = Maths.Clamp01(Clock.Delta * FillSpeed);
        if (_fillDirection < 0)
        {
            if ((FillerImage.fillAmount -= step) <= 0.01f)
                (FillerImage.fillAmount, _fillDirection) = (0, 0);
            return;
        }
        if ((FillerImage.fillAmount = Math.Min(1, FillerImage.fillAmount + step)) < 1)
            return;
        (_fillCompleted, _fillDirection, doHaptics) = (true, 0, false);
        Granted = true;
        MakeOffer();
    }

    /// <summary>Clears the ring: empty, not full, still.</summary>
    protected void ClearRing()
    {
        doHaptics = false;
        (FillerImage.fillAmount, _fillCompleted, _fillDirection) = (0, false, 0);
    }

    IEnumerable<Wait> Pulse()
    {
        while (doHaptics)
        {
            HapticsManager.Instance.Vibrate(HapticPattern.SoftImpact);
            yield return Wait.Seconds(SecondsBetweenPulses);
        }
    }
}
