/*
 * Plays one character's lines in order: curDialogueIndex picks the line, and ShowLineOrEnd either
 * types it or, past the last one, ends the conversation. AssignDialoguePanel has to run before
 * StartDialogue, because typing writes to the label it stores. From then on the buttons drive the
 * flow: skip completes or advances, cancel ends. DoDialogue is true from the start of
 * StartDialogue to the last step of EndDialogue, and NPCDialog starts nothing in between.
 */
namespace LastBell.Game;

/// <summary>Runs a conversation: turns the two to each other and types the character's lines into its bubble.</summary>
public sealed class DialogueManager : GenericSingleton<DialogueManager>
{
    const float TurnSeconds = 0.2f;

    public SceneObject PlayerDialoguePanel = null!;
    public Label playerDialogueText = null!;
    public Button Skip = null!, cancel = null!;

    /// <summary>Seconds to type one line.</summary>
    public float anim_Duration = 5;

    /// <summary>
    /// Null until AssignDialoguePanel runs. DisplayPlayerText needs it too, as the panel to hide.
    /// </summary>
    SceneObject NPCDialoguePanel = null!;
    Label npcDialogueText = null!;
    Tween? textTween;
    int curDialogueIndex;

    /// <summary>True during a conversation.</summary>
    public bool DoDialogue { get; private set; }

    public NPCDialog? curNPC { get; private set; }
    public bool playerTurn { get; private set; } = true;

    bool _stillWriting => textTween is { IsActive: true };

    public void AssignDialoguePanel(SceneObject panel)
    {
        NPCDialoguePanel = panel;
        npcDialogueText = panel.Transform.Children[0].Owner.Get<Label>();
    }

    public void StartDialogue(NPCDialog npc)
    {
        DoDialogue = true;
        CameraController.Instance.AssignDialogCam(npc.CamTransform);
        npc.DisableInteraction();
        ShowButtons(true);
        PlayerDialoguePanel.Deactivate();
        (curNPC, curDialogueIndex) = (npc, npc.DialogueNum);
        SoundManager.Instance.PlaySoundEffect(SoundNames.Hint);

        var player = ReferenceManager.Instance.player;
        Turn(npc.Transform, player);
        Turn(player, npc.Transform);
        ShowLineOrEnd(npc);
    }

    public void DisplayNPCText(string dialogue)
    {
        playerTurn = true;
        Type(dialogue, npcDialogueText, NPCDialoguePanel, other: PlayerDialoguePanel);
    }

    public void DisplayPlayerText(string dialogue)
    {
        playerTurn = false;
        Type(dialogue, playerDialogueText, PlayerDialoguePanel, other: NPCDialoguePanel);
    }

    /// <summary>Finishes the line being typed, or goes on to the next.</summary>
    public void OnClickSkip()
    {
        SoundManager.Instance.PlaySoundEffect(SoundNames.uiPopUp);
        if (_stillWriting)
        {
            textTween!.Finish();
        }
        else if (curNPC is not null)
        {
            // With three lines, a skip after the one at index 2 makes the index 3, and
            // ShowLineOrEnd ends the conversation instead of reading past the array.
            curDialogueIndex++;
            ShowLineOrEnd(curNPC);
        }
    }

    public void OnClickCancel()
    {
        SoundManager.Instance.PlaySoundEffect(SoundNames.ButtonClick);
        EndDialogue();
    }

    /// <summary>
    /// Reached both from the cancel button and from running out of lines. It undoes what
    /// StartDialogue set up: the camera, the buttons and the character's disabled interaction.
    /// </summary>
    public void EndDialogue()
    {
        CameraController.Instance.DisableDialogueCam();
        GameEventsManager.NotifySubscribers(GameEvents.DialogueEnd);
        textTween?.Finish();
        npcDialogueText.text = "Help?";
        PlayerDialoguePanel.Deactivate();
        // The character's next conversation starts again from its first line.
        curNPC?.DialogueNum = 0;
        curNPC?.AllowInteraction();
        ShowButtons(false);
        DoDialogue = false;
    }

    /// <summary>
    /// The yaw comes from the vector between the two positions, so calling it twice with the
    /// arguments swapped makes them face each other.
    /// </summary>
    static void Turn(Transform who, Transform towards) =>
        who.TurnTo(Quaternion.Yaw((towards.Position - who.Position).Heading), TurnSeconds).Eased(Ease.Linear);

    void ShowLineOrEnd(NPCDialog npc)
    {
        string[] lines = npc.GetConversationAsset().NPCDialogue.dialogues;
        if (curDialogueIndex < lines.Length)
            DisplayNPCText(lines[curDialogueIndex]);
        else
            EndDialogue();
    }

    void Type(string line, Label label, SceneObject panel, SceneObject other)
    {
        label.text = "";
        panel.Activate();
        other.Deactivate();
        ShowButtons(true);
        // A tween left over from the previous line would go on writing its own text over this one.
        textTween?.Stop();
        textTween = Tween.Over(label, anim_Duration, progress =>
        {
            // A line of 20 characters at progress 0.26 gives 5.2, so 5 characters show.
            int typed = (int)MathF.Round(line.Length * progress);
            // The label's own length serves as the count already shown, so a new string is cut
            // only when that count changes.
            if (typed != label.text.Length)
                label.text = line[..typed];
        });
    }

    void ShowButtons(bool shown)
    {
        Skip.Owner.SetActive(shown);
        cancel.Owner.SetActive(shown);
    }
}
