namespace LastBell.Content;

/// <summary>Pimble as the player, with the cameras that follow and frame him.</summary>
public sealed record PlayerRig(Player Player, Figure Figure, CameraController Director)
{
    public Camera Camera => Director.cameraMain;
    public PlayerCamera Follower => Director.characterCamera;

    /// <summary>
    /// Builds both under <paramref name="root"/>. The follow camera waits for <see cref="CameraController.InitializeCamera"/>,
    /// which the
    /// scene's flow calls once the player is in place.
    /// </summary>
    public static PlayerRig Build(SceneObject root, PlayMode mode, Vector3 feet = default, float yaw = 0) => Stage.Assemble(() =>
    {
        var (player, figure) = PlayerTemplate.Build(root, mode, feet, yaw);
        var director = PlayerCameras.Build(root, player, mode);

        // A mini-game keeps its own score of falls and finishes.
        if (mode != PlayMode.MiniGame)
        {
            player.Owner.Add(new PlayerCollisionDetection
            {
                virtualCamera = director.characterCamera.Get<VirtualCamera>(),
                virtualTunnelCamera = director.TunnelCam,
            });
        }
        return new PlayerRig(player, figure, director);
    });
}
