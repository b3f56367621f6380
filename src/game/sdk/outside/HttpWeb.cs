using System.Net.Http;
using Worker = System.Threading.Tasks.Task;

namespace LastBell.Game;

/// <summary>The real web. The time-out is by the wall clock and covers the whole answer.</summary>
public sealed class HttpWeb(TimeSpan timeOut) : IWeb
{
    public const int LargestAnswer = 4 << 20;

    public Download Get(Uri address)
    {
        var download = new Download();
        Worker.Run(async () =>
        {
            try
            {
                using var client = new HttpClient { Timeout = timeOut, MaxResponseContentBufferSize = LargestAnswer };
                using var response = await client.GetAsync(address);
                download.Answer = response.IsSuccessStatusCode
                    ? new WebAnswer(await response.Content.ReadAsByteArrayAsync())
                    : new WebAnswer(null, $"{(int)response.StatusCode} {response.ReasonPhrase}", IsHttpError: true);
            }
            catch (Exception exception)
            {
                // Whatever went wrong, somebody is waiting for an answer.
                download.Answer = new WebAnswer(null, exception.Message);
            }
        });
        return download;
    }
}
