namespace LastBell.Game;

/// <summary>A pad that dresses the player in one part for the rest of the level, free or for a rewarded video.</summary>
public sealed class FloorCustomItem : FillPad
{
    public const string Path = "FloorCustomItems/CustomItem";

    /// <summary>Marks a pad that asks for a video.</summary>
    public required SceneObject rewardObj;

    /// <summary>The offer: the slot, its variation and how it is paid for.</summary>
    public CustomTypes _customItem { get; private set; }
    public int _variationID { get; private set; }
    public CustomizationReward _rewardType { get; private set; }

    /// <summary>Where the model that a pad shows is found.</summary>
    public static string PathOf(CustomTypes slot, int variation) => $"FloorCustomItems/{slot}/{variation}";

    public void Init(CustomTypes customItem, int variationID, CustomizationReward reward)
    {
        (_customItem, _variationID, _rewardType) = (customItem, variationID, reward);
        Assets.Get<Template>(PathOf(_customItem, _variationID)).Instantiate(Transform);
        rewardObj.SetActive(reward == CustomizationReward.Video);
        Revive();
    }

    public void Revive() => ClearRing();

    public void GrantCustomItem()
    {
        if (_rewardType == CustomizationReward.Free)
        {
            PutOn("FreeUnlock");
            return;
        }
        Send("RewardShow");
        MediationHandler.Instance.ShowRewardedVideo(UserReward, onAdShown: null, nameof(RewardsType.Customization));
    }

    public void UserReward()
    {
        // The level can be left before the video's reward arrives.
        if (IsDestroyed)
            return;
        PutOn("RewardClaimed");
        if (_customItem != CustomTypes.Skins)
            return;
        QuestsManager.ChangeQuestValue(QuestType.CustomizationSkin);
        QuestsManager.ChangeQuestValue(QuestType.UseTwoSkins);
    }

    protected override void MakeOffer() => GrantCustomItem();

    void Send(string action) => Report.Design($"FloorSkins:{_customItem}:{Report.Level}:{action}");

    void PutOn(string action)
    {
        Send(action);
        LevelsManager.Instance.ApplyFloorCustomization(_customItem, _variationID);
        Owner.Deactivate();
    }
}
