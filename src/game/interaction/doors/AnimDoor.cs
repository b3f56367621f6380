/*
 * Plays the opening or closing clip as colliders enter and leave the trigger. Both callbacks go
 * through SetOpen, which filters out everyone but the player.
 */
namespace LastBell.Game;

/// <summary>An automatic door: open while the player stands in its trigger.</summary>
public sealed class AnimDoor : Component
{
    public required Animator Dooranim;
    public string DoorOpenAnim = "dooropen", DoorCloseAnim = "DoorClosed";
    public bool isDoorOpen;

    protected override void OnTriggerEnter(Collider other) => SetOpen(other, true);
    protected override void OnTriggerExit(Collider other) => SetOpen(other, false);

    void SetOpen(Collider visitor, bool open)
    {
        // isDoorOpen holds the last state played, so a repeated enter or exit does not restart the
        // clip.
        if (!visitor.HasTag(GameTags.Player) || isDoorOpen == open)
            return;
        Dooranim.Play(open ? DoorOpenAnim : DoorCloseAnim);
        isDoorOpen = open;
    }
}
