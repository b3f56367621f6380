/*
 * Keeps ready-made markers for OffScreenIndicator, which finds each pool through its static
 * current property. Every subclass passes itself as T, which gives it an instance holder of its
 * own, so the four pools do not replace one another.
 */
namespace LastBell.Game;

/// <summary>The HUD's stock of one look of marker.</summary>
public abstract class IndicatorPool<T> : Component where T : IndicatorPool<T>
{
    static readonly PerGame<T?> instance = new();

    public required Template pooledObject;
    public int pooledAmount = 1;
    public bool willGrow = true;

    Pool<Indicator> pooledObjects = null!;

    public static T? current => instance.Value.OrNone();

    public Indicator? GetPooledObject() => pooledObjects.Take();

    public void DeactivateAllPooledObjects()
    {
        foreach (var indicator in pooledObjects.Instances)
            indicator.Activate(false);
    }

    protected override void OnWake()
    {
        // The cast relies on T being the subclass itself, as in the declarations below.
        instance.Value = (T)this;
        // Until this has run the pool is null, so nothing may be taken before the component wakes.
        pooledObjects = new Pool<Indicator>(pooledObject, Transform, pooledAmount, willGrow);
    }
}

public sealed class BoxObjectPool : IndicatorPool<BoxObjectPool>;

public sealed class ArrowObjectPool : IndicatorPool<ArrowObjectPool>;

public sealed class EnemyObjectPool : IndicatorPool<EnemyObjectPool>;

public sealed class EnemyGuardObjectPool : IndicatorPool<EnemyGuardObjectPool>;
