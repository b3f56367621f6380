/*
 * Holds what one game simulates and takes it through each physics step. Step derives the
 * velocities of kinematic bodies from their transforms and loads dynamic ones into the solver,
 * then detects contacts, solves, brings the dynamic bodies back and reports the contacts.
 * BeginStep and Interpolate switch dynamic bodies between their real pose and the one that frames
 * show.
 */
namespace LastBell.Engine;

/// <summary>One game's colliders and bodies, and the step that moves them.</summary>
sealed class PhysicsWorld : IDisposable
{
    /// <summary>
    /// Made by the first Launch, so it stays null as long as no dynamic body has been stepped.
    /// </summary>
    Solver? solver;

    public PhysicsWorld() => Contacts = new(Colliders);

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);
    public ColliderIndex Colliders { get; } = new();
    public ContactTracker Contacts { get; }
    /// <summary>
    /// Enabling or disabling a body changes this list, so neither may happen inside the loops here:
    /// foreach throws when its list changes.
    /// </summary>
    public List<RigidBody> Bodies { get; } = [];

    /// <summary>
    /// Undoes the last frame's interpolation, so that components see bodies where they really are during a step.
    /// </summary>
    public void BeginStep()
    {
        foreach (var body in Bodies)
        {
            if (!body.IsKinematic)
                body.BeginStep();
        }
    }

    public void Step()
    {
        Colliders.Refresh();
        bool anyDynamic = false;
        foreach (var body in Bodies)
        {
            if (body.IsKinematic)
                body.Follow();
            else
                Launch(body);
            anyDynamic |= !body.IsKinematic;
        }

        Contacts.Detect(solver);
        if (anyDynamic)
        {
            solver!.Step();
            foreach (var body in Bodies)
            {
                if (!body.IsKinematic)
                    Land(body);
            }
        }
        Contacts.Report();
    }

    public void Interpolate()
    {
        foreach (var body in Bodies)
        {
            if (body is { IsKinematic: false, Interpolates: true })
                body.Interpolate(Clock.PhysicsFraction);
        }
    }

    public void Forget(RigidBody body) => solver?.Forget(body);

    public void Dispose() => solver?.Dispose();

    void Launch(RigidBody body)
    {
        // Comes first because it settles the pose, adds gravity and brings the list of colliders
        // up to date, all of which is used below.
        body.Accelerate(Gravity);
        (solver ??= new()).Load(body);
        foreach (var collider in body.Colliders)
            collider.Placed?.MarkStale();
    }

    void Land(RigidBody body)
    {
        var (center, rotation) = solver!.Unload(body);
        // Read before Arrive, while the body still has the pose from which the step began.
        var start = body.WorldCenterOfMass;
        body.Arrive(start + StopAtFirstObstacle(body, start, center - start), rotation);
    }

    /// <summary>
    /// Cuts short a step that would carry a fast body through something. The next step's contact then turns it back.
    /// </summary>
    Vector3 StopAtFirstObstacle(RigidBody body, Vector3 start, Vector3 motion)
    {
        float distance = motion.Length(), core = body.InnerRadius * 0.8f;
        // A body 0.4 thick has an inner radius of 0.2, so it is swept only from 0.1 a step, with a
        // core of 0.16. The inner radius is at least 0.01, so a body at rest returns here and the
        // division below never meets 0.
        if (distance < body.InnerRadius / 2 || SolidPartOf(body) is not { } own)
            return motion;

        var direction = motion / distance;
        foreach (var piece in Colliders.Within(new Bounds(start, start).Including(start + motion).GrownBy(core)))
        {
            // Each hit shortens the next sweep, so the nearest obstacle decides, whatever the
            // order of the pieces.
            if (!piece.Owner.Collider.IsTrigger && !piece.Owner.IsDynamic && Contacts.CanMeet(own, piece.Owner)
                && ShapeTests.Sweep(new(start, start), core, direction, distance, piece.Shape, out var hit) == SweepResult.Hit)
                distance = hit.Distance;
        }
        return direction * distance;
    }

    static PlacedCollider? SolidPartOf(RigidBody body) => body.Colliders.Find(static collider => !collider.IsTrigger)?.Placed;
}
