/*
 * Presents one save slot and lets the player load, delete or create its game. Fill is the one
 * place that sets the slot's index and data and switches containers and buttons to match, so
 * Delete and Create change the saved slot first and then call it. OnStart ties the three buttons
 * to Load, Delete and Create.
 */
using System.Globalization;

namespace Halvern.Tumblekit;

/// <summary>One slot of the slot menu.</summary>
public class UISaveCard : Component
{
    const string k_unknownDate = "--";

    /// <summary>Where loading the slot leads.</summary>
    public required string nextScene;

    public string retriesFormat = "00", starsFormat = "00", coinsFormat = "000", dateFormat = "MM/dd/y hh:mm";
    public required SceneObject dataContainer, emptyContainer;
    public required Label retries, stars, coins, createdAt, updatedAt;
    public required Button loadButton, deleteButton, newGameButton;

    int m_index;
    GameData? m_data;

    public bool isFilled => m_data is not null;

    public virtual void Load()
    {
        if (m_data is null)
            return;
        // The state goes into the game before the scene that follows is loaded.
        Game.instance?.LoadState(m_index, m_data);
        GameLoader.instance?.Load(nextScene);
    }

    public virtual void Delete()
    {
        GameSaver.instance?.Delete(m_index);
        Fill(m_index, null);
        // Selected after Fill, which has just made this button interactable and the delete button
        // not.
        newGameButton.Select();
    }

    /// <summary>Makes a new game without starting it.</summary>
    public virtual void Create()
    {
        var data = GameData.Create();
        GameSaver.instance?.Save(data, m_index);
        Fill(m_index, data);
        loadButton.Select();
    }

    public virtual void Fill(int index, GameData? data)
    {
        (m_index, m_data) = (index, data);
        dataContainer.SetActive(isFilled);
        emptyContainer.SetActive(!isFilled);
        loadButton.interactable = deleteButton.interactable = isFilled;
        newGameButton.interactable = !isFilled;
        if (data is null)
            return;
        retries.text = data.retries.ToString(retriesFormat);
        stars.text = data.TotalStars().ToString(starsFormat);
        coins.text = data.TotalCoins().ToString(coinsFormat);
        (createdAt.text, updatedAt.text) = (LocalDate(data.createdAt), LocalDate(data.updatedAt));
    }

    protected override void OnStart()
    {
        loadButton.Clicked.Add(Load);
        deleteButton.Clicked.Add(Delete);
        newGameButton.Clicked.Add(Create);
    }

    /// <summary>
    /// Shows k_unknownDate whenever SlotDate.Parse yields no date. The current culture supplies the
    /// separators that / and : stand for in dateFormat.
    /// </summary>
    string LocalDate(string? stored) => SlotDate.Parse(stored) is { } date
        ? SlotDate.ToLocal(date).ToString(dateFormat, CultureInfo.CurrentCulture)
        : k_unknownDate;
}
