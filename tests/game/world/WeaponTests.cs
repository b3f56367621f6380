/*
 * Checks weapons from the pad to the shot: stunning a chasing guard, the launcher's cone and wall
 * test, rocket pooling, running times and pads that ask for a video. Each test calls Begin itself
 * because each needs its own level. Some then skip the pads, calling SetFloorWeapon or adding a
 * BazookaController to a bare object.
 */
namespace LastBell.Tests;

public sealed class WeaponTests : BuiltLevel
{
    static WeaponsController Weapons => WeaponsController.Instance;

    [Theory]
    [InlineData(WeaponNames.WaterGun)]
    [InlineData(WeaponNames.Boomerang)]
    [InlineData(WeaponNames.BallGun)]
    public void Stuns_a_guard_who_gives_chase_from_behind_with_one_reused_rocket(WeaponNames weapon)
    {
        EnemyAI guard = null!;
        Begin((level, _) =>
        {
            level.WeaponPad(new(5, 0, 0), weapon);
            guard = level.Guard([new(20, 0, -9), new(21, 0, -9)]);
            level.WatchZone(new(20, 0, 0), (4, 4));
        });
        StandAt(5, 0);
        Game.PlayUntil(() => Weapons.activeWeapons.Count == 1);

        // Armed, but not yet at the watch zone: for 3 s no rocket may be made, not even an
        // inactive one.
        StandAt(20, -4);
        Game.Play(3);
        Assert.Null(Stage.Find<Rocket>(includeInactive: true));

        StandAt(20, 0);
        Game.PlayUntil(() => guard.IsStunned, atMost: 10);
        Assert.False(Player.isDown);
        // Inactive rockets count as well, so making a second one instead of reusing the first
        // fails here.
        Assert.Single(Stage.FindAll<Rocket>(includeInactive: true));
    }

    [Theory]
    [InlineData(13, false, true)]
    [InlineData(16, false, false)]
    [InlineData(0, true, false)]
    public void Fires_only_within_its_cone_and_not_through_a_wall(float degrees, bool isWalled, bool fires)
    {
        EnemyAI guard = null!;
        // The guard stands 16 m out, turned off the launcher's forward: 13 degrees must draw fire
        // and 16 must not.
        Begin((level, _) => guard = level.Lookout([Quaternion.Yaw(degrees) * Vector3.Forward * 16]));
        (guard.Get<BaseStateMachine>().Enabled, guard.isChasing) = (false, true);
        // The slab is centred at y 0 and 4 m high, so it reaches y 2, above the muzzle at 1.2, and
        // stands between it and the guard.
        if (isWalled)
            new SceneObject("Wall").Child("Slab", Vector3.Forward * 9).Add(new BoxCollider { Size = new(4, 4, 1) });
        var mount = new SceneObject("Launcher").Child("Muzzle", new(0, 1.2f, 0));
        mount.Add(new BazookaController
        {
            firePoint = mount.Transform, rocketPrefab = new("Rocket", root => root.Add<Rocket>()), StartBazooka = true,
            enemyLayer = LayerMask.Of(GameLayers.Guard), blockingLayer = LayerMask.Of(GameLayers.Default),
        });
        Game.Play(0.2f);
        Assert.Equal(fires ? 1 : 0, Stage.FindAll<Rocket>().Count);

        guard.Owner.Destroy();
        Game.Step(3);
        Assert.Null(Stage.Find<Rocket>());
    }

    [Fact]
    public void Keeps_ten_idle_rockets_for_reuse_and_destroys_the_rest()
    {
        Begin((_, _) => { });
        var mount = new SceneObject("Launcher");
        var launcher = mount.Add(new BazookaController { firePoint = mount.Transform, rocketPrefab = new("Rocket", root => root.Add<Rocket>()) });
        // ToList takes all eleven out before one is returned, so none can be a reused one.
        var rockets = Enumerable.Range(0, 11).Select(_ => launcher.GetPooledRocket()).ToList();
        Assert.Equal(11, rockets.Distinct().Count());

        rockets.ForEach(launcher.ReturnRocketToPool);
        Game.Step();
        Assert.Equal(10, Stage.FindAll<Rocket>(includeInactive: true).Count);
        // First in, first out: a stack would give the last rocket kept instead.
        Assert.Same(rockets[0], launcher.GetPooledRocket());
    }

    [Fact]
    public void A_weapon_runs_its_own_time_whatever_was_set_before_and_ends_with_a_death()
    {
        Begin((_, _) => { });
        (Weapons.weapons[0].activationTime, Weapons.weapons[2].activationTime) = (2, 5);
        Weapons.SetFloorWeapon(0);
        Game.Play(1);
        Weapons.SetFloorWeapon(2);
        Assert.Same(Weapons.weapons[2], Assert.Single(Stage.FindAll<Weapon>()));
        // Time left over from the first weapon, 1 s of its 2, would end this one early.
        Assert.Equal(5, Game.PlayUntil(() => Stage.Find<Weapon>() is null), 0.1f);

        Weapons.SetFloorWeapon(1);
        Game.Play(70);
        Assert.NotNull(Stage.Find<BoomerangWeapon>());
        KillSequence.Kill(Player);
        Assert.Null(Stage.Find<Weapon>());
    }

    [Fact]
    public void A_pad_whose_video_was_declined_stays_and_leaves_a_later_reward_alone()
    {
        Begin((level, _) =>
        {
            level.WeaponPad(new(10, 0, 0), WeaponNames.BallGun);
            level.WeaponPad(new(5, 0, 0), WeaponNames.WaterGun);
        });
        foreach (float x in new[] { 5, 10 })
        {
            Services.grants = x == 10;
            StandAt(x, 0);
            Game.Play(2);
        }
        // A request left pending by the declined pad would have taken this reward and given the
        // WaterGun.
        Assert.Equal(WeaponNames.BallGun, Assert.Single(Weapons.activeWeapons).weapon);
        Assert.Equal(WeaponNames.WaterGun, Assert.Single(Stage.FindAll<FloorWeapon>())._weapon);
    }
}
