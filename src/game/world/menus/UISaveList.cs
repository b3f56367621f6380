namespace Halvern.Tumblekit;

/// <summary>Lays out a card for each save slot.</summary>
public class UISaveList : Component
{
    public bool focusFirstElement = true;

    /// <summary>Has a <see cref="UISaveCard"/> on its root.</summary>
    public required Template card;

    public required Transform container;

    readonly List<UISaveCard> m_cardList = [];

    protected override void OnWake()
    {
        foreach (var (index, data) in (GameSaver.instance?.LoadList() ?? []).Index())
        {
            m_cardList.Add(card.Instantiate(container).Get<UISaveCard>());
            m_cardList[^1].Fill(index, data);
        }
        if (focusFirstElement && m_cardList is [var first, ..])
            (first.isFilled ? first.loadButton : first.newGameButton).Select();
    }
}
