/*
 * Plays the death clip each time the enemy's OnDie fires, once OnStart has found the enemy and
 * subscribed.
 */
namespace Halvern.Tumblekit;

public class EnemyAudio : Component
{
    public AudioClip? death;

    Enemy m_enemy = null!;
    SoundSource m_audio = null!;

    protected virtual void InitializeEnemy() => m_enemy = Get<Enemy>();

    protected virtual void InitializeAudio() => m_audio = Owner.FindOrAdd<SoundSource>();

    /// <summary>
    /// Reads the clip at death, so a later assignment still counts.
    /// </summary>
    protected virtual void InitializeCallbacks() => m_enemy.enemyEvents.OnDie.Add(() => m_audio.PlayOnce(death));

    protected override void OnStart()
    {
        InitializeEnemy();
        InitializeAudio();
        InitializeCallbacks();
    }
}
