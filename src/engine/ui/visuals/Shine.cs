/*
 * Draws a highlight that crosses the rectangle, waits, and crosses again. Play only stores a start
 * time; Paint works out the band's place from the real time elapsed since then, so nothing is
 * advanced between frames.
 */
namespace LastBell.Engine;

/// <summary>A slanted band of light that sweeps across its rectangle again and again, in real time.</summary>
public sealed class Shine : Visual
{
    public float sweepSeconds = 0.7f, restSeconds = 1.5f;
    public float cornerRadius;
    public bool playsOnEnable = true;

    float startTime;

    public Shine() => color = Color.White.WithAlpha(0.55f);

    public bool IsPlaying { get; private set; }

    /// <summary>Starts from the beginning.</summary>
    public void Play() => (IsPlaying, startTime) = (true, Clock.RealTime);

    public void Stop() => IsPlaying = false;

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (playsOnEnable)
            Play();
    }

    internal override void Paint(UiPainter painter)
    {
        // Above 1 means the rest between sweeps. With the default times, 1.1 s into a 2.2 s cycle
        // gives 1.1 / 0.7 = 1.57, so nothing is drawn.
        float progress = (Clock.RealTime - startTime) % (sweepSeconds + restSeconds) / sweepSeconds;
        if (!IsPlaying || progress > 1)
            return;

        var area = painter.Bounds;
        float width = area.Height * 0.5f;
        // The band reaches one width to either side of the foot, and its head leans one width
        // further right. These ends therefore put it just outside the left edge at 0 and just
        // outside the right edge at 1, without a visible jump.
        Vector2 foot = new(float.Lerp(area.X - 2 * width, area.Max.X + width, progress), area.Y);
        var head = foot + new Vector2(width, area.Height);
        int mark = painter.BeginClip(area, cornerRadius);
        // Two slanted halves share the bright middle line, and each fades to clear at its outer
        // edge.
        foreach (float side in (ReadOnlySpan<float>)[-width, width])
        {
            Vector2 aside = new(side, 0);
            var clear = color.WithAlpha(0);
            painter.Convex(
            [
                new(foot, default, color), new(head, default, color),
                new(head + aside, default, clear), new(foot + aside, default, clear),
            ], null);
        }
        painter.EndClip(mark);
    }
}
