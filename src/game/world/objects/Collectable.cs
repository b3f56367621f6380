/*
 * Runs an item from waking to vanishing. OnWake sets up sound, collider, parent, display and
 * velocity in turn; OnFrame then counts the ghosting and the lifetime and, with usePhysics, moves
 * the item by hand and bounces it off what a sphere cast meets. Collect either makes the item
 * vanish at once or shows a hidden one first, while CollectRoutine raises the event alongside.
 * Vanishing is final, as nothing in this class clears m_vanished.
 */
namespace Halvern.Tumblekit;

/// <summary>A coin or the like: taken on touch, or kept in an <see cref="ItemBox"/> until it shows itself or bounces out.</summary>
public class Collectable : Component
{
    const string k_containerName = "__COLLECTIBLES_CONTAINER__";
    const int k_verticalMinRotation = 0, k_verticalMaxRotation = 30, k_horizontalMinRotation = 0, k_horizontalMaxRotation = 360;
    const float k_repeatDelay = 0.1f;

    static readonly PerGame<SceneObject?> m_container = new();

    public bool collectOnContact = true;

    /// <summary>Leaves its parent for a shared container when it wakes.</summary>
    public bool resetTransform;

    /// <summary>How often one collection plays the sound and raises the event.</summary>
    public int times = 1;

    /// <summary>Seconds after waking in which it cannot be collected.</summary>
    public float ghostingDuration = 0.5f;

    /// <summary>Its visible part.</summary>
    public required SceneObject display;

    public AudioClip? clip;
    public ParticleEmitter? particle;

    /// <summary>Unseen until it is collected, when it rises, stays a moment and goes.</summary>
    public bool hidden;

    public float quickShowHeight = 2, quickShowDuration = 0.25f, hideDuration = 0.5f;

    public bool hasLifeTime;
    public float lifeTimeDuration = 5;

    /// <summary>Flies and bounces, until a bounce leaves it no more upward speed than <see cref="minForceToStopPhysics"/>.</summary>
    public bool usePhysics;

    public float minForceToStopPhysics = 3, collisionRadius = 0.5f, gravity = 15, bounciness = 0.98f, maxBounceYVelocity = 10;
    public bool randomizeInitialDirection = true;

    /// <summary>In its own frame.</summary>
    public Vector3 initialVelocity = new(0, 12, 0);

    public AudioClip? collisionClip;
    public readonly PlayerEvent onCollect = new();

    Collider m_collider = null!;
    SoundSource m_audio = null!;
    bool m_ghosting = true;
    float m_elapsedLifeTime, m_elapsedGhostingTime;
    Vector3 m_velocity;

    public bool m_vanished { get; private set; }

    /// <summary>It can be collected now.</summary>
    public bool isReady => !m_vanished && !m_ghosting;

    public virtual void Collect(Player player)
    {
        if (!isReady)
            return;
        if (hidden)
        {
            Run(QuickShowRoutine());
        }
        else
        {
            Vanish();
            particle?.Play();
        }
        // Runs beside the vanishing, which switches off only the display and the collider, so the
        // sounds and events still play out.
        Run(CollectRoutine(player));
    }

    public virtual void Vanish()
    {
        if (m_vanished)
            return;
        (m_vanished, m_elapsedLifeTime) = (true, 0);
        display.Deactivate();
        m_collider.Enabled = false;
    }

    protected override void OnWake()
    {
        InitializeAudio();
        InitializeCollider();
        InitializeTransform();
        InitializeDisplay();
        InitializeVelocity();
    }

    protected override void OnFrame()
    {
        if (m_vanished)
            return;
        HandleGhosting();
        HandleLifeTime();
        if (!usePhysics)
            return;
        HandleMovement();
        HandleSweep();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (collectOnContact && other.HasTag(GameTags.Player) && other.Find<Player>() is { } player)
            Collect(player);
    }

    protected virtual void InitializeAudio() => m_audio = Owner.FindOrAdd<SoundSource>();

    protected virtual void InitializeCollider()
    {
        m_collider = Get<Collider>();
        m_collider.IsTrigger = true;
    }

    protected virtual void InitializeTransform()
    {
        if (!resetTransform)
            return;
        // Worked out before the move, because the GravityHandler is found through the old parent.
        // A flying item is stood upright against that gravity, or loses its rotation when there is
        // no handler; any other item keeps its own.
        var rotation = !usePhysics ? Transform.Rotation
            : Owner.Parent?.Find<GravityHandler>() is { } handler
                ? Quaternion.Between(Transform.Up, -handler.gravityDirection) * Transform.Rotation
                : Quaternion.Identity;
        // These items share one container: the remembered one if it still exists, else one found
        // by name, else a new one.
        m_container.Value = m_container.Value.OrNone() ?? Stage.FindNamed(k_containerName) ?? new SceneObject(k_containerName);
        Transform.SetParent(m_container.Value.Transform);
        Transform.Rotation = rotation;
    }

    protected virtual void InitializeDisplay() => display.SetActive(!hidden);

    protected virtual void InitializeVelocity()
    {
        var scatter = Quaternion.Identity;
        if (randomizeInitialDirection)
        {
            int tilt = Chance.Int(k_verticalMinRotation, k_verticalMaxRotation);
            scatter = Quaternion.Euler(0, Chance.Int(k_horizontalMinRotation, k_horizontalMaxRotation), tilt);
        }
        // The scatter acts in the item's own frame before its rotation carries the result into the
        // world, so InitializeTransform has to run first.
        m_velocity = Transform.Rotation * scatter * initialVelocity;
    }

    protected virtual IEnumerable<Wait> CollectRoutine(Player player)
    {
        // With times at 3 the sound and the event come at about 0, 0.1 and 0.2 seconds.
        for (int i = 0; i < times; i++)
        {
            PlayAlone(clip);
            onCollect.Invoke(player);
            yield return Wait.Seconds(k_repeatDelay);
        }
    }

    protected virtual IEnumerable<Wait> QuickShowRoutine()
    {
        Vector3 start = Transform.Position, rise = Transform.Up * quickShowHeight;
        display.Activate();
        // m_vanished stays false until the show ends, so the disabled collider is what keeps a
        // touch from collecting the item again.
        m_collider.Enabled = false;
        yield return Wait.For(Wait.Over(quickShowDuration, t => Transform.Position = start + rise * t));
        yield return Wait.Seconds(hideDuration);
        Transform.Position = start;
        Vanish();
    }

    protected virtual void HandleGhosting()
    {
        // Counts from the first frame on; a ghostingDuration of 0 ends it there.
        if (m_ghosting && (m_elapsedGhostingTime += Clock.Delta) >= ghostingDuration)
            (m_ghosting, m_elapsedGhostingTime) = (false, 0);
    }

    protected virtual void HandleLifeTime()
    {
        // Counts through the ghosting too: 5 seconds of life with 0.5 of ghosting leave 4.5 in
        // which to collect it.
        if (hasLifeTime && (m_elapsedLifeTime += Clock.Delta) >= lifeTimeDuration)
            Vanish();
    }

    protected virtual void HandleMovement() => m_velocity -= Transform.Up * gravity * Clock.Delta;

    protected virtual void HandleSweep()
    {
        // The cast looks only as far as this frame's movement, so a surface is met just when the
        // item would run into it.
        float reach = m_velocity.Length() * Clock.Delta;
        if (Physics.SphereCast(Transform.Position, collisionRadius, m_velocity.Normalized, out var hit, reach) &&
            !hit.Collider.HasTag(GameTags.Player))
        {
            // The upward part is capped apart from the sideways one. Landing at 12 on level ground
            // gives 11.76, cut to 10; landing at 3 gives 2.94, which is not above
            // minForceToStopPhysics, so the flight ends.
            var (bounce, up) = (Vector3.Reflect(m_velocity, hit.Normal) * bounciness, Transform.Up);
            float rise = Vector3.Dot(bounce, up);
            m_velocity = bounce.OnPlane(up) + up * Math.Min(rise, maxBounceYVelocity);
            PlayAlone(collisionClip);
            usePhysics = rise > minForceToStopPhysics;
        }
        // Moves even in the frame that ends the flight, by then with the bounced velocity.
        Transform.Position += m_velocity * Clock.Delta;
    }

    void PlayAlone(AudioClip? sound)
    {
        m_audio.Stop();
        m_audio.PlayOnce(sound);
    }
}
