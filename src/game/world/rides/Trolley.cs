namespace LastBell.Game;

/// <summary>Sends the trolley off with a figure in it, while the player waits hidden at the far end.</summary>
public sealed class TrolleyEnterTrigger : WalkInInteraction
{
    public required SceneObject DummyPimble;
    public SceneObject? camera;

    /// <summary>Carries the trolley through the tunnel.</summary>
    public TweenPlayer? tunnelTween;

    public required TrolleyExittrigger trolleyExittrigger;

    protected override void OnStart() => tunnelTween?.Pause();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(GameTags.Player))
            return;
        camera?.Activate();
        tunnelTween?.Play();
        Notify(GameEvents.StartSliding);
        PlaySound(SoundNames.DragTrolley);
        DummyPimble.Activate();
        PlayerBody.Owner.Deactivate();
        trolleyExittrigger.PlayerPositionChange();
        OnComplete();
    }
}

/// <summary>Ends the trolley ride when the figure gets here.</summary>
public sealed class TrolleyExittrigger : WalkInInteraction
{
    /// <summary>Where the player's centre goes.</summary>
    public required Transform referencePoint;

    public SceneObject? camera;

    public void PlayerPositionChange() => PlayerBody.SetPose(referencePoint.Position, referencePoint.Rotation);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(LevelTags.DummyPimble))
            return;
        camera?.Deactivate();
        other.Owner.Deactivate();
        Hud.DisableRollCallEffect();
        Hud.AssemblyActive = true;
        PlayerBody.Owner.Activate();
        Notify(GameEvents.EndSliding);
        OnComplete();
    }
}
