namespace LastBell.Engine;

// The body's side of a physics step: its shape as the solver needs it, and the exchange of poses with its transform.
public sealed partial class RigidBody
{
    const float FastestSpin = 50;

    /// <summary>A kinematic body that covers more in one step was teleported, and drags nothing along.</summary>
    const float LongestKinematicStep = 0.5f;

    readonly List<Collider> colliders = [];
    (Vector3 Position, Quaternion Rotation) pose, previous, shown;
    Vector3 measuredScale, middle, inertiaPerKilogram;
    bool isReshaped = true;

    internal bool IsSimulated => IsRunning && !IsKinematic;

    internal Vector3 LocalCenter
    {
        get
        {
            Measure();
            return CenterOfMass ?? middle;
        }
    }

    /// <summary>About the body's own axes.</summary>
    internal Vector3 Inertia
    {
        get
        {
            Measure();
            return inertiaPerKilogram * Mass;
        }
    }

    /// <summary>Half its least thickness.</summary>
    internal float InnerRadius { get; private set; }

    /// <summary>The enabled colliders that belong to this body, as of the last <see cref="Measure"/>.</summary>
    internal List<Collider> Colliders => colliders;

    internal void MarkReshaped() => isReshaped = true;

    /// <summary>Takes over whatever was written to the transform, and puts the transform where the body really is.</summary>
    void Settle()
    {
        var (position, rotation) = (Position, Rotation);
        if (position != pose.Position)
            previous.Position = position;
        if (rotation != pose.Rotation)
            previous.Rotation = rotation;
        pose = (position, rotation);
        Show(position, rotation);
    }

    internal void BeginStep()
    {
        Settle();
        previous = pose;
    }

    internal void Accelerate(Vector3 gravity)
    {
        Settle();
        Measure();
        if (UsesGravity)
            Velocity += gravity * Clock.PhysicsDelta;
        Velocity *= Math.Max(0, 1 - Drag * Clock.PhysicsDelta);
        AngularVelocity = (AngularVelocity * Math.Max(0, 1 - AngularDrag * Clock.PhysicsDelta)).LimitedTo(FastestSpin);
    }

    internal void Arrive(Vector3 center, Quaternion rotation)
    {
        pose = (center - rotation * LocalCenter, rotation);
        Show(pose.Position, pose.Rotation);
    }

    /// <summary>Works out a kinematic body's velocities from how its transform has moved since the last step.</summary>
    internal void Follow()
    {
        (previous, pose) = (pose, (Transform.Position, Transform.Rotation));
        Vector3 moved = pose.Position - previous.Position;
        var turn = pose.Rotation * previous.Rotation.Inverted;
        bool teleported = moved.Length() > LongestKinematicStep;
        Velocity = teleported ? Vector3.Zero : moved / Clock.PhysicsDelta;
        AngularVelocity = teleported
            ? Vector3.Zero
            : turn.AsVector4().AsVector3() * (float.CopySign(2, turn.W) / Clock.PhysicsDelta);
    }

    internal void Interpolate(float fraction)
    {
        Settle();
        Show(Vector3.Mix(previous.Position, pose.Position, fraction), Quaternion.Mix(previous.Rotation, pose.Rotation, fraction));
    }

    void Show(Vector3 position, Quaternion rotation)
    {
        if (position != Transform.Position)
            Transform.Position = position;
        if (rotation != Transform.Rotation)
            Transform.Rotation = rotation;
        shown = (Transform.Position, Transform.Rotation);
    }

    void Restart()
    {
        Physics.World.Forget(this);
        pose = previous = shown = (Transform.Position, Transform.Rotation);
        colliders.Clear();
        foreach (var collider in Owner.FindAllInChildren(found: colliders))
            collider.Placed?.MarkStale();
        isReshaped = true;
    }

    /// <summary>The mass is spread as in the box around the solid colliders, or in the ball if that is all there is.</summary>
    void Measure()
    {
        if (!isReshaped && measuredScale == Transform.WorldScale)
            return;
        (isReshaped, measuredScale) = (false, Transform.WorldScale);

        colliders.Clear();
        Owner.FindAllInChildren(found: colliders);
        var (bounds, toLocal, isBall) = (Bounds.Empty, Transform.Rotation.Inverted, true);
        for (int i = colliders.Count - 1; i >= 0; i--)
        {
            var collider = colliders[i];
            if (!collider.IsRunning || collider.Body != this)
                colliders.RemoveAt(i);
            else if (!collider.IsTrigger)
                Include(collider);
        }

        if (bounds == Bounds.Empty)
            bounds = Bounds.Around(Vector3.Zero, Vector3.One);
        Vector3 size = Vector3.Max(bounds.Size, new(0.02f)), squares = size * size;
        middle = bounds.Center;
        inertiaPerKilogram = (new Vector3(squares.X + squares.Y + squares.Z) - squares) / (isBall ? 20 : 12);
        InnerRadius = Math.Min(size.X, Math.Min(size.Y, size.Z)) / 2;

        void Include(Collider collider)
        {
            var (position, rotation, scale) = collider.Placement;
            var local = new Placement(toLocal * (position - Transform.Position), toLocal * rotation, scale);
            isBall &= collider is SphereCollider;
            for (int shape = 0; shape < collider.ShapeCount; shape++)
                bounds = bounds.Including(collider.ShapeAt(shape, local).Bounds);
        }
    }
}
