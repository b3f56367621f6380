namespace LastBell.Content;

public static class LevelClassmates
{
    extension(LevelBuilder level)
    {
        /// <summary>A classmate who stands about, watches Pimble and says these lines when asked. Keep each under 60 letters.</summary>
        public Classmate Classmate(string name, Vector3 at, double yaw, int look, params string[] lines)
        {
            var body = level.Spot(name, at, yaw, clear: 1.6);
            var figure = Cast.Classmate(body, look);
            body.Layer = GameLayers.Dialogue;
            body.Add(new HeadLookAtPlayer { playerMask = LayerMask.Of(GameLayers.Player), headRadius = 6 });
            body.Add(new CapsuleCollider { Center = Vector3.Up * 0.75f, Radius = 0.35f, Height = 1.5f });
            body.Child("Earshot").Add(new SphereCollider { Center = Vector3.Up * 0.75f, Radius = 2.2f, IsTrigger = true });
            var speech = body.Add(new NPCDialog
            {
                conversation = new() { NPCDialogue = new() { dialogues = lines } },
                dialogueCanvas = DialogueScreen.Bubble(body, height: 2.15f),
                CamTransform = body.Child("Camera point", Vector3.Up * 0.85f).Transform,
            });
            return body.Add(new Classmate { speech = speech, figure = figure, voice = body.Add<SoundSource>(), isGirl = look % 2 == 0 });
        }
    }
}

/// <summary>Acts out a classmate's side of a conversation, and tells the level when one is over.</summary>
public sealed class Classmate : Component
{
    public required NPCDialog speech;
    public required Figure figure;
    public required SoundSource voice;
    public bool isGirl;
    public readonly SceneEvent Talked = new();

    /// <summary>Metres from the camera within which a click on a classmate out of earshot tells the player to come closer.</summary>
    const float SightOfClick = 30;

    protected override void OnEnable()
    {
        // The conversation is announced before the manager knows whose it is.
        Listen(GameEventsManager.Dialoguestart, () => RunAfter(0, Speak));
        Listen(GameEventsManager.Dialogueend, Finish);
    }

    // A click on her from across the room would otherwise do nothing at all.
    protected override void OnFrame()
    {
        if (speech.allowInteraction || Input.Touches is not [{ Phase: TouchPhase.Ended } touch] ||
            Ui.At(touch.Position) is { isBackdrop: false } top && !top.Transform.IsWithin(speech.dialogueCanvas.Transform) ||
            UiManager.Instance.interactionSystem is not { zone.HasDragged: false } ||
            DialogueManager.Instance.DoDialogue || Camera.Main is not { } camera)
        {
            return;
        }
        var (origin, direction) = camera.ScreenPointToRay(touch.Position);
        // Her bubble asks to be clicked as much as she does.
        if (Physics.Raycast(origin, direction, out var hit, SightOfClick, LayerMask.Of(GameLayers.Dialogue), Triggers.Ignore) &&
            hit.Collider.Owner == Owner ||
            Physics.Raycast(origin, direction, out hit, SightOfClick, LayerMask.Of(GameLayers.SpeechBubble), Triggers.Include) &&
            hit.Collider.Owner == speech.dialogueCanvas && speech.dialogueCanvas.Get<FadeGroup>().alpha > 0)
        {
            UiManager.Instance.ShowMessage($"Walk up to {Owner.Name} to talk.");
        }
    }

    void Speak()
    {
        if (DialogueManager.Instance is not { DoDialogue: true } manager || manager.curNPC != speech)
            return;
        figure.animator.SetBool("isTalking", true);
        voice.PlayOnce(Voices.Say(isGirl ? Voices.Girl : Voices.Boy, speech.conversation.NPCDialogue.dialogues[0]));
    }

    void Finish()
    {
        if (DialogueManager.Instance.curNPC != speech)
            return;
        figure.animator.SetBool("isTalking", false);
        // Her "Help?" has been answered: a bubble left over her head would ask for another talk that has nothing new.
        speech.dialogueCanvas.Deactivate();
        Talked.Invoke();
    }
}
