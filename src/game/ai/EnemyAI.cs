namespace LastBell.Game;

public enum EnemyCharacter { Warden, Guard }

/// <summary>
/// A guard's flags, which his state graph reads, and everything he does to the world beyond himself. All waits are in game time
/// and end when he is switched off.
/// </summary>
public sealed partial class EnemyAI : Component
{
    /// <summary>Seconds for which a chase goes on whether he sees the player or not.</summary>
    const float BlindChaseTime = 5;

    const float RevivePanelDelay = 2;

    public AICharacters aICharacters;
    public EnemyCharacter characterType;

    /// <summary>The sight radius after <see cref="EnableChaseOnInteraction"/> and <see cref="ResetEnemyParameters"/>.</summary>
    public float radiusTemp = 2;

    /// <summary>What he can see after the first of those, and after the second.</summary>
    public LayerMask playerLayer, tempLayer;

    public float walkSpeed = 3, walkAcceleration = 1;
    public float runSpeed = 5, runAcceleration = 5;
    public float activateWaitTime = 1;

    /// <summary>Seconds from noticing the player to running after him.</summary>
    public float chaseWaitTime = 2;

    /// <summary>Seconds that the cut-in lasts.</summary>
    public float enterWaitTime = 3;

    /// <summary>Shown during a chase. If none, the one on his own object.</summary>
    public Target? IndicatorTarget;

    /// <summary>Whether the camera may cut in to show his first entrance.</summary>
    public bool canTransition = true;

    bool shownActivateCut, isCuttingIn, isLevelWon;

    bool _hasDetected, _startPursuit, _startChasing, _activatePatrol, _hasActivated, _isRest, _hasCaught, _isPaused;

    public bool HasDetected => _hasDetected;
    public bool StartPursuit => _startPursuit;
    public bool StartChase => _startChasing;
    public bool HasActivated => _hasActivated;
    public bool CatchPlayer => _hasCaught;
    public bool DoPause => _isPaused;
    public bool ActivePatrol { get => _activatePatrol; set => _activatePatrol = value; }
    public bool ReturnIdle { get; set; }
    public bool Idle { get; set; }
    public bool DoRest { get => _isRest; set => _isRest = value; }
    public bool Entered { get; set; }
    public bool isChasing { get; set; }
    public bool InsideAIArea { get; set; }

    public void StartPatrol(NavigationAgent navMeshAgent) =>
        (navMeshAgent.IsStopped, navMeshAgent.acceleration, navMeshAgent.speed) = (false, walkAcceleration, walkSpeed);

    public void StopPatrol(NavigationAgent navMeshAgent) => navMeshAgent.Halt();

    public void StartChasing(NavigationAgent navMeshAgent)
    {
        IndicatorTarget?.Enabled = true;
        _startChasing = false;
        (navMeshAgent.IsStopped, navMeshAgent.acceleration, navMeshAgent.speed) = (false, runAcceleration, runSpeed);
        isChasing = true;
        ReferenceManager.Instance.playerController.isGettingChased = true;
        UiManager.Instance.EnableVignetteEffect();
        QuestPrefsManager.isPlayerGettingChased++;
    }

    public void StopChasing()
    {
        IndicatorTarget?.Enabled = false;
        isChasing = false;
    }

    public void Activate() => RunAfter(activateWaitTime, () => _hasActivated = true);
    public void DeActivate() => _hasActivated = _startPursuit = false;
    public void DetectTrigger() => _hasDetected = true;
    public void Escape() => _hasDetected = _startPursuit = false;
    public void PauseEnemy() => _isPaused |= !_hasCaught;
    public void UnPauseEnemy() => _isPaused = false;
    public void AssignInitialPosition(Transform pos) => Transform.SetPose(pos.Position, pos.Rotation);

    /// <summary>
    /// The cut-in holds the player still, so the guard waits where it shows him until it is over: walking on, he could see and
    /// catch a player who cannot move. His line is not started again meanwhile.
    /// </summary>
    public void EnterRoom()
    {
        if (isCuttingIn)
            return;
        if (shownActivateCut || DialogueManager.Existing is { DoDialogue: true } || !canTransition)
        {
            Entered = true;
        }
        else
        {
            (shownActivateCut, isCuttingIn) = (true, true);
            CameraController.Instance.AssignActivateCam(Transform);
            GameEventsManager.NotifySubscribers(GameEvents.AIActivate);
            RunAfter(enterWaitTime, EndCutIn);
        }
        ReferenceManager.Instance.voices.PlayNPCVoiceOver(aICharacters, AIStates.CatchRollCall);
    }

    public void DetectedPlayer()
    {
        _startPursuit = _startChasing = false;
        HapticsManager.Instance.Vibrate(HapticPattern.MediumImpact);
        RunAfter(chaseWaitTime, () => _startPursuit = _startChasing = true);
    }

    public void PlayerCaught()
    {
        var player = ReferenceManager.Instance.player.Owner;
        // Two guards can get to him in the same step, and he fails only once.
        if (!player.IsActiveSelf)
            return;
        player.Deactivate();
        CameraController.Instance.AssignFailCam(Transform);
        RunAfter(RevivePanelDelay, () => UiManager.Instance.EnableRevivePanel());
        GameEventsManager.NotifySubscribers(GameEvents.PlayerDeath);
    }

    /// <summary>Freezes his sight at "I see him" for a while, which is what keeps a chase going round a corner.</summary>
    public void StartFOVAfterChase()
    {
        Find<FieldOfView>()?.StopFOV();
        RunAfter(BlindChaseTime, () => Find<FieldOfView>()?.StartFOV());
    }

    public void EnableChaseOnInteraction(float delay)
    {
        SetSight(playerLayer);
        isChasing = InsideAIArea = true;
        RunAfter(delay, () => isChasing = InsideAIArea = false);
    }

    public void ResetEnemyParameters()
    {
        if (characterType != EnemyCharacter.Guard)
            return;
        SetSight(tempLayer);
        isChasing = InsideAIArea = false;
    }

    protected override void OnEnable()
    {
        Listen(GameEventsManager.AIDetect, DetectTrigger);
        Listen(GameEventsManager.AIEscaped, Escape);
        Listen(GameEventsManager.Dialoguestart, PauseEnemy);
        Listen(GameEventsManager.Dialogueend, UnPauseEnemy);
        Listen(GameEventsManager.Death, PauseEnemy);
        Listen(GameEventsManager.TriggerEnter, PauseEnemy);
        Listen(GameEventsManager.TriggerExit, UnPauseEnemy);
        Listen(GameEventsManager.PowerUpStart, PauseEnemy);
        Listen(GameEventsManager.PowerUpDeactivated, UnPauseEnemy);
        Listen(GameEventsManager.EscapeTriggerEnter, ResetEnemyParameters);
        Listen(GameEventsManager.LevelComplete, GiveUp);
    }

    protected override void OnStart() => IndicatorTarget ??= Find<Target>();

    /// <summary>Switching him off ends the cut-in's wait, which would leave him standing at his enter point for good.</summary>
    protected override void OnDisable() => isCuttingIn = false;

    protected override void OnTriggerEnter(Collider other)
    {
        OnTriggerStay(other);
        if (isChasing && other.HasTag(LevelTags.Rocket))
            TakeHit(other);
    }

    /// <summary>The player may be within reach already when the chase begins.</summary>
    protected override void OnTriggerStay(Collider other) =>
        _hasCaught |= isChasing && !isLevelWon && other.HasTag(GameTags.Player);

    /// <summary>The winner stands frozen in his pose, and would be an easy catch.</summary>
    void GiveUp()
    {
        (isLevelWon, _hasCaught) = (true, false);
        PauseEnemy();
    }

    void EndCutIn()
    {
        isCuttingIn = false;
        GameEventsManager.NotifySubscribers(GameEvents.AIPursue);
        Entered = true;
    }

    void SetSight(LayerMask targets)
    {
        if (Find<FieldOfView>() is { } sight)
            (sight.radius, sight.targetMask) = (radiusTemp, targets);
    }
}
