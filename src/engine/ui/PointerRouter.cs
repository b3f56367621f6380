namespace LastBell.Engine;

/// <summary>Finds what the pointer is on and tells the handlers that hold it.</summary>
sealed class PointerRouter
{
    /// <summary>Canvas units a press may wander before a scroll view takes it from the button it began on.</summary>
    const float ScrollSlack = 18;

    readonly List<IPointerHandler> holders = [];
    Vector2 pressPosition;

    public UiElement? Target { get; private set; }

    /// <summary>The object whose handlers a press would reach now.</summary>
    public SceneObject? Hovered { get; private set; }

    public SceneObject? Captor { get; private set; }

    public void Route()
    {
        Target = Ui.At(Input.Pointer);
        Hovered = HandlerAbove(Target?.Owner);
        if (Input.Wheel != 0)
            Target?.FindInParents<ScrollView>()?.TurnWheel(Input.Wheel);

        if (Input.Pressed(MouseButton.Left))
        {
            pressPosition = Input.Pointer;
            Capture(Hovered);
        }
        else if (Captor is not null)
        {
            Follow(Captor);
        }
    }

    static SceneObject? HandlerAbove(SceneObject? element)
    {
        while (element is not null && element.Find<IPointerHandler>() is not Component { IsRunning: true })
            element = element.Parent;
        return element;
    }

    void Follow(SceneObject captor)
    {
        if (!captor.IsActive || !UiState.TakesInput(captor) ||
            (Ui.TopPanel is { } panel && Ui.State.IsAbove(panel.Owner, captor)))
        {
            Capture(null);
        }
        else if (!Input.Held(MouseButton.Left))
        {
            Tell(static (handler, pointer) => handler.OnPointerUp(pointer));
            // A pointer that has not moved lets go of what it pressed, even if that has moved under it since, as a panel
            // springing open moves its buttons: in a slow window a whole click falls in one frame and is seen in the next.
            if (Hovered == captor || Input.Pointer == pressPosition)
                Tell(static (handler, pointer) => handler.OnPointerClick(pointer));
            holders.Clear();
            Captor = null;
        }
        else if (Input.PointerDelta != Vector2.Zero)
        {
            bool wandered = Vector2.Distance(Input.Pointer, pressPosition) > ScrollSlack * Canvas.ScreenScale;
            if (wandered && captor.Find<Control>() is not (null or Slider) && captor.FindInParents<ScrollView>() is { } view)
                Capture(view.Owner);
            Tell(static (handler, pointer) => handler.OnPointerDrag(pointer));
        }
    }

    void Capture(SceneObject? captor)
    {
        Tell(static (handler, pointer) => handler.OnPointerUp(pointer));
        holders.Clear();
        Captor = captor is not null && UiState.TakesInput(captor) ? captor : null;
        Captor?.FindAll(holders).RemoveAll(static handler => handler is not Component { IsRunning: true });
        Tell(static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    void Tell(Action<IPointerHandler, PointerEvent> call)
    {
        foreach (var holder in holders)
        {
            try
            {
                if (holder is Component { IsDestroyed: false })
                    call(holder, new PointerEvent(Input.Pointer, Input.PointerDelta, pressPosition));
            }
            catch (Exception exception)
            {
                Log.Failure(holder, exception);
            }
        }
    }
}
