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
    public float Progress => framesDone / (float)frames;

    internal bool Advance() => ++framesDone >= frames;

    internal void Complete()
    {
        IsDone = true;
        Completed.Invoke(this);
    }
}
