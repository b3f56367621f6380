namespace LastBell.Playtest;

/// <summary>How a route answers a roll call: wait for the alarm, go to the parade, and stand there until it is over.</summary>
static class RollCallSteps
{
    public static void WaitForRollCall(this Pilot pilot) =>
        pilot.WaitUntil(() => UiManager.Instance.RollCallTimer.Owner.IsActive, 10);

    /// <param name="onTheWay">What the route does between hearing the alarm and walking to the parade.</param>
    public static void AnswerRollCall(this Pilot pilot, Action? onTheWay = null)
    {
        pilot.WaitForRollCall();
        // Long enough for the new objective to be typed out.
        pilot.Wait(2.1);
        pilot.Shoot("alarm");
        onTheWay?.Invoke();
        pilot.WalkTo("Parade", within: 0.5);
        pilot.Wait(2);
        pilot.Shoot("assembly area");
        pilot.WaitUntil(() => !UiManager.Instance.RollCallTimer.Owner.IsActive, 10);
    }
}
