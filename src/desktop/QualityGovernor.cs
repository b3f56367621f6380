namespace LastBell.Desktop;

/// <summary>
/// Steps the quality down while most frames are too slow to play on, and up again once there is time to spare. Odd long frames,
/// such as a load, do not count.
/// </summary>
sealed class QualityGovernor
{
    const float SecondsToJudge = 3;

    /// <summary>
    /// How much longer a frame takes at the quality above, until a step between the two has been seen. A software renderer can
    /// take well over twice as long at one quality as at the next, so each step learns its own.
    /// </summary>
    const float AssumedCostOfAStepUp = 2;

    /// <summary>The share of the quality's longest frame that a step up must be expected to keep to, so that noise cannot see-saw.</summary>
    const float Ease = 0.9f;

    readonly List<float> frames = [];

    /// <summary>By the lower quality of each step: how much longer frames took at the one above.</summary>
    readonly float[] costOfStepUp = [AssumedCostOfAStepUp, AssumedCostOfAStepUp];

    Quality best = Quality.High;
    float watched;

    /// <summary>The usual frame just before the last change, and the quality it was seen at.</summary>
    (Quality quality, float usual)? beforeChange;

    /// <param name="workSeconds">How long the last frame took, without the wait for the next.</param>
    /// <param name="frameSeconds">How long the last frame lasted, wait included.</param>
    public Quality Judge(float workSeconds, float frameSeconds)
    {
        frames.Add(workSeconds);
        watched += frameSeconds;
        if (watched < SecondsToJudge)
            return best;

        frames.Sort();
        float usual = frames[frames.Count / 2];
        frames.Clear();
        watched = 0;
        Learn(usual);

        var next = usual > LongestFrameAt(best) ? best - 1
            : best < Quality.High && usual * costOfStepUp[(int)best] < LongestFrameAt(best + 1) * Ease ? best + 1
            : best;
        if (next == best)
            return best;
        Log.Info($"A frame takes {usual * 1000:0} ms: the quality is now {next}.");
        beforeChange = (best, usual);
        return best = next;
    }

    /// <summary>
    /// The first judgement after a change tells what the step between the two qualities costs. Only a dearer step is believed:
    /// a judgement that caught a load would make the step look free, and the next would take it back.
    /// </summary>
    void Learn(float usual)
    {
        if (beforeChange is not var (quality, before))
            return;
        beforeChange = null;
        var (lower, above, below) = quality > best ? (best, before, usual) : (quality, usual, before);
        if (below > 0)
            costOfStepUp[(int)lower] = MathF.Max(costOfStepUp[(int)lower], above / below);
    }

    static float LongestFrameAt(Quality quality) => quality switch
    {
        Quality.Low => float.PositiveInfinity,
        Quality.Medium => 1 / 22f,
        Quality.High => 1 / 28f,
        _ => 0,
    };
}
