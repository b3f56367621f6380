namespace LastBell.Content;

/// <summary>The main camera, the follow camera, and the special cameras that the director raises above it.</summary>
static class PlayerCameras
{
    /// <summary>What the follow camera keeps out of: walls, floors, and the machines and cupboards that are used.</summary>
    static readonly LayerMask walls = LayerMask.Of(GameLayers.Default, GameLayers.Ground, GameLayers.Interactable);
    /// <summary>What the follow camera may look past, but comes in front of rather than stand in: furniture and classmates.</summary>
    static readonly LayerMask screens = LayerMask.Of(GameLayers.Furniture, GameLayers.Dialogue);

    /// <summary>A set shot has nothing to fade out of its way, so it stops short of furniture too.</summary>
    static readonly LayerMask solids = LayerMask.Of(GameLayers.Default, GameLayers.Ground, GameLayers.Furniture);

    public static CameraController Build(SceneObject parent, Player player, PlayMode mode)
    {
        var rig = parent.Child("Cameras");
        var main = rig.Child("Main Camera", player.Transform.LocalPosition + new Vector3(0, 2, -5));
        main.Add(new CameraBrain { obstacles = walls });
        main.Add(new CloseUpHider { player = player });
        main.Add(new SightClearer { player = player, looks = LayerMask.Of(GameLayers.Furniture), bodies = LayerMask.Of(GameLayers.Dialogue) });

        var (distance, pitch) = mode switch { PlayMode.Story => (5.2f, 16), PlayMode.MiniGame => (6.5f, 24), _ => (7.5f, 22) };
        var follower = Follower("Follow Camera", priority: 10, distance, pitch);

        // Above the other lowered cameras, so that it is the one shown when a "Tunnel" trigger switches the follower off.
        var tunnel = Follower("Tunnel Camera", CameraController.Lowered + 1, distance: 2.6f, pitch: 8);

        var dialogue = rig.Child("Dialogue Cameras");
        dialogue.Add(new CameraGroup { priority = CameraController.Lowered });
        foreach (var (x, z) in new[] { (2.2f, 3.2f), (-2.2f, 3.2f), (3.4f, 0.5f), (-3.4f, 0.5f) })
            Framing(dialogue, "Angle", new(x, 1.7f, z), lookHeight: 0.8f);
        dialogue.Deactivate();

        return rig.Add(new CameraController
        {
            cameraMain = main.Add<Camera>(),
            vigenette = main.Add<Vignette>(),
            characterCamera = follower,
            TunnelCam = tunnel.Get<VirtualCamera>(),
            DialogueCamera = dialogue.Get<CameraGroup>(),
            failCam = CatchFraming(rig, player),
            activateCam = Framing(rig, "Entrance Camera", new(1, 1.9f, 4.5f), lookHeight: 1.4f),
            SuccessCam = SuccessFraming(rig, player),
            TunnelFallCam = Framing(rig, "Drop Camera", new(0, 3, -0.6f), lookHeight: 0, player.Transform),
        });

        PlayerCamera Follower(string name, int priority, float distance, float pitch)
        {
            var camera = rig.Child(name, main.Transform.LocalPosition);
            const float heightOffset = 1.05f;
            var body = new ThirdPersonBody
            {
                obstacles = walls, screens = screens, leastDistance = 2.6f, subjectDrop = heightOffset, sideRoom = 1,
            };
            camera.Add(new VirtualCamera { priority = priority, body = body, fieldOfView = 60 });
            camera.Add<PlayerCameraLook>();
            return camera.Add(new PlayerCamera
            {
                player = player, maxDistance = distance, initialAngleY = pitch, heightOffset = heightOffset,
                verticalAirUpDeadZone = mode == PlayMode.Playground ? 2.2f : 1.3f, maxVerticalSpeed = 5,
                orbitVelocityMultiplier = mode switch { PlayMode.MiniGame => 0, PlayMode.Playground => 3, _ => 5 }, orbitSensitivityX = 1.3f, orbitSensitivityY = 0.8f,
                useMouseInput = false, verticalMinRotation = 0, verticalMaxRotation = 70,
            });
        }
    }

    /// <summary>
    /// Frames whoever caught him, from in front to either side and then from higher up, and from behind him last: the first
    /// view that walls leave whole and that sees where Pimble stands too.
    /// </summary>
    static VirtualCamera CatchFraming(SceneObject rig, Player player)
    {
        var camera = Framing(rig, "Fail Camera", new(2.6f, 2, 3.4f), lookHeight: 1.2f);
        var body = (OffsetBody)camera.body!;
        (body.alsoInSight, body.alternatives) = (player.Transform, [new(-2.6f, 2, 3.4f), new(2, 3.2f, 2.6f), new(-2, 3.2f, 2.6f),
            new(2.6f, 2.4f, -3), new(-2.6f, 2.4f, -3)]);
        return camera;
    }

    /// <summary>
    /// Frames him from in front, low down; where a wall or a fence stands close before him, from a side or from behind him, so
    /// that the shot never squeezes up against his feet.
    /// </summary>
    static VirtualCamera SuccessFraming(SceneObject rig, Player player)
    {
        var camera = Framing(rig, "Success Camera", new(0.6f, 0.7f, 3.4f), lookHeight: 0.1f, player.Transform);
        ((OffsetBody)camera.body!).alternatives = [new(2.8f, 1.2f, 1.8f), new(-2.8f, 1.2f, 1.8f), new(0.6f, 1.6f, -3.6f)];
        return camera;
    }

    /// <param name="subject">When not given, the director names one each time.</param>
    static VirtualCamera Framing(SceneObject parent, string name, Vector3 offset, float lookHeight, Transform? subject = null) =>
        parent.Child(name).Add(new VirtualCamera
        {
            priority = CameraController.Lowered, fieldOfView = 48, follow = subject, lookAt = subject,
            lookOffset = Vector3.Up * lookHeight,
            body = new OffsetBody { offset = offset, obstacles = solids, pivotHeight = Math.Max(lookHeight, 0.2f) },
        });
}
