namespace LastBell.Engine;

/// <summary>
/// A cut scene: things that happen at set seconds of game time. Cues at the same moment happen in the order added.
/// </summary>
public sealed class Timeline : Component
{
    public bool playOnEnable;

    /// <summary>It has played to its end. Stopping it does not count.</summary>
    public readonly SceneEvent Ended = new();

    [Copied] readonly List<Cue> cues = [];
    int run;

    public bool IsPlaying { get; private set; }
    public float Time { get; private set; }

    /// <summary>Seconds to the end of the last cue.</summary>
    public float Duration => cues.Count == 0 ? 0 : cues.Max(cue => cue.End);

    /// <summary>Plays from the beginning.</summary>
    public void Play()
    {
        run++;
        (IsPlaying, Time) = (true, 0);
        foreach (var cue in cues)
            cue.HasBegun = cue.IsOver = false;
    }

    public void Stop()
    {
        run++;
        IsPlaying = false;
    }

    public Timeline Signal(float at, Action action) => Add(new Cue(at, at, action, null));

    /// <summary>Makes the timeline last at least this long.</summary>
    public Timeline Until(float end) => Add(new Cue(end, end, null, null));

    /// <summary>Calls <paramref name="show"/> every frame of a stretch with how far it has come, ending with 1.</summary>
    public Timeline During(float from, float to, Action<float> show) => Add(new Cue(from, to, null, show));

    /// <summary>Switches an object on, and off again if an end is given. Switching virtual cameras on makes the cuts.</summary>
    public Timeline Show(SceneObject target, float from, float? to = null) =>
        to is { } end ? Signal(from, target.Activate).Hide(target, end) : Signal(from, target.Activate);

    public Timeline Hide(SceneObject target, float at) => Signal(at, target.Deactivate);

    /// <summary>Has an animator perform a clip, looping it or holding its last pose until the next.</summary>
    public Timeline Clip(float at, Animator actor, AnimationClip clip, float fade = 0.15f, float rate = 1) =>
        Add(new Cue(at, clip.Loops ? at : at + clip.Length / rate, () => actor.Perform(clip, fade, hold: true, rate), null));

    /// <summary>Moves a transform from wherever it then is to a local position.</summary>
    public Timeline Move(Transform target, float from, float to, Vector3 localPosition, Ease ease = Ease.InOutSine)
    {
        Vector3 start = default;
        return Add(new Cue(
            from, to, () => start = target.LocalPosition,
            t => target.LocalPosition = Vector3.Lerp(start, localPosition, ease.At(t))));
    }

    /// <summary>Turns a transform the short way to a local pitch, yaw and roll.</summary>
    public Timeline Turn(Transform target, float from, float to, Vector3 localAngles, Ease ease = Ease.InOutSine)
    {
        Quaternion start = default, end = Quaternion.Euler(localAngles);
        return Add(new Cue(
            from, to, () => start = target.LocalRotation, t => target.LocalRotation = Quaternion.Mix(start, end, ease.At(t))));
    }

    protected internal override void OnEnable()
    {
        if (playOnEnable)
            Play();
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnFrame()
    {
        if (!IsPlaying)
            return;
        Time += Clock.Delta;

        // A cue may stop or restart the timeline, which ends this pass.
        int thisRun = run;
        bool allOver = true;
        for (int i = 0; i < cues.Count && run == thisRun; i++)
            allOver &= cues[i].Reach(Time);
        if (!allOver || run != thisRun)
            return;
        Stop();
        Ended.Invoke();
    }

    Timeline Add(Cue cue)
    {
        cues.Insert(cues.FindLastIndex(other => other.Start <= cue.Start) + 1, cue);
        return this;
    }

    sealed record Cue(float Start, float End, Action? Begin, Action<float>? Show)
    {
        public bool HasBegun { get; set; }
        public bool IsOver { get; set; }

        public bool Reach(float time)
        {
            if (IsOver || time < Start)
                return IsOver;
            bool begins = !HasBegun;
            (HasBegun, IsOver) = (true, time >= End);
            if (begins)
                Begin?.Invoke();
            Show?.Invoke(time >= End ? 1 : Maths.Fraction(Start, End, time));
            return IsOver;
        }
    }
}
