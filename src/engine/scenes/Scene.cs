namespace LastBell.Engine;

/// <summary>A scene's recipe. Its objects wake in the order of the tree that <paramref name="Build"/> makes.</summary>
public sealed record Scene(string Name, int BuildIndex, Action Build);

/// <summary>A scene load under way.</summary>
public sealed class SceneLoad
{
    readonly int frames;
    int framesDone;

    internal SceneLoad(Scene scene, int frames) => (Scene, this.frames) = (scene, frames);

    public Scene Scene { get; }
    public SceneEvent<SceneLoad> Completed { get; } = new();
    public bool IsDone { get; private set; }

    /// <summary>While false, a finished load waits at 0.9 instead of replacing the scene.</summary>
    public bool AllowsActivation { get; set; } = true;

    public float Progress => framesDone < frames ? 0.9f * framesDone / frames : AllowsActivation ? 1 : 0.9f;

    internal bool Advance() => (framesDone = Math.Min(framesDone + 1, frames)) >= frames && AllowsActivation;

    internal void Complete()
    {
        IsDone = true;
        Completed.Invoke(this);
    }
}
