/*
 * Builds one hidden launcher per weapon on Pimble's figure and registers them all with a
 * WeaponsController. TuningOf holds the figures that set the weapons apart, and Mount, BuildRocket
 * and Burst turn them into a launcher, its projectile and its particle effects. Pad furnishes a
 * floor object that offers one of the weapons. At run time Swivel aims a mounted weapon in each
 * late frame, while WeaponBadge copies the controller's state to the HUD.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>The three weapons on Pimble's shoulder, what they fire, and the pads that offer them.</summary>
public static class Armoury
{
    /// <summary>Metres.</summary>
    public const float Range = 11;

    /// <summary>
    /// Mount looks icons up by (int)kind, so the order here has to match the enum's numeric values,
    /// starting at 0. A weapon put in another place would get the wrong icon or an index out of
    /// range.
    /// </summary>
    static readonly WeaponNames[] Kinds = [WeaponNames.WaterGun, WeaponNames.Boomerang, WeaponNames.BallGun];

    /// <summary>
    /// Made when Mount first asks for an icon and then shared, so the models are not pictured again
    /// for each scene.
    /// </summary>
    static readonly Lazy<Texture[]> icons =
        new(() => [.. Kinds.Select(kind => new ModelTexture(128, WeaponModels.Of(kind)) { ViewAngles = new(25, 250, 0) })]);

    public static void AddTo(GamePlayScene scene)
    {
        // The Weapon components are made in the order of Kinds, and the controller is also
        // published in the scene's references.
        var weapons = scene.References.weaponsController = scene.Root.Child("Weapons").Add(new WeaponsController
        {
            weapons = [.. Kinds.Select(kind => Mount(scene.Rig.Figure, kind))],
        });

        var badge = scene.Hud.bgPannel.Box("Weapon", Pin.Left(110, 20, 140, 140)).Hidden();
        var dial = badge.Dial(Pin.Fill(), Sky);
        // The updater sits on the weapons object and not on the badge, because it switches the
        // badge itself on and off.
        weapons.Owner.Add(new WeaponBadge { weapons = weapons, badge = badge, dial = dial, icon = badge.Icon(null, Pin.Fill(22)) });
    }

    /// <summary>Makes an object on the floor a pad that offers a weapon.</summary>
    public static FloorWeapon Pad(SceneObject pad, WeaponNames weapon)
    {
        Pads.Furnish(pad, LevelTags.WeaponItem, Orange);
        Pads.VideoMark(pad);
        WeaponModels.Display(pad.Child("Offer", Pads.OfferSpot + Vector3.Up * 0.15f), weapon);
        // The ring's parent is handed over as the canvas, so FillRing must return an image that
        // has a parent.
        var ring = Pads.FillRing(pad);
        return pad.Add(new FloorWeapon { _weapon = weapon, canvas = ring.Transform.Parent!, FillerImage = ring, FillSpeed = 1.1f });
    }

    /// <param name="Seconds">How long the weapon lasts; none for the whole level.</param>
    sealed record Tuning(float? Seconds, float Cooldown, float Speed, AudioClip Shot, AudioClip Hit, Texture Spark, Color[] Colors);

    /// <summary>Each fires again as its guard recovers from the last hit, so that three hits come in a row and stun him.</summary>
    static Tuning TuningOf(WeaponNames weapon) => weapon switch
    {
        WeaponNames.WaterGun => new(45, 1.3f, 14, WorldSounds.WaterShot, WorldSounds.Splash, ParticleShapes.Disc, [Water, Glass, White]),
        WeaponNames.Boomerang => new(null, 1.9f, 9, WorldSounds.Throw, WorldSounds.Punch, ParticleShapes.Star, [Yellow, White]),
        _ => new(60, 1.5f, 16, WorldSounds.BallShot, WorldSounds.BallBounce, ParticleShapes.Confetti, [Red, Yellow, Blue, Green]),
    };

    /// <summary>
    /// Launcher and weapon share the model's object, which starts hidden. The projectile and the
    /// muzzle flash are templates that close over this kind's tuning.
    /// </summary>
    static Weapon Mount(Figure pimble, WeaponNames kind)
    {
        var tuning = TuningOf(kind);
        var (model, muzzle) = WeaponModels.Mount(pimble, kind);
        var launcher = model.Hidden().Add(new BazookaController
        {
            rocketPrefab = new Template("Rocket", root => BuildRocket(root, kind, tuning)),
            muzzleFlashPrefab = new Template("Muzzle flash", root => Burst(root, tuning, count: 6, speed: 1.2f)),
            firePoint = muzzle, rocketSpeed = tuning.Speed, fireCooldown = tuning.Cooldown, fireDistance = Range, fireAngle = 140,
            blockingLayer = LayerMask.Of(GameLayers.Default), enemyLayer = LayerMask.Of(GameLayers.Guard),
            audioSource = model.Add<SoundSource>(), fireSound = tuning.Shot,
        });
        // Swivel turns the muzzle's parent, so that the shot's starting point turns with the
        // weapon. That object needs a parent of its own, whose forward is the resting aim.
        muzzle.Parent!.Owner.Add<Swivel>();

        var weapon = kind == WeaponNames.Boomerang ? new BoomerangWeapon { controller = launcher } : new GunWeapon { controller = launcher };
        (weapon.weapon, weapon.icon, weapon.activationTime) = (kind, icons.Value[(int)kind], tuning.Seconds ?? 0);
        // Missing seconds mean a constant weapon with an activationTime of 0, as for the
        // Boomerang; the WaterGun is timed and gets 45.
        weapon.executeType = tuning.Seconds is null ? PowerUpExecution.Constant : PowerUpExecution.Timed;
        return model.Add(weapon);
    }

    static void BuildRocket(SceneObject root, WeaponNames kind, Tuning tuning)
    {
        (root.Tag, root.Layer) = (LevelTags.Rocket, Layers.IgnoreCasts);
        // A trigger reports what it touches without pushing it, so the projectile does not shove a
        // guard.
        root.Add(new SphereCollider { Radius = 0.15f, IsTrigger = true });
        root.Add<Projectile1>();
        // The trail takes the first of the tuning's colours, so that list must not be empty.
        root.Add(new TrailRenderer { seconds = 0.2f, width = 0.16f, tint = tuning.Colors[0].WithAlpha(0.6f) });
        root.Add(new Rocket { explosionEffectPrefab = new Template("Hit", hit =>
        {
            Burst(hit, tuning, count: 30, speed: 4);
            hit.Add(new SoundSource { clip = tuning.Hit, playOnEnable = true });
        }) });

        var shot = root.Child("Shot");
        shot.Transform.LocalScale = new Vector3(1.4f);
        shot.Show(WeaponModels.Shot(kind), Materials.Shiny);
        if (kind == WeaponNames.Boomerang)
            shot.Spinning(Vector3.Up, turnsPerSecond: 4);
    }

    /// <summary>
    /// Each particle's speed lies between half the given speed and all of it: 2 to 4 for a hit, 0.6
    /// to 1.2 for a muzzle flash.
    /// </summary>
    static void Burst(SceneObject root, Tuning tuning, int count, float speed) => root.Add(new ParticleEmitter
    {
        playsOnEnable = true, burst = count, texture = tuning.Spark, colors = tuning.Colors, shape = EmitterShape.Sphere,
        speed = (speed / 2, speed), lifetime = (0.35f, 0.7f), size = (0.1f, 0.24f), spin = (-300, 300), gravity = 0.7f,
    });
}

/// <summary>Turns a weapon towards the nearest guard who is after the player, since he is usually behind him.</summary>
sealed class Swivel : Component
{
    /// <summary>
    /// A half turn takes a quarter of a second.
    /// </summary>
    const float DegreesPerSecond = 720;

    /// <summary>
    /// Filled anew in each late frame to avoid allocating; only the first count entries are
    /// current, and the rest may be left from earlier frames.
    /// </summary>
    readonly Collider[] inRange = new Collider[16];

    protected override void OnLateFrame()
    {
        // With no chasing guard in range the aim stays the parent's forward, so the weapon swings
        // back to rest.
        var (aim, nearest) = (Transform.Parent!.Forward, float.MaxValue);
        int count = Physics.OverlapSphere(Transform.Position, Armoury.Range, inRange, LayerMask.Of(GameLayers.Guard));
        foreach (var other in inRange.AsSpan(0, count))
        {
            // Flattened, so height neither counts towards the distance nor tilts the weapon. With
            // chasing guards at 6 and 4 metres the one at 4 wins; a closer guard who is not
            // chasing is passed over.
            var way = (other.Transform.Position - Transform.Position).Flat;
            if (other.Find<EnemyAI>() is { isChasing: true } && way.Length() < nearest)
                (aim, nearest) = (way, way.Length());
        }
        Transform.Rotation = Transform.Rotation.Approach(Quaternion.Facing(aim), DegreesPerSecond * Clock.Delta);
    }
}

/// <summary>Shows the active weapon on the HUD, in a ring that empties as its time runs out.</summary>
sealed class WeaponBadge : Component
{
    public required WeaponsController weapons;
    public required SceneObject badge;
    public required Image dial, icon;

    protected override void OnLateFrame()
    {
        badge.SetActive(weapons.activeWeapons.Count > 0);
        // The pattern matches exactly one active weapon. With any other number the icon and dial
        // keep their last values.
        if (weapons.activeWeapons is not [var weapon])
            return;
        icon.texture = weapon.icon;
        // With 15 of 45 seconds left the dial is a third full. Without a running timer it is drawn
        // full, which also keeps a constant weapon's activationTime of 0 out of the division.
        dial.fillAmount = weapons.isTimerRunning ? weapons.remainingTime / weapon.activationTime : 1;
    }
}
