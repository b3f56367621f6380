/*
 * Checks casts, overlap tests, closest points and penetration against shapes whose answers can be
 * worked out. Most tests place colliders and query at once, without stepping the game, so queries
 * must see the scene as it stands at the call. Some compare exact distances and normals, while the
 * random sweep test uses one kind of query to check another. Multi-hit queries write into buffers
 * that the caller supplies and return how many entries they filled.
 */
using static LastBell.Tests.Solids;

namespace LastBell.Tests;

public sealed class PhysicsQueryTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The number is the height of the shape's top above its centre.
    /// </summary>
    [Theory]
    [InlineData("box", 0.5f)]
    [InlineData("sphere", 0.5f)]
    [InlineData("capsule", 1f)]
    [InlineData("mesh", 0f)]
    public void Every_cast_stops_on_top_of_every_shape(string shape, float top)
    {
        // The type argument is given because the arms make different collider types; it also makes
        // them share one result type.
        var target = Place<Collider>(shape switch
        {
            "box" => new BoxCollider(), "sphere" => new SphereCollider(), "capsule" => new CapsuleCollider(), _ => Sheet(2),
        }, new(20, 0, 20));
        Vector3 above = new(20, 10, 20), down = Vector3.Down;

        Assert.True(Physics.Raycast(above, down, out var ray));
        Assert.True(Physics.SphereCast(above, 0.3f, down, out var sphere));
        Assert.True(Physics.CapsuleCast(above, above + down, 0.3f, down, out var capsule));

        // Reach is how far the moving shape extends below the start: the capsule's lower centre is
        // 1 down and its radius adds 0.3. For the box this gives distances of 9.5, 9.2 and 8.2.
        foreach (var (hit, reach) in new[] { (ray, 0), (sphere, 0.3f), (capsule, 1.3f) })
        {
            Assert.Same(target, hit.Collider);
            Assert.Equal(10 - top - reach, hit.Distance, 1e-3f);
            Near.Equal(new(20, top, 20), hit.Point);
            Near.Equal(Vector3.Up, hit.Normal);
        }
        // The same sweep, cut 0.01 short of its contact, must find nothing.
        Assert.False(Physics.SphereCast(above, 0.3f, down, out _, sphere.Distance - 0.01f));
        Near.Equal(new(20, top, 20), target.ClosestPoint(above));
    }

    [Fact]
    public void Queries_see_moves_resizing_and_switching_at_once()
    {
        var parent = new SceneObject("Parent");
        var box = parent.Child("Box").Add(new BoxCollider());
        for (int x = 5; x <= 10; x += 5)
        {
            parent.Transform.Position = new(x, 0, 0);
            Assert.True(Physics.CheckSphere(new(x, 0, 0), 0.1f));
            // The place just left must be empty too, or a stale position would still be answering.
            Assert.False(Physics.CheckSphere(new(x - 5, 0, 0), 0.1f));
        }

        parent.Transform.LocalScale = new(2);
        box.Size = new(3);
        // Size 3 times the parent's scale of 2 makes 6, so the box now reaches from x = 7 to x =
        // 13.
        Assert.Equal(new Vector3(6), box.Bounds.Size);
        Assert.True(Physics.CheckBox(new(13.4f, 0, 0), Vector3.One, Quaternion.Identity));
        parent.Deactivate();
        Assert.False(Physics.CheckSphere(new(10, 0, 0), 1));
    }

    [Fact]
    public void Sweeps_skip_what_they_start_in_and_the_multi_hit_form_reports_it_first()
    {
        // The boxes are made out of order, so sorted hits cannot come from the order of creation.
        Collider far = Box(new(6, 0, 0), Vector3.One), around = Box(default, Vector3.One), near = Box(new(3, 0, 0), Vector3.One);

        Assert.True(Physics.Raycast(default, Vector3.Right, out var ray) && ray.Collider == near);
        // The centre is outside the box around the origin, but the radius reaches 0.1 into it.
        // That already counts as starting inside.
        Assert.True(Physics.SphereCast(new(-0.6f, 0, 0), 0.2f, Vector3.Right, out var sphere) && sphere.Collider == near);

        var hits = new Hit[4];
        Assert.Equal(3, Physics.SphereCastAll(default, 0.2f, Vector3.Right, hits));
        Assert.Equal([around, near, far], hits[..3].Select(hit => hit.Collider));
        Assert.Equal(0, hits[0].Distance);
        // Unlike the sphere, the ray leaves out the box it starts in. With room for one hit, it
        // must be the nearest that is kept.
        Assert.Equal(1, Physics.RaycastAll(default, Vector3.Right, hits.AsSpan(0, 1)));
        Assert.Same(near, hits[0].Collider);
    }

    [Fact]
    public void Masks_triggers_and_an_ignore_list_choose_what_is_hit()
    {
        var unseen = Box(new(2, 0, 0), Vector3.One, layer: Layers.IgnoreCasts);
        var trigger = Place(new BoxCollider { IsTrigger = true }, new(4, 0, 0));
        Collider first = Box(new(6, 0, 0), Vector3.One), second = Box(new(8, 0, 0), Vector3.One);

        // The four boxes stand in a row at x = 2, 4, 6 and 8. By default the cast passes the first
        // for its layer and the second as a trigger.
        Assert.Same(first, Cast());
        Assert.Same(unseen, Cast(LayerMask.All));
        Assert.Same(trigger, Cast(triggers: Triggers.Include));
        Assert.Same(second, Cast(ignored: [first]));
        // A miss must leave no collider in the hit, because this helper drops the returned flag.
        Assert.Null(Cast(LayerMask.Of(9)));
        // Four colliders are in range but the array holds two, so the count stops at its length.
        Assert.Equal(2, Physics.OverlapSphere(new(5, 0, 0), 9, new Collider[2], LayerMask.All, Triggers.Include));

        static Collider Cast(LayerMask? mask = null, Triggers triggers = Triggers.Ignore, List<Collider>? ignored = null)
        {
            Physics.SphereCast(default, 0.1f, Vector3.Right, out var hit, 20, mask, triggers, ignored);
            return hit.Collider;
        }
    }

    [Fact]
    public void A_huge_floor_gives_exact_normals_and_its_seams_trip_nothing()
    {
        Box(new(-50, -0.5f, 0), new(100, 1, 200));
        Box(new(50, -0.5f, 0), new(100, 1, 200));
        var random = new Random(1);
        for (int i = 0; i < 200; i++)
        {
            // The slant is not of unit length, and the normal is compared without tolerance, so
            // rounding on so large a face would show.
            Vector3 at = new(random.Next(1, 90) + 0.37f, 1, random.Next(-90, 90)), slant = new(random.NextSingle(), -1, 0.3f);
            Assert.True(Physics.CapsuleCast(at, at + Vector3.Up, 0.35f, slant, out var hit));
            Assert.Equal(Vector3.Up, hit.Normal);
        }
        // The capsule's lowest point is exactly at the floor's height and it crosses the seam at x
        // = 0. Touching along the way must not count as a hit.
        Assert.False(Physics.CapsuleCast(new(-2, 0.35f, 70), new(-2, 1.15f, 70), 0.35f, Vector3.Right, out _, 4));
    }

    [Fact]
    public void A_sweep_ends_exactly_where_overlap_begins()
    {
        var random = new Random(2);
        // Each component lies within half the scale either side of zero.
        Vector3 Any(float scale) =>
            new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * scale;
        int hits = 0;
        for (int i = 0; i < 2000; i++)
        {
            Collider shape = i % 3 == 0 ? Sheet(3) : i % 3 == 1 ? new BoxCollider { Size = Any(8) } : new CapsuleCollider();
            Place(shape, default, Quaternion.Euler(Any(360)));
            // The sweep starts 9 units out and aims at a random point within 2 of the centre on
            // each axis, so that many sweeps meet the shape and some pass it.
            Vector3 a = Any(1).Normalized * 9, b = a + Any(2), direction = (Any(4) - a).Normalized;

            bool met = Physics.CapsuleCast(a, b, 0.35f, direction, out var hit, 20);
            // Walks back from the contact, or along the whole 20 units after a miss, with a
            // capsule 0.001 thinner that must touch nothing. At the contact itself one 0.001
            // thicker must touch, which pins the distance from both sides.
            for (float along = met ? hit.Distance - 0.005f : 20; along > 0; along -= 0.25f)
                Assert.False(Physics.CheckCapsule(a + direction * along, b + direction * along, 0.349f));
            if (met)
            {
                hits++;
                Assert.True(Physics.CheckCapsule(a + direction * hit.Distance, b + direction * hit.Distance, 0.351f));
                // Stepping off the surface along the normal and asking for the closest point leads
                // back to the hit, if the point is on the surface and the normal points outwards.
                Near.Equal(hit.Point, shape.ClosestPoint(hit.Point + hit.Normal * 0.1f), 0.01f);
            }
            // Takes the shape out of the way, or the next round would meet it as well.
            shape.Owner.Deactivate();
        }
        // Guards the test itself: with too few hits or too few misses one of the branches would
        // hardly be tried.
        Assert.InRange(hits, 500, 1900);
    }

    /// <summary>
    /// The capsule reaches 1 below its centre, so at height 0.9 it is 0.1 deep, at 0.2 it is 0.8
    /// deep, and at 1.01 it is clear.
    /// </summary>
    [Theory]
    [InlineData(1.01f, 0)]
    [InlineData(0.9f, 0.1f)]
    [InlineData(0.2f, 0.8f)]
    public void Penetration_gives_the_shortest_way_out_at_the_poses_asked_for(float height, float expected)
    {
        // The capsule really stands at y = 50. The poses passed in have to decide, not the
        // transform.
        Collider floor = Floor(), capsule = Place(new CapsuleCollider(), new(0, 50, 0));

        bool overlaps = Physics.Penetration(capsule, new(7, height, 3), Quaternion.Identity,
            floor, floor.Transform.Position, Quaternion.Identity, out var direction, out float depth);

        Assert.Equal(expected > 0, overlaps);
        Near.Equal(Vector3.Up * expected, direction * depth, 0.005f);
    }
}
