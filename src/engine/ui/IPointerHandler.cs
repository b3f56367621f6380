namespace LastBell.Engine;

/// <summary>All in pixels from the bottom left.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);

/// <summary>
/// A component that hears the pointer when it goes down on a blocking element at or below its object. It keeps the pointer until
/// that is lifted, or until it is itself hidden or covered by a panel; either way <see cref="OnPointerUp"/> follows.
/// </summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>In every frame in which the held pointer moves.</summary>
    void OnPointerDrag(PointerEvent pointer) { }

    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>After <see cref="OnPointerUp"/>, when the pointer was lifted over the object it went down on.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}
