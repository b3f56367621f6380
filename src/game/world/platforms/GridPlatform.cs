/*
 * Subscribes to the player's jump at the start and answers each one by turning the platform to the
 * other of two fixed local rotations, 180 degrees or none.
 */
namespace Halvern.Tumblekit;

/// <summary>Flips over each time the player jumps.</summary>
public class GridPlatform : Component
{
    /// <summary>What flips, about its z axis.</summary>
    public required Transform platform;

    public float rotationDuration = 0.5f;

    bool m_clockwise = true;

    public virtual void Move()
    {
        // A flip still under way would go on writing the rotation against the new one.
        StopRoutines();
        Run(Flip(m_clockwise ? Quaternion.Euler(0, 0, 180) : Quaternion.Identity));
        m_clockwise = !m_clockwise;
    }

    protected override void OnStart() => Stage.Find<Player>()?.playerEvents.OnJump.Add(Move);

    IEnumerable<Wait> Flip(Quaternion to)
    {
        // A jump in mid-flip turns back from the angle reached, over the full duration.
        var from = platform.LocalRotation;
        for (float elapsed = 0; elapsed < rotationDuration;)
        {
            elapsed += Clock.Delta;
            platform.LocalRotation = Quaternion.Lerp(from, to, Maths.Clamp01(elapsed / rotationDuration));
            yield return Wait.NextFrame;
        }
        // Also does the whole flip when rotationDuration is zero, as the loop is then skipped.
        platform.LocalRotation = to;
    }
}
