namespace LastBell.Game;

/// <summary>
/// Raises a special camera above the player's for the moments that the game frames by itself, and lowers it again.
/// </summary>
public sealed class CameraController : GenericSingleton<CameraController>
{
    /// <summary>Priorities. The player's own camera has to lie between the lowered and the tunnel one.</summary>
    public const int Lowered = 1, InTunnel = 15, InTunnelFall = 17, Raised = 20;

    public required Camera cameraMain;
    public required PlayerCamera characterCamera;
    public required VirtualCamera failCam, activateCam, SuccessCam, TunnelFallCam;

    /// <summary>Its object carries a <see cref="PlayerCamera"/> too.</summary>
    public required VirtualCamera TunnelCam;
    public required CameraGroup DialogueCamera;
    public required Vignette vigenette;

    /// <summary>The rendering camera's brain, taken when the director starts.</summary>
    public CameraBrain brain = null!;

    Routine? raisingDialogueCamera;

    public bool isInTunnel { get; private set; }

    public void InitializeCamera()
    {
        characterCamera.Initialize();
        TunnelCam.Get<PlayerCamera>().Initialize();
    }

    public void AssignFailCam(Transform target) => Frame(failCam, target, GameEvents.PlayerDeath);
    public void AssignDialogCam(Transform pos) => raisingDialogueCamera = Frame(DialogueCamera, pos, GameEvents.DialogueStart);

    /// <summary>A conversation can be over before its camera is up, which then must not come up at all.</summary>
    public void DisableDialogueCam()
    {
        raisingDialogueCamera?.Stop();
        SwitchCamera(GameEvents.DialogueEnd);
    }

    /// <summary>Shows a guard walking in, for three seconds.</summary>
    public void AssignActivateCam(Transform target)
    {
        Frame(activateCam, target, GameEvents.AIActivate);
        Run(SwitchAIActivateCam());
    }

    public void SwitchCamera(GameEvents state)
    {
        switch (state)
        {
            case GameEvents.DialogueStart or GameEvents.DialogueEnd:
                Show(DialogueCamera, state == GameEvents.DialogueStart);
                break;
            case GameEvents.PlayerDeath or GameEvents.EnterDetention:
                Show(failCam, state == GameEvents.PlayerDeath);
                break;
            case GameEvents.AIActivate or GameEvents.AIPursue:
                Show(activateCam, state == GameEvents.AIActivate);
                break;
            case GameEvents.FallTunnelEnter or GameEvents.FallTunnelExit:
                TunnelFallCam.priority = state == GameEvents.FallTunnelEnter ? InTunnelFall : Lowered;
                break;
            case GameEvents.EnterTunnel:
                // Both mouths of a tunnel send the same state.
                isInTunnel = !isInTunnel;
                TunnelCam.priority = isInTunnel ? InTunnel : Lowered;
                break;
        }
    }

    public IEnumerable<Wait> ChangePriority(GameEvents state) => SwitchAfter(0.1f, state);
    public IEnumerable<Wait> SwitchAIActivateCam() => SwitchAfter(3, GameEvents.AIPursue);

    public void Success() => SuccessCam.priority = Raised;

    /// <summary>Darkens the corners three times, the more the less energy is left; above three cells not at all.</summary>
    public void VigenetteEffect(int phase)
    {
        if (phase <= 3)
            Run(LerpToTarget(3, 0.5f - 0.1f * Math.Max(0, phase), 0.5f));
    }

    public IEnumerable<Wait> LerpToTarget(int loops, float targetValue, float duration)
    {
        for (int ramp = 0; ramp < 2 * loops; ramp++)
        {
            var (from, to) = ramp % 2 == 0 ? (0, targetValue) : (targetValue, 0f);
            for (float elapsed = 0; elapsed < duration;)
            {
                elapsed += Clock.Delta;
                vigenette.falloff = Maths.Mix(from, to, elapsed / duration);
                yield return Wait.NextFrame;
            }
        }
    }

    /// <summary>Keeps the picture steady on a moving platform, for the rest of the scene.</summary>
    public void ChangeUpdateMethod() => (brain.cameraUpdate, brain.blendUpdate) = (CameraTiming.Smart, CameraTiming.PhysicsStep);

    protected override void OnEnable() => Listen(GameEventsManager.LevelComplete, Success);

    protected override void OnStart() => brain = cameraMain.Get<CameraBrain>();

    static void Show(VirtualCamera camera, bool shown)
    {
        camera.priority = shown ? Raised : Lowered;
        camera.Owner.SetActive(shown);
    }

    Routine Frame(VirtualCamera camera, Transform target, GameEvents state)
    {
        camera.follow = camera.lookAt = target;
        return Run(ChangePriority(state));
    }

    IEnumerable<Wait> SwitchAfter(float seconds, GameEvents state)
    {
        yield return Wait.Seconds(seconds);
        SwitchCamera(state);
    }
}
