using System.Runtime.InteropServices;

namespace LastBell.Engine;

public enum EmitterShape
{
    /// <summary>From a disc of the emitter's radius, along the object's +y, fanning out by the cone angle.</summary>
    Cone,

    /// <summary>From within the radius, outwards.</summary>
    Sphere,

    /// <summary>From within the box, along the object's +y.</summary>
    Box,
}

/// <summary>The values between which each particle gets its own. Written as <c>(1, 2)</c> or as a single number.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);
    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);
}

/// <summary>
/// Throws out small pictures that face the camera: soft discs, unless it is given a texture. Playing and stopping reach the
/// emitters among its children too. Without a window it only keeps time.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    const float Gravity = 9.81f;

    public bool playsOnEnable;
    public bool loops;

    /// <summary>Seconds of emission, or of one round of a loop.</summary>
    public float duration = 1;

    /// <summary>Particles a second.</summary>
    public float rate;

    /// <summary>Particles at the start of each round.</summary>
    public int burst;

    public int mostParticles = 300;
    public EmitterShape shape;
    public float radius = 0.1f;

    /// <summary>Degrees between the cone's axis and its side; 90 and more spray along the ground.</summary>
    public float coneAngle = 25;

    public Vector3 box = Vector3.One;

    /// <summary>Seconds.</summary>
    public Spread lifetime = 1;

    /// <summary>Metres a second.</summary>
    public Spread speed = 2;

    /// <summary>Metres across.</summary>
    public Spread size = 0.2f;

    /// <summary>Degrees a second. A particle that spins also starts at a random angle.</summary>
    public Spread spin;

    /// <summary>Each particle is given one of these.</summary>
    public Color[] colors = [Color.White];

    /// <summary>Factors spaced evenly over a particle's life.</summary>
    public float[] sizeOverLife = [1];

    /// <summary>Tints spaced evenly over a particle's life.</summary>
    public Color[] colorOverLife = [Color.White, Color.White, Color.White.WithAlpha(0)];

    /// <summary>As a share of the earth's; negative rises.</summary>
    public float gravity;

    /// <summary>The rate per second at which particles lose their speed.</summary>
    public float drag;

    /// <summary>Draws a particle out along its motion by the distance it covers in this many seconds.</summary>
    public float stretch;

    /// <summary>Particles move with the object instead of being left behind in the world.</summary>
    public bool carriesParticles;

    static readonly PerGame<Random> dice = new(() => new(1));

    readonly List<Particle> particles = [];
    float elapsed, owed, lastEmission = float.NegativeInfinity;

    public ParticleEmitter() => material = Material.Effect;

    public bool IsEmitting { get; private set; }

    /// <summary>True while emitting and for as long after as a particle can live.</summary>
    public bool IsPlaying => IsEmitting || Clock.Time - lastEmission < lifetime.Max;

    public int ParticleCount => particles.Count;

    /// <summary>
    /// Starts a round, unless one is under way. A burst with no rate is over at once, so it can be played again.
    /// </summary>
    public void Play()
    {
        if (!IsEmitting && Owner.IsActive)
        {
            (elapsed, owed, IsEmitting) = (0, 0, loops || rate > 0);
            Emit(burst);
        }
        TellChildren(Transform, static emitter => emitter.Play());
    }

    /// <summary>Emits no more; particles live on unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        TellChildren(Transform, static emitter => emitter.Stop());
        if (clear)
            Clear();
    }

    public void Clear()
    {
        particles.Clear();
        lastEmission = float.NegativeInfinity;
        TellChildren(Transform, static emitter => emitter.Clear());
    }

    public void Emit(int count)
    {
        if (count <= 0)
            return;
        lastEmission = Clock.Time;
        if (Graphics.Device is null)
            return;
        for (int i = 0; i < count && particles.Count < mostParticles; i++)
            particles.Add(NewParticle());
    }

    internal override void Draw(DrawList list)
    {
        if (particles.Count == 0)
            return;
        var bounds = Bounds.Empty;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
            bounds = bounds.Including(PositionOf(particle));
        if (!list.Sees(bounds.GrownBy(size.Max * 2), Owner.Layer))
            return;

        int first = list.Vertices.Count;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
            DrawParticle(particle, list);
        list.AddQuadsFrom(first, Surface with { Texture = Surface.Texture ?? ParticleShapes.SoftDisc }, bounds.Center);
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (playsOnEnable)
            Play();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Stop(clear: true);
    }

    protected internal override void OnLateFrame()
    {
        if (particles.Count > 0)
            Move(Clock.Delta);
        if (IsEmitting)
            Advance(Clock.Delta);
    }

    static void TellChildren(Transform parent, Action<ParticleEmitter> tell)
    {
        for (int i = 0; i < parent.ChildCount; i++)
        {
            if (parent.Children[i].Owner.Find<ParticleEmitter>() is { } emitter)
                tell(emitter);
            else
                TellChildren(parent.Children[i], tell);
        }
    }

    static float Roll(Spread spread) => float.Lerp(spread.Min, spread.Max, dice.Value.NextSingle());

    /// <summary>An even spread of directions within an angle of +y.</summary>
    static Vector3 RollDirection(float degrees)
    {
        float height = Roll((Maths.Cos(degrees), 1)), heading = Roll((0, 360));
        float reach = MathF.Sqrt(Math.Max(0, 1 - height * height));
        return new(Maths.Sin(heading) * reach, height, Maths.Cos(heading) * reach);
    }

    static (T From, T To, float Share) Between<T>(T[] keys, float life)
    {
        float place = life * (keys.Length - 1);
        return (keys[(int)place], keys[Math.Min((int)place + 1, keys.Length - 1)], place % 1);
    }

    void Advance(float delta)
    {
        owed += rate * delta;
        Emit((int)owed);
        owed %= 1;
        elapsed += delta;
        if (elapsed < duration)
            return;
        (elapsed, IsEmitting) = (0, loops);
        if (loops)
            Emit(burst);
    }

    void Move(float delta)
    {
        var all = CollectionsMarshal.AsSpan(particles);
        var fall = (carriesParticles ? Transform.DirectionToLocal(Vector3.Down) : Vector3.Down) * (gravity * Gravity * delta);
        float slowing = MathF.Exp(-drag * delta);
        int alive = 0;
        foreach (ref var particle in all)
        {
            particle.Age += delta;
            particle.Velocity = (particle.Velocity + fall) * slowing;
            particle.Position += particle.Velocity * delta;
            if (particle.Age < particle.Lifetime)
                all[alive++] = particle;
        }
        CollectionsMarshal.SetCount(particles, alive);
    }

    Particle NewParticle()
    {
        var direction = shape == EmitterShape.Box ? Vector3.Up : RollDirection(shape == EmitterShape.Cone ? coneAngle : 180);
        var position = shape switch
        {
            EmitterShape.Cone => direction.Flat.Normalized * (radius * MathF.Sqrt(Roll((0, 1)))),
            EmitterShape.Sphere => direction * (radius * MathF.Cbrt(Roll((0, 1)))),
            _ => box / 2 * new Vector3(Roll((-1, 1)), Roll((-1, 1)), Roll((-1, 1))),
        };
        return new Particle
        {
            Position = carriesParticles ? position : Transform.PointToWorld(position),
            Velocity = (carriesParticles ? direction : Transform.DirectionToWorld(direction)) * Roll(speed),
            Color = colors[dice.Value.Next(colors.Length)],
            Lifetime = Math.Max(Roll(lifetime), 1e-3f),
            Size = Roll(size),
            Angle = spin == default ? 0 : Roll((0, 360)),
            Spin = Roll(spin),
        };
    }

    Vector3 PositionOf(in Particle particle) => carriesParticles ? Transform.PointToWorld(particle.Position) : particle.Position;

    void DrawParticle(in Particle particle, DrawList list)
    {
        float life = particle.Age / particle.Lifetime;
        var (sizes, tints) = (Between(sizeOverLife, life), Between(colorOverLife, life));
        float half = particle.Size * float.Lerp(sizes.From, sizes.To, sizes.Share) / 2;
        uint color = (particle.Color * Color.Lerp(tints.From, tints.To, tints.Share)).ToRgba();

        var facing = list.View.Forward;
        var motion =
            (carriesParticles ? Transform.DirectionToWorld(particle.Velocity) : particle.Velocity).OnPlane(facing) * stretch;
        float angle = particle.Angle + particle.Spin * particle.Age;
        var axis =
            motion.IsNearZero ? list.View.Rotation * new Vector3(Maths.Sin(angle), Maths.Cos(angle), 0) : motion.Normalized;
        Vector3 center = PositionOf(particle), up = axis * half + motion / 2, right = Vector3.Cross(axis, facing) * half;
        list.AddQuad(
            new(center - right - up, -facing, new(0, 0), color), new(center - right + up, -facing, new(0, 1), color),
            new(center + right + up, -facing, new(1, 1), color), new(center + right - up, -facing, new(1, 0), color));
    }

    struct Particle
    {
        public Vector3 Position, Velocity;
        public Color Color;
        public float Age, Lifetime, Size, Angle, Spin;
    }
}
