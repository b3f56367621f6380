/*
 * Handles what follows a death or a restart. Respawn takes control away and freezes the cameras,
 * then either goes to game over or waits, fades out and runs RespawnRoutine, which restores the
 * player and fades back in. Control and cameras come back in Resume, the last step; the game over
 * and restart paths reload the scene instead.
 */
namespace Halvern.Tumblekit;

/// <summary>Brings the player back after a death at the cost of a retry, and starts the level over when none is left.</summary>
public class LevelRespawner : LevelStep<LevelRespawner>
{
    public readonly SceneEvent OnRespawn = new();

    /// <summary>The retries stay at 0 unless a listener gives some back.</summary>
    public readonly SceneEvent OnGameOver = new();

    public float respawnFadeOutDelay = 1, respawnFadeInDelay = 0.5f, gameOverFadeOutDelay = 5, restartFadeOutDelay = 0.5f;
    public bool resetCoins = true;

    List<PlayerCamera> m_cameras = [];

    public virtual void Respawn(bool consumeRetries) => RunAlone(Routine(consumeRetries));

    public virtual void Restart() => RunAlone(RestartRoutine());

    public virtual void ResetCameras()
    {
        foreach (var camera in m_cameras)
            camera.OrNone()?.Reset();
    }

    public virtual void FreezeCameras(bool value)
    {
        foreach (var camera in m_cameras)
            camera.OrNone()?.freeze = value;
    }

    protected override void OnStart()
    {
        m_cameras = Stage.FindAll<PlayerCamera>();
        m_level?.player?.playerEvents.OnDie.Add(() => Respawn(consumeRetries: true));
    }

    protected virtual IEnumerable<Wait> Routine(bool consumeRetries)
    {
        TakeControl();
        FreezeCameras(true);
        // Without a Game the comparison is false, so respawns are unlimited.
        if (consumeRetries && m_game?.retries == 0)
        {
            Run(GameOverRoutine());
            yield break;
        }
        yield return Wait.Seconds(respawnFadeOutDelay);
        if (m_fader is { } fader)
            fader.FadeOut(() => Run(RespawnRoutine(consumeRetries)));
        else
            Run(RespawnRoutine(consumeRetries));
    }

    protected virtual IEnumerable<Wait> RespawnRoutine(bool consumeRetries)
    {
        // Spent only after the check in Routine, so the last retry still buys a respawn: starting
        // with 2, two deaths respawn and the third is game over.
        if (consumeRetries)
            m_game?.retries -= 1;
        m_level?.player?.Respawn();
        FreezeCameras(true);
        // Only the coins go back; the stars and time of the attempt carry on.
        if (resetCoins)
            m_score?.coins = 0;
        ResetCameras();
        OnRespawn.Invoke();
        yield return Wait.Seconds(respawnFadeInDelay);
        if (m_fader is { } fader)
            fader.FadeIn(Resume);
        else
            Resume();
    }

    protected virtual IEnumerable<Wait> GameOverRoutine()
    {
        m_score?.stopTime = true;
        yield return Wait.Seconds(gameOverFadeOutDelay);
        // The reload is only started here, so listeners of OnGameOver run before it has finished.
        m_loader?.Reload();
        OnGameOver.Invoke();
    }

    protected virtual IEnumerable<Wait> RestartRoutine()
    {
        TakeControl();
        yield return Wait.Seconds(restartFadeOutDelay);
        m_loader?.Reload();
    }

    void Resume()
    {
        GiveControl();
        FreezeCameras(false);
    }
}
