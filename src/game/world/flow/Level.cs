/*
 * Drives the frame for the platforms and entities that were on stage when it started, and gives
 * other code a cached way to the player and camera. The lists are filled once, so anything spawned
 * later is not stepped from here.
 */
namespace Halvern.Tumblekit;

/// <summary>Steps the platforms and then the entities, so that nobody stands on ground that has yet to move.</summary>
public class Level : Singleton<Level>
{
    Player? m_player;
    PlayerCamera? m_camera;
    Entity[] m_entities = [];
    Platform[] m_platforms = [];

    public Player? player => m_player = m_player.OrNone() ?? Stage.Find<Player>();
    public PlayerCamera? camera => m_camera = m_camera.OrNone() ?? Stage.Find<PlayerCamera>();

    protected override void OnStart()
    {
        m_entities = [.. Stage.FindAll<Entity>()];
        m_platforms = [.. Stage.FindAll<Platform>()];
        // Leaves the stepping to OnFrame, which keeps the entities behind the platforms.
        foreach (var entity in m_entities)
            entity.manualUpdate = true;
    }

    protected override void OnFrame()
    {
        foreach (var platform in m_platforms)
        {
            if (platform.IsAlive())
                platform.PlatformUpdate();
        }
        foreach (var entity in m_entities)
        {
            if (entity.IsAlive())
                entity.EntityUpdate();
        }
    }
}
