namespace LastBell.Engine;

/// <summary>
/// Something to press. It swells under the pointer, sinks when held and greys when switched off, all in real time.
/// </summary>
public abstract class Control : UiElement, IPointerHandler
{
    const float ReactionRate = 22;

    public bool interactable = true;

    /// <summary>Whether the arrows can reach it inside a panel.</summary>
    public bool selectable = true;

    /// <summary>How much of its size it gains under the pointer and loses when held.</summary>
    public float bounce = 0.06f;

    public Color disabledShade = new(0.62f, 0.62f, 0.68f, 0.75f);

    /// <summary>Shown while the control is selected by key or gamepad.</summary>
    public SceneObject? focusMark;

    protected Control() => blocksPointer = true;

    public bool IsUsable => interactable && IsRunning && UiState.TakesInput(Owner);

    /// <summary>True while the pointer that went down on it is held.</summary>
    public virtual bool IsHeld => interactable && IsRunning && Ui.State.Pointer.Captor == Owner;

    internal float Swell { get; private set; } = 1;
    internal Color Shade => !interactable ? disabledShade : IsHeld && bounce > 0 ? new Color(0.88f, 0.88f, 0.88f) : Color.White;

    /// <summary>Makes it the selection of its own panel, also while another panel lies on top.</summary>
    public void Select() => FindInParents<Modal>()?.Selected = this;

    public virtual void OnPointerDown(PointerEvent pointer) { }

    public virtual void OnPointerDrag(PointerEvent pointer) { }

    public virtual void OnPointerUp(PointerEvent pointer) { }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (!IsUsable)
            return;
        if (selectable)
            Ui.Selected = this;
        Submit();
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        Swell = 1;
    }

    protected internal override void OnLateFrame()
    {
        var ui = Ui.State;
        bool highlighted = ui.Keys.Highlighted == this;
        bool hovered = interactable && (highlighted || (ui.Pointer.Hovered == Owner && ui.Pointer.Captor is null));
        Swell = float.Lerp(Swell, IsHeld ? 1 - bounce : hovered ? 1 + bounce : 1, Maths.Decay(ReactionRate, Clock.RealDelta));
        focusMark?.SetActive(highlighted);
    }

    internal virtual void Submit() { }

    /// <summary>Offers an arrow press to the selected control; false lets it move the selection.</summary>
    internal virtual bool Nudge(Vector2 direction) => false;
}
