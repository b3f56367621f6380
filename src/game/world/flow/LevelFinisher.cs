namespace Halvern.Tumblekit;

/// <summary>Ends the level, won or abandoned. Both scenes have to differ from the present one.</summary>
public class LevelFinisher : LevelStep<LevelFinisher>
{
    public readonly SceneEvent OnFinish = new(), OnExit = new();
    public bool unlockNextLevel;
    public required string nextScene, exitScene;
    public float loadingDelay = 1;

    public virtual void Finish() => RunAlone(FinishRoutine());

    /// <summary>Leaves without saving anything of this attempt.</summary>
    public virtual void Exit() => RunAlone(ExitRoutine());

    protected virtual IEnumerable<Wait> FinishRoutine()
    {
        TakeControl();
        m_score?.stopTime = true;
        yield return Wait.Seconds(loadingDelay);
        if (unlockNextLevel)
            m_game?.UnlockNextLevel();
        m_score?.Consolidate();
        m_loader?.Load(nextScene);
        OnFinish.Invoke();
    }

    protected virtual IEnumerable<Wait> ExitRoutine()
    {
        TakeControl();
        yield return Wait.Seconds(loadingDelay);
        m_loader?.Load(exitScene);
        OnExit.Invoke();
    }
}
