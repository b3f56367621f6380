/*
 * Builds a hidden overlay whose round hole follows a subject in the world: the hole is moved to
 * the subject's screen position as the cameras update, and the shade around it moves along as its
 * child.
 */
namespace LastBell.Content;

/// <summary>Darkens the screen except for a circle that stays on one object.</summary>
public sealed class Highlight : Component
{
    public required Transform subject;

    /// <summary>Returns the overlay, hidden.</summary>
    public static SceneObject Over(SceneObject root, Transform subject)
    {
        var screen = root.Screen("Highlight", ScreenOrder.Hud - 2).Hidden();
        var hole = screen.Box("Hole", Pin.Sized(420, 420));
        hole.Add(new Mask { cornerRadius = Mask.Round });
        hole.Add(new Highlight { subject = subject });
        // Far larger than the view, so that its edges stay out of sight when the hole moves to a
        // corner.
        hole.Box("Shade", Pin.Sized(9000, 9000)).Add(new CutOutMaskImage { color = Skin.Ink.WithAlpha(0.45f) });
        return screen;
    }

    protected override void OnCameras()
    {
        if (Camera.Main is { } camera)
            Owner.Rect.ScreenPosition = camera.WorldToScreen(subject.Position + Vector3.Up * 0.25f).XY;
    }
}
