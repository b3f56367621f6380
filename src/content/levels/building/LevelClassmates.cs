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

    protected override void OnEnable()
    {
        // The conversation is announced before the manager knows whose it is.
        Listen(GameEventsManager.Dialoguestart, () => RunAfter(0, Speak));
        Listen(GameEventsManager.Dialogueend, Finish);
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
        Talked.Invoke();
    }
}
