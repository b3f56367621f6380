namespace LastBell.Engine;

public sealed class Toggle : Control
{
    /// <summary>Each is shown only in its state.</summary>
    public SceneObject? onLook, offLook;

    public readonly SceneEvent<bool> Changed = new();

    [Copied] bool isOn;

    /// <summary>Raises <see cref="Changed"/> when it changes.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            Show(value);
            Changed.Invoke(value);
        }
    }

    /// <summary>Sets the state without telling the listeners.</summary>
    public void Show(bool on)
    {
        isOn = on;
        onLook?.SetActive(on);
        offLook?.SetActive(!on);
    }

    protected internal override void OnWake() => Show(isOn);

    internal override void Submit() => IsOn = !IsOn;
}
