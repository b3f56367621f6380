/*
 * Runs in phases kept by two flags and two timers, which OnEnter resets so that each stomp starts
 * afresh. Hang waits without gravity until it sets m_falling, then the step drives him down. Once
 * he is grounded, Recover waits and sends him up into the fall state.
 */
namespace Halvern.Tumblekit;

/// <summary>Hangs in the air, slams straight down, and hops up again.</summary>
public class StompPlayerState : PlayerState
{
    float m_airTimer, m_groundTimer;
    bool m_falling, m_landed;

    protected override void OnEnter(Player player)
    {
        m_falling = m_landed = false;
        m_airTimer = m_groundTimer = 0;
        player.velocity = Vector3.Zero;
        player.playerEvents.OnStompStarted.Invoke();
    }

    protected override void OnExit(Player player) => player.playerEvents.OnStompEnding.Invoke();

    protected override void OnStep(Player player)
    {
        if (m_falling)
            player.verticalSpeed -= player.stats.current.stompDownwardForce;
        else
            Hang(player);

        if (player.isGrounded)
            Recover(player);
    }

    void Hang(Player player)
    {
        m_airTimer += Clock.Delta;
        // The slam starts one step later, as the branch is already chosen: with 0.05 s of air time
        // and steps of 0.02 s, the third step sets the flag and the fourth adds speed.
        m_falling = m_airTimer >= player.stats.current.stompAirTime;
        if (m_falling)
            player.playerEvents.OnStompFalling.Invoke();
    }

    void Recover(Player player)
    {
        if (!m_landed)
        {
            m_landed = true;
            player.playerEvents.OnStompLanding.Invoke();
        }

        if (m_groundTimer < player.stats.current.stompGroundTime)
        {
            m_groundTimer += Clock.Delta;
            return;
        }
        // Assigned, not added, so the slam's downward speed is dropped.
        player.verticalSpeed = player.stats.current.stompGroundLeapHeight;
        player.states.Change<FallPlayerState>();
    }
}
