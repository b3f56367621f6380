namespace LastBell.Content;

/// <summary>
/// Builds guards, ready to play. Places are world positions on the floor. They run slower than even an exhausted Pimble and stop
/// to point at him first, long enough to be seen doing it, so whoever sets off then gets away.
/// </summary>
public static class Guards
{
    public const float RunSpeed = 3, WardenRunSpeed = 3.6f;
    public const float SightRadius = 7, SightAngle = 80;

    /// <summary>Seconds from being noticed to being run after.</summary>
    public const float HeadStart = 2;

    static readonly LayerMask Pimble = LayerMask.Of(GameLayers.Player);
    static readonly LayerMask Cover = LayerMask.Of(GameLayers.Default, GameLayers.Furniture, GameLayers.Interactable);

    /// <summary>
    /// Walks a round from its first point, and gives chase while Pimble is in any <see cref="WatchZone"/> of the level.
    /// </summary>
    public static EnemyAI ZoneGuard(SceneObject parent, Vector3[] route, int look = 0) => Stage.Assemble(() =>
        Guard(parent, "Zone guard", route, look, GuardGraphs.ZoneGuard));

    /// <summary>
    /// Walks a round from its first point, and gives chase when Pimble is in his sight cone. One point makes him stand.
    /// </summary>
    public static EnemyAI Lookout(SceneObject parent, Vector3[] route, int look = 1) => Stage.Assemble(() =>
        Guard(parent, "Lookout", route, look, GuardGraphs.Lookout).WithSight());

    /// <summary>
    /// Waits at home for <paramref name="away"/> seconds, walks to <paramref name="enter"/>, where the camera shows him the first
    /// time, keeps a lookout on his round until <paramref name="stay"/> seconds after setting out, and goes home again.
    /// </summary>
    public static EnemyAI Warden(SceneObject parent, Vector3 home, Vector3 enter, Vector3[] route, float away = 10,
        float stay = 25) =>
        Stage.Assemble(() =>
        {
            var body = Marker(parent, "Warden", home, (enter - home).Heading).Owner;
            Cast.Warden(body);
            var warden = Equip(body, AICharacters.Warden, GuardGraphs.Warden, height: 2.3f).WithRoute(route).WithSight();
            body.Get<PatrolPoints>().enterPoint = Marker(parent, "Enter point", enter);
            var post = Marker(parent, "Warden's home", home, body.Transform.Angles.Y);
            body.Add(new RandomAI { initialPosition = post, activatePatrolTime = away, stayPatrolTime = stay });
            return warden;
        });

    /// <summary>
    /// Dozes at his post until Pimble first steps into his area, which is marked on the floor, and gives chase while he is in it.
    /// Once roused he stays awake at his post.
    /// </summary>
    public static EnemyAI Sentry(SceneObject parent, Vector3 at, float yaw, Vector3 areaCenter, Vector2 areaSize, int look = 2,
        AnimationClip? pastime = null) => Stage.Assemble(() =>
    {
        var body = Marker(parent, "Sentry", at, yaw).Owner;
        Cast.Guard(body, look);
        var sentry = Equip(body, AICharacters.Guard, GuardGraphs.Sentry, height: 2);
        var post = Marker(parent, "Sentry's post", at, yaw);
        body.Add(new RandomAI { initialPosition = post });
        body.Add(new PursuitAI
        {
            startAnimation = pastime ?? Clips.Doze, startAnimationPosition = post, startPursuitPosition = post,
        });
        Area(parent, "Sentry's area", areaCenter, areaSize).Add(new AIActivateTrigger { pursuitAI = sentry, exitOff = true });
        return sentry;
    });

    /// <summary>The Warden who pounces when a roll call is missed. He is hidden, and does so whenever he is shown.</summary>
    public static SceneObject RollCallCatcher(SceneObject parent) => Stage.Assemble(() =>
    {
        var body = parent.Child("Roll-call Warden");
        Cast.Warden(body);
        body.Add(new BaseStateMachine { character = AICharacters.Warden, _initialState = GuardGraphs.RollCallCatcher });
        body.Deactivate();
        return body;
    });

    /// <summary>
    /// A marked patch of floor that alerts every zone guard. Leaving any one calls them off, so zones must not overlap.
    /// </summary>
    public static SceneObject WatchZone(SceneObject parent, Vector3 center, Vector2 size)
    {
        var zone = Area(parent, "Watch zone", center, size);
        zone.Tag = LevelTags.AIDetect;
        return zone;
    }

    /// <summary>A gap or a step that guards can jump, and that paths lead across. The arc tops out <paramref name="rise"/> metres up.</summary>
    public static NavigationLink Jump(SceneObject parent, Vector3 from, Vector3 to, bool isTwoWay = true, float rise = 1.6f)
    {
        var owner = Marker(parent, "Jump", from).Owner;
        var link = owner.Add(new NavigationLink { end = owner.Transform.PointToLocal(to), isTwoWay = isTwoWay });
        var arc = Arc(owner, from, to);
        owner.Add(new NavMeshLinkSpline
        {
            _navMeshLinkData = link, _splineVisualization = arc, _heightOffset = rise,
        }).PlaceSpline();
        return link;
    }

    internal static Transform Marker(SceneObject parent, string name, Vector3 at, float yaw = 0)
    {
        var marker = parent.Child(name).Transform;
        marker.SetPose(at, Quaternion.Yaw(yaw));
        return marker;
    }

    internal static Spline Arc(SceneObject parent, Vector3 from, Vector3 to)
    {
        var arc = parent.Child("Arc");
        var middle = ((from + to) / 2) with { Y = Math.Max(from.Y, to.Y) + 1.6f };
        return arc.Add(new Spline
        {
            _start = Marker(arc, "Start", from), _middle = Marker(arc, "Middle", middle), _end = Marker(arc, "End", to),
        });
    }

    static EnemyAI Guard(SceneObject parent, string name, Vector3[] route, int look, State graph)
    {
        var start = route.FirstOrDefault();
        var body = Marker(parent, name, start, (route.ElementAtOrDefault(1) - start).Heading).Owner;
        Cast.Guard(body, look);
        return Equip(body, AICharacters.Guard, graph, height: 2).WithRoute(route);
    }

    static EnemyAI Equip(SceneObject body, AICharacters character, State graph, float height)
    {
        bool isWarden = character == AICharacters.Warden;
        (body.Tag, body.Layer) = (GameTags.Enemy, GameLayers.Guard);
        body.Add(new RigidBody { IsKinematic = true });
        body.Add(new CapsuleCollider { Center = Vector3.Up * height / 2, Height = height, Radius = 0.35f });
        body.Add(new CapsuleCollider { Center = Vector3.Up * height / 2, Height = height, Radius = 0.6f, IsTrigger = true });
        // Nothing stops a kinematic body, so he would shove a dropped item through a wall.
        Physics.IgnoreLayers(GameLayers.Guard, GameLayers.Collectable);
        body.Add(new NavigationAgent { height = 2, turnSpeed = 360 });

        var chest = body.Child("Chest", Vector3.Up * height * 0.6f);
        var enemy = body.Add(new EnemyAI
        {
            aICharacters = character,
            characterType = isWarden ? EnemyCharacter.Warden : EnemyCharacter.Guard,
            playerLayer = Pimble,
            walkSpeed = PatrolRoute.LegSpeed,
            walkAcceleration = 6,
            runSpeed = isWarden ? WardenRunSpeed : RunSpeed,
            runAcceleration = 9,
            chaseWaitTime = HeadStart,
            weaponTarget = chest.Transform,
            IndicatorTarget = chest.Add(new Target
            {
                objectType = isWarden ? IndicatorObjectType.Enemy : IndicatorObjectType.Enemyguard,
                targetColor = Palette.Red, needBoxIndicator = false, needDistanceText = false, Enabled = false,
            }),
        });
        body.Add(new BaseStateMachine { character = character, _initialState = graph });
        body.Add(new GuardTelltale { alarm = DangerSigns.Alarm(body, height + 0.45f), alarmed = Palette.Red });
        return enemy;
    }

    static EnemyAI WithRoute(this EnemyAI guard, Vector3[] route)
    {
        var patrol = guard.Owner.Add(new PatrolPoints
        {
            _patrolPoints = [.. route.Select(point => Marker(guard.Owner.Parent!, "Patrol point", point))],
            waitTime = 1.2f,
            _jumpDuration = 0.6f,
        });
        // That jump lands at a walk, so in a chase the agent's own hop is left to do it.
        guard.Get<NavigationAgent>().LinkReached.Add(() =>
        {
            if (!guard.isChasing)
                patrol.StartNavMeshLinkMovement();
        });
        return guard;
    }

    static EnemyAI WithSight(this EnemyAI guard)
    {
        guard.Owner.Add(new FieldOfView
        {
            radius = SightRadius, angle = SightAngle, targetMask = Pimble, obstructionMask = Cover,
        });
        var cone = guard.Owner.Child("Sight cone", Vector3.Up * FieldOfView.RayHeight);
        guard.Get<GuardTelltale>().cone = cone.Add(new FieldOfViewNew
        {
            radius = SightRadius, angle = SightAngle, targetMask = Pimble, obstructionMask = Cover, meshResolution = 0.3f,
            viewMeshFilter = DangerSigns.Cone(cone),
        });
        return guard;
    }

    /// <summary>A marked patch of floor that flares while Pimble is on it: the guards that it alerts have no cone.</summary>
    static SceneObject Area(SceneObject parent, string name, Vector3 center, Vector2 size)
    {
        const float Height = 4;
        var area = Marker(parent, name, center).Owner;
        area.Layer = Layers.IgnoreCasts;
        area.Add(new BoxCollider { Center = Vector3.Up * Height / 2, Size = size.AtHeight(Height), IsTrigger = true });
        area.Add<PlayerZone>();
        area.Add(new WatchedFloor { tint = DangerSigns.MarkFloor(area, size) });
        return area;
    }
}
