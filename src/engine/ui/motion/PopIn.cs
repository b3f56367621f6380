namespace LastBell.Engine;

/// <summary>
/// Springs its object up to full size each time it is shown, and fades in a group beside it, also while the game is paused.
/// </summary>
public sealed class PopIn : Component
{
    public float fromScale = 0.7f, seconds = 0.28f, delay;

    float age;

    /// <summary>It has reached its full size and opacity.</summary>
    public bool IsOpen => age >= seconds;

    protected internal override void OnEnable()
    {
        age = -delay;
        Show();
    }

    protected internal override void OnLateFrame()
    {
        if (age >= seconds)
            return;
        age += Clock.RealDelta;
        Show();
    }

    void Show()
    {
        float t = Maths.Clamp01(age / seconds);
        Transform.LocalScale = new Vector3(float.Lerp(fromScale, 1, Ease.OutBack.At(t)));

        // Never quite nothing, so that a panel covers what is beneath it from its first frame.
        Find<FadeGroup>()?.alpha = Maths.Mix(FadeGroup.Faintest, 1, 2 * t);
    }
}
