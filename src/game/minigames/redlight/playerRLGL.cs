namespace RLGL;

/// <summary>The player's part in red light green light: his death when caught, his finish and his revive.</summary>
public sealed class playerRLGL : Component
{
    const float FallDelay = 0.35f, DeathDelay = 2;

    public bool isDead;
    public SceneObject? alert;
    public required Player m_player;

    public void DeadMethod()
    {
        if (!isDead)
            return;
        alert?.Deactivate();
        Gamemanager.Instance?.gameOver = true;
        After(FallDelay, () =>
        {
            m_player.Get<PlayerAudio>().PlayHurt();
            m_player.Die();
        });
        After(DeathDelay, () => GameEventsManager.NotifySubscribers(GameEvents.PlayerDeath));
    }

    public void RevivePlayer()
    {
        isDead = false;
        Gamemanager.Instance?.gameOver = false;
        Log.Info("Player revived!");
    }

    protected override void OnWake()
    {
        // The menu switches the sources on again.
        if (SoundManager.Existing is { } sound)
            sound.backgroundMusic.Enabled = sound.loopingSounds.Enabled = false;
    }

    protected override void OnEnable() => Listen(GameEventsManager.revive, RevivePlayer);

    protected override void OnTriggerEnter(Collider other)
    {
        // A caught player is out of the race, even on the line.
        if (other.HasTag(LevelTags.Finish) && !isDead && Gamemanager.Instance is { gameOver: false } game)
            game.Win();
    }
}
