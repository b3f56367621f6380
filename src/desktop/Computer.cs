using System.ComponentModel;
using System.Diagnostics;

namespace LastBell.Desktop;

/// <summary>What a game that a person plays takes from the real machine.</summary>
static class Computer
{
    /// <summary>Under <c>XDG_DATA_HOME</c> or the system's equivalent.</summary>
    public static string DataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "last-bell", "data");

    /// <summary>As of the last garbage collection, which is also when it matters.</summary>
    public static bool IsShortOfMemory =>
        GC.GetGCMemoryInfo() is var memory && memory.MemoryLoadBytes > memory.HighMemoryLoadThresholdBytes;

    public static SimulationSettings Settings(string dataFolder) => new()
    {
        DataFolder = dataFolder,
        Seed = Random.Shared.Next(),
        Logger = new ConsoleLog(),
        Calendar = _ => DateTimeOffset.Now,
        MemoryMegabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
        Open = Open,
    };

    /// <summary>Opens web pages, folders and pictures only: the system would as readily run a program.</summary>
    static void Open(string target)
    {
        bool isPage = Uri.TryCreate(target, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";
        if (!isPage && !Directory.Exists(target) && !(File.Exists(target) && target.EndsWith(".png")))
        {
            Log.Warning($"{target} is not a web page, a folder or a picture, and is not opened.");
            return;
        }
        try
        {
            string name = isPage ? address!.AbsoluteUri : Path.GetFullPath(target);
            Process.Start(new ProcessStartInfo(name) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"{target} cannot be opened: {exception.Message}");
        }
    }
}
