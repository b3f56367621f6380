namespace Halvern.Tumblekit;

public abstract class PlayerState : EntityState<Player>
{
    /// <summary>What standing and walking both do first: keep to the ground, and let him jump, fall, spin and carry.</summary>
    protected static void OnFoot(Player player)
    {
        player.Gravity();
        player.SnapToGround();
        player.Jump();
        player.Fall();
        player.Spin();
        player.PickAndThrow();
    }

    /// <summary>What meets him in the air: he shoves what is loose, slides down walls and catches poles.</summary>
    protected static void MeetInTheAir(Player player, Collider other)
    {
        player.PushRigidbody(other);
        player.WallDrag(other);
        player.GrabPole(other);
    }
}
