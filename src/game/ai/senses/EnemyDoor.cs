namespace LastBell.Game;

/// <summary>A door that swings away from a guard who steps into its trigger, and shuts behind him.</summary>
public sealed class EnemyDoor : Component
{
    public required Transform doorMesh;
    public bool IsOpen;

    /// <summary>Swings per second.</summary>
    public float Speed = 1;

    /// <summary>Degrees.</summary>
    public float RotationAmount = 90;

    /// <summary>A guard counts as in front of the leaf from this cosine on.</summary>
    public float ForwardDirection;

    Vector3 StartRotation, Forward;
    Routine? AnimationCoroutine;

    protected override void OnWake() => (StartRotation, Forward) = (doorMesh.Angles, doorMesh.Forward);

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsOpen || !other.HasTag(GameTags.Enemy))
            return;
        bool isInFront = Vector3.Dot(Forward, (other.Transform.Position - doorMesh.Position).Normalized) >= ForwardDirection;
        SwingTo(isInFront ? -RotationAmount : RotationAmount, open: true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (IsOpen && other.HasTag(GameTags.Enemy))
            SwingTo(0, open: false);
    }

    void SwingTo(float degrees, bool open)
    {
        AnimationCoroutine?.Stop();
        IsOpen = open;
        AnimationCoroutine = Run(Swing(doorMesh.Rotation, Quaternion.Euler(StartRotation + Vector3.Up * degrees)));
    }

    IEnumerable<Wait> Swing(Quaternion from, Quaternion to)
    {
        for (float t = 0; t < 1; t += Clock.Delta * Speed)
        {
            doorMesh.Rotation = Quaternion.Mix(from, to, t);
            yield return Wait.NextFrame;
        }
    }
}
