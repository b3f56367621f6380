namespace Halvern.Tumblekit;

/// <summary>Lays out a card for each save slot.</summary>
public class UISaveList : UICardList<UISaveCard>
{
    protected override void OnWake()
    {
        foreach (var (index, data) in (GameSaver.instance?.LoadList() ?? []).Index())
            AddCard().Fill(index, data);
        if (FirstToFocus is { } first)
            (first.isFilled ? first.loadButton : first.newGameButton).Select();
    }
}
