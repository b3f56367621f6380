namespace LastBell.Engine;

/// <summary>
/// A change over time. It plays from the frame it is made, in game time, also on a hidden target, and is dropped when its
/// target is destroyed. Starting values are read when it begins, after any delay.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    Ease ease;
    float delay, elapsed;
    int loops = 1, loopsDone;
    bool yoyo, realTime, begun;
    Action? started, updated, completed;

    private protected Tween(IMortal target, Ease ease)
    {
        Target = target;
        this.ease = ease;
        Tweens.Add(this);
    }

    /// <summary>False once it has completed or been stopped.</summary>
    public bool IsActive { get => field && !Target.IsDestroyed; private set; } = true;

    public bool IsPaused { get; set; }

    internal IMortal Target { get; }
    internal float TotalLength => delay + Length * Math.Max(1, loops);

    private protected abstract float Length { get; }

    /// <summary>Calls <paramref name="apply"/> with the eased progress from 0 to 1.</summary>
    public static Tween Over(IMortal target, float seconds, Action<float> apply) => new ProgressTween(target, seconds, () => apply);

    /// <summary>Moves a value from what <paramref name="get"/> gives at the beginning to <paramref name="end"/>.</summary>
    public static Tween To<T>(IMortal target, Func<T> get, Action<T> set, T end, float seconds, Func<T, T, float, T> mix) =>
        new ProgressTween(target, seconds, () =>
        {
            var start = get();
            return t => set(mix(start, end, t));
        });

    public static Tween To(IMortal target, Func<float> get, Action<float> set, float end, float seconds) =>
        To(target, get, set, end, seconds, float.Lerp);

    public static Tween To(IMortal target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        To(target, get, set, end, seconds, Vector2.Lerp);

    public static Tween To(IMortal target, Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        To(target, get, set, end, seconds, Vector3.Lerp);

    public static Tween To(IMortal target, Func<Color> get, Action<Color> set, Color end, float seconds) =>
        To(target, get, set, end, seconds, Color.Lerp);

    /// <summary>An empty sequence that lives as long as <paramref name="target"/>.</summary>
    public static Sequence Sequence(IMortal target) => new(target);

    /// <summary>The default is <see cref="Ease.OutQuad"/>; for a sequence it is linear.</summary>
    public Tween Eased(Ease curve) => With(ease = curve);

    public Tween Delayed(float seconds) => With(delay = seconds);

    /// <param name="count">Times played, or <see cref="Forever"/>.</param>
    /// <param name="backAndForth">Every second time runs backwards.</param>
    public Tween Looped(int count, bool backAndForth = false) => With((loops, yoyo) = (count, backAndForth));

    /// <summary>Goes on at time scale 0.</summary>
    public Tween InRealTime() => With(realTime = true);

    public Tween OnStart(Action action) => With(started += action);
    public Tween OnUpdate(Action action) => With(updated += action);
    public Tween OnComplete(Action action) => With(completed += action);

    /// <summary>Ends where it is, without completing.</summary>
    public void Stop() => IsActive = false;

    /// <summary>Jumps to the end and completes; an endless tween just stops.</summary>
    public void Finish()
    {
        if (loops != Forever)
            Seek(TotalLength);
        Stop();
    }

    internal void Advance()
    {
        float delta = realTime ? Clock.RealDelta : Clock.Delta;
        if (!IsPaused && delta > 0)
            Seek(elapsed + delta);
    }

    internal void Seek(float time)
    {
        elapsed = time;
        if (!IsActive || time < delay)
            return;
        if (!begun)
        {
            begun = true;
            started?.Invoke();
        }

        bool done = loops != Forever && time >= TotalLength - 1e-5f;
        float cycles = done || Length <= 0 ? Math.Max(1, loops) : (time - delay) / Length;
        int loop = done ? (int)cycles - 1 : (int)cycles;
        for (; loopsDone < loop && IsActive; loopsDone++)
        {
            if (!yoyo)
                EndLoop();
        }

        float progress = cycles - loop;
        Show(ease.At(yoyo && loop % 2 == 1 ? 1 - progress : progress));
        updated?.Invoke();
        if (!done || !IsActive)
            return;
        Stop();
        completed?.Invoke();
    }

    /// <summary>Readies a tween inside a looping sequence to be played again.</summary>
    internal virtual void Rewind() => (IsActive, loopsDone) = (true, 0);

    private protected abstract void Show(float progress);

    private protected virtual void EndLoop() { }

    Tween With<T>(T _) => this;
}

/// <param name="begin">Reads the starting values and returns what applies the progress.</param>
sealed class ProgressTween(IMortal target, float seconds, Func<Action<float>> begin) : Tween(target, Ease.OutQuad)
{
    Action<float>? apply;

    private protected override float Length => seconds;

    private protected override void Show(float progress) => (apply ??= begin())(progress);
}

public static class Tweens
{
    static readonly PerGame<List<Tween?>> playing = new(() => []);

    /// <summary>Stops every tween of a target, or with <paramref name="finish"/> completes them.</summary>
    public static void StopTweens(this IMortal target, bool finish = false)
    {
        var tweens = playing.Value;
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i] is not { } tween || tween.Target != target)
                continue;
            if (finish)
                tween.Finish();
            else
                tween.Stop();
        }
    }

    internal static void Add(Tween tween) => playing.Value.Add(tween);

    /// <summary>Hands a tween over to a sequence.</summary>
    internal static void Withdraw(Tween tween) => playing.Value[playing.Value.LastIndexOf(tween)] = null;

    internal static void Advance()
    {
        var tweens = playing.Value;
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i] is not { } tween)
                continue;
            try
            {
                tween.Advance();
            }
            catch (Exception exception)
            {
                tween.Stop();
                Log.Failure(tween.Target, exception);
            }
        }
        tweens.RemoveAll(static tween => tween is not { IsActive: true });
    }
}
