namespace LastBell.Engine;

/// <summary>
/// Marks a panel. While shown it covers everything beneath it, wherever on the screen, and the arrows, Enter and the gamepad
/// work the controls in and above it.
/// </summary>
public sealed class Modal : UiElement
{
    /// <summary>Selected when the panel opens; otherwise its first control is.</summary>
    public Control? first;

    public Modal() => blocksPointer = true;

    /// <summary>Kept while another panel lies on top.</summary>
    internal Control? Selected { get; set; }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        Selected = null;
    }

    internal override bool Contains(Vector2 pixel) => true;
}
