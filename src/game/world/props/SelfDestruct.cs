namespace LastBell.Game;

/// <summary>Destroys its object a while after it has appeared.</summary>
public sealed class SelfDestruct : Component
{
    /// <summary>Seconds; 0 keeps the object.</summary>
    public float selfdestruct_in = 4;

    protected override void OnStart()
    {
        if (selfdestruct_in != 0)
            Owner.DestroyAfter(selfdestruct_in);
    }
}
