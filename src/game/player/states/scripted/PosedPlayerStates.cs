namespace Halvern.Tumblekit;

/// <summary>A state that the game puts the player in, and in which he takes no input and feels no gravity.</summary>
public abstract class PosedPlayerState : PlayerState
{
    protected override void OnEnter(Player player)
    {
        player.Friction();
        player.SnapToGround();
        player.ResetJumps();
    }
}

/// <summary>Frozen on the spot, even in mid-air.</summary>
public class StopPlayerState : PosedPlayerState
{
    protected override void OnEnter(Player player)
    {
        base.OnEnter(player);
        player.velocity = Vector3.Zero;
    }
}

/// <summary>Celebrating a finished level.</summary>
public class SuccessPlayerState : PosedPlayerState
{
    protected override void OnEnter(Player player)
    {
        player.playerEvents.OnPlayerSuccess.Invoke();
        base.OnEnter(player);
    }
}

/// <summary>Standing to attention.</summary>
public class RollCallPlayerState : PosedPlayerState;
