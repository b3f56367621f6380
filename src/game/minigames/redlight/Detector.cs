namespace LastBell.Game;

/// <summary>
/// The doll of red light green light: the clock on her, and the head turns. While she looks, every runner that moves is
/// caught and shot, and a player who walks in the detection volume is caught.
/// </summary>
public sealed class Detector : Component
{
    const float TurnSeconds = 1.5f, BackSeconds = 0.5f, Ahead = 0, Behind = 180;

    /// <summary>Turned about its local z; its first child shows while the light is red.</summary>
    public required Transform dollHead;

    /// <summary>Shown while the light is green.</summary>
    public required SceneObject bg;
    public required WorldText timerText;

    /// <summary>Seconds on the clock.</summary>
    public float timer = 60;
    public bool turnhead;

    /// <summary>The clock's value at which the next head turn begins.</summary>
    public float buzztimer;
    public required Transform guardParent;
    public List<soilder> guards = [];
    public SoundSource? audio;
    public required RLGL.playerRLGL Player;
    public required Player _player;
    public enemies[] enemies = [];

    /// <summary>The player cannon.</summary>
    public required soilder soilder;

    /// <summary>
    /// The detection volume. It comes on when the head has turned, not as it starts to, so that a player has that long to stop.
    /// </summary>
    public SceneObject? redLightZone;

    float fullTime;

    static RLGL.Gamemanager? Game => RLGL.Gamemanager.Instance;

    public bool IsPlayerMoving() => _player.states.IsCurrentOfType(typeof(WalkPlayerState));

    /// <summary>Catches the player if he is walking.</summary>
    public void PlayerDie()
    {
        if (IsPlayerMoving() && !Player.isDead)
            Kill();
    }

    public void PlayerDieOnTimerEnd()
    {
        if (!Player.isDead)
            Kill();
    }

    /// <summary>Revives the player's part and sets the next head turn. A player revived after the time ran out gets it back.</summary>
    public void RevivePlayer()
    {
        if (Player is null)
            return;
        Player.RevivePlayer();
        if (timer <= 0)
            timer = fullTime;
        turnhead = false;
        buzztimer = timer - Chance.Int(2, 6);
        Log.Info("Player revived and game restarted!");
    }

    public IEnumerable<Wait> TurnHead()
    {
        audio?.Play();
        TurnTo(Behind, TurnSeconds);
        dollHead.Children[0].Owner.Activate();
        foreach (var runner in enemies)
            runner.OrNone()?.CompletelyStop();
        bg.Deactivate();

        yield return Wait.Seconds(TurnSeconds);
        Log.Info("=== RED LIGHT PHASE START ===");
        redLightZone?.Activate();
        Game?.StopAI();

        yield return Wait.Seconds(0.1f);
        Game?.Alert();
        Run(ShootSoilders());

        yield return Wait.Seconds(0.3f);
        Game?.DestroyAI();

        yield return Wait.Seconds(1);
        Log.Info("=== GREEN LIGHT PHASE START ===");
        bg.Activate();
        TurnTo(Ahead, BackSeconds);
        dollHead.Children[0].Owner.Deactivate();
        redLightZone?.Deactivate();
        turnhead = false;
        buzztimer = timer - Chance.Int(2, 6);
        Game?.StartAI(Chance.Between(0.2f, 1));
        StopSoilders();
        foreach (var runner in enemies)
        {
            if (runner.OrNone() is { isDead: false } free)
                free.isCompletelyStopped = false;
        }
        Log.Info("=== GREEN LIGHT PHASE ACTIVE ===");
    }

    public IEnumerable<Wait> ShootSoilders()
    {
        foreach (var guard in guards)
        {
            yield return Wait.Seconds(0.1f);
            guard.Shoot();
        }
    }

    public void StopSoilders()
    {
        foreach (var guard in guards)
            guard.Stop();
    }

    protected override void OnEnable() => Listen(GameEventsManager.revive, RevivePlayer);

    protected override void OnStart()
    {
        foreach (var child in guardParent.Children)
        {
            if (child.Owner.Find<soilder>() is { } guard)
                guards.Add(guard);
        }
        fullTime = timer;
        buzztimer = timer - Chance.Between(0.5f, 3.1f);
        redLightZone?.Deactivate();
        ShowClock();
    }

    protected override void OnFrame()
    {
        if (Game is not { startLevel: true, gameOver: false })
            return;
        ShowClock();
        if (!turnhead && buzztimer >= timer)
        {
            turnhead = true;
            Log.Info("Red Light - Doll turning head!");
            Run(TurnHead());
        }
        if (timer <= 0)
        {
            timer = 0;
            Log.Info("Time's up! Player failed to reach goal in time.");
            PlayerDieOnTimerEnd();
            soilder.ShootAtPlayer();
        }
        else
        {
            timer -= Clock.Delta;
        }
    }

    void Kill()
    {
        Player.isDead = true;
        Player.DeadMethod();
    }

    void ShowClock()
    {
        int seconds = (int)MathF.Max(timer, 0);
        timerText.text = $"{seconds / 60}:{seconds % 60:00}";
    }

    void TurnTo(float roll, float seconds)
    {
        float from = dollHead.LocalAngles.Z;
        Tween.Over(dollHead, seconds, t => dollHead.LocalAngles = new Vector3(-90, 0, float.Lerp(from, roll, t)));
    }
}
