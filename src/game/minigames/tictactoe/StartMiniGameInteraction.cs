namespace LastBell.Game;

/// <summary>The seat at a noughts-and-crosses board: a tap sits the player down and starts the game, once.</summary>
public sealed class StartMiniGameInteraction : InteractableItem
{
    /// <summary>Its finding volume.</summary>
    public SceneObject trigger = null!;

    /// <summary>The board, and the camera set-up that looks at it.</summary>
    public required SceneObject tiles, vCamera;

    public required MiniGameTicTacToe miniGameTicTacToe;

    bool started;

    public override bool IsSpent => started;

    public override void EnableInteract() => handTarget.Enabled = canInteract = true;

    public override void DisableInteract() => handTarget.Enabled = canInteract = false;

    public override void InteractItem()
    {
        // A second tap would clear the board under a game in play, or hide the player with no win to bring him back.
        if (started)
            return;
        started = true;
        handTarget.Owner.Deactivate();
        trigger.Deactivate();
        tiles.Activate();
        vCamera.Activate();
        Hud.JumpBtn.Deactivate();
        After(1.2f, miniGameTicTacToe.Init);
    }
}
