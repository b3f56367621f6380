/*
 * Holds a conversation as plain data, with a separate list of lines for each side.
 */
namespace LastBell.Game;

/// <summary>One speaker's lines, in order.</summary>
public sealed class DialogueAsset : DataAsset
{
    public string[] dialogues = [];
}

public sealed class ConversationAsset : DataAsset
{
    public DialogueAsset NPCDialogue = new(), PlayerDialogue = new();
}
