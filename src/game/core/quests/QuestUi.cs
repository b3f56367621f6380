/*
 * Ties one quest on screen to the saved counters of its kind. Show fills the row and schedules
 * Init; from then on events come in through OnQuestValueChanged and raise the counter until
 * OnComplete swaps the buttons. The collect button and the rewarded video both end in Claim, which
 * saves the claim first and leaves the coins owed until the chest has opened or the row is
 * disabled. Progress and IsClaimed read the store at each use, so a change saved elsewhere shows
 * up at the next check.
 */
namespace LastBell.Game;

/// <summary>One quest's row. While enabled it counts its kind's events; once the target is reached it pays.</summary>
public sealed class QuestUi : Component
{
    public enum QuestKind { Daily, Weekly }

    public QuestKind questKind;
    public QuestType questType;
    public required Label questObjectiveTxt, questValueReachedTxt, questTotalValueTxt;

    /// <summary>Shows what the row pays.</summary>
    public required Label rewardTxt;
    public required Image barFill;
    public required Button goBtn, rAdBtn, collectBtn;

    /// <summary>The target, the coins it pays, and the row's identity in a video's reward.</summary>
    public int totalValue = 1, totalReward, idForAd;
    public bool isCompleted;

    /// <summary>Switched on to shake the chest open.</summary>
    public required Component chestAnimator;
    public required SceneObject rays;
    public required Image chestImage;
    public required Texture chestOpen, chestclosed;
    public required UiParticles coinBurst;

    /// <summary>
    /// True from the saved claim until the coins are added, so that whichever path reaches
    /// PayWhatIsOwed first pays and a later one adds nothing.
    /// </summary>
    bool isRewardOwed;

    public bool IsClaimed => QuestPrefsManager.GetQuestCollected(questType) > 0;

    static QuestsManager Quests => QuestsManager.Instance;

    int Progress => QuestPrefsManager.GetQuestValueReached(questType);

    /// <summary>Fills the row from a quest of the list that it stands in.</summary>
    public void Show(QuestData quest, QuestKind kind)
    {
        questObjectiveTxt.text = quest.questObjective;
        (questType, totalReward, idForAd) = (quest.questType, quest.rewardAmount, quest.idForAd);
        totalValue = quest.questTotalValueToUnlock;
        rewardTxt.text = $"{totalReward}";
        chestImage.texture = chestclosed;
        ShowProgress();
        questTotalValueTxt.text = $"/ {totalValue}";
        questKind = kind;
        isCompleted = IsClaimed;
        if (QuestPrefsManager.GetQuestlockedState(questType) > 0)
            ShowButtons(canCollect: true);
        if (IsClaimed)
            collectBtn.interactable = false;
        // Only Init compares the saved progress with the target, so a quest finished earlier gets
        // its open chest there and not in Show.
        RunAfter(1, Init);
    }

    /// <summary>Brings the row in line with the saved counters.</summary>
    public void Init()
    {
        if (Progress >= totalValue)
            OnComplete();
        if (IsClaimed)
            collectBtn.interactable = false;
        coinBurst.attractor = EconomyManager.Instance.CoinBannerTransform.Transform;
    }

    public void OnQuestValueChanged(QuestType type)
    {
        if (type == questType)
            UpdateQuestValue(type);
    }

    public void UpdateQuestValue(QuestType type)
    {
        // A finished quest stops counting here, which keeps the counter from passing the target
        // and the banner from being asked for again.
        if (IsClaimed || Progress >= totalValue)
        {
            isCompleted = true;
            chestImage.texture = chestOpen;
            return;
        }

        // Saved first, because the lines below read the value back. With a target of 3 and 2
        // saved, this writes 3, the bar fills, and control goes on to OnComplete and the banner.
        QuestPrefsManager.SetQuestValueReached(type, Progress + 1);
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

    /// <summary>
    /// CountClaimed adds one at each call, so this must run once per claim and not as a refresh.
    /// </summary>
    public void UpdateCompletionText() => Quests.CountClaimed(questKind);

    public void OnClaimed()
    {
        Play(SoundNames.ButtonClick);
        Claim("Claimed");
    }

    public void OnRAdCollectionClicked()
    {
        // Set before the delay and the video, since OnCollection pays only the row whose number
        // still stands here.
        Quests.idForAds = idForAd;
        Play(SoundNames.ButtonClick);
        Send("VideoClicked");
        After(0.2f, () => MediationHandler.Instance.ShowRewardedVideo(OnCollection, onAdShown: null, nameof(RewardsType.Quests)));
    }

    /// <summary>The video's reward; ignored when another row has asked for a video since.</summary>
    public void OnCollection()
    {
        if (Quests.idForAds != idForAd)
            return;
        // Withdraws the request, so a repeated callback stops at the check above as long as no
        // quest has -1 as its number.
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

    /// <summary>
    /// Pays at once when the row goes while its chest is still opening, instead of relying on
    /// OpenChest to get to its end.
    /// </summary>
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
        questValueReachedTxt.text = $"{Progress}";
        // The cast keeps the fraction: 1 of 4 gives 0.25, where whole-number division would give
        // 0.
        barFill.fillAmount = Progress / (float)totalValue;
    }

    void Claim(string action)
    {
        if (IsClaimed)
            return;

        // A video can pay before the target is reached. Lifting the counter to the target, say
        // from 1 to 5, fills the bar and makes Init below swap the buttons; Init also needs the
        // claim saved to disable the collect button.
        QuestPrefsManager.SetQuestValueReached(questType, totalValue);
        QuestPrefsManager.SetQuestCollected(questType, 1);
        isRewardOwed = true;
        Send(action);
        ShowProgress();
        Init();

        // The period can end while a video plays, taking this row with it.
        if (!IsRunning)
        {
            // No chest opens for such a row, so the coins are added here, and the list's claimed
            // count is left alone.
            PayWhatIsOwed();
            return;
        }
        UpdateCompletionText();
        Run(OpenChest());
    }

    /// <summary>
    /// The coins are added 2.5 seconds after the chest starts to open (0.35 + 0.3 + 1.85), once the
    /// burst has had its time.
    /// </summary>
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
            EconomyManager.Instance.AddCoins(totalReward);
        isRewardOwed = false;
    }
}
