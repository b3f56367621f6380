namespace Halvern.Tumblekit;

/// <summary>The list of levels with the progress in each, the retries, and the slot they are saved in. It outlives scenes.</summary>
public class Game : Singleton<Game>
{
    public readonly SceneEvent<int> OnRetriesSet = new();
    public readonly SceneEvent OnSavingRequested = new();
    public int initialRetries = 3;

    /// <summary>In the order they are played.</summary>
    public List<GameLevel> levels = [];

    int m_retries, m_dataIndex;
    DateTime m_createdAt;

    public int retries
    {
        get => m_retries;
        set
        {
            m_retries = value;
            OnRetriesSet.Invoke(value);
        }
    }

    /// <summary>When the loaded slot was last written, in universal time.</summary>
    public DateTime m_updatedAt { get; private set; }

    /// <summary>Does nothing: the on-screen controls need the pointer.</summary>
    public static void LockCursor(bool value) { }

    public virtual void LoadState(int index, GameData data)
    {
        (m_dataIndex, m_retries) = (index, data.retries);
        m_createdAt = SlotDate.Parse(data.createdAt) ?? Clock.UtcNow;
        m_updatedAt = SlotDate.Parse(data.updatedAt) ?? Clock.UtcNow;
        foreach (var (level, saved) in levels.Zip(data.levels))
            level.LoadState(saved);
    }

    public virtual LevelData[] LevelsData() => [.. levels.Select(level => level.ToData())];

    public virtual GameLevel? GetCurrentLevel() => levels.ElementAtOrDefault(GetCurrentLevelIndex());

    /// <summary>-1 in a scene that is not a level.</summary>
    public virtual int GetCurrentLevelIndex() => levels.FindIndex(level => level.scene == Stage.Current.Name);

    public virtual int GetTotalStars() => levels.Sum(level => level.CollectedStarsCount());

    public virtual void RequestSaving()
    {
        GameSaver.instance?.Save(ToData(), m_dataIndex);
        OnSavingRequested.Invoke();
    }

    public virtual void UnlockLevelBySceneName(string sceneName) => Unlock(levels.Find(level => level.scene == sceneName));

    public virtual void UnlockNextLevel() => Unlock(levels.ElementAtOrDefault(GetCurrentLevelIndex() + 1));

    public virtual GameData ToData() => new()
    {
        retries = m_retries, levels = LevelsData(),
        createdAt = SlotDate.Text(m_createdAt), updatedAt = SlotDate.Text(Clock.UtcNow),
    };

    protected override void OnWake()
    {
        base.OnWake();
        retries = initialRetries;
        foreach (var level in levels)
            level.lockedAtFirst = level.locked;
        Owner.KeepAcrossScenes();
    }

    // A level that asks for stars is opened by them alone.
    static void Unlock(GameLevel? level)
    {
        if (level is { requiredStars: <= 0 })
            level.locked = false;
    }
}
