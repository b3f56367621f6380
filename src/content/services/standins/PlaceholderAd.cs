namespace LastBell.Content;

abstract class PlaceholderAd(AdNetworkStandIn network, AdOrder order, Action<AdEvent> listener) : IAd
{
    public bool IsReady { get; protected set; }
    public bool IsDestroyed { get; private set; }
    public string SourceName => network.Owner.Name;

    protected AdNetworkStandIn Network => network;
    protected AdOrder Order => order;

    public abstract void Show();
    public virtual void Hide() { }
    public virtual void Destroy() => (IsReady, IsDestroyed) = (false, true);

    public virtual void FinishLoading(ServiceError? error)
    {
        // A load can finish after Destroy; leaving here keeps IsReady false and the listener
        // uncalled.
        if (IsDestroyed)
            return;
        IsReady = error is null;
        listener(new AdEvent(IsReady ? AdHappening.Loaded : AdHappening.FailedToLoad, error));
    }

    /// <summary>In the next frame, in the order told.</summary>
    protected void Tell(AdEvent happened) => network.After(0, () =>
    {
        if (!IsDestroyed)
            listener(happened);
    });

    protected void Tell(AdHappening what) => Tell(new AdEvent(what));

    protected void Earn(double dollars)
    {
        Tell(AdHappening.Impression);
        Tell(new AdEvent(AdHappening.Paid, Revenue: new AdRevenue(dollars * network.unitsToTheDollar, "USD", "Estimated")));
    }
}

sealed class FullScreenAd(AdNetworkStandIn network, AdOrder order, Action<AdEvent> listener) : PlaceholderAd(network, order, listener)
{
    const double Price = 0.006;

    public override void Show()
    {
        bool canShow = IsReady && !Network.Behaviour.FailsToShow;
        // Cleared whether or not the ad can be shown, so another Show ends in FailedToOpen until a
        // load succeeds again.
        IsReady = false;
        if (!canShow)
        {
            Tell(new AdEvent(AdHappening.FailedToOpen, new ServiceError("Unplayable", "The ad cannot be played.")));
            return;
        }

        Tell(AdHappening.Opened);
        Earn(Price);
        AdCards.FullScreen(Network.Owner, Order.Type, Network.color, ServicesConfig.Current.AdSeconds).Ended.Add(wasWatched =>
        {
            // Told before Closed, so a listener can still count the reward when it hears that the
            // ad is gone.
            if (wasWatched && Order.Type == LumoAdType.RewardedVideo)
                Tell(AdHappening.Rewarded);
            Tell(AdHappening.Closed);
        });
    }
}

/// <summary>A banner or a native ad.</summary>
sealed class OverlayAd(AdNetworkStandIn network, AdOrder order, Action<AdEvent> listener) : PlaceholderAd(network, order, listener)
{
    const double Price = 0.0005;

    SceneObject? card;
    bool isWanted;

    public override void Show() => Want(true);
    public override void Hide() => Want(false);

    public override void Destroy()
    {
        base.Destroy();
        card?.Destroy();
    }

    public override void FinishLoading(ServiceError? error)
    {
        base.FinishLoading(error);
        // Reads isWanted after the listener has heard of the load, so a Show or Hide made in
        // answer counts. An ad shown too early gets its card here; after a failed load or Destroy,
        // IsReady is false and no card is made.
        Want(isWanted);
    }

    void Want(bool isShown)
    {
        isWanted = isShown;
        // The null check allows one card and one Earn per ad: hiding and showing again only
        // toggles the same card.
        if (isShown && IsReady && card is null)
        {
            card = AdCards.Overlay(Network.Owner, Order, Network.color, Expand);
            Earn(Price);
        }
        card.OrNone()?.SetActive(isShown);
    }

    void Expand()
    {
        Tell(AdHappening.Clicked);
        Tell(AdHappening.Opened);
        AdCards.FullScreen(Network.Owner, Order.Type, Network.color, ServicesConfig.Current.AdSeconds).Ended
            .Add(_ => Tell(AdHappening.Closed));
    }
}
