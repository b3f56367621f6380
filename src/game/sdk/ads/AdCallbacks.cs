namespace LastBell.Game;

/// <summary>
/// How an ad call ends. A closed callback is told true once an ad has been shown and dismissed, false if none was. A reward
/// callback is told true when the reward is earned, false if no ad was shown, and nothing if the ad is closed early.
/// </summary>
public delegate void ResponseCallback<in T>(T result);

/// <summary>A provider hands back a show that it cannot carry out.</summary>
public delegate void OnAdFailedToShow(
    LumoAdType adType, AdsProvider provider, ResponseCallback<bool>? closedCallback, ResponseCallback<bool>? rewardCallback);

static class AdCallbacks
{
    public static void Refuse(ResponseCallback<bool>? first, ResponseCallback<bool>? second)
    {
        first?.Invoke(false);
        second?.Invoke(false);
    }

    /// <summary>Forgets a stored callback before it is called, since it may well store the next.</summary>
    public static ResponseCallback<bool>? Take(ref ResponseCallback<bool>? stored)
    {
        var callback = stored;
        stored = null;
        return callback;
    }
}

/// <summary>Whether one kind of ad is being displayed. A new subscriber is told at once.</summary>
public sealed class AdStatus
{
    ResponseCallback<bool>? subscribers;
    bool last;

    public void Report(bool isShown)
    {
        last = isShown;
        subscribers?.Invoke(isShown);
    }

    public void Subscribe(ResponseCallback<bool> callback)
    {
        subscribers = subscribers - callback + callback;
        callback(last);
    }

    public void Unsubscribe(ResponseCallback<bool> callback) => subscribers -= callback;
}
