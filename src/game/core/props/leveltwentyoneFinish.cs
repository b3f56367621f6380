namespace LastBell.Game;

/// <summary>The laundry's finale, from the moment it is shown: the room floods, the door gives way and Pimble floats out.</summary>
public sealed class leveltwentyoneFinish : Component
{
    /// <summary>Local positions of the laundry's water at its highest, and once the door has let it out.</summary>
    public static readonly Vector3 HighWater = new(-0.26f, 1.8f, 1.29f), LowWater = new(-0.26f, 0.8f, 1.29f);

    const float FloatingSpeed = 3;

    /// <summary>The figure that rides the flood, and where the hidden player waits meanwhile.</summary>
    public required Transform pimbleDummy, pimbleposition;

    public required PathCart dollyCart;

    /// <summary>The path and the door each have a scene tween.</summary>
    public required SplinePath path;
    public required SceneObject door;

    /// <summary>Hidden until their turn.</summary>
    public required SceneObject waterInLaundary, waterInCorridoor, levelcomplete, fountain, audiosource, audiosourcePimble;

    /// <summary>Hidden as the finale begins.</summary>
    public required SceneObject canvas;

    protected override void OnStart()
    {
        canvas.Deactivate();
        Run(Flood());
    }

    IEnumerable<Wait> Flood()
    {
        yield return Wait.Seconds(1);
        audiosource.Activate();
        fountain.Activate();

        yield return Wait.Seconds(0.5f);
        pimbleDummy.Owner.Activate();
        var player = ReferenceManager.Instance.player;
        player.Owner.Deactivate();
        player.SetPose(pimbleposition.Position, pimbleposition.Rotation);
        waterInLaundary.Activate();
        levelcomplete.Activate();

        yield return Wait.Seconds(0.5f);
        var rising = waterInLaundary.Transform.MoveLocalTo(HighWater, 5);

        yield return Wait.Seconds(0.75f);
        path.Owner.Activate();
        dollyCart.path = path;
        path.Find<TweenPlayer>()?.Play();

        yield return Wait.Seconds(1.6f);
        door.Find<TweenPlayer>()?.Play();
        audiosourcePimble.Activate();
        dollyCart.speed = FloatingSpeed;
        pimbleDummy.Owner.FindInChildren<Animator>()?.SetBool("Floating", true);
        rising.Stop();
        waterInLaundary.Transform.MoveLocalTo(LowWater, 3);
        waterInCorridoor.Activate();
    }
}
