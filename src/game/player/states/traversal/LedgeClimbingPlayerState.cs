namespace Halvern.Tumblekit;

/// <summary>Pulling himself up. The capsule goes up and over while the model stays behind, carried by its clip.</summary>
public class LedgeClimbingPlayerState : PlayerState
{
    Transform? m_skinClimbSlot;
    Platform? m_carrier;

    public override void OnContact(Player player, Collider other) =>
        player.PushRigidbody(other, player.Transform.Forward * player.stats.current.pushForce);

    protected override void OnEnter(Player player)
    {
        player.playerEvents.OnLedgeClimbing.Invoke();
        m_skinClimbSlot ??= new SceneObject("Skin Climb Slot").Transform;
        m_skinClimbSlot.SetPose(player.Transform.Position, player.Transform.Rotation);
        m_carrier = player.platform;
        m_carrier?.Attach(m_skinClimbSlot);
        player.velocity = Vector3.Zero;
        player.SetSkinParent(m_skinClimbSlot);
    }

    protected override void OnExit(Player player)
    {
        m_carrier?.Detach(m_skinClimbSlot);
        player.controller.IgnoreCollider(player.ledge!, false);
        player.velocity = Vector3.Zero;
        player.ResetSkinParent();
    }

    protected override void OnStep(Player player)
    {
        float duration = player.stats.current.ledgeClimbingDuration, half = duration / 2;
        if (timeSinceEntered >= duration)
        {
            player.states.Change<IdlePlayerState>();
            return;
        }

        // A frame that straddles the turn does its share of both legs, so that the climb ends in one place at any frame rate.
        float rising = Maths.Clamp01((half - timeSinceEntered) / Clock.Delta);
        float advancing = Maths.Clamp01((duration - timeSinceEntered) / Clock.Delta) - rising;
        player.velocity =
            (player.Transform.Up * player.height * rising + player.Transform.Forward * 2 * player.radius * advancing) / half;
    }
}
