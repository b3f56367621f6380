namespace LastBell.Game;

/// <summary>One quest's row. While enabled it counts its kind's events; once the target is reached it pays.</summary>
public sealed class QuestUi : Component
{
    public enum QuestKind { Daily, Weekly }

    public required Label questObjectiveTxt, questValueReachedTxt, questTotalValueTxt, rewardTxt;
    public required Image barFill, chestImage;
    public required Button goBtn, rAdBtn, collectBtn;
    public required Texture chestOpen, chestclosed;

    /// <summary>Switched on to shake the chest open.</summary>
    public required Component chestAnimator;
    public required SceneObject rays;
    public required UiParticles coinBurst;

    QuestData quest = new();
    bool isRewardOwed;

    public QuestKind questKind { get; private set; }
    public QuestType questType => quest.questType;
    public int totalValue => quest.questTotalValueToUnlock;
    public bool isCompleted { get; private set; }
    public bool IsClaimed => QuestPrefsManager.GetQuestCollected(questType) > 0;

    static QuestsManager Quests => QuestsManager.Instance;

    int Progress => QuestPrefsManager.GetQuestValueReached(questType);

    public void Show(QuestData data, QuestKind kind)
    {
        (quest, questKind, isCompleted) = (data, kind, false);
        questObjectiveTxt.text = quest.questObjective;
        questTotalValueTxt.text = $"/ {totalValue}";
        rewardTxt.text = $"{quest.rewardAmount}";
        chestImage.texture = chestclosed;
        ShowProgress();
        ShowButtons(canCollect: QuestPrefsManager.GetQuestlockedState(questType) > 0);
        Init();
    }

    /// <summary>Brings the row in line with the saved counters.</summary>
    public void Init()
    {
        if (Progress >= totalValue || IsClaimed)
            OnComplete();
        collectBtn.interactable = !IsClaimed;
        coinBurst.attractor = EconomyManager.Instance.CoinBannerTransform.Transform;
    }

    public void OnQuestValueChanged(QuestType type)
    {
        if (type == questType)
            UpdateQuestValue(type);
    }

    public void UpdateQuestValue(QuestType type)
    {
        if (IsClaimed || Progress >= totalValue)
        {
            isCompleted = true;
            chestImage.texture = chestOpen;
            return;
        }

        QuestPrefsManager.SetQuestValueReached(type, Math.Max(0, Progress) + 1);
        ShowProgress();
        if (Progress < totalValue)
            return;
        OnComplete();
        Quests.EnableComplete(questObjectiveTxt);
    }

    public void OnComplete()
    {
        ShowButtons(canCollect: true);
        chestImage.texture = chestOpen;
        isCompleted = true;
    }

    public void UpdateCompletionText() => (questKind == QuestKind.Weekly ? Quests.weekly : Quests.daily).Completed++;

    public void OnClaimed()
    {
        Play(SoundNames.ButtonClick);
        Claim("Claimed");
    }

    public void OnRAdCollectionClicked()
    {
        Quests.idForAds = quest.idForAd;
        Play(SoundNames.ButtonClick);
        Send("VideoClicked");
        After(0.2f, () => MediationHandler.Instance.ShowRewardedVideo(OnCollection, onAdShown: null, nameof(RewardsType.Quests)));
    }

    /// <summary>The video's reward; ignored when another row has asked for a video since.</summary>
    public void OnCollection()
    {
        if (Quests.idForAds != quest.idForAd)
            return;
        Quests.idForAds = -1;
        Claim("RewardClaimed");
    }

    public void LoadGamePlay()
    {
        Play(SoundNames.ButtonClick);
        Send("GoClicked");
        Quests.ToggleQuestMenu(false);
        Quests.QuestButtonState(false);
        GameManager.Instance.loadGamePlayScene();
    }

    protected override void OnEnable()
    {
        Listen(QuestsManager.QuestValueChanged, OnQuestValueChanged);
        Listen(goBtn.Clicked, LoadGamePlay);
        Listen(rAdBtn.Clicked, OnRAdCollectionClicked);
        Listen(collectBtn.Clicked, OnClaimed);
    }

    protected override void OnDisable() => PayWhatIsOwed();

    static void Play(SoundNames sound) => SoundManager.Instance.PlaySoundEffect(sound);

    void Send(string action) => Report.Design($"Quests:{questKind}:{questType}:{action}");

    void ShowButtons(bool canCollect)
    {
        goBtn.Owner.SetActive(!canCollect);
        rAdBtn.Owner.SetActive(!canCollect);
        collectBtn.Owner.SetActive(canCollect);
    }

    void ShowProgress()
    {
        int shown = Math.Clamp(Progress, 0, totalValue);
        questValueReachedTxt.text = $"{shown}";
        barFill.fillAmount = shown / (float)totalValue;
    }

    void Claim(string action)
    {
        if (IsClaimed)
            return;

        QuestPrefsManager.SetQuestValueReached(questType, totalValue);
        QuestPrefsManager.SetQuestCollected(questType, 1);
        isRewardOwed = true;
        Send(action);
        ShowProgress();
        Init();

        // The period can end while a video plays, taking this row with it.
        if (!IsRunning)
        {
            PayWhatIsOwed();
            return;
        }
        UpdateCompletionText();
        Run(OpenChest());
    }

    IEnumerable<Wait> OpenChest()
    {
        chestAnimator.Enabled = true;
        rays.Activate();
        yield return Wait.RealSeconds(0.35f);
        Play(SoundNames.ChestOpen);
        yield return Wait.RealSeconds(0.3f);
        coinBurst.Play();
        yield return Wait.RealSeconds(1.85f);
        PayWhatIsOwed();
        Play(SoundNames.CoinSpread);
        rays.Deactivate();
    }

    void PayWhatIsOwed()
    {
        if (isRewardOwed)
            EconomyManager.Instance.AddCoins(quest.rewardAmount);
        isRewardOwed = false;
    }
}
