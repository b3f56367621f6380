namespace LastBell.Game;

/// <summary>
/// Keeps a message object on screen for a while. Each showing restarts the time, so an earlier message's timer never hides a
/// later one early, whoever showed either.
/// </summary>
public sealed class ShownFor : Component
{
    Routine? hiding;

    /// <summary>Shows <paramref name="message"/> and hides it <paramref name="seconds"/> of game time later.</summary>
    public static void Show(SceneObject message, float seconds)
    {
        message.Activate();
        var timer = message.Find<ShownFor>() ?? message.Add<ShownFor>();
        timer.hiding?.Stop();
        timer.hiding = timer.RunAfter(seconds, message.Deactivate);
    }
}
