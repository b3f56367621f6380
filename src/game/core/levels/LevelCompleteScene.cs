namespace LastBell.Game;

/// <summary>Marks a level's ending cut scene, for whose length the success panel waits.</summary>
public sealed class LevelCompleteScene : Component
{
    static readonly PerGame<LevelCompleteScene?> instance = new();

    public Timeline? timeline;

    /// <summary>Seconds.</summary>
    public float length;

    /// <summary>The last to have woken.</summary>
    public static LevelCompleteScene Instance =>
        instance.Value.OrNone() ?? throw new InvalidOperationException("No cut scene is on.");

    /// <summary>Takes the length from the timeline.</summary>
    public void CompleteLevel()
    {
        if (timeline is null)
        {
            Log.Warning("The timeline is not assigned.");
            return;
        }
        length = timeline.Duration;
        Log.Info($"Timeline will complete in {length} seconds.");
    }

    protected override void OnWake() => instance.Value = this;
}
