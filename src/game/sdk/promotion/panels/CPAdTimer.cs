/*
 * Counts down in real time, so it keeps moving while the game clock is stopped. Init starts it,
 * OnFrame takes it to zero and stops, and disabling blanks it for the next use.
 */
namespace LastBell.Game;

/// <summary>A countdown in real time, as a number and a bar.</summary>
public sealed class CPAdTimer : Component
{
    public required Image timerBar;
    public required Label timerLbl;

    float totalTime, timeRemaining;
    bool timerIsRunning;
    /// <summary>
    /// No remaining time gives -1, so the first Refresh writes the label.
    /// </summary>
    int shownSeconds = -1;

    public void Init(float time)
    {
        (totalTime, timeRemaining, timerIsRunning) = (time, time, true);
        Refresh();
    }

    protected override void OnFrame()
    {
        if (!timerIsRunning)
            return;
        timeRemaining = Math.Max(0, timeRemaining - Clock.RealDelta);
        timerIsRunning = timeRemaining > 0;
        Refresh();
    }

    protected override void OnDisable()
    {
        (totalTime, timeRemaining, timerIsRunning, shownSeconds) = (0, 0, false, -1);
        (timerLbl.text, timerBar.fillAmount) = ("", 0);
    }

    void Refresh()
    {
        timerBar.fillAmount = Maths.Fraction(0, totalTime, timeRemaining);
        // The cast drops the fraction, so 4.9 seconds shows as 4, and the text is rebuilt only
        // when the whole second changes.
        if (shownSeconds != (int)timeRemaining)
            timerLbl.text = $"{shownSeconds = (int)timeRemaining}";
    }
}
