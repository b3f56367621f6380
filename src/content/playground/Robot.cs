/*
 * Assembles a patrolling toy robot from the shared enemy components and returns its `Enemy`.
 * `Build` lays down the controller, stats, health, route and list of states on a root object,
 * hangs the visible model beneath it, then wires the enemy's events to state changes. Those events
 * drive behaviour from then on: spotting the player starts the chase, losing him resumes the
 * route, and dying idles the robot and starts a timed revival. One animator graph, built when the
 * class is initialised, serves every robot and picks its clip from speed and health.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>
/// A wind-up toy robot that patrols a beat, chases Pimble once he comes near and bumps him away. Landing on its lid knocks it
/// out after a second stomp; it rattles back to life a few seconds later.
/// </summary>
public static class Robot
{
    public const float Height = 0.9f, Radius = 0.4f;

    /// <summary>Seconds it lies knocked out.</summary>
    const float Downtime = 4;

    /// <summary>It rocks on its wheels as it goes, and lies squashed while its health is gone.</summary>
    static readonly AnimatorGraph Graph = MakeGraph();

    static AnimatorGraph MakeGraph()
    {
        var graph = new AnimatorGraph();
        var layer = graph.Base;
        // The clips address their target by the name "Body", so it must match the child that
        // `Build` creates under the animator's object.
        var idle = layer.State(new AnimationClip("Idle", 1.6f, loops: true)
            .Turn("Body", (0, Vector3.Zero), (0.8f, new(0, 8, 0)), (1.6f, Vector3.Zero)));
        // First and last keys are equal, so the rock from -4 to 4 degrees and back loops without a
        // jerk.
        var trundle = layer.State(new AnimationClip("Trundle", 0.36f, loops: true)
            .Move("Body", (0, Vector3.Zero), (0.18f, new(0, 0.04f, 0)), (0.36f, Vector3.Zero))
            .Turn("Body", (0, new(0, 0, -4)), (0.18f, new(0, 0, 4)), (0.36f, new(0, 0, -4))));
        var squashed = layer.State(new AnimationClip("Squashed", 0.15f).Scale("Body", (0, Vector3.One), (0.15f, new(1.2f, 0.35f, 1.2f))));
        idle.To(trundle, 0.15f, When.Above("Lateral Speed", 0.1f));
        trundle.To(idle, 0.2f, When.Below("Lateral Speed", 0.1f));
        // Half a point separates alive from knocked out: starting from 2, a health of 1 keeps it
        // upright and 0 squashes it, whatever clip is playing.
        layer.AnyTo(squashed, 0.05f, When.Below("Health", 0.5f));
        squashed.To(idle, 0.3f, When.Above("Health", 0.5f));
        return graph;
    }

    public static Enemy Build(SceneObject parent, Vector3 feet, params Vector3[] beat) => Stage.Assemble(() =>
    {
        // The root sits at mid-height, 0.45 above the feet; the body child goes down by the same
        // amount, so the model stands on the ground.
        var root = parent.Child("Robot", feet + Vector3.Up * Height / 2);
        root.Add(new EntityController { height = Height, radius = Radius });
        root.Add(new EnemyStatsManager { stats = [new EnemyStats { spotRange = 2.5f, viewRange = 4.5f, followTopSpeed = 2.2f }] });
        root.Add(new Health { initial = 2, max = 2, coolDown = 0.5f });
        var route = root.Add(new WaypointManager { mode = WaypointMode.PingPong, waitTime = 0.5f });
        // Waypoints hang from the parent, not the robot, so they stay put as it moves. With no
        // beat given, its starting place is the only one.
        route.waypoints = [.. (beat.Length > 0 ? beat : [feet]).Select(point => parent.Child("Robot Beat", point).Transform)];
        var states = root.Add(new EnemyStateManager
        {
            states = [typeof(WaypointEnemyState).FullName!, typeof(FollowEnemyState).FullName!, typeof(IdleEnemyState).FullName!],
        });
        // Its bumper, a little wider than its body.
        root.Add(new SphereCollider { Radius = Radius + 0.12f, IsTrigger = true });
        var enemy = root.Add<Enemy>();

        var body = root.Child("Body", Vector3.Down * Height / 2);
        var renderer = body.Show(Model.Of(m => m
            .Cylinder(0.36, 0.5, Red, 20).On(0, 0.12, 0)
            .RoundBox(0.6, 0.12, 0.6, Charcoal, 0.04).On(0, 0.62, 0)
            .Sphere(0.09, Yellow, 10).At(-0.14, 0.45, 0.32).Sphere(0.09, Yellow, 10).At(0.14, 0.45, 0.32)
            .Sphere(0.04, Ink, 8).At(-0.14, 0.46, 0.4).Sphere(0.04, Ink, 8).At(0.14, 0.46, 0.4)
            .Cylinder(0.1, 0.12, Slate, 10).On(-0.2, 0, 0).Cylinder(0.1, 0.12, Slate, 10).On(0.2, 0, 0)
            .Cylinder(0.02, 0.14, Steel, 6).On(0, 0.74, -0.1).Box(0.22, 0.06, 0.03, Gold).At(0, 0.9, -0.1)));
        root.Add(new HitFlash { renderers = [renderer], flashColor = White, flashDuration = 0.4f });
        root.Add(new EnemyAnimator { animator = root.Add(new Animator { graph = Graph }) });
        root.Add(new EnemyAudio { death = WorldSounds.Break });

        var events = enemy.enemyEvents;
        events.OnPlayerSpotted.Add(states.Change<FollowEnemyState>);
        events.OnPlayerScaped.Add(states.Change<WaypointEnemyState>);
        // Idling comes first so that it neither patrols nor chases while `WakeUp` counts down.
        events.OnDie.Add(() =>
        {
            states.Change<IdleEnemyState>();
            enemy.Run(WakeUp());
        });
        events.OnRevive.Add(states.Change<WaypointEnemyState>);
        return enemy;

        IEnumerable<Wait> WakeUp()
        {
            yield return Wait.Seconds(Downtime);
            enemy.Revive();
        }
    });
}
