namespace Halvern.Tumblekit;

/// <summary>A stage in the run of a level. A neighbour that the scene does not hold is left out of it.</summary>
public abstract class LevelStep<T> : Singleton<T> where T : LevelStep<T>
{
    protected static Level? m_level => Level.instance;
    protected static LevelScore? m_score => LevelScore.instance;
    protected static LevelPauser? m_pauser => LevelPauser.instance;
    protected static Game? m_game => Game.instance;
    protected static GameLoader? m_loader => GameLoader.instance;
    protected static Fader? m_fader => Fader.instance;

    /// <summary>Unpauses as well, or the waits that follow would never end.</summary>
    protected static void TakeControl()
    {
        m_pauser?.Pause(false);
        m_pauser?.canPause = false;
        m_level?.player?.inputs.Enabled = false;
    }

    protected static void GiveControl()
    {
        m_pauser?.canPause = true;
        m_level?.player?.inputs.Enabled = true;
    }
}
