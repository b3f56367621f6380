namespace Halvern.Tumblekit;

/// <summary>Holds the player, the clock and the pause back for a moment when the scene starts.</summary>
public class LevelStarter : LevelStep<LevelStarter>
{
    /// <summary>Raised as the player gets control.</summary>
    public readonly SceneEvent OnStarted = new();

    public float enablePlayerDelay = 1;

    protected virtual IEnumerable<Wait> Routine()
    {
        var player = m_level?.player;
        player?.controller.Enabled = player.inputs.Enabled = false;
        yield return Wait.Seconds(enablePlayerDelay);
        m_score?.stopTime = false;
        player?.controller.Enabled = true;
        GiveControl();
        OnStarted.Invoke();
    }

    protected override void OnStart() => Run(Routine());
}
