/*
 * Writes the figures of the attempt into labels and star images. OnWake finds the game, the score
 * and the player; once the score reports itself loaded, Bind subscribes the Update methods to
 * their change events and calls Refresh for the values already there. The clock is polled each
 * frame by UpdateTimer instead.
 */
namespace Halvern.Tumblekit;

/// <summary>Shows the coins, retries, health, stars and clock of the present attempt.</summary>
public class HUD : Component
{
    /// <summary>Seconds between two writings of the clock.</summary>
    public const float timerRefreshRate = 0.1f;

    public string retriesFormat = "00", coinsFormat = "000", healthFormat = "0";
    public required Label retries, coins, health, timer;
    public Image[] starsImages = [];

    Game? m_game;
    LevelScore m_score = null!;
    Player m_player = null!;
    float timerStep;

    public virtual void Refresh()
    {
        UpdateCoins(m_score.coins);
        // Without a game the retries read as 0.
        UpdateRetries(m_game?.retries ?? 0);
        UpdateHealth();
        UpdateStars(m_score.stars);
    }

    protected virtual void UpdateCoins(int value) => coins.text = value.ToString(coinsFormat);

    protected virtual void UpdateRetries(int value) => retries.text = value.ToString(retriesFormat);

    protected virtual void UpdateHealth() => health.text = m_player.health.current.ToString(healthFormat);

    protected virtual void UpdateStars(bool[] value)
    {
        // Runs over the images, so value needs at least as many entries as there are images.
        for (int i = 0; i < starsImages.Length; i++)
            starsImages[i].Enabled = value[i];
    }

    protected virtual void UpdateTimer()
    {
        timerStep += Clock.Delta;
        if (timerStep < timerRefreshRate)
            return;
        // Frames of 0.04 seconds add up to 0.12 on the third, which writes the clock and drops the
        // 0.02 left over.
        timer.text = GameLevel.FormattedTime(m_score.time);
        timerStep = 0;
    }

    protected override void OnWake()
    {
        (m_game, m_score, m_player) = (Game.instance, LevelScore.instance!, Stage.Find<Player>()!);
        m_score.OnScoreLoaded.Once(Bind);
    }

    protected override void OnFrame() => UpdateTimer();

    // The game outlives the scene; the score and the player go with it.
    protected override void OnDestroy() => m_game?.OnRetriesSet.Remove(UpdateRetries);

    void Bind()
    {
        m_score.OnCoinsSet.Add(UpdateCoins);
        m_score.OnStarsSet.Add(UpdateStars);
        m_game?.OnRetriesSet.Add(UpdateRetries);
        m_player.health.onChange.Add(UpdateHealth);
        Refresh();
    }
}
