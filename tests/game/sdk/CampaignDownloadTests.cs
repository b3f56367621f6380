/*
 * Downloads a campaign document with its pictures over real HTTP and checks caching, faulty
 * answers and damaged caches. Fetch runs the downloader and then the parser, and steps the game
 * until both have reported or the download has failed. Requests arrive on the server's own thread
 * but are only queued there; Fetch's loop answers them between frames through the Answer handler
 * that the test has set. A test must therefore set Answer before it calls Fetch. Clearing the
 * stored download time is how tests make a cached document count as out of date.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace LastBell.Tests;

/// <summary>The campaign document and its pictures, fetched from a real server on this machine.</summary>
public sealed class CampaignDownloadTests : IDisposable
{
    /// <summary>
    /// Initialisers run in this order, so the game exists before the scene object that carries the
    /// host component.
    /// </summary>
    readonly TestGame game = new();
    readonly LoopbackServer server = new();
    readonly Host host = new SceneObject("Host").Add<Host>();

    public CampaignDownloadTests()
    {
        game.Step();
        // Answers come only between frames, so a busy machine needs a generous limit; the stall gets a short one.
        TimeOutAfter(seconds: 10);
    }

    static void TimeOutAfter(double seconds) => ((WebStandIn)OutsideServices.Current.Web).timeOut = TimeSpan.FromSeconds(seconds);

    /// <summary>
    /// Closing the server first makes its blocked thread leave GetContext and end.
    /// </summary>
    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    string DocumentAddress => $"{server.Address}/cp_wenloegames_landscape_ads.json";

    [Fact]
    public void A_good_campaign_is_cached_with_its_pictures_and_then_read_from_the_cache()
    {
        server.Answer = SampleServer;
        var (isFileReady, campaign) = Fetch();

        Assert.True(isFileReady);
        Assert.Equal(["game_ad1", "game_ad2", "game_ad3"], campaign!.cp_game_ads.Select(ad => ad.cpType));
        Assert.All(campaign.cp_game_ads, ad => Assert.True(ad.IsReadyToUse(checkImageAssets: true)));
        Assert.Equal("game_ad2", campaign.GetOverallCP()!.cpType);

        // Fresh, so neither the document nor a picture is asked for again.
        int requests = server.Requests;
        // Fetch creates a new downloader and parser each time, so this campaign can only come from
        // stored data and not from their fields.
        Assert.NotNull(Fetch().Campaign);
        Assert.Equal(requests, server.Requests);
    }

    /// <summary>
    /// Each name needs a case in Misbehave. A name without one would leave the request unanswered
    /// and behave like "stalled".
    /// </summary>
    public static TheoryData<string> Faults => ["404", "stalled", "truncated", "oversized", "malformed"];

    [Theory, MemberData(nameof(Faults))]
    public void A_faulty_answer_gives_no_campaign_and_leaves_an_old_cache_unused(string fault)
    {
        server.Answer = SampleServer;
        Assert.NotNull(Fetch().Campaign);
        // The cached file stays in place but no longer counts as fresh, so the next Fetch has to
        // ask the server and meets the fault.
        LumoCorePrefs.Instance.SetValue(CampaignDownloader.DownloadTimeKey, "");

        server.Answer = (path, response) => Misbehave(fault, path, response);
        if (fault == "stalled")
            TimeOutAfter(seconds: 1);
        var (isFileReady, campaign) = Fetch();

        Assert.Null(campaign);
        // A malformed document arrives complete, so the download succeeds and the parser rejects
        // it. The other faults already fail the download, and the parser is not run.
        Assert.Equal(fault == "malformed", isFileReady);
        Assert.Contains(game.Lines, line => line.Contains(fault == "malformed" ? "ExtractCampaignData" : "DownloadFileCallback : status : False"));
    }

    [Fact]
    public void A_cache_that_cannot_be_written_is_a_failure_and_no_download_time_is_kept()
    {
        server.Answer = SampleServer;
        // A folder with the cache file's name makes it impossible to put a file there.
        Directory.CreateDirectory(Path.Combine(game.DataFolder, CampaignDownloader.campaigns_filename));

        Assert.Equal((false, null), Fetch());
        Assert.Equal("", LumoCorePrefs.Instance.GetValue(CampaignDownloader.DownloadTimeKey, ""));
    }

    [Fact]
    public void A_store_without_a_section_is_an_ordinary_failure()
    {
        server.Answer = SampleServer;
        // The document itself arrives, so the file is ready; it is the parser that finds no
        // section for the store.
        Assert.Equal((true, null), Fetch(PublishingStores.None));
        Assert.Equal((true, null), Fetch(PublishingStores.HuaweiAppsGallery));
        Assert.Contains(game.Lines, line => line.EndsWith("ExtractCampaignData,  cpDetails IsNullOrEmpty"));
    }

    [Fact]
    public void A_damaged_cached_picture_is_downloaded_again()
    {
        server.Answer = SampleServer;
        var first = Fetch().Campaign!;
        string key = $"cpGame0_ic_tex_{first.cp_game_ads[0].BundleId}";
        // The text is valid Base64, so the damage shows only when the bytes are decoded as a
        // picture.
        CrossPromotionPrefs.SetString(key, Convert.ToBase64String("not a picture"u8.ToArray()));
        LumoCorePrefs.Instance.SetValue(CampaignDownloader.DownloadTimeKey, "");

        int pictures = server.PictureRequests;
        Assert.NotNull(Fetch().Campaign);
        // Exactly one more request: the damaged picture is replaced and the intact ones still come
        // from the store.
        Assert.Equal(pictures + 1, server.PictureRequests);
        Assert.NotNull(CrossPromotionAd.RetriveTexture(key));
    }

    [Fact]
    public void A_new_download_is_written_beside_the_cache_and_renamed_over_it()
    {
        server.Answer = SampleServer;
        Assert.NotNull(Fetch().Campaign);
        string cache = Path.Combine(game.DataFolder, CampaignDownloader.campaigns_filename), other = cache + ".old";
        // The link gives the cached file a second name. Writing "old" in place then shows under
        // both names, and the later download must change only one of them. Had it been written
        // into the existing file, the link would show the new content too.
        Assert.True(CrossPromotionPrefsTests.Link(cache, other));
        File.WriteAllText(cache, "old");
        LumoCorePrefs.Instance.SetValue(CampaignDownloader.DownloadTimeKey, "");

        Assert.NotNull(Fetch().Campaign);
        Assert.Equal("old", File.ReadAllText(other));
        Assert.NotEqual("old", File.ReadAllText(cache));
    }

    [Fact]
    public void A_picture_address_that_is_not_on_the_web_is_never_fetched_and_spoils_the_campaign()
    {
        server.Answer = (path, response) =>
        {
            if (!path.EndsWith(".json"))
            {
                SampleServer(path, response);
                return;
            }
            // Only icon addresses are changed. The other pictures keep their web address and are
            // served as usual.
            string document = SampleCampaign.Document(server.Address).Replace($"\"icon\": \"{server.Address}", "\"icon\": \"file:///tmp");
            response.Close(Encoding.UTF8.GetBytes(document), willBlock: true);
        };

        // The document downloads well, but one unusable picture is enough to leave no campaign.
        Assert.Equal((true, null), Fetch());
        Assert.DoesNotContain(game.Lines, line => line.Contains("SaveTexture : cpGame0_ic_tex_"));
        Assert.Contains(game.Lines, line => line.Contains("is not an http or https address"));
    }

    (bool IsFileReady, CPCampaignInfo? Campaign) Fetch(PublishingStores store = PublishingStores.GooglePlayStore)
    {
        // Null means that the callback has not come yet, which the loop below needs to tell from a
        // reported failure.
        bool? isFileReady = null, isParsed = null;
        CPCampaignInfo? campaign = null;
        new CampaignDownloader().FetchCampaignsFromServer(DocumentAddress, (status, fileName) =>
        {
            isFileReady = status;
            if (!status)
                return;
            // Parsing starts only after a successful download. After a failure isParsed stays
            // null, and the loop ends on isFileReady alone.
            new CampaignParser().GetCampaignsData(store, fileName, (parsed, info) =>
                (isParsed, campaign) = (parsed, info), host);
        }, host);

        // The limit is in real time and not in game time, because the answers travel through real
        // sockets.
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (isFileReady is null || (isFileReady == true && isParsed is null))
        {
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(20), "The campaign neither came nor failed.");
            // The server answers only here, on the game's thread. Without this call each request
            // would stay queued until the client timed out.
            server.AnswerWaiting();
            game.Step();
            // A short pause leaves processor time to the threads that carry the requests.
            Thread.Sleep(1);
        }
        return (isFileReady.Value, campaign);
    }

    /// <summary>
    /// A path that the sample does not know gives a null body and is answered with 404 and the
    /// error text.
    /// </summary>
    void SampleServer(string path, HttpListenerResponse response)
    {
        var (body, error, _) = SampleCampaign.Serve(path, server.Address);
        response.StatusCode = body is null ? 404 : 200;
        response.Close(body ?? Encoding.UTF8.GetBytes(error), willBlock: true);
    }

    void Misbehave(string fault, string path, HttpListenerResponse response)
    {
        // Only the document misbehaves; pictures are served normally, so a failure can be put down
        // to the document.
        if (!path.EndsWith(".json"))
        {
            SampleServer(path, response);
            return;
        }
        switch (fault)
        {
            case "404":
                response.StatusCode = 404;
                response.Close();
                break;
            // The response is neither written nor closed, so only the client's time-out ends the
            // request.
            case "stalled":
                break;
            case "truncated":
                // Sends 40 bytes but announces 400, then cuts the connection, so the client can
                // tell that the body is incomplete.
                byte[] start = Encoding.UTF8.GetBytes(SampleCampaign.Document(server.Address))[..40];
                response.ContentLength64 = start.Length * 10;
                response.OutputStream.Write(start);
                response.OutputStream.Flush();
                response.Abort();
                break;
            case "oversized":
                // One byte above the limit, the smallest answer that has to be refused.
                response.Close(new byte[HttpWeb.LargestAnswer + 1], willBlock: true);
                break;
            case "malformed":
                response.Close("{ \"refresh_rate\": 24, \"playstore\": "u8.ToArray(), willBlock: true);
                break;
        }
    }

    sealed class Host : Component;

    /// <summary>An HTTP server on a free loopback port. Requests wait for the game's thread, which the sample needs to draw.</summary>
    sealed class LoopbackServer : IDisposable
    {
        readonly HttpListener listener = new();
        readonly System.Collections.Concurrent.ConcurrentQueue<HttpListenerContext> waiting = new();
        /// <summary>
        /// Raised on the listener's thread and read by the tests, hence the interlocked increments.
        /// </summary>
        int requests, pictureRequests;

        public LoopbackServer()
        {
            // Port 0 lets the system pick a free port. HttpListener needs a definite number in its
            // prefix, so the probe reads the number and releases the port before the listener
            // takes it.
            var probe = new TcpListener(IPAddress.Loopback, 0);
            probe.Start();
            int port = ((IPEndPoint)probe.LocalEndpoint).Port;
            probe.Stop();
            Address = $"http://127.0.0.1:{port}";
            listener.Prefixes.Add(Address + "/");
            listener.Start();
            // A background thread does not keep the test process alive.
            new Thread(Serve) { IsBackground = true }.Start();
        }

        public string Address { get; }
        public Action<string, HttpListenerResponse> Answer { get; set; } = (_, response) => response.Close();
        public int Requests => requests;
        public int PictureRequests => pictureRequests;

        public void Dispose() => listener.Close();

        public void AnswerWaiting()
        {
            while (waiting.TryDequeue(out var context))
            {
                try
                {
                    Answer(context.Request.Url!.AbsolutePath, context.Response);
                }
                catch (Exception exception) when (exception is HttpListenerException or IOException)
                {
                    // The client gave up first.
                }
            }
        }

        void Serve()
        {
            // Runs until Dispose closes the listener, which makes the waiting GetContext throw and
            // ends the loop.
            while (listener.IsListening)
            {
                HttpListenerContext context;
                try
                {
                    context = listener.GetContext();
                }
                catch (Exception exception) when (exception is HttpListenerException or ObjectDisposedException)
                {
                    return;
                }
                // Counted on arrival and before queueing, so a request that is never answered
                // counts as well, and the totals are up to date once an answer has gone out.
                Interlocked.Increment(ref requests);
                if (context.Request.Url!.AbsolutePath.EndsWith(".png"))
                    Interlocked.Increment(ref pictureRequests);
                waiting.Enqueue(context);
            }
        }
    }
}
