/*
 * Routes the player's trigger and solid contacts by tag. Trigger entries switch cameras, start
 * floor pads, raise the door event or notify game-wide subscribers, and leaving a door or a
 * detection area sends the matching counterpart. Deadly contacts go through Die, which marks Death
 * and hands over to KillSequence; the player's Respawned event clears the mark. Listeners reach
 * the door and item events through the static properties and need no instance.
 */
namespace LastBell.Game;

/// <summary>On the player: turns the <see cref="LevelTags"/> of what he touches into reactions of the game.</summary>
public sealed class PlayerCollisionDetection : Component
{
    static readonly PerGame<Notifications> notifications = new(() => new());

    public VirtualCamera? virtualTunnelCamera;
    public VirtualCamera? virtualCamera;

    Player player = null!;

    public static SceneEvent OnPlayerInteractsWithDoor => notifications.Value.DoorEntered;
    public static SceneEvent OnPlayerUnInteractsWithDoor => notifications.Value.DoorLeft;
    public static SceneEvent OnPlayerInteractsWithPickAble => notifications.Value.PickableEntered;
    public static SceneEvent OnPlayerUnInteractsWithPickAble => notifications.Value.PickableLeft;

    /// <summary>Something deadly has killed him; deadly triggers leave him alone until he respawns.</summary>
    public bool Death { get; private set; }

    protected override void OnWake()
    {
        player = Get<Player>();
        player.Respawned.Add(() => Death = false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        switch (other.Owner.Tag)
        {
            // The tag decides both cameras at once: Tunnel switches the tunnel camera on and the
            // other one off, ExitTunnel does the reverse.
            case LevelTags.Tunnel or LevelTags.ExitTunnel:
                virtualTunnelCamera?.Owner.SetActive(other.HasTag(LevelTags.Tunnel));
                virtualCamera?.Owner.SetActive(other.HasTag(LevelTags.ExitTunnel));
                break;
            case LevelTags.TunnelDrop or LevelTags.Dropped:
                CameraController.Existing?.TunnelCam.priority = other.HasTag(LevelTags.TunnelDrop) ? 100 : 0;
                break;
            case LevelTags.Door:
                Log.Info("close to door");
                OnPlayerInteractsWithDoor.Invoke();
                break;
            case LevelTags.Death when !Death && !KillSequence.IsMasked:
                Die();
                break;
            case LevelTags.AIDetect:
                GameEventsManager.NotifySubscribers(GameEvents.AIDetected);
                break;
            // A PowerUp tag without an IFloorPad matches no case, so nobody is notified.
            case LevelTags.PowerUp when other.Find<IFloorPad>() is { } pad:
                pad.StartFiller();
                Log.Info("Trigger powerUp");
                GameEventsManager.NotifySubscribers(GameEvents.PowerUpTriggerEnter);
                break;
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.HasTag(LevelTags.Door))
            OnPlayerUnInteractsWithDoor.Invoke();
        else if (other.HasTag(LevelTags.AIDetect))
            GameEventsManager.NotifySubscribers(GameEvents.AIEscaped);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        // GravityCoil spares him only from Stuck. Deadly solids kill without asking for the face
        // mask, which counts here for triggers alone.
        if (collision.HasTag(LevelTags.Stuck) && !KillSequence.Wears(PowerUps.GravityCoil))
            KillSequence.Trap(player);
        else if (collision.HasTag(LevelTags.Death))
            Die();
    }

    void Die()
    {
        // Marked before the kill, so that Death already holds while KillSequence notifies the
        // PlayerDeath subscribers.
        Death = true;
        KillSequence.Kill(player);
    }

    sealed class Notifications
    {
        public readonly SceneEvent DoorEntered = new(), DoorLeft = new(), PickableEntered = new(), PickableLeft = new();
    }
}
