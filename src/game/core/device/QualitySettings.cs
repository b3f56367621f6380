namespace WenloeTeam;

/// <summary>Sets the frame rate, and on a machine with little memory lowers the rendering quality and stops haptics.</summary>
public sealed class QualitySettings : Component
{
    /// <summary>Megabytes, as read at the start.</summary>
    public float systemMemory;

    protected override void OnStart()
    {
        Machine.TargetFrameRate = 60;
        systemMemory = Machine.MemoryMegabytes;
        if (systemMemory >= 3200)
            return;

        var quality = systemMemory < 2200 ? Quality.Low : Quality.Medium;
        Log.Info($"Lumo >> Set Quality:{quality}");
        UserPrefs.doPlayHaptics = false;
        Machine.Quality = quality;
    }
}
