namespace LastBell.Game;

/// <summary>Leaves the start-up scene for the splash.</summary>
public sealed class CoreSceneLoader : Component
{
    protected override void OnStart() => Stage.Load(1);
}
