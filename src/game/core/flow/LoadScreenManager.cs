namespace LastBell.Game;

/// <summary>Plays the splash once, and from then on covers every switch of scene with the same panel.</summary>
public sealed class LoadScreenManager : GenericSingleton<LoadScreenManager>
{
    const float PanelSeconds = 3;

    static readonly PerGame<SceneEvent> closed = new(() => new());

    public required SceneObject loadingPanel;
    public required Image loadFiller, fadePanel;

    /// <summary>The figure that runs along the bar, and where it starts and ends.</summary>
    public required UiRect runSpriteRect, initialRect, targetRect;
    public Animator? runAnimator;

    /// <summary>Seconds that the bar takes to fill.</summary>
    public float loadingTime = 5;

    /// <summary>Seconds of each half of the fade.</summary>
    public float fadeTime = 3;

    Routine? loadCR;

    /// <summary>Raised when the panel or the fade closes. Opening either removes every listener.</summary>
    public static SceneEvent LoadScreenClosed => closed.Value;

    public void LoadGame()
    {
        Get<Canvas>().sortOrder = 10;
        loadCR = Run(FillBar(then: () => Stage.Load(nameof(Scenes.MainMenu))));
    }

    /// <param name="isBlocking">
    /// The panel stays until <see cref="CloseLoadingPanel"/> instead of closing when its bar is full.
    /// </param>
    public void LoadingScreen(bool isBlocking)
    {
        Clock.Scale = 1;
        LoadScreenClosed.Clear();
        loadingPanel.Activate();
        MediationHandler.Instance.HideBanner();
        SoundManager.Instance.FadeOutBGMusic(0.5f);
        loadingTime = PanelSeconds;
        loadCR?.Stop();
        loadCR = Run(FillBar(then: isBlocking ? null : CloseLoadingPanel));
    }

    public void CloseLoadingPanel()
    {
        loadingPanel.Deactivate();
        runSpriteRect.anchoredPosition = initialRect.anchoredPosition;
        loadCR?.Stop();
        SoundManager.Instance.FadeInBGMusic(0.1f);
        MediationHandler.Instance.UnHideBanner();
        LoadScreenClosed.Invoke();
    }

    /// <summary>Fades to black, holds it for a second and fades back.</summary>
    public void FadeOutScreen()
    {
        LoadScreenClosed.Clear();
        fadePanel.color = Color.Black.WithAlpha(0);
        fadePanel.Owner.Activate();
        Tween.Sequence(this).Then(fadePanel.FadeTo(1, fadeTime)).Pause(1).Then(fadePanel.FadeTo(0, fadeTime))
            .OnComplete(fadePanel.Owner.Deactivate).OnComplete(LoadScreenClosed.Invoke);
    }

    protected override void OnStart() => LoadGame();

    IEnumerable<Wait> FillBar(Action? then)
    {
        runAnimator?.Trigger("Run");
        for (float time = 0; time <= loadingTime; time += Clock.Delta)
        {
            ShowProgress(Maths.Fraction(0, loadingTime, time));
            yield return Wait.NextFrame;
        }
        ShowProgress(1);
        then?.Invoke();
    }

    void ShowProgress(float progress)
    {
        loadFiller.fillAmount = progress;
        runSpriteRect.anchoredPosition = Vector2.Lerp(initialRect.anchoredPosition, targetRect.anchoredPosition, progress);
    }
}
