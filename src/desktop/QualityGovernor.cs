namespace LastBell.Desktop;

/// <summary>Steps the quality down while most frames are too slow to play on. Odd long ones, such as a load, do not count.</summary>
sealed class QualityGovernor
{
    const float SlowFrame = 1 / 28f, SecondsToJudge = 4;

    Quality best = Quality.High;
    float watched;
    int frames, slowFrames;

    public Quality Judge(float frameSeconds)
    {
        watched += Math.Min(frameSeconds, Clock.LongestFrame);
        frames++;
        slowFrames += frameSeconds > SlowFrame ? 1 : 0;
        if (watched < SecondsToJudge)
            return best;
        if (slowFrames > frames * 0.75f && best > Quality.Low)
            Log.Info($"Drawing is slow here: the quality goes down to {--best}.");
        (watched, frames, slowFrames) = (0, 0, 0);
        return best;
    }
}
