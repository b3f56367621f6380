namespace Halvern.Tumblekit;

/// <summary>Knocked back by damage, out of control until he lands.</summary>
public class HurtPlayerState : PlayerState
{
    protected override void OnStep(Player player)
    {
        player.Gravity();

        if (!player.isGrounded || player.verticalSpeed > 0)
            return;
        if (player.health.current > 0)
            player.states.Change<IdlePlayerState>();
        else
            player.states.Change<DiePlayerState>();
    }
}
