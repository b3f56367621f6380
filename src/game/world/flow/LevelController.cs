/*
 * Forwards parameterless or simple calls to the finisher, respawner, score and pauser, holding no
 * state of its own. Each is looked up at the time of the call, and a call whose target is absent
 * does nothing.
 */
namespace Halvern.Tumblekit;

/// <summary>Operations on the level for a scene to bind to its buttons, triggers and collectables.</summary>
public class LevelController : Component
{
    static LevelFinisher? m_finisher => LevelFinisher.instance;
    static LevelRespawner? m_respawner => LevelRespawner.instance;
    static LevelScore? m_score => LevelScore.instance;
    static LevelPauser? m_pauser => LevelPauser.instance;

    public virtual void Finish() => m_finisher?.Finish();
    public virtual void Exit() => m_finisher?.Exit();
    public virtual void Respawn(bool consumeRetries) => m_respawner?.Respawn(consumeRetries);
    public virtual void Restart() => m_respawner?.Restart();
    /// <summary>
    /// Goes through the property, so listeners of OnCoinsSet hear the new total.
    /// </summary>
    public virtual void AddCoins(int amount) => m_score?.coins += amount;
    public virtual void CollectStar(int index) => m_score?.CollectStar(index);
    public virtual void ConsolidateScore() => m_score?.Consolidate();
    public virtual void Pause(bool value) => m_pauser?.Pause(value);
}
