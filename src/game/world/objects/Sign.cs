/*
 * Scales a canvas between nothing and its authored size as the player comes and goes.
 * OnTriggerStay judges the player's place and the camera's direction again on each call and asks
 * for Show or Hide; OnTriggerExit asks for Hide. Both can be called repeatedly, because m_showing
 * lets through just the changes of state, so the events and the animation start once per change.
 */
namespace Halvern.Tumblekit;

/// <summary>Pops its text up while the player is in its trigger, in front of it, and the camera sees its front.</summary>
public class Sign : Component
{
    public string text = "Hello World";

    /// <summary>Degrees from its forward axis within which he has to stand.</summary>
    public float viewAngle = 90;

    public required Canvas canvas;
    public required Label uiText;
    public float scaleDuration = 0.25f;
    public readonly SceneEvent onShow = new(), onHide = new();

    Vector3 m_initialScale;
    bool m_showing;
    Collider m_collider = null!;

    public virtual void Show()
    {
        if (m_showing)
            return;
        m_showing = true;
        onShow.Invoke();
        RunAlone(Scale(Vector3.Zero, m_initialScale));
    }

    public virtual void Hide()
    {
        if (!m_showing)
            return;
        m_showing = false;
        onHide.Invoke();
        // Shrinks from the present scale, so hiding a sign that is still growing does not make it
        // jump to full size first.
        RunAlone(Scale(canvas.Transform.LocalScale, Vector3.Zero));
    }

    protected virtual IEnumerable<Wait> Scale(Vector3 from, Vector3 to) =>
        Wait.Over(scaleDuration, t => canvas.Transform.LocalScale = Vector3.Lerp(from, to, t));

    protected override void OnWake()
    {
        uiText.text = text;
        (m_initialScale, canvas.Transform.LocalScale) = (canvas.Transform.LocalScale, Vector3.Zero);
        // Activated once its scale is zero, so the text does not show at full size before the
        // first Show.
        canvas.Owner.Activate();
        m_collider = Get<Collider>();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.HasTag(GameTags.Player))
            Hide();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.HasTag(GameTags.Player))
            return;
        Vector3 reader = other.Transform.Position, front = Transform.Forward;
        // The angle is measured to either side of the front, so 90 accepts the whole half-space
        // ahead. The height test turns away a player whose position is below the trigger's bottom.
        bool isInFront = reader.Y > m_collider.Bounds.Min.Y && Vector3.Angle(reader - Transform.Position, front) < viewAngle;
        // A negative dot product means that the camera looks against the sign's front, and so
        // faces its text.
        if (isInFront && Camera.Main is { } camera && Vector3.Dot(camera.Transform.Forward, front) < 0)
            Show();
        else
            Hide();
    }
}
