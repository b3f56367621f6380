/*
 * Keeps the running score of an attempt apart from the saved level until Consolidate merges the
 * two and asks the game to save. OnStart fetches the current level and its stars, and time adds up
 * in OnFrame only while stopTime is false. Without a level the score still counts but is never
 * saved.
 */
namespace Halvern.Tumblekit;

/// <summary>The coins, stars and time of the present attempt. Its stars begin as the ones already saved.</summary>
public class LevelScore : Singleton<LevelScore>
{
    public readonly SceneEvent<int> OnCoinsSet = new();
    public readonly SceneEvent<bool[]> OnStarsSet = new();
    public readonly SceneEvent OnScoreLoaded = new();

    int m_coins;
    bool[] m_stars = new bool[GameLevel.StarsPerLevel];
    Game? m_game;
    GameLevel? m_level;

    public float time { get; set; }
    public bool stopTime { get; set; } = true;

    public int coins
    {
        get => m_coins;
        set
        {
            m_coins = value;
            OnCoinsSet.Invoke(value);
        }
    }

    /// <summary>A copy.</summary>
    public bool[] stars => [.. m_stars];

    public virtual void ResetScore()
    {
        time = 0;
        coins = 0;
        TakeSavedStars();
    }

    public virtual void CollectStar(int index)
    {
        m_stars[index] = true;
        OnStarsSet.Invoke(m_stars);
    }

    /// <summary>Saves whatever of this attempt beats the level's record.</summary>
    public virtual void Consolidate()
    {
        if (m_level is null)
            return;
        // A saved time of 0 counts as no record: a first run of 42 is stored, a later 50 is
        // ignored and a 30 replaces it.
        if (m_level.time == 0 || m_level.time > time)
            m_level.time = time;
        m_level.coins = Math.Max(m_level.coins, coins);
        // Loses no saved star, because the attempt began with those and collecting only ever sets
        // more.
        m_level.stars = stars;
        m_game?.RequestSaving();
    }

    protected override void OnStart()
    {
        m_game = Game.instance;
        m_level = m_game?.GetCurrentLevel();
        TakeSavedStars();
        OnScoreLoaded.Invoke();
    }

    protected override void OnFrame()
    {
        if (!stopTime)
            time += Clock.Delta;
    }

    void TakeSavedStars()
    {
        // Copied, so that collecting a star leaves the saved level alone until Consolidate.
        if (m_level is not null)
            m_stars = [.. m_level.stars];
    }
}
