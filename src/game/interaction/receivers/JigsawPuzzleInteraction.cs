namespace LastBell.Game;

/// <summary>A board that takes its pieces in any order.</summary>
public sealed class JigsawPuzzleInteraction : InteractableItem
{
    public string? HintText;
    public List<JigsawData> jigsawData = [];
    public int puzzleSolved, puzzleTotalParts = 3;

    /// <summary>Entry k is the objective once k pieces are in place.</summary>
    public List<string> objectivesHint = [];

    /// <summary>The count on the board.</summary>
    public required WorldText text;

    public override bool IsSpent => puzzleSolved >= puzzleTotalParts;

    public override void InteractItem()
    {
        if (jigsawData.Find(each => Holds(each.requiredType)) is not { } piece)
        {
            Hud.ShowMessage(HintText);
            return;
        }

        ConsumeHeldItem();
        Fit(piece);
        After(0.5f, piece.particle.Play);
        if (puzzleSolved < puzzleTotalParts)
        {
            Hud.UpdateTaskObjective(objectivesHint[puzzleSolved]);
        }
        else if (puzzleSolved == puzzleTotalParts)
        {
            Get<BoxCollider>().Enabled = false;
            After(1, OnComplete);
        }
    }

    /// <summary>Shows a piece in its place and counts it.</summary>
    public void Fit(JigsawData piece)
    {
        piece.objectToDisable.Deactivate();
        piece.objectToEnable.Activate();
        text.text = $"{++puzzleSolved}/3";
    }

    /// <param name="requiredType">The piece.</param>
    /// <param name="objectToEnable">The piece in its place.</param>
    /// <param name="objectToDisable">The gap that it fills.</param>
    /// <param name="particle">Played once it has settled.</param>
    public sealed record JigsawData(
        PickupItemType requiredType, SceneObject objectToEnable, SceneObject objectToDisable, ParticleEmitter particle);
}
