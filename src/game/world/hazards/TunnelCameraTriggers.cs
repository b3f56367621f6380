namespace LastBell.Game;

public enum TriggerType { Tunnel, FallTunnel }

/// <summary>A trigger in a tunnel that tells the camera director, through its event, which tunnel camera applies.</summary>
public sealed class TunnelCameraTriggers : Component
{
    public TriggerType type;
    public readonly SceneEvent<GameEvents> OnEnterEvent = new();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(GameTags.Player))
            OnEnterEvent.Invoke(type == TriggerType.Tunnel ? GameEvents.EnterTunnel : GameEvents.FallTunnelEnter);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.HasTag(GameTags.Player) && type == TriggerType.FallTunnel)
            OnEnterEvent.Invoke(GameEvents.FallTunnelExit);
    }
}
