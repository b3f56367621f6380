namespace LastBell.Game;

/// <summary>Hands over from a cut scene to the player.</summary>
public sealed class TimeLineJump : Component
{
    public required SceneObject playerController;
    public required Timeline timelineDirector;

    public void SwitchToGameplay()
    {
        timelineDirector.Owner.Deactivate();
        playerController.Activate();
    }

    /// <summary>For the timeline's end.</summary>
    public void OnReactionComplete() => SwitchToGameplay();
}
