namespace Halvern.Tumblekit;

/// <summary>
/// Moves a capsule through the level without the solver: it sweeps, slides along what it meets, climbs low steps and backs out of
/// whatever has moved into it. To other objects it is a trigger capsule on a kinematic body.
/// </summary>
public class EntityController : Component
{
    /// <summary>Sweep-and-slide passes for each motion.</summary>
    const int k_maxCollisionSteps = 3;

    /// <summary>
    /// A sweep passes through what it starts in, so it is made with a capsule this much thinner, which never does.
    /// </summary>
    const float k_sweepInset = 0.02f;

    const float k_leastMotion = 0.001f;

    /// <summary>The steepest walkable surface, in degrees from the capsule's up.</summary>
    public float slopeLimit = 45;

    public float stepOffset = 0.3f;

    /// <summary>The gap kept to every obstacle.</summary>
    public float skinWidth = 0.005f;

    public Vector3 center;
    public float radius = 0.5f;
    public float height = 2;
    public LayerMask collisionLayer = LayerMask.Default;

    /// <summary>When false the capsule passes through everything.</summary>
    public bool handleCollision = true;

    readonly Collider[] m_overlaps = new Collider[128];
    readonly List<Collider> m_ignoredColliders = [];

    [field: Copied]
    public CapsuleCollider collider { get; private set; } = null!;

    /// <summary>
    /// A level footing, when the last move down ended on the edge of a step or in a gap too narrow to fall through.
    /// </summary>
    public Hit? perch { get; private set; }

    /// <summary>From the centre to the middle of the upper end sphere.</summary>
    public Vector3 capsuleOffset => Transform.Up * Math.Max(0, height / 2 - radius);

    public Bounds bounds => collider.Bounds;

    public static implicit operator Collider(EntityController controller) => controller.collider;

    public virtual void Move(Vector3 motion)
    {
        if (!Enabled)
            return;
        perch = null;
        if (!handleCollision)
        {
            Transform.Position += motion;
            return;
        }

        var vertical = motion.Along(Transform.Up);
        var position = HandlePenetration(Transform.Position, platformsLift: true);
        position = MoveAndSlide(position, motion - vertical, verticalPass: false);
        position = MoveAndSlide(position, vertical, verticalPass: true);
        Transform.Position = HandlePenetration(position, platformsLift: false);
    }

    /// <summary>Changes the height and leaves the bottom where it is.</summary>
    public virtual void Resize(float height)
    {
        center.Y += (height - this.height) / 2;
        this.height = height;
        RefreshCollider();
    }

    public virtual void IgnoreCollider(Collider collider, bool ignore = true)
    {
        m_ignoredColliders.Remove(collider);
        if (ignore)
            m_ignoredColliders.Add(collider);
    }

    public virtual void RefreshCollider()
    {
        collider.Radius = radius - skinWidth;
        collider.Height = height - skinWidth;
        collider.Center = center;
    }

    /// <summary>
    /// The round bottom meets the edge of a step at a slant too steep to stand on. For such a hit this gives the step's tread
    /// instead, and any other hit as it is.
    /// </summary>
    public Hit Footing(Hit hit) => !IsWalkable(hit) && FindTread(hit, Transform.Position, out var tread)
        ? hit with { Normal = tread.Normal }
        : hit;

    protected override void OnWake()
    {
        InitializeCollider();
        InitializeRigidbody();
        RefreshCollider();
    }

    protected override void OnEnable() => collider.Enabled = true;
    protected override void OnDisable() => collider.Enabled = false;

    protected virtual void InitializeCollider() =>
        collider ??= Owner.Add(new CapsuleCollider { IsTrigger = true, ContactReach = 0.05f, Enabled = Enabled });

    protected virtual void InitializeRigidbody() => Owner.FindOrAdd<RigidBody>().IsKinematic = true;

    protected virtual Vector3 MoveAndSlide(Vector3 position, Vector3 motion, bool verticalPass)
    {
        Vector3 up = Transform.Up, wanted = motion, lastNormal = default;
        float lifted = 0;
        for (int pass = 0; pass < k_maxCollisionSteps && motion.Length() > k_leastMotion; pass++)
        {
            if (!Advance(ref position, ref motion, out var hit))
                break;

            var normal = hit.Normal;
            if (verticalPass)
            {
                if (IsWalkable(hit))
                    break;
                if (FindTread(hit, position, out _))
                {
                    perch = hit with { Normal = up };
                    break;
                }
            }
            else if (!IsWalkable(hit))
            {
                if (lifted == 0 && StepUp(hit, ref position, ref lifted))
                    continue;

                // A steep slope acts as an upright wall, or pushing against it would creep up it.
                normal = normal.OnPlane(up).Normalized;
            }

            motion = motion.OnPlane(normal);
            if (Vector3.Dot(motion, lastNormal) < 0)
            {
                motion = motion.Along(Vector3.Cross(lastNormal, normal));
                if (Vector3.Dot(wanted, up) < -k_leastMotion && -Vector3.Dot(motion, up) < motion.Length() / 2 + k_leastMotion)
                {
                    perch = hit with { Normal = up };
                    break;
                }
            }
            if (Vector3.Dot(motion, wanted) <= 0)
                break;
            lastNormal = normal;
        }

        var settling = -up * lifted;
        Advance(ref position, ref settling, out _);
        return position;
    }

    /// <param name="platformsLift">
    /// A platform that has moved into the capsule throws it upwards, so that it ends up on top.
    /// </param>
    protected virtual Vector3 HandlePenetration(Vector3 position, bool platformsLift)
    {
        var middle = position + Transform.Rotation * center;
        int count = Physics.OverlapCapsule(middle + capsuleOffset, middle - capsuleOffset, radius, m_overlaps, collisionLayer);
        foreach (var other in m_overlaps.AsSpan(0, count))
        {
            if (other.Owner == Owner || m_ignoredColliders.Contains(other) ||
                !Physics.Penetration(collider, position, Transform.Rotation,
                    other, other.Transform.Position, other.Transform.Rotation, out var direction, out float depth))
            {
                continue;
            }

            // The way out is swept too, so that one obstacle cannot push the capsule through another.
            bool lifts = platformsLift && GameTags.IsPlatform(other) && Vector3.Dot(direction, Transform.Up) > -0.5f;
            var push = lifts ? Transform.Up * height / 2 : direction * (depth + 2 * skinWidth);
            if (Advance(ref position, ref push, out var hit))
            {
                push = push.OnPlane(hit.Normal);
                Advance(ref position, ref push, out _);
            }
        }
        return position;
    }

    bool IsWalkable(in Hit hit) => Vector3.Angle(Transform.Up, hit.Normal) <= slopeLimit;

    /// <summary>Goes as far as is free, and leaves in <paramref name="motion"/> what remains of it.</summary>
    bool Advance(ref Vector3 position, ref Vector3 motion, out Hit hit)
    {
        Vector3 middle = position + Transform.Rotation * center, offset = capsuleOffset, direction = motion.Normalized;
        float distance = motion.Length(), margin = k_sweepInset + skinWidth, free = distance;

        // At a slant the margin is used up well before the thin capsule touches, so it looks further than it goes.
        bool blocked = Physics.CapsuleCast(middle + offset, middle - offset, radius - k_sweepInset, direction, out hit,
            distance + radius, collisionLayer, ignored: m_ignoredColliders);
        if (blocked)
            free = Maths.Clamp(hit.Distance - margin / Math.Max(-Vector3.Dot(direction, hit.Normal), 1e-3f), 0, distance);

        position += direction * free;
        motion -= direction * free;
        return free < distance;
    }

    bool StepUp(in Hit hit, ref Vector3 position, ref float lifted)
    {
        if (!FindTread(hit, position, out var tread))
            return false;
        var start = position;
        var lift = (tread.Point - Bottom(position)).Along(Transform.Up) + Transform.Up * skinWidth;
        Advance(ref position, ref lift, out _);
        lifted = Vector3.Distance(start, position);
        return lifted > 0;
    }

    /// <summary>
    /// Whether the hit is on a step: a walkable top within reach of the feet, with a floor a step's height below it.
    /// </summary>
    bool FindTread(in Hit hit, Vector3 position, out Hit tread)
    {
        const float Slack = 0.01f;
        tread = default;
        Vector3 up = Transform.Up, outwards = hit.Normal.OnPlane(up).Normalized;
        if (height <= 2 * radius || Vector3.Dot(hit.Normal, up) < -Slack)
            return false;

        float aboveFeet = Vector3.Dot(hit.Point - Bottom(position), up), reach = stepOffset + Slack;
        var overTread = hit.Point - outwards * 2 * Slack + up * (reach - aboveFeet);
        return Probe(overTread, reach + Math.Max(0, Slack - aboveFeet), out tread)
            && tread.Collider == hit.Collider && IsWalkable(tread)
            && Probe(tread.Point + outwards * radius / 3 + up * Slack, reach + Slack, out _);

        bool Probe(Vector3 from, float length, out Hit found) =>
            Physics.Raycast(from, -up, out found, length, collisionLayer, ignored: m_ignoredColliders);
    }

    Vector3 Bottom(Vector3 position) => position + Transform.Rotation * center - capsuleOffset - Transform.Up * radius;
}
