namespace Halvern.Tumblekit;

/// <summary>Lays out cards made from one template, one after another in a container.</summary>
public abstract class UICardList<TCard> : Component where TCard : Component
{
    public bool focusFirstElement = true;

    /// <summary>Has a <typeparamref name="TCard"/> on its root.</summary>
    public required Template card;

    public required Transform container;

    protected readonly List<TCard> m_cardList = [];

    protected TCard AddCard()
    {
        var made = card.Instantiate(container).Get<TCard>();
        m_cardList.Add(made);
        return made;
    }

    /// <summary>The first card, when it is to be focused.</summary>
    protected TCard? FirstToFocus => focusFirstElement && m_cardList is [var first, ..] ? first : null;
}
