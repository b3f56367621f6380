namespace LastBell.Game;

/// <summary>An area that tells one guard when the player is in it.</summary>
public sealed class AIActivateTrigger : Component
{
    public required EnemyAI pursuitAI;

    /// <summary>Whether he is also told when the player leaves.</summary>
    public bool exitOff;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(GameTags.Player))
            pursuitAI.InsideAIArea = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (exitOff && other.HasTag(GameTags.Player))
            pursuitAI.InsideAIArea = false;
    }
}

/// <summary>A place of safety: whatever enters it calls off the guards, though not the Warden.</summary>
public sealed class DisableAiDetectionOnTrigger : Component
{
    /// <summary>Points the way here until it is reached.</summary>
    public SceneObject? arrow;

    protected override void OnTriggerEnter(Collider other)
    {
        GameEventsManager.NotifySubscribers(GameEvents.EscapeTriggerEnter);
        arrow?.Deactivate();
    }
}
