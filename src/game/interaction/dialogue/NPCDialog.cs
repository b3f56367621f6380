namespace LastBell.Game;

public enum NPCTypes { ClassMate, Leader, Escape, TroubleMaker, Perfect }

/// <summary>A character who can be talked to while the player stands in the trigger on its child (layer Dialogue).</summary>
public sealed class NPCDialog : Component
{
    public NPCTypes type;
    public required ConversationAsset conversation;

    /// <summary>The speech bubble; its first child holds the text.</summary>
    public required SceneObject dialogueCanvas;

    /// <summary>What the dialogue camera follows and looks at.</summary>
    public required Transform CamTransform;

    public bool allowInteraction { get; private set; }

    /// <summary>The line that the next conversation starts at.</summary>
    public int DialogueNum { get; set; }

    public void AllowInteraction() => allowInteraction = true;
    public void DisableInteraction() => allowInteraction = false;
    public ConversationAsset GetConversationAsset() => conversation;

    /// <summary>Starts the conversation, if the player is near and not in one already.</summary>
    public void OnClickConversationSprite()
    {
        var manager = DialogueManager.Instance;
        if (!allowInteraction || manager.DoDialogue)
            return;
        GameEventsManager.NotifySubscribers(GameEvents.DialogueStart);
        manager.AssignDialoguePanel(dialogueCanvas);
        manager.StartDialogue(this);
    }
}

/// <summary>Marks the dialogue's part of the HUD; it has no behaviour.</summary>
public sealed class DialogueUI : Component;
