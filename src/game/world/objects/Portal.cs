namespace Halvern.Tumblekit;

/// <summary>A trigger that sends the player out of another, at the height and the speed he came in with.</summary>
public class Portal : Component
{
    /// <summary>Seconds after a crossing in which no gravity field turns him.</summary>
    const float k_gravityLock = 0.1f;

    public bool useFlash = true;
    public Portal? exit;

    /// <summary>How far from this portal he comes out. It has to take him clear of the trigger, or he is sent back.</summary>
    public float exitOffset = 1;

    public AudioClip? teleportClip;

    SoundSource? m_audio;
    PlayerCamera? m_camera;

    public Vector3 position => Transform.Position;
    public Vector3 forward => Transform.Forward;

    protected override void OnStart()
    {
        Get<Collider>().IsTrigger = true;
        (m_audio, m_camera) = (Find<SoundSource>(), Stage.Find<PlayerCamera>());
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (exit is null || other.Find<Player>() is not { } player)
            return;
        Send(player, exit);
        if (useFlash)
            Flash.instance?.Trigger();
        m_audio?.PlayOnce(teleportClip);
    }

    void Send(Player player, Portal exit)
    {
        float height = Vector3.Dot(player.unsizedPosition - position, Transform.Up);
        var direction = Quaternion.Between(exit.Transform.Up, Vector3.Up) * exit.forward;
        var (speed, rise) = (player.lateralVelocity.Length(), player.verticalSpeed);

        player.Transform.SetPose(exit.position + exit.Transform.Up * height, exit.Transform.Rotation);
        player.FaceDirection(direction, Space.Self);
        player.LockGravity(k_gravityLock);
        player.gravityField?.IgnoreCollider(player.controller.collider);
        player.gravityField = null;
        m_camera.OrNone()?.Reset();

        if (Vector3.Dot(direction, player.inputs.GetMovementCameraDirection()) < 0)
            player.FaceDirection(-direction, Space.Self);
        player.Transform.Position += player.Transform.Forward * exit.exitOffset;
        player.localVelocity = (player.localForward * speed) with { Y = rise };
    }
}
