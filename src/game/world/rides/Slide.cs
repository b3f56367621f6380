namespace LastBell.Game;

/// <summary>The top of a slide, where a figure takes the player's place.</summary>
public sealed class SlideEnterTrigger : PlayerTrigger
{
    const int Priority = 50;

    /// <summary>The sliding figure, which sets off by itself when it is shown.</summary>
    public required SceneObject DummyPimble;

    public VirtualCamera? camera;

    protected override void OnPlayerEnter(Collider player)
    {
        camera?.priority = Priority;
        DummyPimble.Activate();
        GameEventsManager.NotifySubscribers(GameEvents.StartSliding);
        ReferenceManager.Instance.player.Owner.Deactivate();
        SoundManager.Instance.PlaySoundEffect(SoundNames.Pimble_Sliding);
    }
}

/// <summary>The foot of a slide, where the player takes over from the figure.</summary>
public sealed class SlideExitTrigger : Component
{
    public required SceneObject DummyPimble;

    /// <summary>Where the player's centre goes.</summary>
    public required Transform referencePoint;

    public VirtualCamera? camera;

    protected override void OnTriggerEnter(Collider other)
    {
        Log.Info(" Exit from sliding area");
        if (!other.HasTag(LevelTags.DummyPimble))
            return;
        camera?.priority = 0;
        DummyPimble.Deactivate();
        var player = ReferenceManager.Instance.player;
        player.SetPose(referencePoint.Position, referencePoint.Rotation);
        player.Owner.Activate();
        GameEventsManager.NotifySubscribers(GameEvents.EndSliding);
    }
}
