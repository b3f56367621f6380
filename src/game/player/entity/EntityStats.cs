namespace Halvern.Tumblekit;

/// <summary>The tuning values of one kind of entity.</summary>
public abstract class EntityStats<T> : DataAsset where T : EntityStats<T>;

/// <summary>Holds an entity's sets of tuning values and which of them is in use.</summary>
public abstract class EntityStatsManager<T> : Component where T : EntityStats<T>
{
    public T[] stats = [];

    public T current { get; protected set; } = null!;

    public virtual void Change(int to)
    {
        if (to >= 0 && to < stats.Length)
            current = stats[to];
    }

    protected override void OnWake() => Change(0);
}
