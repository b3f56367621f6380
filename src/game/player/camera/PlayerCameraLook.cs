namespace LastBell.Game;

/// <summary>
/// Orbits the follow camera beside it by drags on the scene's <see cref="TouchZone"/> and by the right stick, which works only
/// while
/// that area can be reached.
/// </summary>
public sealed class PlayerCameraLook : Component
{
    /// <summary>Look input for each unit dragged, against a stick's 200 a second.</summary>
    public float dragGain = 0.3f;

    PlayerCamera follower = null!;
    TouchZone? zone;

    protected override void OnStart()
    {
        follower = Get<PlayerCamera>();
        zone = Stage.Find<TouchZone>(includeInactive: true);
        zone?.Looked.Add(Drag);
    }

    protected override void OnFrame()
    {
        if (follower.freeze)
            return;
        var look = follower.player.inputs.GetStickLook();
        if (look != Vector2.Zero && (zone is null || Ui.IsReachable(zone)))
            follower.HandleOrbit(look);
    }

    // The camera takes a rate, and a drag has to turn it equally far at any frame rate.
    void Drag(Vector2 step)
    {
        if (Clock.Delta > 0 && !follower.freeze)
            follower.HandleOrbit(step * dragGain / Clock.Delta / (zone!.useFrameRateIndependentMovement ? Clock.Delta * 60 : 1));
    }
}
