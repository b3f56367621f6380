/*
 * Holds calls until their moment on the game or real clock. Cancelling, firing and losing the
 * owner only clear IsPending; the entries leave the list at the end of FireDue, so a call can be
 * cancelled while the list is being walked.
 */
namespace LastBell.Engine;

/// <summary>A call made later, scheduled with <see cref="Component.After"/>.</summary>
public sealed class DelayedCall
{
    internal DelayedCall(IMortal owner, double due, bool realTime, Action action) =>
        (Owner, Due, RealTime, Action) = (owner, due, realTime, action);

    public bool IsPending { get; private set; } = true;

    internal IMortal Owner { get; }
    internal double Due { get; }
    internal bool RealTime { get; }
    internal Action Action { get; }
    /// <summary>
    /// A call is passed over in the frame it was added, so an action that schedules itself again
    /// with no delay cannot keep FireDue looping.
    /// </summary>
    internal int FrameAdded { get; } = Clock.Frame;

    public void Cancel() => IsPending = false;
}

static class DelayedCalls
{
    static readonly PerGame<List<DelayedCall>> pending = new(() => []);

    public static DelayedCall Add(IMortal owner, float seconds, Action action, bool realTime)
    {
        var call = new DelayedCall(owner, Simulation.Current.Clock.Read(realTime) + seconds, realTime, action);
        pending.Value.Add(call);
        return call;
    }

    public static void FireDue()
    {
        while (MostOverdue() is { } call)
        {
            call.Cancel();
            Log.Guard(call.Owner, call.Action);
        }
        pending.Value.RemoveAll(static call => !call.IsPending);
    }

    public static void DropOrphans()
    {
        foreach (var call in pending.Value)
        {
            if (call.Owner.IsDestroyed)
                call.Cancel();
        }
    }

    static DelayedCall? MostOverdue()
    {
        var clock = Simulation.Current.Clock;
        DelayedCall? first = null;
        foreach (var call in pending.Value)
        {
            if (!call.IsPending || call.FrameAdded == clock.Frame || !clock.HasReached(call.Due, call.RealTime))
                continue;
            // Lateness is compared because the two clocks differ: game due 5.0 at 5.1 is 0.1 late,
            // real due 9.0 at 9.3 is 0.3 late and goes first. Ties keep the order of adding.
            if (first is null || call.Due - clock.Read(call.RealTime) < first.Due - clock.Read(first.RealTime))
                first = call;
        }
        return first;
    }
}
