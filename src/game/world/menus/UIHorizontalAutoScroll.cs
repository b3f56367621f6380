/*
 * Turns the horizontal Navigate input into steps of m_currentChild and glides the ScrollView to
 * the matching progress. OnFrame times the steps, Scroll starts the glide and ScrollRoutine works
 * out where it begins and ends. The children are counted once, in OnStart.
 */
namespace Halvern.Tumblekit;

/// <summary>Scrolls the view beside it a child at a time as left or right is pressed or held.</summary>
public class UIHorizontalAutoScroll : Component
{
    /// <summary>Seconds before a held direction first repeats, and between its repeats.</summary>
    const float k_moveRepeatDelay = 0.5f, k_inputRepeatDelay = 0.1f;

    public float scrollDuration = 0.25f;

    int m_currentChild, m_totalChildren;
    bool m_moving;
    float m_moveInitTime, m_moveRepeatTime;
    ScrollView m_scrollRect = null!;
    BoundAction m_input = null!;

    protected virtual void Scroll() => RunAlone(ScrollRoutine());

    protected virtual IEnumerable<Wait> ScrollRoutine()
    {
        // Of five children, index 2 gives 2 / 4 = 0.5. Fewer than two stay at 0, which avoids
        // dividing by zero.
        float initial = m_scrollRect.Progress.X, target = m_totalChildren < 2 ? 0 : m_currentChild / (m_totalChildren - 1f);
        return Wait.Over(scrollDuration, t => m_scrollRect.Progress = m_scrollRect.Progress with { X = float.Lerp(initial, target, t) });
    }

    protected override void OnStart()
    {
        m_scrollRect = Get<ScrollView>();
        m_input = PlayerInputActions.asset["Navigate"];
        m_totalChildren = m_scrollRect.content.Transform.ChildCount;
    }

    protected override void OnFrame()
    {
        int step = MathF.Sign(m_input.Value.X);
        if (step == 0)
        {
            (m_moving, m_moveInitTime, m_moveRepeatTime) = (false, 0, 0);
            return;
        }
        // A direction pressed at 10 steps at once, steps again after 10.5, and then whenever more
        // than 0.1 has passed. Letting go zeroes both times, so a new press owes nothing to the
        // old one.
        if (Clock.Time <= m_moveInitTime + k_moveRepeatDelay)
            return;
        if (!m_moving)
            (m_moving, m_moveInitTime) = (true, Clock.Time);
        if (Clock.Time <= m_moveRepeatTime + k_inputRepeatDelay)
            return;
        m_moveRepeatTime = Clock.Time;
        m_currentChild = Math.Clamp(m_currentChild + step, 0, Math.Max(0, m_totalChildren - 1));
        Scroll();
    }
}
