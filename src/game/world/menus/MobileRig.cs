namespace Halvern.Tumblekit;

/// <summary>Holds the on-screen controls as its children, and switches them on when it is enabled.</summary>
public class MobileRig : Component
{
    public virtual void CheckEnable() => EnableRig(true);

    public virtual void EnableRig(bool value)
    {
        foreach (var child in Transform.Children)
            child.Owner.SetActive(value);
    }

    protected override void OnEnable() => CheckEnable();
}
