namespace Halvern.Tumblekit;

/// <summary>Shows and hides a panel through the animator beside it.</summary>
public class UIAnimator : Component
{
    public readonly SceneEvent OnShow = new(), OnHide = new();
    public bool hidenOnAwake;

    /// <summary>Each names a trigger and the state that it leads to.</summary>
    public string normalTrigger = "Normal", showTrigger = "Show", hideTrigger = "Hide";

    Animator m_animator => field ??= Get<Animator>();

    public virtual void Show()
    {
        m_animator.Trigger(showTrigger);
        OnShow.Invoke();
    }

    public virtual void Hide()
    {
        m_animator.Trigger(hideTrigger);
        OnHide.Invoke();
    }

    public virtual void SetActive(bool value) => Owner.SetActive(value);

    protected override void OnWake()
    {
        if (!hidenOnAwake)
            return;
        m_animator.Play(hideTrigger, layer: 0, progress: 1);
        m_animator.Advance(0);
    }
}
