namespace LastBell.Game;

/// <summary>
/// The menu's list of whole-body skins: each is won by a video or a daily reward, and then put in use with a tap.
/// </summary>
public sealed class SkinsManager : SoleComponent<SkinsManager>
{
    public enum SkinsType { Armor, Chicken, Devil, Cute, Pizza }

    /// <summary>One row of the list.</summary>
    public sealed class SkinsData
    {
        /// <summary>Also the key under which owning the skin is saved.</summary>
        public required string skinName;

        /// <summary>The variation that the player's figure shows.</summary>
        public required int id;
        public required SkinsType skinType;
        public required Image selectBtn, bgImg;

        /// <summary>The button's two captions, and the mark that replaces the button while the skin is in use.</summary>
        public required SceneObject getTxt, useTxt, usingTxt;

        /// <summary>1 once the skin is owned, 0 while it is still to be won.</summary>
        public int state => UserPrefs.Instance.GetSkinStatus(skinName);

        public bool canShowAd => state != 1;
    }

    public SkinsData[] skinsData = [];

    /// <summary>A row's background, plain and in use.</summary>
    public required Texture simpleImg, selectedImg;

    /// <summary>A row's button, for a skin to be won and for an owned one.</summary>
    public required Texture rAdBtnImg, selectBtnImg;

    /// <summary>Raised when another skin is put in use.</summary>
    public readonly SceneEvent Changed = new();

    /// <summary>The row last tapped.</summary>
    public int id { get; private set; }

    static UserPrefs Prefs => UserPrefs.Instance;

    public void SetId(int _id)
    {
        if (skinsData[id = _id].canShowAd)
            OnClickRewarded();
        else
            OnClickUse(id);
        SoundManager.Instance.PlaySoundEffect(SoundNames.ButtonClick);
    }

    public void OnClickUse(int _id)
    {
        Wear(_id, skinsData[_id].id);
        Send(skinsData[_id], "UseClicked");
    }

    public void OnClickRewarded()
    {
        Send(skinsData[id], "GetClicked");
        MediationHandler.Instance.ShowRewardedVideo(UserReward, onAdShown: null, nameof(RewardsType.Customization));
    }

    public void UserReward()
    {
        Send(skinsData[id], "RewardClaimed");
        Prefs.SetSkinStatus(skinsData[id].skinName, 1);
        OnClickUse(id);
        QuestsManager.ChangeQuestValue(QuestType.UseTwoSkins);
        QuestsManager.ChangeQuestValue(QuestType.CustomizationSkin);
    }

    /// <summary>Grants that row's skin or, if it is owned, the first that is not. It is not put in use.</summary>
    public void DailyRewardSkin(int id)
    {
        if (skinsData.Prepend(skinsData[id]).FirstOrDefault(row => row.canShowAd) is not { } won)
            return;
        Prefs.SetSkinStatus(won.skinName, 1);
        ShowRows();
    }

    protected override void OnStart()
    {
        ShowRows();
        if (Prefs.SkinId > 0 && skinsData.ElementAtOrDefault(Prefs.SkinId) is { canShowAd: false })
            OnClickUse(Prefs.SkinId);
    }

    static void Send(SkinsData row, string action) => Report.Design($"MainMenu:Skins:{row.skinType}:{action}");

    void Wear(int row, int skin)
    {
        (Prefs.SkinId, Prefs.SelectedSkin) = (row, skin);
        ShowRows();
        Changed.Invoke();
    }

    void ShowRows()
    {
        foreach (var row in skinsData)
        {
            bool inUse = row.id == Prefs.SelectedSkin;
            row.selectBtn.texture = row.canShowAd ? rAdBtnImg : selectBtnImg;
            row.selectBtn.Owner.SetActive(!inUse);
            row.getTxt.SetActive(row.canShowAd);
            row.useTxt.SetActive(!row.canShowAd);
            row.usingTxt.SetActive(inUse);
            row.bgImg.texture = inUse ? selectedImg : simpleImg;
        }
    }
}
