/*
 * Show and Hide set the wanted state, and OnFrame moves the alpha towards it. Hide leaves the
 * object active so that the fade can run; AfterHide switches it off once the alpha is under 0.01.
 * OnWake supplies the fade group, so it must run before the alpha is touched.
 */
namespace Cartovel;

/// <summary>A panel that fades in and out, and switches its object off once it has faded away.</summary>
public class UIPanel : Component
{
    /// <summary>Alpha per second.</summary>
    public float display_speed = 4;

    public Action? onShow, onHide;
    public FadeGroup canvas_group = null!;
    public bool visible;

    public virtual void Toggle(bool instant)
    {
        if (IsVisible())
            Hide(instant);
        else
            Show(instant);
    }

    public virtual void Show(bool instant)
    {
        visible = true;
        Owner.Activate();
        // A speed near 0 would never finish a fade, so it counts as instant. At speed 4 a full
        // fade takes 0.25 s.
        if (instant || display_speed < 0.01f)
            canvas_group.alpha = 1;
        onShow?.Invoke();
    }

    public virtual void Hide(bool instant)
    {
        visible = false;
        if (instant || display_speed < 0.01f)
            canvas_group.alpha = 0;
        onHide?.Invoke();
    }

    /// <summary>
    /// Does nothing when the state already matches, so repeated calls do not raise onShow or onHide
    /// again.
    /// </summary>
    public void SetVisible(bool visi)
    {
        if (visi && !visible)
            Show(false);
        else if (!visi && visible)
            Hide(false);
    }

    public virtual void AfterHide() => Owner.Deactivate();

    public bool IsVisible() => visible;
    public bool IsFullyVisible() => visible && canvas_group.alpha > 0.99f;
    public float GetAlpha() => canvas_group.alpha;

    protected override void OnWake()
    {
        canvas_group = Owner.FindOrAdd<FadeGroup>();
        canvas_group.alpha = 0;
        visible = false;
    }

    protected override void OnFrame()
    {
        canvas_group.alpha = Maths.Clamp01(canvas_group.alpha + (visible ? 1 : -1) * display_speed * Clock.Delta);
        if (canvas_group.alpha < 0.01f && !visible)
            AfterHide();
    }
}
