namespace LastBell.Game;

/// <summary>A door whose object stands at its hinge and swings away from whoever opens it.</summary>
public abstract class HingedDoor : InteractableItem
{
    /// <summary>Swings per second.</summary>
    public float Speed = 1;

    /// <summary>Degrees of a full swing.</summary>
    public float RotationAmount = 90;

    /// <summary>How far towards the door's front, from -1 to 1, a user must stand to count as in front of it.</summary>
    public float ForwardDirection;

    public SceneObject?[] toBeOffAfterInteraction = [];

    Vector3 StartRotation, Forward;
    Routine? AnimationCoroutine;

    public bool IsOpen { get; private set; }
    public bool interacted { get; protected set; }
    public override bool IsSpent => interacted;
    protected override bool StaysDisarmedWhenSpent => true;

    protected bool IsSwinging => AnimationCoroutine is { IsRunning: true };

    protected override void OnWake() => (StartRotation, Forward) = (Transform.Angles, Transform.Forward);

    protected void PlayOwnSound() => Find<SoundSource>()?.Play();

    /// <summary>Takes the door out of reach of the tap ray.</summary>
    protected void LeaveInteractableLayer() => Owner.Layer = Layers.Default;

    /// <param name="userPosition">Where the one who opens it stands.</param>
    /// <param name="restsAt">The share of the full swing at which the door stops.</param>
    /// <param name="rested">Called when it has.</param>
    protected void SwingOpen(Vector3 userPosition, float restsAt, Action? rested = null)
    {
        bool inFront = Vector3.Dot(Forward, (userPosition - Transform.Position).Normalized) >= ForwardDirection;
        IsOpen = true;
        Swing(StartRotation + Vector3.Up * (inFront ? -RotationAmount : RotationAmount), restsAt, rested);
    }

    protected void SwingShut()
    {
        IsOpen = false;
        Swing(StartRotation, restsAt: 1, rested: null);
    }

    void Swing(Vector3 angles, float restsAt, Action? rested)
    {
        AnimationCoroutine?.Stop();
        AnimationCoroutine = Run(Turn());

        IEnumerable<Wait> Turn()
        {
            Quaternion from = Transform.Rotation, to = Quaternion.Euler(angles);
            for (float t = 0; t < restsAt; t += Clock.Delta * Speed)
            {
                Transform.Rotation = Quaternion.Mix(from, to, t);
                yield return Wait.NextFrame;
            }
            Transform.Rotation = Quaternion.Mix(from, to, restsAt);
            rested?.Invoke();
        }
    }
}
