namespace LastBell.Content;

/// <summary>Serves the sample campaign itself, and leaves every other address to the real web.</summary>
public sealed class WebStandIn : StandIn, IWeb
{
    public TimeSpan timeOut = TimeSpan.FromSeconds(15);

    public Download Get(Uri address)
    {
        if (Config.Reachable && address.GetLeftPart(UriPartial.Authority) != SampleCampaign.Endpoint)
            return new HttpWeb(timeOut).Get(address);

        var download = new Download();
        Reply(Answer.Fill, error =>
            download.Answer = error is null ? SampleCampaign.Serve(address.AbsolutePath) : new WebAnswer(null, error.Message));
        return download;
    }
}
