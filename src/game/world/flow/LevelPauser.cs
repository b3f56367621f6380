/*
 * Switches between paused and running by setting the clock's scale, showing or hiding a screen and
 * raising an event. Pause(bool) is the entry that also stamps the time, which the player's input
 * check compares to avoid toggling twice in a frame.
 */
namespace Halvern.Tumblekit;

/// <summary>Pauses by stopping game time.</summary>
public class LevelPauser : Singleton<LevelPauser>
{
    public readonly SceneEvent OnPause = new(), OnUnpause = new();
    public UIAnimator? pauseScreen;

    public bool canPause { get; set; }
    public bool paused { get; protected set; }

    /// <summary>The real time of the last request for a change, granted or not.</summary>
    public float lastToggleTime { get; protected set; }

    public virtual void Pause(bool value)
    {
        if (value == paused)
            return;
        if (paused)
            Unpause();
        else
            Pause();
        lastToggleTime = Clock.RealTime;
    }

    public virtual void Pause()
    {
        // Only pausing needs permission; unpausing is granted even while canPause is false.
        if (!canPause)
            return;
        paused = true;
        Clock.Scale = 0;
        pauseScreen?.SetActive(true);
        pauseScreen?.Show();
        OnPause.Invoke();
    }

    public virtual void Unpause()
    {
        paused = false;
        Clock.Scale = 1;
        pauseScreen?.Hide();
        OnUnpause.Invoke();
    }
}
