namespace LastBell.Desktop;

/// <summary>
/// Steps the quality down while most frames are too slow to play on, and up again once there is time to spare. Odd long frames,
/// such as a load, do not count.
/// </summary>
sealed class QualityGovernor
{
    const float SecondsToJudge = 3;

    /// <summary>
    /// A quality takes less than twice as long as the one below it, so stepping up at this share cannot see-saw.
    /// </summary>
    const float Ease = 0.5f;

    readonly List<float> frames = [];
    Quality best = Quality.High;
    float watched;

    /// <param name="workSeconds">How long the last frame took, without the wait for the next.</param>
    public Quality Judge(float workSeconds)
    {
        frames.Add(workSeconds);
        watched += Clock.RealDelta;
        if (watched < SecondsToJudge)
            return best;

        frames.Sort();
        float usual = frames[frames.Count / 2];
        var next = usual > LongestFrameAt(best) ? best - 1 : usual < LongestFrameAt(best + 1) * Ease ? best + 1 : best;
        if (next != best)
            Log.Info($"A frame takes {usual * 1000:0} ms: the quality is now {next}.");
        frames.Clear();
        watched = 0;
        return best = next;
    }

    static float LongestFrameAt(Quality quality) => quality switch
    {
        Quality.Low => float.PositiveInfinity,
        Quality.Medium => 1 / 22f,
        Quality.High => 1 / 28f,
        _ => 0,
    };
}
