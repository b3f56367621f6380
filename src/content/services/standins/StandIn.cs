namespace LastBell.Content;

/// <summary>Plays an outside service on this machine. It answers a moment later, as <see cref="ServicesConfig"/> says.</summary>
public abstract class StandIn : Component
{
    /// <summary>Real seconds.</summary>
    const float Latency = 0.1f;

    protected static ServicesConfig Config => ServicesConfig.Current;

    /// <summary>Calls back with no error, with one, or never. Out of reach, everything fails.</summary>
    public void Reply(Answer answer, Action<ServiceError?> answered)
    {
        if (!Config.Reachable)
            After(Latency, () => answered(new ServiceError("Offline", "There is no connection.")));
        else if (answer != Answer.Silent)
            After(Latency, () => answered(answer == Answer.Fill ? null : new ServiceError("Refused", "The service is set to fail.")));
    }

    /// <summary>Writes down what would have been sent.</summary>
    protected void Record(string what, params ReadOnlySpan<(string Name, object? Value)> details) =>
        FindInParents<EventJournal>()!.Write(Owner.Name, what, details);
}
