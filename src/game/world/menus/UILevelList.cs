namespace Halvern.Tumblekit;

/// <summary>Lays out a card for each level of the game.</summary>
public class UILevelList : Component
{
    public bool focusFirstElement = true;

    /// <summary>Has a <see cref="UILevelCard"/> on its root.</summary>
    public required Template card;

    public required Transform container;

    readonly List<UILevelCard> m_cardList = [];

    protected override void OnWake()
    {
        foreach (var level in Game.instance?.levels ?? [])
        {
            m_cardList.Add(card.Instantiate(container).Get<UILevelCard>());
            m_cardList[^1].Fill(level);
        }
        if (focusFirstElement && m_cardList is [var first, ..])
            first.play.Select();
    }
}
