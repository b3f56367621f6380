namespace LastBell.Game;

/// <summary>
/// Orbits the follow camera beside it by drags on the scene's <see cref="TouchZone"/> and by the right stick, which works only
/// while that area can be reached. A scene may instead have a <see cref="TouchArea"/>, whose drags come as the stick's value.
/// </summary>
public sealed class PlayerCameraLook : Component
{
    /// <summary>
    /// Look input for each unit dragged, against a stick's 200 a second: a drag across a third of the screen turns the view a
    /// quarter turn.
    /// </summary>
    public float dragGain = 0.19f;

    PlayerCamera follower = null!;
    TouchZone? zone;
    TouchArea? area;

    protected override void OnStart()
    {
        follower = Get<PlayerCamera>();
        zone = Stage.Find<TouchZone>(includeInactive: true);
        zone?.Looked.Add(Drag);
        area = Stage.Find<TouchArea>(includeInactive: true);
    }

    protected override void OnFrame()
    {
        if (follower.freeze)
            return;
        var look = follower.player.inputs.GetStickLook();
        if (look == Vector2.Zero)
            return;

        // A drag on the area is a step, which the camera, taking a rate, has to get as one.
        if (area is { pressed: true })
            follower.HandleOrbit(Clock.Delta > 0 ? look / Clock.Delta : Vector2.Zero);
        else if (zone is null || Ui.IsReachable(zone))
            follower.HandleOrbit(look);
    }

    // The camera takes a rate, and a drag has to turn it equally far at any frame rate.
    void Drag(Vector2 step)
    {
        if (Clock.Delta > 0 && !follower.freeze)
            follower.HandleOrbit(step * dragGain / Clock.Delta / (zone!.useFrameRateIndependentMovement ? Clock.Delta * 60 : 1));
    }
}
