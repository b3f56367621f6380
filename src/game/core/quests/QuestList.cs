namespace LastBell.Game;

/// <summary>One tab of the quest screen, the daily or the weekly: its rows and its count of claimed quests.</summary>
public sealed class QuestList
{
    public required Button tab;

    /// <summary>Marks the tab as chosen.</summary>
    public required SceneObject selectedImg;

    /// <summary>Everything the tab shows; scaled to nothing while the other is chosen.</summary>
    public required Transform page;
    public required Transform rowParent;
    public required Template rowPrefab;
    public required Label totalText, completedText;

    public List<QuestUi> Rows { get; } = [];

    public int Completed
    {
        get;
        set => completedText.text = $"{field = value}";
    }

    public void SetChosen(bool chosen)
    {
        selectedImg.SetActive(chosen);
        page.LocalScale = new(chosen ? 1 : 0);
    }

    /// <summary>Replaces the rows.</summary>
    public void Show(QuestData[] quests, QuestUi.QuestKind kind)
    {
        DestroyExisitingQuests();
        foreach (var quest in quests)
        {
            var row = rowPrefab.Instantiate(rowParent).Get<QuestUi>();
            row.Show(quest, kind);
            Rows.Add(row);
        }
        Completed = Rows.Count(row => row.IsClaimed);
        totalText.text = $"/{Rows.Count}";
    }

    void DestroyExisitingQuests()
    {
        foreach (var row in Rows)
        {
            // Hidden first, so that it does not count beside its successor for the rest of the frame.
            row.Owner.Deactivate();
            row.Owner.Destroy();
        }
        Rows.Clear();
    }
}
