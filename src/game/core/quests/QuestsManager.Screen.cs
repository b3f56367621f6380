namespace LastBell.Game;

public sealed partial class QuestsManager
{
    const float OpenScale = 0.5f, SlideSeconds = 0.5f;

    /// <summary>Sort orders of the coin banner: above the open screen, and in its usual place.</summary>
    const int CoinsAbove = 5, CoinsBelow = 3;

    /// <summary>Where the completion banner drops to, and where it rests off screen.</summary>
    static readonly Vector2 BannerShown = new(0, 318), BannerRest = new(0, 894);

    /// <summary>The tabs.</summary>
    public Button dailyQuestBtn = null!, weeklyQuestBtn = null!;

    /// <summary>The menu's button that opens the screen; a scene may have none.</summary>
    public Button? openQuestBtn;

    /// <summary>What each tab shows; scaled to nothing while the other tab is chosen.</summary>
    public UiRect dailyQuestData = null!, weeklyQuestData = null!;

    /// <summary>
    /// The panel and the shade behind it. They are hidden by scale, since a deactivated row would stop counting.
    /// </summary>
    public UiRect dataToToggle = null!, overLay = null!;

    /// <summary>Mark the chosen tab.</summary>
    public Image questDailySelectedImg = null!, questWeeklySelectedImg = null!;

    public Template dailyQuestPrefab = null!, weeklyQuestPrefab = null!;
    public readonly List<QuestUi> questUis = [], weeklyquestUis = [];
    public UiRect parentDailyQuests = null!, parentweeklyQuests = null!;
    public Label totalDailyQuestText = null!, completedDailyQuestText = null!;
    public Label totalWeeklyQuestText = null!, completedWeeklyQuestText = null!;

    /// <summary>The banner that announces a quest whose target is reached.</summary>
    public UiRect questCompleteObject = null!;
    public Image questCompleteImage = null!, questCompleteTickImage = null!;
    public Label questCompleteText = null!;

    /// <summary>Claimed quests of each list.</summary>
    public int completedDaily, completedWeekly;

    /// <summary>A banner is showing.</summary>
    public bool isCompleteCalled;

    public void InstantiateDailyQuests() => completedDaily = Build(questUis, QuestUi.QuestKind.Daily,
        dailyQuestHandler.QuestsOf(QuestPrefsManager.DayReachedDailyQuest), dailyQuestPrefab, parentDailyQuests,
        completedDailyQuestText, totalDailyQuestText);

    public void InstantiateWeeklyQuests() => completedWeekly = Build(weeklyquestUis, QuestUi.QuestKind.Weekly,
        weeklyQuestHandler.QuestsOf(QuestPrefsManager.DayReachedWeeklyQuest), weeklyQuestPrefab, parentweeklyQuests,
        completedWeeklyQuestText, totalWeeklyQuestText);

    public void DestroyExisitingQuests(List<QuestUi> rows)
    {
        foreach (var row in rows)
        {
            if (row.IsDestroyed)
                continue;
            // Hidden first, so that it does not count beside its successor for the rest of the frame.
            row.Owner.Deactivate();
            row.Owner.Destroy();
        }
        rows.Clear();
    }

    public void DailyQuestClick() => ShowTab(daily: true);
    public void WeejlyQuestClick() => ShowTab(daily: false);

    public void QuestButtonState(bool state) => openQuestBtn?.Owner.SetActive(state);

    public void ToggleQuestMenu(bool toggle)
    {
        dataToToggle.Transform.StopTweens();
        if (toggle)
            Open();
        else
            Close();
    }

    /// <summary>Counts a claim in the label of its list.</summary>
    public void CountClaimed(QuestUi.QuestKind kind)
    {
        if (kind == QuestUi.QuestKind.Weekly)
            completedWeeklyQuestText.text = $"{++completedWeekly}";
        else
            completedDailyQuestText.text = $"{++completedDaily}";
    }

    /// <summary>Announces a finished quest, unless another is being announced.</summary>
    public void EnableComplete(Label text)
    {
        if (isCompleteCalled)
            return;
        isCompleteCalled = true;
        questCompleteObject.Owner.Activate();
        questCompleteText.text = text.text;
        Run(Announce());
    }

    /// <summary>Replaces a list's rows.</summary>
    /// <returns>How many of the new rows are claimed.</returns>
    int Build(List<QuestUi> rows, QuestUi.QuestKind kind, QuestData[] quests, Template prefab, UiRect parent, Label completedText,
        Label totalText)
    {
        DestroyExisitingQuests(rows);
        int completed = 0;
        completedText.text = "0";
        foreach (var quest in quests)
        {
            var row = prefab.Instantiate(parent.Transform).Get<QuestUi>();
            rows.Add(row);
            row.Show(quest, kind);
            if (row.IsClaimed)
                completedText.text = $"{++completed}";
        }
        totalText.text = $"/{rows.Count}";
        return completed;
    }

    void ShowTab(bool daily)
    {
        questDailySelectedImg.Owner.SetActive(daily);
        questWeeklySelectedImg.Owner.SetActive(!daily);
        dailyQuestData.Transform.LocalScale = new(daily ? 1 : 0);
        weeklyQuestData.Transform.LocalScale = new(daily ? 0 : 1);
    }

    void Open()
    {
        QuestButtonState(false);
        ShowOverlay(true);
        EconomyManager.Instance.Get<Canvas>().sortOrder = CoinsAbove;
        onPannelOpen.Invoke();
        dataToToggle.Transform.ScaleTo(OpenScale, SlideSeconds).Eased(Ease.OutBounce)
            .OnComplete(MediationHandler.Instance.HideBanner);
        SoundManager.Instance.PlaySoundEffect(SoundNames.ButtonClick);
        Report.Design("MainMenu:QuestClicked");
    }

    void Close()
    {
        SoundManager.Instance.PlaySoundEffect(SoundNames.ButtonClick);
        dataToToggle.Transform.ScaleTo(0, SlideSeconds).Eased(Ease.InBack).OnComplete(() =>
        {
            if (Stage.Current.Name != nameof(Scenes.GamePlay))
                QuestButtonState(true);
            ShowOverlay(false);
            MediationHandler.Instance.UnHideBanner();
        });
        onPannelClosed.Invoke();
        EconomyManager.Instance.Get<Canvas>().sortOrder = CoinsBelow;
        Report.Design("MainMenu:Quests:Closed");
    }

    void ShowOverlay(bool shown)
    {
        overLay.Transform.LocalScale = new(shown ? 1 : 0);
        overLay.Get<Modal>().Enabled = shown;
    }

    IEnumerable<Wait> Announce()
    {
        yield return Wait.For(questCompleteObject.MoveAnchoredTo(BannerShown, SlideSeconds).Eased(Ease.OutBounce));
        SoundManager.Instance.PlaySoundEffect(SoundNames.QuestUnlocked);
        yield return Wait.RealSeconds(2);
        yield return Wait.For(Fade(0).InRealTime());

        isCompleteCalled = false;
        questCompleteObject.Owner.Deactivate();
        Fade(1);
        questCompleteObject.anchoredPosition = BannerRest;
    }

    Tween Fade(float alpha) => Tween.Sequence(this).Then(questCompleteImage.FadeTo(alpha, SlideSeconds))
        .With(questCompleteTickImage.FadeTo(alpha, SlideSeconds)).With(questCompleteText.FadeTo(alpha, SlideSeconds));
}
