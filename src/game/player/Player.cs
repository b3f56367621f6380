namespace Halvern.Tumblekit;

/// <summary>The character that the user steers. His root is at the centre of his capsule, not at his feet.</summary>
public partial class Player : TypedEntity<Player>
{
    public bool isMiniGamePlayer;
    public readonly PlayerEvents playerEvents = new();

    /// <summary>Where a <see cref="Pickable"/> is carried.</summary>
    public Transform? pickableSlot;

    /// <summary>The model, a child of the root.</summary>
    public Transform? skin;

    public ParticleEmitter? successParticles;

    /// <summary>Set by a guard who gives chase, and kept until the scene is loaded again.</summary>
    public bool isGettingChased;

    public readonly SceneEvent Respawned = new();

    Vector3 m_respawnPosition, m_skinInitialPosition;
    Quaternion m_respawnRotation, m_skinInitialRotation;

    public PlayerInputManager inputs { get; private set; } = null!;
    public PlayerStatsManager stats { get; private set; } = null!;
    public Health health { get; private set; } = null!;

    /// <summary>Carrying something: a <see cref="pickable"/>, or an item of the hand inventory.</summary>
    public bool holding { get; private set; }

    public bool grabbing { get; private set; }

    /// <summary>Killed, trapped or caught. Nothing but <see cref="Revive"/> or <see cref="Respawn"/> gets him up again.</summary>
    public bool isDown { get; private set; }

    /// <summary>Has hit points left; a kill does not take them.</summary>
    public virtual bool isAlive => !health.isEmpty;

    public virtual bool canStandUp => !SphereCast(Transform.Up, originalHeight / 2 + radius - controller.skinWidth);

    public virtual void Die()
    {
        GoDown<DiePlayerState>();
        playerEvents.OnDie.Invoke();
    }

    public virtual void Stuck() => GoDown<StuckPlayerState>();
    public virtual void Caught() => GoDown<CaughtPlayerState>();

    /// <summary>Stands him up where he lies.</summary>
    public void Revive()
    {
        isDown = false;
        RestartPlayerMovement();
    }

    public virtual void Respawn()
    {
        health.ResetHealth();
        velocity = Vector3.Zero;
        gravityField = null;
        Transform.SetPose(m_respawnPosition, m_respawnRotation);
        Revive();
        Respawned.Invoke();
    }

    /// <param name="position">Of his centre.</param>
    public virtual void SetRespawn(Vector3 position, Quaternion rotation) =>
        (m_respawnPosition, m_respawnRotation) = (position, rotation);

    public override void ApplyDamage(int amount, Vector3 origin)
    {
        if (isDown || health.isEmpty || health.recovering)
            return;

        health.Damage(amount);
        FaceDirection((origin - Transform.Position).OnPlane(Transform.Up));
        lateralVelocity = -localForward * stats.current.hurtBackwardsForce;
        if (!onWater)
        {
            verticalSpeed = stats.current.hurtUpwardForce;
            states.Change<HurtPlayerState>();
        }
        playerEvents.OnHurt.Invoke();

        if (!health.isEmpty)
            return;
        isDown = true;
        Throw();
        playerEvents.OnDie.Invoke();
    }

    public virtual void StopPlayerMovement() => Request<StopPlayerState>();
    public virtual void RestartPlayerMovement() => Request<IdlePlayerState>();
    public virtual void ButterflyStart() => Request<ButterflyPowerPlayerState>();
    public virtual void JetPackStart() => Request<JetpackPowerPlayerState>();
    public virtual void HeliHatStart() => Request<HeliHatPowerPlayerState>();
    public virtual void DeactivatePowerup() => Request<IdlePlayerState>();
    public virtual void StartGrind() => Request<RailGrindPlayerState>();

    /// <summary>Plays the clip last announced on the hub, then raises <see cref="PlayerEvents.ActivityEnded"/>.</summary>
    public virtual void PerformActivity()
    {
        Request<ActivityPlayerState>();
        Log.Info("Activity called");
    }

    public virtual void Success()
    {
        Run(AnimationDelay());
        Run(ParticleDelay());
    }

    public void SetAnimatorStates(PlayerStates state)
    {
        if (state == PlayerStates.ObjGrabRun)
            grabbing = true;
        else if (state == PlayerStates.ObjHoldRun)
            holding = true;
        else if (state == PlayerStates.ObjDrop)
            holding = grabbing = false;
    }

    /// <summary>Writes the phase's speeds into the current stats asset itself.</summary>
    public void EnergyPhase(EnergyPhase phase)
    {
        stats.current.runningTopSpeed = phase.phaseRun;
        stats.current.topSpeed = phase.phaseWalk;
        stats.current.climbUpSpeed = phase.phaseClimb;
    }

    public virtual void SetSkinParent(Transform parent) => skin?.SetParent(parent);

    public virtual void ResetSkinParent()
    {
        skin?.SetParent(Transform);
        skin?.LocalPosition = m_skinInitialPosition;
        skin?.LocalRotation = m_skinInitialRotation;
    }

    /// <summary>Shifts the model against the capsule, in the player's own frame.</summary>
    public void OffsetSkin(Vector3 offset) => skin?.LocalPosition += offset;

    public virtual bool IgnoreGravityFieldChanges() => states.IsCurrentOfType(
        typeof(PoleClimbingPlayerState), typeof(SwimPlayerState),
        typeof(LedgeHangingPlayerState), typeof(LedgeClimbingPlayerState));

    public override bool CanChangeToGravityField(GravityField field) =>
        base.CanChangeToGravityField(field) && !IgnoreGravityFieldChanges();

    /// <summary>A story level with a closing cut scene shows that instead of his cheer.</summary>
    internal bool CelebratesSuccess => isMiniGamePlayer || LevelsManager.Existing?.cutScene is null;

    protected override void UpdateGravityField()
    {
        if (!IgnoreGravityFieldChanges())
            base.UpdateGravityField();
    }

    protected override bool EvaluateLanding(Hit hit) => base.EvaluateLanding(hit) && !hit.Collider.HasTag(GameTags.Spring);

    protected override void OnWake()
    {
        base.OnWake();
        Log.Info("Test >> Player Awake");
        InitializeInputs();
        InitializeStats();
        InitializeHealth();
        InitializeTag();
        InitializeRespawn();
        InitializeSkin();
        entityEvents.OnGroundEnter.Add(ResetAirMoves);
        entityEvents.OnRailsEnter.Add(ResetAirMoves);
        entityEvents.OnRailsEnter.Add(StartGrind);
    }

    protected override void OnEnable()
    {
        Listen(GameEventsManager.Dialoguestart, StopPlayerMovement);
        Listen(GameEventsManager.Death, StopForGood);
        Listen(GameEventsManager.LevelComplete, StopPlayerMovement);
        Listen(GameEventsManager.LevelComplete, Success);
        Listen(GameEventsManager.StartSliding, StopPlayerMovement);
        Listen(GameEventsManager.AIActivate, StopPlayerMovement);
        Listen(GameEventsManager.ExitDetention, StopPlayerMovement);
        Listen(GameEventsManager.StartCutScene, StopPlayerMovement);
        Listen(GameEventsManager.Dialogueend, RestartPlayerMovement);
        Listen(GameEventsManager.revive, Revive);
        Listen(GameEventsManager.EndSliding, RestartPlayerMovement);
        Listen(GameEventsManager.AIPursue, RestartPlayerMovement);
        Listen(GameEventsManager.EndCutScene, RestartPlayerMovement);
        Listen(GameEventsManager.endTutorial, RestartPlayerMovement);
        Listen(GameEventsManager.ButterflyFlyStart, ButterflyStart);
        Listen(GameEventsManager.JetPackStart, JetPackStart);
        Listen(GameEventsManager.HeliHatStart, HeliHatStart);
        Listen(GameEventsManager.PowerUpDeactivated, DeactivatePowerup);
    }

    protected virtual void InitializeInputs() => inputs = Get<PlayerInputManager>();
    protected virtual void InitializeStats() => stats = Get<PlayerStatsManager>();
    protected virtual void InitializeHealth() => health = Get<Health>();
    protected virtual void InitializeTag() => Owner.Tag = GameTags.Player;
    protected virtual void InitializeRespawn() => SetRespawn(Transform.Position, Transform.Rotation);

    protected virtual void InitializeSkin()
    {
        if (skin is not null)
            (m_skinInitialPosition, m_skinInitialRotation) = (skin.LocalPosition, skin.LocalRotation);
    }

    /// <summary>A change of state asked for from outside his own states.</summary>
    void Request<TState>() where TState : PlayerState
    {
        if (!isDown)
            states.Change<TState>();
    }

    void GoDown<TState>() where TState : DownedPlayerState
    {
        isDown = true;
        states.Change<TState>();
    }

    void StopForGood()
    {
        bool wasDown = isDown;

        // Set first, so that whoever hears of the end of an interrupted activity cannot restart him.
        isDown = true;
        if (!wasDown)
            states.Change<StopPlayerState>();
    }

    IEnumerable<Wait> AnimationDelay()
    {
        yield return Wait.Seconds(1);
        Request<SuccessPlayerState>();
    }

    IEnumerable<Wait> ParticleDelay()
    {
        yield return Wait.Seconds(2);
        if (!CelebratesSuccess)
            yield break;
        successParticles?.Play();
        SoundManager.Existing?.PlaySoundEffect(SoundNames.Wink);
    }
}
