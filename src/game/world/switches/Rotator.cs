/*
 * Turns an object by its rate times the length of the frame, so the speed of the spin does not
 * hang on the frame rate.
 */
namespace Halvern.Tumblekit;

/// <summary>Keeps its object spinning.</summary>
public class Rotator : Component
{
    public Space space = Space.Self;

    /// <summary>Degrees per second about each axis.</summary>
    public Vector3 eulers = new(0, -180, 0);

    protected override void OnLateFrame() => Transform.Turn(eulers * Clock.Delta, space);
}

public static class Turning
{
    public static void Turn(this Transform transform, Vector3 degrees, Space space)
    {
        var turn = Quaternion.Euler(degrees);
        // The side on which turn is multiplied picks the object's own axes or the world's.
        // Normalizing keeps rounding errors from building up over many frames.
        transform.Rotation = Quaternion.Normalize(space == Space.Self ? transform.Rotation * turn : turn * transform.Rotation);
    }
}
