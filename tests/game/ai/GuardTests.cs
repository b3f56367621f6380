using static LastBell.Game.AIStates;

namespace LastBell.Tests;

/// <summary>Guards against the real player, who starts at the origin facing +z.</summary>
public sealed class GuardTests : IDisposable
{
    readonly TestGame game = TestGame.InLevel(root => TestLevel.Flat(root));

    static SceneObject Level => LevelController.Instance.Owner;
    static Player Pimble => ReferenceManager.Instance.playerController;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_guard_walks_his_round_waiting_at_each_point_and_jumping_the_gap()
    {
        Vector3[] route = [new(20, 3, 0), new(30, 3, 0), new(30, 3, 6)];
        Solids.Box(new(20, 2.5f, 3), new(8, 1, 10), layer: GameLayers.Ground);
        Solids.Box(new(30, 2.5f, 3), new(8, 1, 10), layer: GameLayers.Ground);
        Guards.Jump(Level, new(23.4f, 3, 0), new(26.6f, 3, 0));
        var guard = Guards.ZoneGuard(Level, route);
        var patrol = guard.Get<PatrolPoints>();

        foreach (var (point, jumps) in new[] { (1, true), (2, false), (0, true), (1, true) })
        {
            if (jumps)
                game.PlayUntil(() => patrol.OnLink && guard.Transform.Position.Y > 3.6f);
            game.PlayUntil(() => Vector3.Distance(guard.Transform.Position, route[point]) < 1e-3f);
            Assert.Equal(patrol.waitTime, game.PlayUntil(() => Vector3.Distance(guard.Transform.Position, route[point]) > 0.01f),
                0.2f);
        }
    }

    [Fact]
    public void Lingering_in_a_watch_zone_ends_in_one_catch_and_the_revive_panel()
    {
        EnemyAI[] guards = [Guards.ZoneGuard(Level, [new(-6, 0, 4)]), Guards.ZoneGuard(Level, [new(6, 0, 4)])];
        var bystander = Guards.Lookout(Level, [new(40, 0, 0), new(50, 0, 0)]);
        Guards.WatchZone(Level, new(0, 0, 6), new(20, 8));
        int deaths = 0;
        GameEventsManager.Death.Add(() => deaths++);

        game.Hold(Key.W, 0.8f);
        Assert.All(guards, guard => Assert.Equal(Detect, StateOf(guard)));
        Await(guards[0], Pursue, Guards.HeadStart);
        Assert.True(Pimble.isGettingChased && guards[0].IndicatorTarget!.Enabled);
        Assert.Equal(2, QuestPrefsManager.isPlayerGettingChased);

        game.PlayUntil(() => !Pimble.Owner.IsActive, 4);
        Assert.Equal(2, game.PlayUntil(() => Stage.Find<RevivePanel>() is not null), 0.1f);
        Assert.Equal((1, Pause), (deaths, StateOf(bystander)));
        Assert.Contains(Catch, guards.Select(StateOf));
    }

    [Fact]
    public void The_watched_floor_that_he_stands_on_flares_while_the_zone_guard_is_alarmed_and_no_other()
    {
        var guard = Guards.ZoneGuard(Level, [new(0, 0, 30)]);
        SceneObject trodden = Guards.WatchZone(Level, new(0, 0, 6), new(6)), other = Guards.WatchZone(Level, new(20, 0, 6), new(6));
        static Color Floor(SceneObject zone) => zone.Get<WatchedFloor>().tint.tint;

        game.Hold(Key.W, 0.8f);
        Assert.Equal(Detect, StateOf(guard));
        Assert.NotEqual(DangerSigns.Watched, Floor(trodden));
        Assert.Equal(DangerSigns.Watched, Floor(other));

        Pimble.PlaceAt(new(0, 0, -6), Quaternion.Identity);
        game.Play(0.3f);
        Assert.Equal(DangerSigns.Watched, Floor(trodden));
    }

    [Theory]
    [InlineData("zone guard", Patrol)]
    [InlineData("sentry", Deactivate)]
    [InlineData("lookout", Patrol)]
    public void Running_as_soon_as_he_does_shakes_him_off(string kind, AIStates calm)
    {
        Vector3 post = new(0, 0, 10), area = new(0, 0, 7);
        var guard = kind switch
        {
            "sentry" => Guards.Sentry(Level, post, 180, area, new(10)),
            "lookout" => Guards.Lookout(Level, [post, post with { Z = 9.9f }]),
            _ => Guards.ZoneGuard(Level, [post]),
        };
        if (kind == "zone guard")
            Guards.WatchZone(Level, area, new(10));

        game.Hold(Key.W, 1.1f);
        game.PlayUntil(() => guard.isChasing, 2);
        game.Hold(Key.S, 7);
        Await(guard, calm, 10);
        game.PlayUntil(() => Vector3.Distance(guard.Transform.Position, post) < 0.2f);
        Assert.True(Pimble.Owner.IsActive && !guard.IndicatorTarget!.Enabled);
    }

    [Fact]
    public void One_seen_close_by_who_stands_staring_for_a_moment_still_gets_away()
    {
        var lookout = Guards.Lookout(Level, [new(0, 0, 2), new(0, 0, 1.9f)]);
        Await(lookout, Detect, 2);
        Assert.True(lookout.FindInChildren<GuardTelltale>()!.alarm.IsActive);

        game.Play(1.8f);
        game.Hold(Key.S, 8);
        Await(lookout, Patrol, 5);
        Assert.True(Pimble.Owner.IsActive);
    }

    /// <summary>A slow machine must not make a guard quicker: sight, the warning pause, the run and the catch are all timed in play.</summary>
    [Theory]
    [InlineData(12)]
    [InlineData(20)]
    [InlineData(144)]
    public void A_lookout_spots_warns_and_catches_in_the_same_time_at_any_frame_rate(float fps)
    {
        game.FramesPerSecond = fps;
        var lookout = Guards.Lookout(Level, [new(0, 0, 7), new(0, 0, 6.9f)]);
        float seen = game.PlayUntil(() => lookout.Get<FieldOfView>().canSeePlayer, 2);
        float warned = game.PlayUntil(() => lookout.isChasing, 4);
        float caught = game.PlayUntil(() => !Pimble.Owner.IsActive, 6);

        // Each wait may end up to a frame late, never early. Sight first looks two intervals after it is switched on.
        Assert.InRange(seen, 0.39f, 0.5f);
        Assert.InRange(warned, lookout.chaseWaitTime, lookout.chaseWaitTime + 0.2f);
        Assert.InRange(caught, 2.1f, 2.35f);
    }

    [Theory]
    [InlineData(5, 0, false, true)]
    [InlineData(5, 35, false, true)]
    [InlineData(5, 45, false, false)]
    [InlineData(8, 0, false, false)]
    [InlineData(5, 0, true, false)]
    public void A_lookout_sees_just_what_his_cone_shows(float distance, float turnedAway, bool behindDesk, bool sees)
    {
        if (behindDesk)
            Solids.Box(new(0, 0.375f, 1.5f), new(1.4f, 0.75f, 0.7f), layer: GameLayers.Furniture);
        var guard = Guards.Lookout(Level, [new(0, 0, distance)]);
        guard.Transform.Rotation = Quaternion.Yaw(180 + turnedAway);
        var cone = guard.FindInChildren<FieldOfViewNew>()!;
        game.Step(2);
        var local = cone.Transform.PointToLocal(Vector3.Zero).Flat;
        bool isInCone = cone.viewMesh.Any(point => Vector3.Angle(point, local) < 2 && point.Length() > local.Length());

        game.Play(0.5f);
        Assert.Equal((sees, sees), (isInCone, StateOf(guard) == Detect));
    }

    [Fact]
    public void The_warden_comes_and_goes_and_is_shown_only_once()
    {
        Vector3 home = new(10, 0, 20), enter = new(0, 0, 20);
        var warden =
            Guards.Warden(Level, home, enter, [enter + Vector3.Left * 4, enter + Vector3.Forward * 4], away: 2, stay: 12);
        List<string> cues = [];
        GameEventsManager.AIActivate.Add(() => cues.Add("cut in"));
        GameEventsManager.AIPursue.Add(() => cues.Add("cut back"));

        foreach (var state in new[] { Enter, Patrol, Return, Idle, Enter, Patrol, Return, Idle })
            Await(warden, state, 15);
        Assert.Equal(home, warden.Transform.Position);
        Assert.Equal(["cut in", "cut back"], cues);
    }

    /// <summary>The cut-in holds Pimble still, however near the Warden comes in.</summary>
    [Fact]
    public void The_warden_looks_round_only_once_his_cut_in_is_over_so_one_held_by_it_can_still_run()
    {
        var warden = Guards.Warden(Level, new(0, 0, 12), new(0, 0, 2.5f), [new(0, 0, -6)], away: 0);
        bool? isCaughtWhenFree = null;
        GameEventsManager.AIPursue.Add(() => isCaughtWhenFree = warden.isChasing || !Pimble.Owner.IsActive);

        game.PlayUntil(() => isCaughtWhenFree is not null, 20);
        Assert.Equal((false, Enter), (isCaughtWhenFree, StateOf(warden)));
        game.Hold(Key.S, 8);
        Assert.True(Pimble.Owner.IsActive);
    }

    [Fact]
    public void The_warden_chases_round_a_wall_and_catches_whoever_only_hides()
    {
        Solids.Box(new(0, 1.5f, -2), new(4, 3, 0.4f));
        var warden = Guards.Warden(Level, new(0, 0, 12), new(0, 0, 10), [new(0, 0, 6)], away: 0);
        Await(warden, Chase, 10);
        Pimble.PlaceAt(new(0, 0, -3), Quaternion.Identity);
        Await(warden, Catch, 5);
    }

    [Fact]
    public void Two_hits_make_a_chaser_flinch_and_the_third_stuns_him()
    {
        var guard = Guards.ZoneGuard(Level, [new(0, 0, 40)]);
        List<QuestType> counted = [];
        QuestsManager.QuestValueChanged.Add(counted.Add);
        Shoot();
        Assert.Equal(Patrol, StateOf(guard));

        Guards.WatchZone(Level, default, new(4));
        foreach (var (reaction, seconds) in new[] { (HitReaction, 1.2f), (HitReaction, 1.2f), (Stunned, 5), (HitReaction, 1.2f) })
        {
            Await(guard, Pursue, Guards.HeadStart + 1);
            Shoot();
            var hitAt = guard.Transform.Position;
            Assert.Equal(reaction, StateOf(guard));
            Assert.Equal(seconds, game.PlayUntil(() => StateOf(guard) != reaction), 0.1f);
            Near.Equal(hitAt, guard.Transform.Position, 0.05f);
        }
        Assert.Equal(Enumerable.Repeat(QuestType.WaterGun, 4), counted);

        void Shoot()
        {
            var rocket = Solids.Place(new SphereCollider { Radius = 0.1f, IsTrigger = true }, guard.weaponTarget.Position).Owner;
            rocket.Tag = LevelTags.Rocket;
            game.Step(4);
            rocket.Destroy();
        }
    }

    [Theory]
    [InlineData(null, Catch)]
    [InlineData(GameEvents.LevelComplete, Pause)]
    [InlineData(GameEvents.DialogueStart, Pause)]
    public void A_player_already_within_reach_is_caught_unless_he_has_won_or_is_talking(GameEvents? meanwhile, AIStates expected)
    {
        var guard = Guards.ZoneGuard(Level, [new(0, 0, 0.8f)]);
        Guards.WatchZone(Level, default, new(4));
        game.Play(Guards.HeadStart - 0.2f);
        if (meanwhile is { } raised)
            GameEventsManager.NotifySubscribers(raised);
        game.Play(0.4f);
        Assert.Equal(expected, StateOf(guard));
    }

    [Fact]
    public void The_roll_call_warden_pounces_without_failing_the_player()
    {
        var catcher = ReferenceManager.Instance.wardenCatchRollCall;
        catcher.Activate();
        game.Play(0.3f);
        Assert.True(catcher.Get<Animator>().IsIn("Catch") && Pimble.Owner.IsActive);
    }

    [Theory]
    [InlineData(2, 180, true)]
    [InlineData(2, 0, false)]
    [InlineData(5, 180, false)]
    public void A_head_follows_the_player_when_he_is_near_and_in_front(float distance, float yaw, bool follows)
    {
        var figure = Cast.Classmate(Level.Child("Classmate", new(0, 0, distance), yaw));
        figure.Owner.Add(new HeadLookAtPlayer { playerMask = LayerMask.Of(GameLayers.Player) });
        game.Step(2);
        Assert.Equal(follows, figure.gaze.target is not null);
    }

    static AIStates StateOf(EnemyAI guard) => guard.Get<BaseStateMachine>().CurrentState.state;

    void Await(EnemyAI guard, AIStates state, float atMost) => game.PlayUntil(() => StateOf(guard) == state, atMost);
}
