namespace Halvern.Tumblekit;

/// <summary>Out of the game until a revive or a respawn. In the air he sinks slowly, gathering no speed.</summary>
public abstract class DownedPlayerState : PlayerState
{
    protected override void OnStep(Player player)
    {
        player.velocity = Vector3.Zero;
        player.Gravity();
        player.Friction();
        player.SnapToGround();
    }
}

public class DiePlayerState : DownedPlayerState;

public class StuckPlayerState : DownedPlayerState;

public class CaughtPlayerState : DownedPlayerState;
