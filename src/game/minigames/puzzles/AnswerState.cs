namespace LastBell.Game;

public enum Answer { True = 0, False = 1 }

public enum PuzzleDimention { TwoDPuzzle = 0, ThreeDPuzzle = 1 }

/// <summary>One answer of a quiz. A flat panel shows whether it was right; every panel reports to its puzzle.</summary>
public sealed class AnswerState : InteractableItem
{
    public SceneObject trigger = null!;
    public required CorrectAnswerMiniGame correctAnswerMiniGame;
    public required WorldText text;

    /// <summary>Shown as a message when a flat panel is tapped.</summary>
    public string hint = "";

    public Answer answer;
    public PuzzleDimention puzzleDimention;

    public override void InteractItem()
    {
        if (puzzleDimention == PuzzleDimention.TwoDPuzzle)
        {
            text.tint = answer == Answer.True ? new Color(0, 1, 0, 1) : new Color(1, 0, 0, 1);
            Hud.ShowMessage(hint);
            Hands.interactableItemTemp = null;
        }
        handTarget.Owner.Deactivate();
        correctAnswerMiniGame.OnCompletion(answer);
    }
}
