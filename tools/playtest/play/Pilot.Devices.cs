namespace LastBell.Playtest;

// Keys, pointer and buttons.
sealed partial class Pilot
{
    const double StrikeSeconds = 0.06;

    public void Press(Key key) => Hold(key, StrikeSeconds);
    public void Press(PadButton button) => Hold(Devices.Pad, button, () => Wait(StrikeSeconds));
    public void Hold(Key key, double seconds) => Holding(key, () => Wait(seconds));

    /// <summary>Keeps a key down while doing something else.</summary>
    public void Holding(Key key, Action meanwhile) => Hold(Devices.Keys, key, meanwhile);

    /// <summary>Clicks at pixels from the bottom left.</summary>
    public void Click(Vector2 pixel) => Drag(pixel, pixel, StrikeSeconds);

    /// <summary>Waits for a usable button of that name or caption, and clicks it.</summary>
    public void Click(string button, double atMost = 20)
    {
        // A panel that is still popping up would carry the button out from under the pointer.
        var before = Vector2.NaN;
        WaitUntil(() => before == (before = Vector2.Round(Ui.FindButton(button)?.Rect.ScreenCenter ?? Vector2.NaN)), atMost, $"the button '{button}'");
        Click(before);
    }

    /// <summary>Clicks where a point of the world is on the screen.</summary>
    public void Tap(Vector3 point) => Click(OnScreen(point) ?? throw new Miss($"The point {point:0.0} is not on the screen."));

    public void Drag(Vector2 from, Vector2 to, double seconds)
    {
        Devices.Pointer = from;
        Step();
        Hold(Devices.Mouse, MouseButton.Left, () =>
        {
            for (float start = Clock.RealTime, done = 0; done < 1;)
            {
                Step();
                done = Maths.Fraction(0, (float)seconds, Clock.RealTime - start);
                Devices.Pointer = Vector2.Lerp(from, to, done);
            }
            Step();
        });
    }

    /// <summary>The pixel that shows a point of the world, or none if it is out of view.</summary>
    public Vector2? OnScreen(Vector3 point) =>
        Camera.Main?.WorldToScreen(point) is { } pixel && OffScreenIndicatorCore.IsTargetVisible(pixel) ? pixel.XY : null;

    void Hold<T>(ButtonBank<T> bank, T button, Action meanwhile) where T : struct, Enum
    {
        bank.Set(button, true);
        try
        {
            meanwhile();
        }
        finally
        {
            bank.Set(button, false);
        }
        Step();
    }
}
