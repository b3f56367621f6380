namespace Halvern.Tumblekit;

/// <summary>On the player: toggles the pause from his input, unless something else has done so in the same frame.</summary>
public class PlayerLevelPause : Component
{
    Player m_player = null!;
    LevelPauser? m_pauser;

    protected override void OnStart() => (m_player, m_pauser) = (Get<Player>(), LevelPauser.instance);

    protected override void OnFrame()
    {
        bool isAsked = m_player.inputs.GetPauseDown() || m_player.inputs.EscPressed();
        if (isAsked && m_pauser is not null && Clock.RealTime != m_pauser.lastToggleTime)
            m_pauser.Pause(!m_pauser.paused);
    }
}
