namespace Halvern.Tumblekit;

/// <summary>A delayed switch that passes each change on to others. Only the latest request counts.</summary>
public class Toggle : Component
{
    public bool state = true;
    public float delay;
    public Toggle[] multiTrigger = [];
    public readonly SceneEvent onActivate = new(), onDeactivate = new();

    public virtual void Set(bool value) => RunAlone(SetRoutine(value));

    protected virtual IEnumerable<Wait> SetRoutine(bool value)
    {
        yield return Wait.Seconds(delay);
        if (value == state)
            yield break;
        state = value;
        foreach (var toggle in multiTrigger)
            toggle.Set(value);
        (value ? onActivate : onDeactivate).Invoke();
    }
}
