/*
 * Builds the particle emitters that go about with a character, each on its own child of the object
 * passed in. Particles returns its emitters together in one PlayerParticles, while Confetti hands
 * back a single emitter by itself. The dust emitters pass through Dust for a shared look; the
 * stars, trails and sparks are set out in full where they are made.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>The dust, sparks and confetti about the player.</summary>
static class PlayerEffects
{
    /// <summary>
    /// Measured from the middle of the body, where the root's origin is taken to be: half the
    /// height down reaches the soles, and 0.08 back up starts the particles just above the floor.
    /// </summary>
    static readonly Vector3 feet = new(0, 0.08f - PlayerTemplate.Height / 2, 0);
    static readonly Color dust = Color.White.WithAlpha(0.55f);

    public static PlayerParticles Particles(SceneObject root) => new()
    {
        walkDust = root.Child("Walk Dust", feet with { Z = -0.15f })
            .Add(Dust(new() { loops = true, rate = 9, speed = (0.3f, 0.6f) })),
        landDust = root.Child("Land Dust", feet)
            .Add(Dust(new() { burst = 9, speed = (1.6f, 2.4f), coneAngle = 85, radius = 0.25f })),
        dashDust = root.Child("Dash Dust", feet).Add(Dust(new() { burst = 12, speed = (1.5f, 3), coneAngle = 70 })),
        hurtDust = root.Child("Hurt Stars", Vector3.Up * 0.4f).Add(new ParticleEmitter
        {
            burst = 8, duration = 0.1f, coneAngle = 80, lifetime = (0.4f, 0.7f), speed = (2, 4), size = (0.18f, 0.3f),
            spin = (-300, 300),
            gravity = 6, colors = [Yellow], texture = ParticleShapes.Star,
        }),
        speedTrails = root.Child("Speed Trails").Add(new ParticleEmitter
        {
            rate = 70, duration = 0.3f, shape = EmitterShape.Sphere, radius = 0.5f, lifetime = 0.25f, speed = 0,
            size = (0.1f, 0.2f),
            texture = ParticleShapes.Sparkle,
        }),
        grindTrails = root.Child("Grind Sparks", feet).Add(new ParticleEmitter
        {
            loops = true, rate = 60, coneAngle = 60, lifetime = (0.2f, 0.4f), speed = (2, 4), size = (0.08f, 0.16f), gravity = 9,
            colors = [Yellow, Orange], texture = ParticleShapes.Sparkle,
        }),
    };

    public static ParticleEmitter Confetti(SceneObject root) => root.Child("Confetti", Vector3.Up * 0.6f).Add(new ParticleEmitter
    {
        burst = 90, coneAngle = 45, lifetime = (1.6f, 2.6f), speed = (4, 8), size = (0.1f, 0.18f), spin = (-400, 400),
        gravity = 5, drag = 2.2f,
        colors = [Red, Orange, Yellow, Green, Blue, Pink], texture = ParticleShapes.Confetti,
    });

    /// <summary>
    /// Changes the emitter it is given and returns that same one. Callers can choose the rate or
    /// burst, speed, cone and radius, but a texture, colour, lifetime, size, spin, duration or drag
    /// set beforehand is overwritten here.
    /// </summary>
    static ParticleEmitter Dust(ParticleEmitter emitter)
    {
        (emitter.texture, emitter.colors, emitter.sizeOverLife) = (ParticleShapes.Puff, [dust], [0.6f, 1, 1.2f]);
        (emitter.lifetime, emitter.size, emitter.spin) = (new(0.3f, 0.45f), new(0.2f, 0.32f), new(-90, 90));
        (emitter.duration, emitter.drag) = (0.1f, 4);
        return emitter;
    }
}
