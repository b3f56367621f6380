namespace LastBell.Content;

/// <summary>An ad network whose every ad is a placeholder card with the name of this component's object on it.</summary>
public sealed class AdNetworkStandIn : StandIn, IAdNetwork
{
    public SupportedMediations mediation;
    public Color color;

    /// <summary>What the network counts revenue in.</summary>
    public double unitsToTheDollar = 1;

    public AdNetworkConfig Behaviour => Config.Network(mediation);

    public void Start(AdNetworkOptions options, Action<IReadOnlyList<AdSource>?> answered)
    {
        Record("start", ("consent", options.HasConsent), ("doNotSell", options.DoNotSell));
        Reply(Behaviour.Start, error => answered([new AdSource(Owner.Name, IsReady: error is null, error?.Message ?? "")]));
    }

    public IAd Load(AdOrder order, Action<AdEvent> listener)
    {
        PlaceholderAd ad = order.Type is LumoAdType.Banner or LumoAdType.Native
            ? new OverlayAd(this, order, listener)
            : new FullScreenAd(this, order, listener);
        Reply(Behaviour.Loads.GetValueOrDefault(order.Type, Behaviour.Load), ad.FinishLoading);
        return ad;
    }
}
