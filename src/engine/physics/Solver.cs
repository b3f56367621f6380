using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace LastBell.Engine;

/// <summary>
/// Resolves contacts with Jitter. Its bodies have no shapes and are handed their contacts each step, so scenery, triggers and
/// layers stay in one place, the <see cref="ColliderIndex"/>, and a scene without dynamic bodies pays nothing.
/// </summary>
sealed class Solver : IDisposable
{
    readonly World world = new()
    {
        Gravity = JVector.Zero, AllowDeactivation = false, SolveMode = SolveMode.Deterministic, SolverIterations = (10, 4),
    };

    readonly Dictionary<RigidBody, SolverBody> twins = [];
    HashSet<(ulong, ulong)> pairs = [], lastPairs = [];

    public void Load(RigidBody body)
    {
        if (!twins.TryGetValue(body, out var twin))
        {
            twin = twins[body] = world.CreateRigidBody();
            twin.Damping = (0, 0);
            twin.MotionType = body.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        }

        var allowed = MotionAxes.All & ~(MotionAxes)body.Frozen;
        if (twin.AllowedMotion != allowed)
            twin.AllowedMotion = allowed;
        if (!body.IsKinematic)
        {
            var inertia = body.Inertia;
            twin.SetMassInertia(new JSymmetricMatrix { M11 = inertia.X, M22 = inertia.Y, M33 = inertia.Z }, body.Mass, false);
        }

        // Written past the properties, which would throw away the contacts that keep a resting body steady.
        twin.Data.Position = body.WorldCenterOfMass;
        twin.Data.Orientation = body.Rotation;
        twin.Velocity = body.Velocity;
        twin.AngularVelocity = body.AngularVelocity;
    }

    /// <summary>Keeps a piece of a dynamic body out of another piece during the coming step.</summary>
    public void Separate(Piece piece, Piece other, Contact contact)
    {
        var key = (piece.Id, other.Id);
        var otherBody = other.Owner.Body;
        if (otherBody is null && other.Owner.IsChanged)
            Drop(key);
        pairs.Add(key);
        if (contact.Depth < 0)
            return;

        if (otherBody is { IsKinematic: true })
            Load(otherBody);
        var otherTwin = otherBody is null ? world.NullBody : twins[otherBody];
        world.GetOrCreateArbiter(piece.Id, other.Id, twins[piece.Owner.Body!], otherTwin, out var arbiter);
        var surface = piece.Owner.Collider.Grip.Against(other.Owner.Collider.Grip);
        (arbiter.Handle.Data.Friction, arbiter.Handle.Data.Restitution) = (surface.Friction, surface.Bounce);

        JVector normal = -contact.Normal, onOther = contact.Point, onPiece = contact.Point - contact.Normal * contact.Depth;
        var manifold = new CollisionManifold();
        manifold.BuildManifold(piece.Shape, other.Shape, JQuaternion.Identity, JQuaternion.Identity,
            piece.Shape.Center, other.Shape.Center, onPiece, onOther, normal);
        for (int i = 0; i < manifold.Count; i++)
            world.RegisterContact(arbiter, manifold.ManifoldA[i], manifold.ManifoldB[i], normal);
    }

    public void Step()
    {
        foreach (var key in lastPairs)
        {
            if (!pairs.Contains(key))
                Drop(key);
        }
        (lastPairs, pairs) = (pairs, lastPairs);
        pairs.Clear();
        world.Step(Clock.PhysicsDelta, multiThread: false);
    }

    /// <summary>Gives the body its new velocities, and tells where its centre of mass has got to.</summary>
    public (Vector3 Center, Quaternion Rotation) Unload(RigidBody body)
    {
        var twin = twins[body];
        (body.Velocity, body.AngularVelocity) = (twin.Velocity, twin.AngularVelocity);
        return (twin.Position, twin.Orientation);
    }

    public void Forget(RigidBody body)
    {
        if (twins.Remove(body, out var twin))
            world.Remove(twin);
    }

    public void Dispose() => world.Dispose();

    void Drop((ulong, ulong) key)
    {
        if (world.GetArbiter(key.Item1, key.Item2, out var arbiter))
            world.Remove(arbiter);
    }
}
