namespace LastBell.Game;

/// <summary>
/// A letter button. It is never armed, so a tap on it is ignored; the HUD's use button reaches it while the player stands
/// at it, and is made usable for that even with empty hands. Each button works once.
/// </summary>
public sealed class EnterTheWord : InteractableItem
{
    public string wordEnter = "";
    public required GuessTheWord guessTheWord;
    public SceneObject trigger = null!;
    public required SceneObject hand;

    public override void EnableInteract() => Hud.EnableDropBtn();

    public override void DisableInteract()
    {
        if (Hands.CheckCurrentactiveItem() == PickupItemType.None)
            Hud.DisableDropBtn();
    }

    /// <summary>Hiding the volume tells the hands nothing, so the use button still points here until he walks into another.</summary>
    public override bool IsSpent => !trigger.IsActive;

    public override void InteractItem()
    {
        if (IsSpent)
            return;
        guessTheWord.OnInterctionWithButton(wordEnter);
        hand.Deactivate();
        trigger.Deactivate();
    }
}
