namespace LastBell.Content;

/// <summary>A piece of something breakable. Once its body is let fall it flies off, in nobody's way, and soon shrinks to nothing.</summary>
public sealed class Rubble : Component
{
    /// <summary>Metres a second, along the parent's axes.</summary>
    public Vector3 toss;

    /// <summary>Seconds from falling to shrinking.</summary>
    public float lasts = 1.5f;

    RigidBody body = null!;

    /// <summary>Makes a piece whose mesh is centred on <paramref name="at"/>.</summary>
    public static SceneObject Of(SceneObject whole, Mesh mesh, Vector3 at, Vector3 toss, float lasts = 1.5f)
    {
        var piece = whole.Piece("Piece", mesh, at, Materials.Matte).AsDebris();
        piece.Add(new BoxCollider { Center = mesh.Bounds.Center, Size = mesh.Bounds.Size, Enabled = false });
        piece.Add(new RigidBody { IsKinematic = true, AngularDrag = 1 });
        return piece.Add(new Rubble { toss = toss, lasts = lasts }).Owner;
    }

    /// <summary>A cloud for each time it is played.</summary>
    public static ParticleEmitter Dust(SceneObject whole, Vector3 at, Color color, float size = 1) =>
        whole.Child("Dust", at).Add(new ParticleEmitter
        {
            texture = ParticleShapes.Puff, colors = [color, color.Lighter(0.5f)], shape = EmitterShape.Sphere, radius = 0.6f * size,
            burst = 22, duration = 0.1f, speed = (size, 3 * size), lifetime = (0.5f, 1), size = (0.35f * size, 0.8f * size), drag = 3,
            sizeOverLife = [0.5f, 1, 1.2f], gravity = -0.08f,
        });

    protected override void OnWake() => body = Get<RigidBody>();

    protected override void OnPhysicsStep()
    {
        if (body.IsKinematic)
            return;
        Enabled = false;
        Get<BoxCollider>().Enabled = true;
        body.Velocity = Transform.Parent!.DirectionToWorld(toss) + Chance.InUnitSphere() * toss.Length() * 0.4f;
        body.AngularVelocity = Chance.InUnitSphere() * 7;
        Transform.ScaleTo(0.05f, 0.35f).Delayed(lasts).OnComplete(Owner.Deactivate);
    }
}
