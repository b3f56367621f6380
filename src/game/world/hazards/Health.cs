/*
 * Keeps a hit-point count between 0 and max and tells listeners when it changes. Set, Increase,
 * Damage and ResetHealth all write through the current setter, which clamps the value and raises
 * onChange. Damage alone is held back by the cooldown, and it also raises onDamage.
 */
namespace Halvern.Tumblekit;

/// <summary>A hit-point counter that ignores further damage for a moment after each hit.</summary>
public class Health : Component
{
    public int initial = 3;
    public int max = 3;

    /// <summary>Seconds after a hit in which damage is ignored.</summary>
    public float coolDown = 1;

    public readonly SceneEvent onChange = new();
    public readonly SceneEvent onDamage = new();

    int m_currentHealth;
    float m_lastDamageTime;

    public int current
    {
        get => m_currentHealth;
        protected set
        {
            if (value == m_currentHealth)
                return;
            m_currentHealth = Math.Clamp(value, 0, max);
            onChange.Invoke();
        }
    }

    public virtual bool isEmpty => current == 0;
    public virtual bool recovering => Clock.Time < m_lastDamageTime + coolDown;

    public virtual void Set(int amount) => current = amount;
    public virtual void Increase(int amount) => current += amount;

    public virtual void Damage(int amount)
    {
        if (recovering)
            return;
        current -= Math.Abs(amount);
        // A hit at 10 with a coolDown of 1 shuts out damage until 11. Listeners of onDamage
        // already see recovering as true.
        m_lastDamageTime = Clock.Time;
        onDamage.Invoke();
    }

    public virtual void ResetHealth() => current = initial;

    protected override void OnWake() => current = initial;
}
