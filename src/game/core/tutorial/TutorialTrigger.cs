namespace LastBell.Game;

/// <summary>A sphere trigger of the first level that puts the pointing hand away and moves the lesson on, once.</summary>
public abstract class TutorialTrigger : Component
{
    protected static UiManager Hud => UiManager.Instance;

    /// <summary>Whether the player's arrival counts. Only his is asked about.</summary>
    protected virtual bool IsDue() => true;

    protected virtual void Teach() { }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(GameTags.Player) || !IsDue())
            return;
        Hud.handIcon.Deactivate();
        Get<SphereCollider>().Enabled = false;
        Teach();
    }
}

/// <summary>Only puts the hand away.</summary>
public sealed class HandOffTutorial : TutorialTrigger;

/// <summary>Around the key: tells the player to take it, once per installation.</summary>
public sealed class TutorialOverlay : TutorialTrigger
{
    /// <summary>The trigger at the door; hidden until the key has been reached.</summary>
    public required SceneObject TutorialExitTrigger;

    public readonly SceneEvent TutorialComplete = new();

    public void CompleteTutorialLevel() => Run(TutorialCompleteDelay());

    protected override bool IsDue() => UserPrefs.Instance.Istutorialenter;

    protected override void Teach()
    {
        Hud.UpdateTaskObjective("Tap on key.");
        TutorialExitTrigger.Activate();
    }

    IEnumerable<Wait> TutorialCompleteDelay()
    {
        yield return Wait.Seconds(1.5f);
        ReferenceManager.Instance.player.Turn(Vector3.Up * 180);
        TutorialComplete.Invoke();
    }
}

/// <summary>Around the door: tells a player who has the key to use it.</summary>
public sealed class TutorialExitTrigger : TutorialTrigger
{
    protected override bool IsDue() => InteractionSystem.Instance.CheckCurrentactiveItem() == PickupItemType.Key;
    protected override void Teach() => Hud.UpdateTaskObjective("Tap on door.");
}
