namespace LastBell.Engine;

/// <summary>The interface as a whole: what it looks like, and what the pointer and the keys can reach.</summary>
public static class Ui
{
    static readonly PerGame<UiState> state = new(() => new());

    public static IReadOnlyList<Canvas> WorldCanvases => State.WorldCanvases;

    /// <summary>The top blocking element under the pointer when this frame began.</summary>
    public static UiElement? UnderPointer => State.Pointer.Target;

    /// <summary>True when a click in this frame belongs to the interface and not to the world behind it.</summary>
    public static bool IsPointerOver => UnderPointer is { isBackdrop: false };

    /// <summary>The uppermost open panel.</summary>
    public static Modal? TopPanel => State.TopPanel();

    /// <summary>The control that Enter or the gamepad's south button would press.</summary>
    public static Control? Selected
    {
        get => TopPanel?.Selected;
        set => TopPanel?.Selected = value;
    }

    /// <summary>Lets an action's sticks and keys move the selection, besides the arrows and the directional pad.</summary>
    public static void NavigateBy(BoundAction action) => State.Keys.Navigate = action;

    internal static UiState State => state.Value;

    /// <summary>The top blocking element at a pixel.</summary>
    public static UiElement? At(Vector2 pixel) => State.TopAt(pixel);

    /// <summary>
    /// True when the object is shown, no group has switched it off, and neither a panel nor anything else lies on it.
    /// </summary>
    public static bool IsReachable(SceneObject element) =>
        element.IsActive && UiState.TakesInput(element) &&
        (At(element.Rect.ScreenCenter) is not { } top || top.Transform.IsWithin(element.Transform) ||
            !State.IsAbove(top.Owner, element));

    public static bool IsReachable(Component element) => IsReachable(element.Owner);

    /// <summary>
    /// Whether something of a window-wide canvas that takes the pointer, other than a backdrop or a panel, lies over part of a
    /// rectangle of pixels: a button or a stick that the world drawn there would crowd.
    /// </summary>
    public static bool IsControlOver(Rect pixels) => State.ControlOver(pixels);

    /// <summary>The button of this name or caption that a click would press, once its panel has popped up.</summary>
    public static Button? FindButton(string nameOrCaption) => State.Elements.OfType<Button>().FirstOrDefault(button =>
        (button.Owner.Name == nameOrCaption || button.FindInChildren<Label>()?.text == nameOrCaption) &&
        button.IsUsable && IsReachable(button) &&
            (button.Transform.WorldScale.X > 0.9f || button.FindInParents<Canvas>()!.isWorld));

    /// <summary>Refills the list with every screen canvas.</summary>
    public static void Draw(UiDrawList list)
    {
        list.Clear();
        foreach (var canvas in State.SortedScreenCanvases())
            State.Painter.Paint(canvas, list);
    }

    internal static void HandleInput()
    {
        State.Pointer.Route();
        State.Keys.Route();
    }
}
