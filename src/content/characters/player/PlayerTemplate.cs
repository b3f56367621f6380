/*
 * Assembles the player as a tree of scene objects: a root at the middle of the capsule with the
 * game components on it, and a skin child below that carries the visible figure. One array of
 * state names feeds the state manager, the animator graph and the forced transition, so the three
 * agree on which state has which number. Build makes the parts that each mode shares, then hands a
 * playground player to AddStunts for hitboxes, glider, trail and extra sounds. The order of the
 * calls matters, because later components and sounds rely on ones added earlier.
 */
namespace LastBell.Content;

/// <summary>The player's object: capsule, states, input, model and feedback.</summary>
public static class PlayerTemplate
{
    /// <summary>
    /// Half of Height lifts the root above the feet and drops the skin back down. The hitbox
    /// offsets in AddStunts are plain numbers measured from the middle of this capsule, so a new
    /// Height means moving those by hand.
    /// </summary>
    public const float Height = 1.5f, Radius = 0.35f;

    /// <summary>
    /// A state's position here is also its number for the animator. The names are full type names,
    /// so a lookup must use FullName too; Array.IndexOf gives -1 for a name that is not found.
    /// </summary>
    static readonly string[] states = Array.ConvertAll(
    [
        typeof(IdlePlayerState), typeof(WalkPlayerState), typeof(BrakePlayerState), typeof(CrouchPlayerState),
        typeof(CrawlingPlayerState), typeof(StopPlayerState), typeof(SuccessPlayerState), typeof(SpinPlayerState),
        typeof(BackflipPlayerState), typeof(FallPlayerState), typeof(AirDivePlayerState), typeof(StompPlayerState),
        typeof(DashPlayerState), typeof(GlidingPlayerState), typeof(WallDragPlayerState), typeof(LedgeHangingPlayerState),
        typeof(LedgeClimbingPlayerState), typeof(PoleClimbingPlayerState), typeof(LadderClimbingPlayerState),
        typeof(RailGrindPlayerState), typeof(SwimPlayerState), typeof(ActivityPlayerState), typeof(DiePlayerState),
        typeof(StuckPlayerState), typeof(CaughtPlayerState), typeof(HurtPlayerState), typeof(RollCallPlayerState),
        typeof(ButterflyPowerPlayerState), typeof(HeliHatPowerPlayerState), typeof(JetpackPowerPlayerState),
    ], type => type.FullName!);

    /// <summary>
    /// Static fields are set from top to bottom, so this must stay below the states array; above
    /// it, the graph would be built from null. Each player built shares this one graph.
    /// </summary>
    static readonly AnimatorGraph graph = CastGraphs.Player(states);

    public static (Player Player, Figure Figure) Build(SceneObject parent, PlayMode mode, Vector3 feet, float yaw)
    {
        // With feet at y = 0 the root goes to 0.75 + 0.005 = 0.755. The skin then comes down by
        // 0.75, which leaves the model's origin 5 mm above the ground point.
        var root = parent.Child("Player", feet + Vector3.Up * (Height / 2 + 0.005f), yaw);
        root.Layer = GameLayers.Player;
        var skin = root.Child("Skin", Vector3.Down * Height / 2);
        var figure = Cast.Pimble(skin.Child("Pimble"));
        figure.animator.graph = graph;

        // In this order they take their turns in a frame: input is read before the player acts on it.
        root.Add(new EntityController { height = Height, radius = Radius, collisionLayer = LayerMask.Default.Without(GameLayers.Debris) });
        root.Add<PlayerInputManager>();
        // The stats come from the assets under a path made from the mode, so the entries of
        // PlayerTuning.AddTo must be registered before a player is built.
        root.Add(new PlayerStatsManager { stats = [PlayerTuning.For(mode)] });
        root.Add<Health>();
        root.Add(new PlayerStateManager { states = states });
        var player = root.Add(new Player
        {
            isMiniGamePlayer = mode == PlayMode.MiniGame,
            skin = skin.Transform,
            pickableSlot = skin.Child("Pickable Slot", new(0, 0.8f, 0.55f)).Transform,
            successParticles = PlayerEffects.Confetti(root),
        });

        // The climbing state is looked up by name, which gives 16 today and stays right when
        // states are added or moved.
        root.Add(new PlayerAnimator
        {
            animator = figure.animator,
            forcedTransitions = [new(Array.IndexOf(states, typeof(LedgeClimbingPlayerState).FullName), 0, "Idle")],
        });
        root.Add(new PlayerLean { target = skin.Transform, maxTiltAngle = 12, tiltSmoothTime = 0.1f });
        // This hangs from the parent beside the player, not under him, so it does not move along
        // with him; it reaches him through the references it is given.
        parent.Child("Caught").Add(new CaughtPose { player = player, skin = skin.Transform, animator = figure.animator });
        root.Add(PlayerEffects.Particles(root));
        // Has to run before AddStunts, which fetches the PlayerAudio that is added here.
        AddSounds(root);
        // The other modes get stats with these moves switched off, so they need neither the
        // hitboxes nor the glider.
        if (mode == PlayMode.Playground)
            AddStunts(player, figure);
        return (player, figure);
    }

    /// <summary>A paper wing on his back that unfolds while he glides, streaming ribbons from its tips.</summary>
    static void Glider(SceneObject root)
    {
        var wing = root.Child("Glider", new(0, 0.5f, -0.2f));
        wing.Show(Model.Of(m => m.RoundBox(1.9, 0.04, 0.55, Palette.Sky, 0.02).At(0, 0.42, 0)
            .Box(0.3, 0.05, 0.56, Palette.Red).At(0, 0.42, 0).Cylinder(0.02, 0.42, Palette.Wood, 6).On(0, 0, 0)));
        // The wing is 1.9 wide and 0.42 up, so its tips lie at x = -0.95 and 0.95, where the
        // ribbons start. A wider wing needs new values here and below.
        TrailRenderer Ribbon(float x) => wing.Child("Ribbon", new(x, 0.42f, -0.2f)).Add(new TrailRenderer { width = 0.08f, seconds = 0.4f });
        wing.Add(new Glider { trails = [Ribbon(-0.95f), Ribbon(0.95f)], openAudio = PlayerSounds.GliderOpen, closeAudio = PlayerSounds.GliderClose });
    }

    /// <summary>
    /// Tile is the default sound; only the four tagged surfaces have sounds of their own.
    /// </summary>
    static void AddSounds(SceneObject root)
    {
        root.Add(new PlayerAudio { jump = PlayerSounds.Jumps, hurt = PlayerSounds.Hurt, success = PlayerSounds.Successes });
        root.Add(new PlayerFootsteps
        {
            defaultFootsteps = PlayerSounds.Steps(Ground.Tile),
            defaultLandings = PlayerSounds.Landings(Ground.Tile),
            surfaces =
            [
                Surface(GameTags.SurfaceGrass, Ground.Grass), Surface(GameTags.SurfaceWood, Ground.Wood),
                Surface(GameTags.SurfaceMetal, Ground.Metal), Surface(LevelTags.SurfaceCarpet, Ground.Carpet),
            ],
        });

        static PlayerFootsteps.Surface Surface(string tag, Ground ground) =>
            new(tag, PlayerSounds.Steps(ground), PlayerSounds.Landings(ground));
    }

    /// <summary>The attacks, and the sounds and trail of the moves that only the playground allows.</summary>
    static void AddStunts(Player player, Figure figure)
    {
        var root = player.Owner;
        root.Add<PlayerController>();
        // Unlike the other three, this one is not tied to a state and stays active, with
        // onlyDamageOnFall as its limit. It reaches from 0.17 to 0.93 below the middle, 0.18 past
        // the soles at 0.75.
        Hitbox("Tread", new(0, -0.55f, 0), 0.38f,
            new() { onlyDamageOnFall = true, rebound = true, reboundMinForce = 9, reboundMaxForce = 13 });
        During<SpinPlayerState>(Hitbox("Spin", Vector3.Zero, 1.1f, new() { breakObjects = true }));
        During<StompPlayerState>(Hitbox("Stomp", new(0, -0.7f, 0), 0.7f, new() { breakObjects = true }));
        During<DashPlayerState>(Hitbox("Dash", new(0, 0, 0.4f), 0.6f, new() { breakObjects = true, pushBack = true }));

        Glider(root);
        root.Add(new HitFlash { renderers = [figure.skin], flashDuration = 0.4f });
        var trail = root.Child("Spin Trail");
        trail.Add(new TrailRenderer { width = 0.25f, seconds = 0.2f });
        trail.Add(new PlayerSpinTrail { hand = figure.hand });

        var sounds = root.Child("Stunt Sounds");
        var source = sounds.Add<SoundSource>();
        var heard = sounds.Add<PlayerEventListener>().events;
        heard.OnSpin.Add(() => source.PlayOnce(PlayerSounds.Spin));
        heard.OnAirDive.Add(() => source.PlayOnce(PlayerSounds.Dash));
        heard.OnStompLanding.Add(() => source.PlayOnce(PlayerSounds.Stomp));
        heard.OnThrow.Add(() => source.PlayOnce(WorldSounds.Throw));
        heard.OnHurt.Add(root.Get<PlayerAudio>().PlayHurt);
        player.playerEvents.OnDashStarted.Add(() => source.PlayOnce(PlayerSounds.Dash));

        SceneObject Hitbox(string name, Vector3 at, float radius, EntityHitbox hitbox)
        {
            // A body of its own keeps what it touches from being reported to the player as well.
            var part = root.Child($"{name} Hitbox", at);
            part.Add(new RigidBody { IsKinematic = true });
            part.Add(new SphereCollider { Radius = radius, IsTrigger = true });
            // Hands back the new child object, not the hitbox, because During switches the whole
            // object on and off.
            return part.Add(hitbox).Owner;
        }

        void During<TState>(SceneObject part) where TState : PlayerState
        {
            // The part starts switched off because the listener acts only on entering and leaving
            // the state; otherwise the hitbox would be live from the start until the first exit.
            // The listener sits on the root, which stays active while the part is off.
            part.Deactivate();
            root.Add(new EntityStateManagerListener
            {
                states = [typeof(TState).Name], onEnter = { part.Activate }, onExit = { part.Deactivate },
            });
        }
    }
}
