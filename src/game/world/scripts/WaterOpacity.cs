namespace LastBell.Game;

/// <summary>
/// Fades a water surface in or out. Its opacity scales the alpha that the surface was given, so water at full opacity is as
/// clear as it was made, and the player still sees through it.
/// </summary>
public sealed class WaterOpacity : Component
{
    /// <summary>If none, the one on its own object.</summary>
    public Renderer? waterRenderer;

    /// <summary>Kept with the surface's settings; a fade in always ends at full opacity.</summary>
    public float targetOpacity = 1;

    /// <summary>Seconds.</summary>
    public float duration = 2;

    float clarity = 1;

    public void FadeWater(bool fadeIn) => Run(fadeIn ? LerpOpacity(0, 1, duration) : LerpOpacity(1, 0, duration));

    public IEnumerable<Wait> LerpOpacity(float startValue, float endValue, float time)
    {
        for (float elapsed = 0; elapsed < time; elapsed += Clock.Delta)
        {
            SetOpacity(Maths.Mix(startValue, endValue, elapsed / time));
            yield return Wait.NextFrame;
        }
        SetOpacity(endValue);
    }

    protected override void OnStart()
    {
        waterRenderer ??= Find<Renderer>();
        clarity = waterRenderer?.tint.A ?? 1;
        FadeWater(fadeIn: true);
    }

    void SetOpacity(float opacity) => waterRenderer?.tint = waterRenderer.tint.WithAlpha(opacity * clarity);
}
