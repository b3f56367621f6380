namespace LastBell.Engine;

/// <summary>A tween configured in the scene, which code plays and stops without knowing what it does.</summary>
public sealed class TweenPlayer : Component
{
    public required Func<Transform, Tween> make;

    /// <summary>What it moves, if not its own object.</summary>
    public Transform? subject;

    /// <summary>Plays from the beginning whenever the component is enabled, and stops when it is disabled.</summary>
    public bool playOnEnable = true;

    public readonly SceneEvent Completed = new();

    (Vector3 Position, Quaternion Rotation, Vector3 Scale)? rest;
    Tween? tween;

    public bool IsPlaying => tween is { IsActive: true, IsPaused: false };

    Transform Subject => subject ?? Transform;

    /// <summary>Resumes a paused tween, or begins one unless it is playing.</summary>
    public void Play()
    {
        if (tween is { IsActive: true })
            tween.IsPaused = false;
        else
            Restart();
    }

    public void Pause() => tween?.IsPaused = true;

    /// <summary>Ends the tween where it is.</summary>
    public void Stop() => tween?.Stop();

    /// <summary>Ends the tween and puts the object back as it was before the first play.</summary>
    public void Rewind()
    {
        Stop();
        if (rest is { } pose)
            (Subject.LocalPosition, Subject.LocalRotation, Subject.LocalScale) = pose;
    }

    public void Restart()
    {
        Rewind();
        rest ??= (Subject.LocalPosition, Subject.LocalRotation, Subject.LocalScale);
        tween = make(Subject).OnComplete(Completed.Invoke);
    }

    protected internal override void OnEnable()
    {
        if (playOnEnable)
            Restart();
    }

    protected internal override void OnDisable()
    {
        if (playOnEnable)
            Stop();
    }
}
