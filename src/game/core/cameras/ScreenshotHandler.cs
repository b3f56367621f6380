/*
 * Saves PNG pictures of the main camera's view when a key is pressed. OnLateFrame walks the list
 * of sizes and calls Capture for each, which renders, names and writes one picture and may then
 * open the folder.
 */
namespace LastBell.Game;

public readonly record struct Resolution(int Width, int Height);

/// <summary>At a key, saves the main camera's view at each of a list of sizes, in a folder beside the data folder.</summary>
public sealed class ScreenshotHandler : Component
{
    public Key ShotKey = Key.Space;
    public Resolution[] Resolutions = [];
    public bool IsTransparent;

    /// <summary>Opens the folder afterwards.</summary>
    public bool OpenFileDirecoty = true;

    static string Folder => $"{Storage.Folder.Location}/../screenshots/";

    /// <summary>
    /// The time goes down to seconds only, so pictures from one key press are told apart by the
    /// size in their names.
    /// </summary>
    public string ScreenshotName(string platform, string width, string height) =>
        $"{Folder}_{platform}screen_{width}x{height}_{Clock.Now:yyyy-MM-dd_HH-mm-ss}.png";

    /// <summary>
    /// The factor applies before rendering and naming: 1920 by 1080 with factor 2 is saved and
    /// named as 3840x2160.
    /// </summary>
    public void Capture(int width, int height, int enlargeCOEF)
    {
        (width, height) = (width * enlargeCOEF, height * enlargeCOEF);
        if (Camera.Main?.CapturePng(width, height, IsTransparent) is not { } png)
            return;

        string path = ScreenshotName("ANDROID+", $"{width}", $"{height}");
        try
        {
            // Only file failures are caught here; after one, the folder is not opened.
            DataFolder.Replace(Path.GetFullPath(path), png);
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            Log.Warning($"The screenshot could not be saved: {exception.Message}");
            return;
        }

        Log.Info($"Took screenshot to: {path}");
        if (OpenFileDirecoty)
            Machine.Open(Path.GetFullPath(Folder));
    }

    protected override void OnLateFrame()
    {
        if (!Input.Pressed(ShotKey))
            return;
        if (Resolutions.Length == 0)
            Log.Warning("no resolution found !");

        foreach (var (width, height) in Resolutions)
        {
            if (width == 0 || height == 0)
            {
                Log.Warning("Resolution can't be 0 !");
                // Ends the whole run: of 1920x1080, 0x0 and 800x600, only the first is captured.
                break;
            }
            Capture(width, height, 1);
        }
    }
}
