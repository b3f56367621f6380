namespace LastBell.Game;

/// <summary>
/// Leaves the player out of the picture while walls press the camera into him. Add it after the camera's brain.
/// </summary>
public sealed class CloseUpHider : Component
{
    public required Player player;

    /// <summary>Metres from his capsule.</summary>
    public float margin = 0.45f;

    protected override void OnCameras()
    {
        var camera = Get<Camera>();
        bool tooClose = player.IsAwake &&
            Vector3.Distance(Transform.Position, player.controller.collider.ClosestPoint(Transform.Position)) < margin;
        camera.layers = tooClose ? camera.layers.Without(GameLayers.Player) : camera.layers | LayerMask.Of(GameLayers.Player);
    }
}
