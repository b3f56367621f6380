namespace LastBell.Game;

/// <summary>A strength tester. The first tap starts its needle; each further one is a punch, which counts near the middle.</summary>
public sealed class PunchingMachineInteraction : InteractableItem
{
    /// <summary>Degrees to either side of upright: how far the needle swings, and the open zone in which a punch counts.</summary>
    public const float Sweep = 110, Zone = 65;

    /// <summary>Seconds into the clip at which the fist lands.</summary>
    public const float ImpactTime = 1;

    /// <summary>A punch needs both.</summary>
    public bool playIneractAnim;
    public AnimationClip? interactionAnim;

    /// <summary>Turned about its own z.</summary>
    public required SceneObject needle;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 50;

    /// <summary>The needle's look inside the zone and outside it.</summary>
    public required Material greenMaterial, punchingMachineMaterial;

    public required MeshRenderer needleRenderer;
    public required SceneObject punchMachineCamera;
    public required Transform punchBag;

    /// <summary>The hit, and the glow on the floor that invites the first tap.</summary>
    public required ParticleEmitter slamParticle, groundParticle;

    public required SoundSource punchAudioSource;

    /// <summary>Where in the world the player's centre goes for the punch.</summary>
    public Vector3 playerPos = new(14.14f, 1.03f, -3.4f);

    /// <summary>What he faces; if none, the machine.</summary>
    public Transform? rotateToward;

    Routine? rotationCoroutine;
    bool isExitCalled, isPunching;

    public bool interacted { get; private set; }

    /// <summary>The machine is set up, and taps are punches.</summary>
    public bool isFirstInteraction { get; private set; }

    public bool isInRange { get; private set; }
    public override bool IsSpent => interacted;

    public override void InteractItem()
    {
        if (interacted || isPunching)
            return;
        if (!isFirstInteraction)
            Run(SetUp());
        else if (playIneractAnim && interactionAnim is not null)
            Punch(interactionAnim);
    }

    public void StartRotation() => rotationCoroutine ??= Run(SwingNeedle());

    public void StopRotation()
    {
        rotationCoroutine?.Stop();
        rotationCoroutine = null;
    }

    protected override void OnStart() => ReferenceManager.Instance.playerCamera.Get<VirtualCamera>().farClip = 75;

    IEnumerable<Wait> SetUp()
    {
        Hud.UpdateTaskObjective("Punch now");
        punchMachineCamera.Activate();
        groundParticle.Stop();
        PlayerBody.Position = playerPos;
        yield return Wait.For(RotatePlayerTowardsObject(rotateToward ??= Transform, speed: 5, threshold: 0.5f));
        Ready();
        isFirstInteraction = true;
    }

    void Ready()
    {
        SwingBag(0);
        StartRotation();
    }

    void Punch(AnimationClip clip)
    {
        isPunching = true;
        StopRotation();
        PerformActivity(clip, OnAnimationEnded);
        After(ImpactTime, () =>
        {
            SwingBag(90);
            slamParticle.Play();
            punchAudioSource.Play();
        });
    }

    void OnAnimationEnded()
    {
        isPunching = false;
        if (!isInRange)
        {
            Hud.ShowMessage("Punch at right time");
            Ready();
            return;
        }

        Log.Info("Punch is In Range");
        (isFirstInteraction, interacted) = (false, true);
        punchMachineCamera.Deactivate();
        OnComplete();
    }

    void SwingBag(float pitch) => punchBag.TurnLocalTo(Quaternion.Euler(pitch, 0, 0), 0.5f).Eased(Ease.OutBounce);

    IEnumerable<Wait> SwingNeedle()
    {
        for (float angle = -Sweep, direction = 1; ; )
        {
            angle = Maths.Clamp(angle + direction * rotationSpeed * Clock.Delta, -Sweep, Sweep);
            if (MathF.Abs(angle) >= Sweep)
                direction = -MathF.Sign(angle);
            needle.Transform.LocalRotation = Quaternion.Euler(0, 0, angle);
            ShowZone(MathF.Abs(angle) < Zone);
            yield return Wait.NextFrame;
        }
    }

    void ShowZone(bool isInside)
    {
        if (isInside && !isInRange)
        {
            Log.Info("Needle entered center range!");
            (isExitCalled, needleRenderer.material) = (false, greenMaterial);
        }
        else if (!isInside && !isExitCalled)
        {
            (isExitCalled, needleRenderer.material) = (true, punchingMachineMaterial);
            Log.Info("Needle Exit center range!");
        }
        isInRange = isInside;
    }
}
