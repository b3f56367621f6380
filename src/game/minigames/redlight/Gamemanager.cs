namespace RLGL;

/// <summary>The state of red light green light: whether play has begun or ended, and which runners are still in it.</summary>
public sealed class Gamemanager : Component
{
    const float StartDelay = 1, DeathGap = 0.1f;

    static readonly PerGame<Gamemanager?> instance = new();

    public bool startLevel, gameOver;
    public List<enemies> enemiesList = [];
    public List<enemies> movingEnemies = null!, caughtEnemies = null!;
    public playerRLGL? playerRLGL;

    /// <summary>Switched on at the win.</summary>
    public SceneObject[] particles = [];

    public static Gamemanager? Instance => instance.Value.OrNone();

    /// <summary>Play begins a second later. The frame's "Go!" calls it.</summary>
    public void StartGame() => RunAfter(StartDelay, () => startLevel = true);

    /// <summary>Every runner still moving is caught and marked.</summary>
    public void Alert()
    {
        caughtEnemies.Clear();
        foreach (var runner in movingEnemies)
        {
            if (runner.OrNone() is null || runner.isDead)
                continue;
            caughtEnemies.Add(runner);
            runner.alert.Activate();
        }
        Log.Info($"Enemies caught moving: {caughtEnemies.Count}");
    }

    public void DestroyAI()
    {
        if (caughtEnemies.Count > 0)
            Run(KillCaught());
    }

    public void StartAI(float delay)
    {
        foreach (var runner in enemiesList)
        {
            if (runner.OrNone() is { isDead: false })
                runner.StartRun(delay);
        }
    }

    public void StopAI()
    {
        foreach (var runner in enemiesList)
        {
            if (runner.OrNone() is { isDead: false })
                runner.StopRun();
        }
    }

    /// <summary>Marks the player dead and runs his death.</summary>
    public void PlayerDied()
    {
        if (playerRLGL is null)
            return;
        playerRLGL.isDead = true;
        playerRLGL.DeadMethod();
    }

    public string GetGameStats() => $"Total: {enemiesList.Count} | Moving: {movingEnemies.Count} | Caught: {caughtEnemies.Count}";

    /// <summary>The player's finish: the celebration, and the win at once.</summary>
    public void Win()
    {
        SoundManager.Existing?.PlaySoundEffect(SoundNames.SuccessMusicGame);
        foreach (var effect in particles)
            effect.Activate();
        gameOver = true;
        GameEventsManager.NotifySubscribers(GameEvents.LevelComplete);
    }

    protected override void OnWake()
    {
        instance.Value = this;
        movingEnemies = [];
        caughtEnemies = [];
    }

    IEnumerable<Wait> KillCaught()
    {
        foreach (var runner in caughtEnemies.ToArray())
        {
            if (runner.OrNone() is null)
                continue;
            runner.alert.Deactivate();
            runner.Die();
            enemiesList.Remove(runner);
            yield return Wait.Seconds(DeathGap);
        }
        caughtEnemies.Clear();
    }
}
