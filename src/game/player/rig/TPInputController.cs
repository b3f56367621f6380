namespace LastBell.Game;

/// <summary>Passes the look area's steps on to whatever the scene has bound to its event.</summary>
public class TPInputController : Component
{
    public readonly SceneEvent<Vector2> cameraInputEvent = new();

    public void CameraInput(Vector2 input) => cameraInputEvent.Invoke(input);
}
