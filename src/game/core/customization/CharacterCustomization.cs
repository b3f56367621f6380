namespace LastBell.Game;

/// <summary>One variation of a slot: the object that shows it, and others that are shown or hidden with it.</summary>
public sealed record CustomizePart(int partID, SceneObject partObj)
{
    public SceneObject[] additionalItems { get; init; } = [];
    public SceneObject[] notRequiredItems { get; init; } = [];
}

/// <summary>The variations of one slot.</summary>
public sealed record CustomizePartData(string name, CustomizePart[] partData);

/// <summary>Dresses the player: one variation in each slot. Only the skin chosen in the menu outlasts a level.</summary>
public sealed class CharacterCustomization : Component
{
    public const int DefaultSkin = 0, SpiderSkin = 9;

    /// <summary>In the order of <see cref="CustomTypes"/>.</summary>
    public List<CustomizePartData> partsDataList = [];

    /// <summary>Played when a pad's part is put on.</summary>
    public ParticleEmitter? customApplyEffect;

    /// <summary>Off for a figure that is only on show, whose skin is not being worn into a level.</summary>
    public bool countsForQuests = true;

    static UserPrefs Prefs => UserPrefs.Instance;

    public void ApplyPartCustomization(int partIndex, int variationID)
    {
        foreach (var part in partsDataList[partIndex].partData)
        {
            part.partObj.SetActive(part.partID == variationID);
            if (part.partID != variationID)
                continue;
            part.additionalItems.SetActive(true);
            part.notRequiredItems.SetActive(false);
        }
    }

    public void EnableDefaultOnRoll() => WearSkin(DefaultSkin);
    public void DisableDefaultOnRoll() => WearSelectedSkin();
    public void EnableSpider() => WearSkin(SpiderSkin);
    public void DisableSpider() => WearSelectedSkin();
    public void WearSelectedSkin() => WearSkin(Prefs.SelectedSkin);

    /// <summary>Puts on what is saved for every slot.</summary>
    public void ApplyCustomizationOnStart()
    {
        for (var slot = CustomTypes.Earring; slot < CustomTypes.Skins; slot++)
            ApplyPartCustomization((int)slot, Prefs.GetCustomLastSelected(slot.ToString()));
        WearSelectedSkin();
    }

    protected override void OnStart()
    {
        WearSelectedSkin();
        if (countsForQuests && Prefs.SelectedSkin > DefaultSkin)
            QuestsManager.ChangeQuestValue(QuestType.CustomizationSkin);
    }

    /// <summary>A damaged id would leave the player without a body, so it gives the default skin.</summary>
    void WearSkin(int id) => ApplyPartCustomization((int)CustomTypes.Skins,
        partsDataList[(int)CustomTypes.Skins].partData.Any(skin => skin.partID == id) ? id : DefaultSkin);
}
