/*
 * Drives the player's emitters in two ways. Walk dust and grind trails are decided afresh every
 * frame from the player's state, while landing, hurt and dash effects start from events hooked up
 * in OnStart. Both go through Play and Stop, which check the emitter first, so repeating a call
 * each frame does not restart it.
 */
namespace Halvern.Tumblekit;

/// <summary>Starts and stops the player's dust and trails.</summary>
public class PlayerParticles : Component
{
    public float walkDustMinSpeed = 3.5f;
    public float landingParticleMinSpeed = 5;
    public required ParticleEmitter walkDust, landDust, hurtDust, dashDust, speedTrails, grindTrails;

    Player m_player = null!;

    public virtual void Play(ParticleEmitter particle)
    {
        if (!particle.IsEmitting)
            particle.Play();
    }

    /// <param name="clear">Removes the live particles too, instead of letting them fade.</param>
    public virtual void Stop(ParticleEmitter particle, bool clear = false)
    {
        // An emitter that is only fading no longer emits but may still have particles to remove,
        // so a clearing stop tests IsPlaying instead.
        if (clear ? particle.IsPlaying : particle.IsEmitting)
            particle.Stop(clear);
    }

    protected override void OnStart()
    {
        m_player = Get<Player>();
        m_player.entityEvents.OnGroundEnter.Add(HandleLandParticle);
        m_player.playerEvents.OnHurt.Add(HandleHurtParticle);
        m_player.playerEvents.OnDashStarted.Add(OnDashStarted);
        m_player.playerEvents.OnDashEnded.Add(() => Stop(speedTrails, clear: true));
    }

    protected override void OnFrame()
    {
        HandleWalkParticle();
        HandleRailParticle();
    }

    protected virtual void HandleWalkParticle()
    {
        // At exactly 3.5 by default there is no dust; the speed must exceed the limit.
        if (m_player is { isGrounded: true, onRails: false, onWater: false } &&
            m_player.lateralVelocity.Length() > walkDustMinSpeed)
            Play(walkDust);
        else
            Stop(walkDust);
    }

    protected virtual void HandleRailParticle()
    {
        if (m_player.onRails)
            Play(grindTrails);
        else
            Stop(grindTrails, clear: true);
    }

    protected virtual void HandleLandParticle()
    {
        // Falling makes Y negative, hence the absolute value: -5 raises dust by default, -4.9 does
        // not.
        if (!m_player.onWater && MathF.Abs(m_player.velocity.Y) >= landingParticleMinSpeed)
            Play(landDust);
    }

    protected virtual void HandleHurtParticle() => Play(hurtDust);

    protected virtual void OnDashStarted()
    {
        Play(dashDust);
        Play(speedTrails);
    }
}
