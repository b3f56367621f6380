namespace Halvern.Tumblekit;

/// <summary>Lays out a card for each level of the game.</summary>
public class UILevelList : UICardList<UILevelCard>
{
    protected override void OnWake()
    {
        foreach (var level in Game.instance?.levels ?? [])
            AddCard().Fill(level);
        FirstToFocus?.play.Select();
    }
}
