namespace LastBell.Engine;

/// <summary>
/// A burst of small pictures from anywhere in its rectangle, in real time. They fly to the attractor if there is one, as
/// coins do; otherwise they twinkle out, as sparkles and confetti do.
/// </summary>
public sealed class UiParticles : Visual
{
    public Texture? texture;

    /// <summary>Dealt out in turn; none leaves the picture's own colours.</summary>
    public Color[] colors = [];

    public int count = 12;

    /// <summary>In canvas units: a particle's width, how far it scatters, and how far it sinks in its life.</summary>
    public float size = 64, spread = 220, fall;

    /// <summary>Degrees turned in a life, at most.</summary>
    public float spin;

    /// <summary>Seconds that each lives, and over which they set out.</summary>
    public float lifetime = 1, emitSeconds = 0.5f;

    public bool loops, playsOnEnable;

    /// <summary>An object of any screen canvas.</summary>
    public Transform? attractor;

    public readonly SceneEvent ParticleFinished = new(), Stopped = new();

    Particle[] particles = [];
    int living;

    public bool IsPlaying => living > 0;

    public void Play()
    {
        particles = new Particle[living = count];
        for (int i = 0; i < count; i++)
            particles[i] = Particle.Born(age: -emitSeconds * i / count);
    }

    /// <summary>Ends at once, without raising <see cref="Stopped"/>.</summary>
    public void Stop() => (particles, living) = ([], 0);

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (playsOnEnable)
            Play();
    }

    protected internal override void OnFrame()
    {
        var burst = particles;
        for (int i = 0; i < burst.Length && burst == particles; i++)
        {
            if (burst[i].Age >= lifetime || (burst[i].Age += Clock.RealDelta) < lifetime)
                continue;
            if (loops)
            {
                burst[i] = Particle.Born(burst[i].Age - lifetime);
                continue;
            }
            ParticleFinished.Invoke();
            if (burst == particles && --living == 0)
                Stopped.Invoke();
        }
    }

    internal override void Paint(UiPainter painter)
    {
        Vector2? goal = attractor.IsAlive() ? Owner.Rect.ScreenToLocal(attractor.Owner.Rect.ScreenCenter) : null;
        for (int i = 0; i < particles.Length; i++)
        {
            var particle = particles[i];
            float t = particle.Age / lifetime;
            if (t is <= 0 or >= 1)
                continue;

            var place =
                painter.Bounds.Min + painter.Bounds.Size * particle.Origin + particle.Scatter * spread * Ease.OutExpo.At(t);
            place = goal is { } end ? Vector2.Lerp(place, end, Ease.InCubic.At(t)) : place - new Vector2(0, fall * t * t);
            float swell = Math.Min(1, t * 6) * (goal is null ? Math.Min(1, (1 - t) * 3) : 1);
            float turn = particle.Scatter.X * spin * t;
            Vector2 right = new Vector2(Maths.Cos(turn), Maths.Sin(turn)) * (size * swell / 2), up = new(-right.Y, right.X);
            var shade = colors.Length > 0 ? color * colors[i % colors.Length] : color;
            painter.Convex(
            [
                new(place - right - up, Vector2.Zero, shade), new(place + right - up, Vector2.UnitX, shade),
                new(place + right + up, Vector2.One, shade), new(place - right + up, Vector2.UnitY, shade),
            ], texture);
        }
    }

    record struct Particle(Vector2 Origin, Vector2 Scatter, float Age)
    {
        public static Particle Born(float age) => new(new Vector2(Chance.Value, Chance.Value), Chance.InUnitCircle(), age);
    }
}
