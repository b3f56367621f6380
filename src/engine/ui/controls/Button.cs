namespace LastBell.Engine;

/// <summary>Its shortcuts work only while a click on it would.</summary>
public class Button : Control
{
    public Key key, secondKey;
    public PadButton pad;
    public readonly SceneEvent Clicked = new();

    /// <summary>True while the pointer or a shortcut holds it down, which is all that a pedal needs.</summary>
    public override bool IsHeld => base.IsHeld || ((Input.Held(key) || Input.Held(secondKey) || Input.Held(pad)) && CanBePressed);

    bool CanBePressed => IsUsable && Ui.IsReachable(Owner);

    internal override void Submit() => Clicked.Invoke();

    internal void PressShortcut()
    {
        if (!(Input.Pressed(key) || Input.Pressed(secondKey) || Input.Pressed(pad)) || !CanBePressed)
            return;
        Input.Consume(key);
        Input.Consume(secondKey);
        Input.Consume(pad);
        Submit();
    }
}
