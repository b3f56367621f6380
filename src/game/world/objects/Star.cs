namespace Halvern.Tumblekit;

/// <summary>One of a level's stars. Once it has been saved it does not appear again.</summary>
public class Star : Collectable
{
    /// <summary>Its place among the level's stars.</summary>
    public int index;

    static LevelScore? m_score => LevelScore.instance;

    public override void Collect(Player player)
    {
        m_score?.CollectStar(index);
        base.Collect(player);
    }

    public virtual void Disable() => Owner.Deactivate();

    protected override void OnWake()
    {
        base.OnWake();
        m_score?.OnScoreLoaded.Add(DisableIfSaved);
    }

    void DisableIfSaved()
    {
        if (m_score?.stars[index] == true)
            Disable();
    }
}
