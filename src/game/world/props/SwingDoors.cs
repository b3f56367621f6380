namespace LastBell.Game;

/// <summary>An animated door that swings away from whoever walks into its trigger.</summary>
public abstract class SwingDoor : Component
{
    public required Animator Dooranim;

    /// <summary>The states for a visitor behind the door, and in front of it.</summary>
    public string Dooropen = "dooropen", DooropenBack = "DooropenBackWord";

    /// <summary>The state that undoes the last opening, and the one that undoes an opening towards the front.</summary>
    public string Doorclosed = "DoorClosed", DoorclosedBack = "DoorclosedBack";

    public bool isDoorOpen;

    public void CloseDelay()
    {
        Dooranim.Play(Doorclosed);
        isDoorOpen = false;
    }

    protected void OpenFor(Collider visitor)
    {
        Dooranim.Enabled = true;
        if (isDoorOpen)
            return;
        isDoorOpen = true;
        OnOpening();
        SoundManager.Instance.PlaySoundEffect(SoundNames.Door);
        bool behind = Vector3.Dot(Transform.Forward, visitor.Transform.Position - Transform.Position) < 0;
        Dooranim.Play(behind ? Dooropen : DooropenBack);
        Doorclosed = behind ? "DoorClosed" : DoorclosedBack;
    }

    protected virtual void OnOpening() { }
}

/// <summary>Opens for the player once the level has unlocked it.</summary>
public sealed class animDoor : SwingDoor
{
    public bool isUnlocked;

    Shutter? portal;

    protected override void OnStart() => portal = Find<Shutter>();
    protected override void OnOpening() => portal?.isOpen = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(GameTags.Player))
            return;
        if (isUnlocked)
            OpenFor(other);
        else
            UiManager.Instance.ShowMessage("Locked...");
    }
}

/// <summary>Opens for anything that reaches it, once the objective allows, and completes a task the first time.</summary>
public sealed class animDoorInLevel : SwingDoor
{
    public LevelController levelController = null!;
    public int task;

    /// <summary>While set, the door only shows <see cref="onDoorInteractionText"/>.</summary>
    public bool isObjectiveDependent;

    public string? onDoorInteractionText;

    bool hasCompletedTask;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isObjectiveDependent)
            UiManager.Instance.ShowMessage(onDoorInteractionText);
        else
            OpenFor(other);
    }

    protected override void OnOpening()
    {
        if (hasCompletedTask)
            return;
        hasCompletedTask = true;
        levelController.TaskComplete(task);
    }
}
