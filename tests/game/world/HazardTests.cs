/*
 * Puts dangers in the player's path and checks what contact does to his state, his health, the
 * camera and the game's events. Most tests furnish a bare PlayerStage with boxes, hold or steer
 * forward along Z, and wait for a state or a position; the revive test uses a whole level because
 * the panel belongs there. Box corners are given as minimum and maximum, so the Z values tell in
 * which order he meets things. Steering stays on until it is changed, which is why he walks on by
 * himself after a respawn.
 */
namespace LastBell.Tests;

public class HazardTests
{
    // A deadly trigger kills once in a life; solid deadly things, traps and kill zones each bring him down on contact.
    [Theory]
    [InlineData(LevelTags.Death, true, PowerUps.None, typeof(DiePlayerState), 1)]
    [InlineData(LevelTags.Death, true, PowerUps.FaceMask, null, 0)]
    [InlineData(LevelTags.Death, false, PowerUps.FaceMask, typeof(DiePlayerState), 2)]
    [InlineData(LevelTags.Stuck, false, PowerUps.None, typeof(StuckPlayerState), 2)]
    [InlineData(LevelTags.Stuck, false, PowerUps.GravityCoil, null, 0)]
    [InlineData(nameof(KillZone), false, PowerUps.None, typeof(DiePlayerState), 2)]
    [InlineData(nameof(KillZone), false, PowerUps.FaceMask, null, 0)]
    public void Two_dangers_side_by_side_tell_of_a_death_at_each_contact_unless_he_is_protected(string kind, bool isTrigger,
        PowerUps worn, Type? fate, int expectedDeaths)
    {
        using var stage = new PlayerStage(furnish: s =>
        {
            var item = new PowerUpsItem { powerUp = worn, powerUpPrefab = new Template("Worn", _ => { }) };
            // What he wears is decided by the current power-up object, so it is made from the same
            // template as the listed item. The template builds nothing visible.
            s.Root.Add(new PowerUpController { powerUpItems = [item], currentPowerUp = item.powerUpPrefab.Instantiate() });
            // The boxes span X from -2 to 0 and from 0 to 2. They meet at X = 0, the line he
            // walks, so he touches both.
            foreach (float x in new[] { -2f, 0 })
            {
                var danger = s.Box((x, 0, 2), (x + 2, 2, 3), kind, isTrigger);
                if (kind == nameof(KillZone))
                    danger.Add<KillZone>();
            }
        });
        int deaths = 0;
        GameEventsManager.Death.Add(() => deaths++);
        stage.Game.Hold(Key.W, 1.5f);

        // A null fate means that he is unharmed and still in the walking state while the key is
        // held.
        Assert.Equal(fate ?? typeof(WalkPlayerState), stage.State);
        Assert.Equal(expectedDeaths, deaths);
    }

    [Theory]
    [InlineData(LevelTags.Death, 2)]
    [InlineData(LevelTags.Stuck, 3)]
    public void In_a_level_the_revive_is_offered_after_a_pause(string tag, float seconds)
    {
        using var game = TestGame.InLevel(root =>
        {
            TestLevel.Flat(root, tasks: 1);
            var trap = root.Child("Trap", new(0, 0, 3));
            trap.Tag = tag;
            // Twenty metres wide across his way, so he cannot walk past it.
            trap.Add(new BoxCollider { Size = new(20, 2, 1) });
        });
        Input.Devices.Keys.Set(Key.W, true);
        game.PlayUntil(() => ReferenceManager.Instance.playerController.isDown, atMost: 3);
        // PlayUntil returns the time it took, here counted from the moment he went down: 2 seconds
        // after a death and 3 when stuck.
        Assert.Equal(seconds, game.PlayUntil(() => Stage.Find<RevivePanel>() is not null), 0.05f);
    }

    [Fact]
    public void A_kill_zone_kills_again_after_a_respawn_at_the_checkpoint()
    {
        using var stage = new PlayerStage(furnish: s =>
        {
            // The checkpoint lies at Z 2 to 3, before the kill zone at 5, so he has passed it by
            // the time he dies. Its respawn point is off to the side at X = 1, which tells it
            // apart from the place where he began.
            s.Box((-2, 0, 2), (2, 2, 3)).Add(new Checkpoint { respawn = s.Root.Child("Respawn", new(1, 0.76f, 2)).Transform });
            s.Box((-3, 0, 5), (3, 2, 6)).Add<KillZone>();
        });
        stage.Steer(0, 1);
        // The second round shows that the kill zone works again after a respawn and that the
        // checkpoint is still remembered.
        for (int life = 0; life < 2; life++)
        {
            stage.PlayUntil<DiePlayerState>();
            stage.Player.Respawn();
            Assert.Equal(new Vector2(1, 2), stage.Feet.XZ);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hazard_knocks_him_back_and_takes_a_point_a_second_until_he_dies(bool isSolid)
    {
        // The box is five metres deep, so a hazard that is not solid still has him inside or
        // before it between hits.
        using var stage = new PlayerStage(furnish: s => s.Box((-2, 0, 1), (2, 3, 6)).Add(new Hazard { isSolid = isSolid }));
        List<float> hits = [];
        stage.Player.health.onDamage.Add(() => hits.Add(Clock.Time));
        stage.Steer(0, 1);
        stage.PlayUntil<HurtPlayerState>();
        // He walks towards positive Z, so the knock sends him up and backwards.
        Assert.True(stage.Player.velocity is { Y: > 0, Z: < 0 });

        stage.PlayUntil<DiePlayerState>();
        // Three hits use up his three points of health, and the third brings the death.
        Assert.Equal(3, hits.Count);
        // The gap is at least a second; 0.999 allows for rounding in the sums of step times.
        Assert.True(hits[1] - hits[0] >= 0.999f && hits[2] - hits[1] >= 0.999f);
    }

    [Fact]
    public void Spikes_hurt_only_from_above()
    {
        using var stage = new PlayerStage(furnish: s =>
            s.Box((-2, 0, 1), (2, 0.6f, 6)).Add(new Hazard { isSolid = true, damageOnlyFromAbove = true }));
        // Walking against the side of the low box must cost nothing, so all three points are left
        // after a second. The jump then brings him down on top, and that hurts.
        stage.Steer(0, 1);
        stage.Game.Play(1);
        Assert.Equal(3, stage.Player.health.current);
        stage.Jump();
        stage.PlayUntil<HurtPlayerState>();
    }

    [Fact]
    public void Zones_along_his_way_alert_the_guards_switch_cameras_and_slow_him()
    {
        List<GameEvents> heard = [];
        using var stage = new PlayerStage(furnish: s =>
        {
            Zone(2, LevelTags.AIDetect);
            // The braces add a handler to the event the component already has; they do not replace
            // the event.
            Zone(5).Add(new TunnelCameraTriggers { type = TriggerType.FallTunnel, OnEnterEvent = { heard.Add } });
            Zone(8, LevelTags.Tunnel);
            Zone(11, LevelTags.ExitTunnel);
            s.Box((-2, 0, 14), (2, 2, 16)).Add(new EntityVolumeEffector { velocityConversion = 0.2f, topSpeedMultiplier = 0.4f });

            SceneObject Zone(float z, string tag = "") => s.Box((-2, 0, z), (2, 2, z + 1), tag, isTrigger: true);
        });
        GameEventsManager.AIDetect.Add(() => heard.Add(GameEvents.AIDetected));
        GameEventsManager.AIEscaped.Add(() => heard.Add(GameEvents.AIEscaped));
        var brain = stage.Rig.Camera.Get<CameraBrain>();
        stage.Steer(0, 1);

        RunTo(10);
        // One guard zone gives two events, detected on the way in and escaped on the way out. The
        // fall tunnel does the same with enter and exit.
        Assert.Equal([GameEvents.AIDetected, GameEvents.AIEscaped, GameEvents.FallTunnelEnter, GameEvents.FallTunnelExit], heard);
        Assert.Same(stage.Rig.Director.TunnelCam, brain.Live);
        // By 15 he has passed the exit zone at 11 to 12, so the following camera is back, and he
        // is inside the slowing volume at 14 to 16.
        RunTo(15);
        Assert.Same(stage.Rig.Follower.Owner, brain.Live!.Owner);
        // The volume multiplies his top speed by 0.4, so 5 becomes 2. At 18 he is out of it and
        // back at 5.
        Assert.Equal(2, stage.Player.velocity.Z, 0.01f);
        RunTo(18);
        Assert.Equal(5, stage.Player.velocity.Z, 0.01f);

        void RunTo(float z) => stage.Game.PlayUntil(() => stage.Feet.Z > z);
    }
}
