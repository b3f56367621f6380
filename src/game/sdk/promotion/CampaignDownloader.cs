using System.Text;
using Worker = System.Threading.Tasks.Task;

namespace LastBell.Game;

/// <summary>Keeps a copy of the campaign document in the data folder, and downloads it again when it is stale.</summary>
public sealed class CampaignDownloader
{
    public const string campaigns_filename = "lumo_cp_campaigns";
    public const string RefreshRateKey = "cp_ref_rate", DownloadTimeKey = "cp_campaign_downloadtime";

    const string TAG = "CampaignDownloader";
    const float DefaultRefreshHours = 24, WriteAllowance = 10, PollCost = 0.55f, PollSeconds = 0.5f;

    /// <summary>A game on a virtual clock would use up the write's allowance before the worker had even begun.</summary>
    const int PollPatienceMilliseconds = 50;

    /// <summary>The stored download time is UTC ticks in the low 62 bits, under the bits 10.</summary>
    const long TimeMark = long.MinValue, TicksMask = long.MaxValue >> 1;

    Action<bool, string>? fileReadyCallback;

    /// <param name="callback">Told whether the file is there to read, and its name. A stale one does not count.</param>
    public void FetchCampaignsFromServer(string serverUrl, Action<bool, string> callback, Component routineHost)
    {
        fileReadyCallback = callback;
        if (CheckExistingFile() && ValidateExistingFile())
        {
            CPEventsHandler.Log(CPEvents.FetchCampaignsFromFile);
            callback(true, campaigns_filename);
        }
        else
        {
            DownloadCampaignFile(serverUrl, routineHost);
        }
    }

    public static bool CheckExistingFile() => Storage.Folder.Exists(campaigns_filename);

    public static bool ValidateExistingFile()
    {
        string stored = LumoCorePrefs.Instance.GetValue(DownloadTimeKey, $"{Clock.Now}");
        if (stored.Length == 0)
        {
            LumoCoreLog.LogWarning(TAG, "ValidateExistingFile, lastDownloadTime is invalid");
            return false;
        }
        if (!long.TryParse(stored, out long time) || (time & TicksMask) > DateTime.MaxValue.Ticks)
        {
            LumoCoreLog.Log(TAG, $"ValidateExistingFile : exception : '{stored}' is not a download time");
            return false;
        }
        var age = TimeSpan.FromTicks(Clock.UtcNow.Ticks - (time & TicksMask));
        return age.TotalHours < LumoCorePrefs.Instance.GetValue(RefreshRateKey, DefaultRefreshHours);
    }

    public void DownloadCampaignFile(string serverUrl, Component routineHost)
    {
        CPEventsHandler.Log(CPEvents.FetchCampaignsFromServer);
        routineHost.Run(Receive(Download.Of(serverUrl)));
    }

    static Worker SaveFileOnDisk(byte[] data)
    {
        // The log and the data folder belong to the game's thread, so the worker gets only a path.
        if (!CheckExistingFile())
            LumoCoreLog.Log(TAG, "File do not exist, creating one...");
        string path = Storage.Folder.PathOf(campaigns_filename);
        return Worker.Factory.StartNew(() => DataFolder.Replace(path, data), System.Threading.Tasks.TaskCreationOptions.LongRunning);
    }

    IEnumerable<Wait> Receive(Download download)
    {
        yield return download.UntilAnswered();
        var (body, error, isHttpError) = download.Answer!;
        if (body is null)
        {
            LumoCoreLog.LogWarning(TAG, $"{(isHttpError ? "HTTP Error" : "Error")}: {error}");
            DownloadFileCallback(false);
            yield break;
        }

        LumoCoreLog.Log(TAG, $"Received: {Encoding.UTF8.GetString(body)}");
        var write = SaveFileOnDisk(body);
        for (float fileWriteTimeOut = WriteAllowance; fileWriteTimeOut > 0; fileWriteTimeOut -= PollCost)
        {
            if (Worker.WaitAny([write], PollPatienceMilliseconds) == 0)
            {
                EndWrite(write.Exception?.InnerException);
                yield break;
            }
            LumoCoreLog.Log(TAG, $"waiting...{fileWriteTimeOut}");
            yield return Wait.RealSeconds(PollSeconds);
        }
        LumoCoreLog.Log(TAG, "Timed Out");
        DownloadFileCallback(false);
    }

    void EndWrite(Exception? failure)
    {
        LumoCoreLog.Log(TAG, failure is null ? $"is exist {CheckExistingFile()}" : $"SaveFileOnDisk : error : {failure.Message}");
        if (failure is not null)
            LumoCoreLog.LogWarning(TAG, $"Task failed or canceled!, {failure.Message}");
        DownloadFileCallback(failure is null);
    }

    void DownloadFileCallback(bool status)
    {
        LumoCoreLog.Log(TAG, $"DownloadFileCallback : status : {status}");
        if (status)
            LumoCorePrefs.Instance.SetValue(DownloadTimeKey, $"{Clock.UtcNow.Ticks | TimeMark}");
        fileReadyCallback?.Invoke(status, campaigns_filename);
    }
}
