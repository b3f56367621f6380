/*
 * Holds an image at full alpha for a set time and then runs it down to zero; both Trigger
 * overloads lead to one routine, which needs the image that OnStart looks up.
 */
namespace Halvern.Tumblekit;

/// <summary>Makes the image beside it opaque at once, then fades it away.</summary>
public class Flash : Singleton<Flash>
{
    public float duration = 0.1f, fadeDuration = 0.5f;

    public Image image { get; private set; } = null!;

    public void Trigger() => Trigger(duration, fadeDuration);

    public void Trigger(float duration, float fadeDuration) => RunAlone(Routine(duration, fadeDuration));

    protected override void OnStart() => image = Get<Image>();

    protected IEnumerable<Wait> Routine(float duration, float fadeDuration)
    {
        image.Alpha = 1;
        yield return Wait.Seconds(duration);
        // A quarter of the way through, alpha is 0.75.
        yield return Wait.For(Wait.Over(fadeDuration, t => image.Alpha = 1 - t));
    }
}
