namespace Halvern.Tumblekit;

/// <summary>Operations on the game for a scene to bind to its events.</summary>
public class GameController : Component
{
    static Game? m_game => Game.instance;
    static GameLoader? m_loader => GameLoader.instance;

    public virtual void AddRetries(int amount) => m_game?.retries += amount;
    public virtual void LoadScene(string scene) => m_loader?.Load(scene);
}
