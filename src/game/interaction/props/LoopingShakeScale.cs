namespace LastBell.Game;

/// <summary>Draws the eye to its object by shaking its scale every few seconds, mostly in depth.</summary>
public sealed class LoopingShakeScale : Component
{
    const float RestSeconds = 3;

    static readonly Vector3 Strength = new(0.1f, 0.1f, 1);

    /// <summary>Seconds of one shake, and before the first.</summary>
    public float duration = 2, delay = 1.5f;

    /// <summary>Swings a second.</summary>
    public float vibrato = 10;

    /// <summary>Degrees by which a swing may stray from straight back.</summary>
    public float randomness = 2;

    Routine? loop;

    /// <summary>A shake that is under way runs to its end.</summary>
    public void StopCoroutine() => loop?.Stop();

    protected override void OnStart() => loop = Run(Shake());

    IEnumerable<Wait> Shake()
    {
        yield return Wait.Seconds(delay);
        while (true)
        {
            Transform.ShakeScale(Strength, duration, (int)vibrato, randomness);
            yield return Wait.Seconds(duration + RestSeconds);
        }
    }
}
