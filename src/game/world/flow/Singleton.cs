namespace Halvern.Tumblekit;

/// <summary>A component of which a scene holds at most one. It is looked for, never made; a second destroys its object.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    static readonly PerGame<T?> m_instance = new();

    public static T? instance => m_instance.Value = m_instance.Value.OrNone() ?? Stage.Find<T>();

    protected override void OnWake()
    {
        if (instance != this)
            Owner.Destroy();
    }
}
