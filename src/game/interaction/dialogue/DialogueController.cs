namespace LastBell.Game;

/// <summary>On the player: notices who is near enough to talk to, and starts a conversation on a tap.</summary>
public sealed class DialogueController : Component
{
    public string dialogueLayer = "Dialogue";

    /// <summary>Metres from the camera.</summary>
    public float rayDistance = 5;

    /// <summary>The layers of the characters' bodies, and of their bubbles.</summary>
    public LayerMask rayMask, convoBubble;

    public required Camera mainCam;
    public required Joystick joystick;
    public required OnScreenButton jumpBtn;

    /// <summary>The look area: a press that it has taken for a drag was a look, and starts no talk.</summary>
    public TouchZone? zone;

    public bool AllowInput { get; private set; }

    /// <summary>The present touch went down where and when a tap would have been heard.</summary>
    bool pressHeard;

    public void DialogInteraction(Vector2 inputPosition)
    {
        var (origin, direction) = mainCam.ScreenPointToRay(inputPosition);
        var tapped = Physics.Raycast(origin, direction, out var hit, rayDistance, rayMask, Triggers.Ignore) ? hit.Collider.Owner
            : Physics.Raycast(origin, direction, out hit, rayDistance, convoBubble, Triggers.Include) ? hit.Collider.Owner.Parent
            : null;
        tapped?.Find<NPCDialog>()?.OnClickConversationSprite();
    }

    // A press is heard as it goes down, but answered as it is lifted, once it is known not to have become a drag.
    protected override void OnLateFrame()
    {
        if (Input.Touches is not [var touch])
            pressHeard = false;
        else if (touch.Phase == TouchPhase.Began)
            pressHeard = AllowInput && !joystick.pressed && !jumpBtn.pressed;
        else if (touch.Phase == TouchPhase.Ended && pressHeard && AllowInput && zone?.HasDragged != true)
            DialogInteraction(touch.Position);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (SpeakerOf(other) is not { } speaker)
            return;
        speaker.AllowInteraction();
        AllowInput = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (SpeakerOf(other) is not { } speaker)
            return;
        speaker.DisableInteraction();
        AllowInput = false;
    }

    NPCDialog? SpeakerOf(Collider trigger) =>
        trigger.Owner.Layer == Layers.Named(dialogueLayer) ? trigger.Owner.Parent?.Find<NPCDialog>() : null;
}
