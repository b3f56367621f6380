namespace LastBell.Game;

/// <summary>
/// The finish of the tile games. The first result stands: reaching it ends the time bar, and a player who is down, or a second
/// entry, counts for nothing.
/// </summary>
public sealed class CompleteTileJump : Component
{
    const float WinDelay = 1.25f;

    public SceneObject[] completionParticles = [];

    string triggerWithTag = "";
    bool isReached;

    protected override void OnStart() => triggerWithTag = GameTags.Player;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isReached || !other.HasTag(triggerWithTag) || other.Find<Player>() is { isDown: true })
            return;
        isReached = true;
        MiniGameUiHandler.Instance?.StopTimer();
        SoundManager.Existing?.PlaySoundEffect(SoundNames.SuccessMusicGame);
        foreach (var each in completionParticles)
            each.Activate();
        After(WinDelay, Win);
    }

    void Win()
    {
        GameEventsManager.NotifySubscribers(GameEvents.LevelComplete);
        EconomyManager.Existing?.EnableCoinBanner();
        SharedMenuManager.Existing?.DisableEnergyBar();
    }
}
