namespace Halvern.Tumblekit;

/// <summary>Darkens and clears the image beside it. A new fade ends the one under way, whose completion is then never called.</summary>
public class Fader : Singleton<Fader>
{
    /// <summary>Alpha per second.</summary>
    public float speed = 1;

    Image m_image = null!;

    public void FadeOut() => FadeOut(static () => { });
    public void FadeIn() => FadeIn(static () => { });
    public void FadeOut(Action onFinished) => RunAlone(FadeOutRoutine(onFinished));
    public void FadeIn(Action onFinished) => RunAlone(FadeInRoutine(onFinished));

    public virtual void SetAlpha(float alpha) => m_image.Alpha = alpha;

    protected override void OnWake()
    {
        base.OnWake();
        m_image = Get<Image>();
    }

    protected virtual IEnumerable<Wait> FadeOutRoutine(Action onFinished) => Fade(1, onFinished);

    protected virtual IEnumerable<Wait> FadeInRoutine(Action onFinished) => Fade(0, onFinished);

    IEnumerable<Wait> Fade(float alpha, Action onFinished)
    {
        while (m_image.Alpha != alpha)
        {
            SetAlpha(Maths.Approach(m_image.Alpha, alpha, speed * Clock.Delta));
            yield return Wait.NextFrame;
        }
        onFinished();
    }
}
