namespace LastBell.Game;

/// <summary>Scrolls the texture of the mesh on its object.</summary>
public sealed class MoveUv : Component
{
    /// <summary>Repeats of the texture a second.</summary>
    public Vector2 uvSpeed = new(0.1f);

    MeshRenderer? meshRenderer;

    protected override void OnStart() => meshRenderer = Find<MeshRenderer>();
    protected override void OnFrame() => meshRenderer?.textureOffset += uvSpeed * Clock.Delta;
}
