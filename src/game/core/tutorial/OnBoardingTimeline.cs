namespace LastBell.Game;

/// <summary>Plays the introduction when a cut scene is called for, and starts the game over when it has ended.</summary>
public sealed class OnBoardingTimeline : Component
{
    /// <summary>Its end is wired to <see cref="OnEndReaction"/>.</summary>
    public required Timeline introPlayable;

    public bool IsCutScene;

    public void OnStartCutScene()
    {
        if (!IsCutScene)
            return;
        Log.Info("Start Onboarding.....");
        introPlayable.Owner.Activate();
        introPlayable.Play();
        ReferenceManager.Instance.player.Owner.Deactivate();
    }

    public void OnEndReaction()
    {
        introPlayable.Owner.Deactivate();
        introPlayable.Stop();
        ReferenceManager.Instance.player.Owner.Activate();
        SoundManager.Instance.UnMuteMusic();
        GameManager.Instance.loadGamePlayScene();
    }

    protected override void OnEnable() => Listen(GameEventsManager.StartCutScene, OnStartCutScene);
}
