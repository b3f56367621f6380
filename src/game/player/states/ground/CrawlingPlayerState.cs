namespace Halvern.Tumblekit;

/// <summary>Moving on all fours.</summary>
public class CrawlingPlayerState : DuckedPlayerState
{
    protected override void OnStep(Player player)
    {
        player.Gravity();
        player.SnapToGround();

        // A jump restores the full capsule, which would end up inside a low ceiling.
        if (player.canStandUp)
            player.Jump();
        player.Fall();

        var direction = player.inputs.GetMovementCameraDirection();
        if (!StaysDown(player))
        {
            player.states.Change<IdlePlayerState>();
        }
        else if (direction != Vector3.Zero)
        {
            player.CrawlingAccelerate(direction);
            player.FaceDirectionSmooth(player.lateralVelocity);
        }
        else
        {
            player.Decelerate(player.stats.current.crawlingFriction);
        }
    }
}
