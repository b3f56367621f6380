/*
 * The camera director is asked for shots in a flat level, and the tests watch which virtual camera
 * the brain has live. Requests take effect over frames, some after a delay, so each test steps or
 * plays the game before it looks. Later tests cover the pieces around the director: the vignette,
 * layer culling, a trailing camera and the screenshot key. All of them start from the level built
 * in the game field, with the character camera as the usual view.
 */
namespace LastBell.Tests;

public sealed class CameraDirectorTests : IDisposable
{
    readonly TestGame game = TestGame.InLevel(root => TestLevel.Flat(root));

    /// <summary>
    /// These are looked up on each use, so Live reflects the current frame and can be null when no
    /// camera is live.
    /// </summary>
    static CameraController Director => CameraController.Instance;
    static VirtualCamera? Live => Director.cameraMain.Get<CameraBrain>().Live;
    static VirtualCamera Usual => Director.characterCamera.Get<VirtualCamera>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_entering_guard_is_shown_until_three_seconds_after_the_call()
    {
        Director.AssignActivateCam(new SceneObject("Guard").Transform);

        Assert.Equal(0.1, game.PlayUntil(() => Live == Director.activateCam), 0.02);
        // The time is counted from the switch, so the 0.1 seconds before it and these 2.9 make
        // three seconds from the call.
        Assert.Equal(2.9, game.PlayUntil(() => Live == Usual), 0.02);
    }

    [Fact]
    public void A_conversation_over_before_its_camera_is_up_leaves_the_usual_camera_on()
    {
        Director.AssignDialogCam(new SceneObject("Classmate").Transform);
        game.Step();
        // The conversation ends one step after it began, while its camera is still waiting. The
        // second that follows would expose a delayed switch that had not been cancelled.
        Director.DisableDialogueCam();
        game.Play(1);

        Assert.Same(Usual, Live);
    }

    [Fact]
    public void The_camera_on_a_catching_guard_stops_short_of_a_locker_behind_him()
    {
        var guard = new SceneObject("Guard").Transform;
        var locker = new SceneObject("Locker") { Layer = GameLayers.Furniture };
        // The locker spans x 1.8 to 3.4, y 0 to 2.4 and z 2.6 to 4.2, with the guard at the
        // origin.
        locker.Transform.Position = new Vector3(2.6f, 1.2f, 3.4f);
        locker.Add(new BoxCollider { Size = new(1.6f, 2.4f, 1.6f) });

        Director.AssignFailCam(guard);
        game.PlayUntil(() => Live == Director.failCam);
        game.Play(1);

        Assert.False(locker.Get<Collider>().Bounds.Contains(Director.cameraMain.Transform.Position));
    }

    [Fact]
    public void The_camera_on_a_catch_follows_and_looks_at_the_catcher_alone()
    {
        var guard = new SceneObject("Guard").Transform;
        // The guard stands away from the player, and both follow and lookAt must be his own
        // transform, not the player's or a point between them.
        guard.Position = ReferenceManager.Instance.player.Position + new Vector3(1.5f, 0, 1);
        Director.AssignFailCam(guard);
        game.PlayUntil(() => Live == Director.failCam);

        Assert.Equal((guard, guard), (Director.failCam.follow, Director.failCam.lookAt));
        Assert.Same(Director.cameraMain.Get<CameraBrain>(), Director.brain);
    }

    [Fact]
    public void The_tunnel_camera_toggles_and_a_fall_and_a_win_outrank_it()
    {
        (GameEvents State, VirtualCamera Shown)[] steps =
        [
            (GameEvents.EnterTunnel, Director.TunnelCam), (GameEvents.ExitTunnel, Director.TunnelCam),
            (GameEvents.FallTunnelEnter, Director.TunnelFallCam), (GameEvents.FallTunnelExit, Director.TunnelCam),
            (GameEvents.PlayerDeath, Director.failCam), (GameEvents.EnterDetention, Director.TunnelCam),
            (GameEvents.EnterTunnel, Usual),
        ];
        foreach (var (state, shown) in steps)
        {
            Director.SwitchCamera(state);
            game.Step();
            Assert.Same(shown, Live);
        }

        LevelController.Instance.CompleteLevel();
        game.Step();
        Assert.Same(Director.SuccessCam, Live);
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(3, 0.2)]
    [InlineData(0, 0.5)]
    [InlineData(-2, 0.5)]
    public void The_vignette_pulses_harder_with_less_energy_and_clears(int cells, double peak)
    {
        float strongest = 0;
        Director.VigenetteEffect(cells);
        // The effect rises and fades, so the peak is sampled every frame. Energy below zero pulses
        // no harder than zero does, and after 200 frames the falloff must be exactly 0.
        for (int frame = 0; frame < 200; frame++, game.Step())
            strongest = Math.Max(strongest, Director.vigenette.falloff);

        Assert.Equal(peak, strongest, 0.001);
        Assert.Equal(0, Director.vigenette.falloff);
    }

    [Fact]
    public void Culling_skips_an_unknown_layer_and_switching_it_off_clears_the_distances()
    {
        var culling = Director.cameraMain.Get<LayerCulling>();
        // The second name is misspelt on purpose: it must produce a warning and not disturb the
        // valid entry. Player is not listed and gets 60.
        culling.layerCullingSettings = [new("Guard", 20), new("Gaurd", 5)];
        culling.ApplyCulling();
        float[] distances = Director.cameraMain.layerCullDistances;
        Assert.Equal((20, 60), (distances[GameLayers.Guard], distances[GameLayers.Player]));
        Assert.Equal(["Invalid layer name: Gaurd"], game.Warnings);

        culling.ToggleCulling(false);
        Assert.All(Director.cameraMain.layerCullDistances, distance => Assert.Equal(0, distance));
    }

    [Fact]
    public void The_trailing_camera_settles_at_its_offset_facing_the_target()
    {
        var target = new SceneObject("Target").Transform;
        // Facing +X from x = 4, an offset of 3 backwards comes to x = 1, which is Vector3.Right.
        // An offset left in world axes would end at z = -3 instead.
        target.SetPose(Vector3.Right * 4, Quaternion.Yaw(90));
        var camera = new SceneObject("Trailer").Add(new CameraFollow { target = target, offset = Vector3.Back * 3 }).Transform;
        game.Play(2);

        Assert.InRange(Vector3.Distance(camera.Position, Vector3.Right), 0, 0.01);
        Assert.InRange(Vector3.Angle(camera.Forward, Vector3.Right), 0, 1);
    }

    [Fact]
    public void Jumping_takes_no_screenshot_and_a_size_of_zero_is_refused()
    {
        // Both sizes are invalid, so any attempt at a screenshot would warn. Silence after Space
        // therefore means none was tried, and F12 gives a single warning.
        Stage.Find<ScreenshotHandler>()!.Resolutions = [new(0, 720), new(0, 0)];
        game.Press(Key.Space);
        Assert.Empty(game.Warnings);

        game.Press(Key.F12);
        Assert.Equal(["Resolution can't be 0 !"], game.Warnings);
    }
}
