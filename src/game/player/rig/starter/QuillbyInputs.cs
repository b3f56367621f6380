namespace Quillby;

/// <summary>What the on-screen controls ask of the starter character this frame.</summary>
public sealed class QuillbyInputs : Component
{
    /// <summary>x sideways and y forward, each from -1 to 1.</summary>
    public Vector2 move;

    /// <summary>Screen units of the drag in this frame.</summary>
    public Vector2 look;

    public bool jump, sprint;
    public bool analogMovement;
    public bool cursorLocked = true, cursorInputForLook = true;
}
