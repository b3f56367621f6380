namespace Quillby;

/// <summary>
/// A drag-to-look panel whose buttons and stick write into the starter character's input record. Its look follows the
/// screen's shape: a drag across a narrower screen than the reference counts for more.
/// </summary>
public sealed class UICanvasControllerInput : Component, IPointerHandler
{
    /// <summary>The shape of the screen the gains were set on.</summary>
    public const float refScreen = 1.7777778f;

    public QuillbyInputs quillbyInputs = null!;
    public float horizontalSpeed = 1, verticalSpeed = 1;
    public bool isDragging;
    public Vector2 previousPos;
    public float Horizontal { get; private set; }
    public float Vertical { get; private set; }

    /// <summary>Pixels.</summary>
    public float minDistance = 0.01f;

    public bool invertX, invertY;
    public CameraZoom? cameraZoom;

    public static float curRatio => Machine.ScreenSize.X / Machine.ScreenSize.Y;
    public static float deltaRatio => refScreen / curRatio;

    public void VirtualMoveInput(Vector2 direction) => quillbyInputs.move = direction;
    public void VirtualLookInput(Vector2 direction) => quillbyInputs.look = direction;
    public void VirtualJumpInput(bool state) => quillbyInputs.jump = state;
    public void VirtualSprintInput(bool state) => quillbyInputs.sprint = state;

    public bool IsValidInput(Vector2 difference) => difference.Length() >= minDistance;

    public void ResetJoyStickInput() => quillbyInputs.move = quillbyInputs.look = Vector2.Zero;

    public void OnPointerDown(PointerEvent pointer) => (isDragging, previousPos) = (true, pointer.Position);

    public void OnPointerDrag(PointerEvent pointer)
    {
        if ((!isDragging || Input.Touches.Length == 2) && quillbyInputs.move.LengthSquared() < 1e-10f)
            return;
        Log.Info("Drag");
        float ratio = deltaRatio;
        Horizontal = horizontalSpeed * (pointer.Position.X - previousPos.X) * ratio * (invertX ? -1 : 1);
        Vertical = verticalSpeed * (pointer.Position.Y - previousPos.Y) * ratio * (invertY ? -1 : 1);
        previousPos = pointer.Position;
        quillbyInputs.look = new(Horizontal, Vertical);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        isDragging = false;
        Horizontal = Vertical = 0;
        quillbyInputs.look = Vector2.Zero;
    }

    protected override void OnEnable() => Listen(GameEventsManager.Death, ResetJoyStickInput);
}
