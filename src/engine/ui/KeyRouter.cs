/*
 * Runs once a frame after the pointer has been routed, and turns key, gamepad and stick input into
 * shortcut presses and selection moves. Route first updates the stick state, then offers the
 * frame's presses to the buttons, and only then looks up the top panel, so a panel opened or
 * closed by a shortcut counts at once. Steer repairs that panel's selection before moving or
 * submitting it. The selection itself is stored in the panel; only the input mode and the last
 * stick direction live here.
 */
namespace LastBell.Engine;

/// <summary>Presses buttons by their shortcuts, and moves and presses the top panel's selection.</summary>
sealed class KeyRouter
{
    static readonly (Key Key, PadButton Pad, Vector2 Direction)[] steps =
    [
        (Key.Up, PadButton.Up, Vector2.UnitY), (Key.Down, PadButton.Down, -Vector2.UnitY),
        (Key.Left, PadButton.Left, -Vector2.UnitX), (Key.Right, PadButton.Right, Vector2.UnitX),
    ];

    bool usesKeys;
    Vector2 heldDirection;

    public BoundAction? Navigate { get; set; }

    /// <summary>The selection, unless the mouse was used last.</summary>
    public Control? Highlighted { get; private set; }

    public void Route()
    {
        // Must run in each frame, whatever follows, because it also records the held direction
        // that the next frame compares with.
        var pushed = NewlyPushedDirection();
        if (Input.PointerDelta != Vector2.Zero || Input.Pressed(MouseButton.Left))
            usesKeys = false;
        else if (Input.AnyPressed || pushed != Vector2.Zero)
            usesKeys = true;

        if (Input.AnyPressed)
            PressShortcuts();

        var panel = Ui.TopPanel;
        if (panel is not null)
            Steer(panel, pushed);
        Highlighted = usesKeys ? panel?.Selected : null;
    }

    static void PressShortcuts()
    {
        var elements = Ui.State.Elements;
        // A press may remove elements, so the index is clamped to the shrunken list: if three
        // remain after the press at 5, the next one visited is 2.
        for (int i = elements.Count - 1; i >= 0; i = Math.Min(i, elements.Count) - 1)
        {
            if (elements[i] is Button button)
                LifeCycle.Call(button, static each => ((Button)each).PressShortcut());
        }
    }

    /// <summary>
    /// A stick's push. Followed even with no panel open, so that a stick still held from running does not move a new panel's
    /// selection. The walking keys only walk: on the keyboard, panels take the arrows.
    /// </summary>
    Vector2 NewlyPushedDirection()
    {
        var value = Navigate is { ActiveDevice: not "Keyboard" } stick ? stick.Value : Vector2.Zero;
        var before = heldDirection;
        // Only the stronger axis counts, and a tie goes to the vertical: (0.3, -0.8) gives (0,
        // -1). Rolling from one direction to another reports nothing until the value has been zero
        // for a frame.
        heldDirection = MathF.Abs(value.X) > MathF.Abs(value.Y) ? new(MathF.Sign(value.X), 0) : new(0, MathF.Sign(value.Y));
        return before == Vector2.Zero ? heldDirection : Vector2.Zero;
    }

    static void Steer(Modal panel, Vector2 pushed)
    {
        if (!CanSelect(panel.Selected, panel))
            panel.Selected = Twin(panel) ?? (CanSelect(panel.first, panel) ? panel.first : FirstControl(panel));
        if (panel.Selected is not { } selected)
            return;

        foreach (var (key, pad, direction) in steps)
        {
            // Take stands first so that the key is consumed even when the control uses the
            // direction itself or has no neighbour. The search starts from the control selected
            // before the loop, so of two directions in one frame the later one wins.
            if ((Take(key, pad) || pushed == direction) && !selected.Nudge(direction) && Neighbour(selected, direction, panel) is { } next)
            {
                panel.Selected = next;
                next.FindInParents<ScrollView>()?.Reveal(next.Rect);
            }
        }
        if (Take(Key.Enter, PadButton.South) && Ui.IsReachable(selected))
            LifeCycle.Call(selected, static each => ((Control)each).Submit());
    }

    static bool Take(Key key, PadButton pad)
    {
        bool pressed = Input.Pressed(key) || Input.Pressed(pad);
        Input.Consume(key);
        Input.Consume(pad);
        return pressed;
    }

    /// <summary>
    /// Accepts controls in the panel or above it; null fails the pattern.
    /// </summary>
    static bool CanSelect(Control? control, Modal panel) =>
        control is { selectable: true, IsUsable: true } && !Ui.State.IsAbove(panel.Owner, control.Owner);

    /// <summary>The control that has taken the place of the selected one, as the two faces of a switch do.</summary>
    static Control? Twin(Modal panel) =>
        panel.Selected is { IsDestroyed: false } gone && Ui.At(gone.Rect.ScreenCenter)?.FindInParents<Control>() is { } twin &&
        CanSelect(twin, panel) ? twin : null;

    static Control? FirstControl(Modal panel)
    {
        foreach (var element in Ui.State.Elements)
        {
            if (element is Control control && control.Transform.IsWithin(panel.Transform) && CanSelect(control, panel))
                return control;
        }
        return null;
    }

    /// <summary>
    /// Distance ahead plus twice the sideways offset, in screen pixels. Going right, a control at
    /// (150, 0) costs 150 and beats one at (100, 30), which costs 160. Anything not more than a
    /// pixel ahead is ignored, so there is no wrapping round at an edge.
    /// </summary>
    static Control? Neighbour(Control from, Vector2 direction, Modal panel)
    {
        Control? best = null;
        float bestCost = float.MaxValue;
        var origin = from.Rect.ScreenCenter;
        foreach (var element in Ui.State.Elements)
        {
            if (element is not Control control || control == from || !CanSelect(control, panel))
                continue;
            var offset = control.Rect.ScreenCenter - origin;
            float ahead = Vector2.Dot(offset, direction), cost = ahead + 2 * (offset - direction * ahead).Length();
            if (ahead > 1 && cost < bestCost)
                (best, bestCost) = (control, cost);
        }
        return best;
    }
}
