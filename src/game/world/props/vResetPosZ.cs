namespace LastBell.Game;

/// <summary>Lines the player up with a point: he takes its world z and keeps his x and y.</summary>
public sealed class vResetPosZ : PlayerTrigger
{
    public required Transform startPos;

    protected override void OnPlayerEnter(Collider player) =>
        player.Transform.Position = player.Transform.Position with { Z = startPos.Position.Z };
}
