namespace LastBell.Game;

public sealed partial class QuestsManager
{
    const float OpenScale = 0.5f, SlideSeconds = 0.5f;

    /// <summary>Sort orders of the coin banner: above the open screen, and in its usual place.</summary>
    const int CoinsAbove = 5, CoinsBelow = 3;

    /// <summary>
    /// Where the banner drops to: below the top of the screen, or over the open panel's title, clear of its tabs.
    /// </summary>
    static readonly Vector2 BannerShown = new(0, 318), BannerOverTitle = new(0, 435), BannerRest = new(0, 894);

    // The won level's camera looks Pimble in the face, so there the banner rises from below and stays under his feet.
    static readonly Vector2 BannerUnderWinner = new(0, -330), BannerRestBelow = new(0, -894);

    public QuestList daily = null!, weekly = null!;
    public Button? openQuestBtn;

    /// <summary>
    /// The panel and the shade behind it. They are hidden by scale, since a deactivated row would stop counting.
    /// </summary>
    public UiRect dataToToggle = null!, overLay = null!;

    /// <summary>The banner that announces a quest whose target is reached.</summary>
    public UiRect questCompleteObject = null!;
    public Label questCompleteText = null!;

    bool isCompleteCalled;

    public void DailyQuestClick() => Choose(daily);
    public void WeejlyQuestClick() => Choose(weekly);

    public void QuestButtonState(bool state) => openQuestBtn?.Owner.SetActive(state);

    public void ToggleQuestMenu(bool toggle)
    {
        dataToToggle.Transform.StopTweens();
        SoundManager.Instance.PlaySoundEffect(SoundNames.ButtonClick);
        EconomyManager.Instance.Get<Canvas>().sortOrder = toggle ? CoinsAbove : CoinsBelow;
        if (toggle)
            Open();
        else
            Close();
    }

    /// <summary>Announces a finished quest, unless another is being announced.</summary>
    public void EnableComplete(Label text)
    {
        if (isCompleteCalled)
            return;
        isCompleteCalled = true;
        questCompleteText.text = text.text;
        Run(Announce());
    }

    void Choose(QuestList chosen)
    {
        daily.SetChosen(chosen == daily);
        weekly.SetChosen(chosen == weekly);
    }

    void Open()
    {
        QuestButtonState(false);
        ShowOverlay(true);
        onPannelOpen.Invoke();
        dataToToggle.Transform.ScaleTo(OpenScale, SlideSeconds).Eased(Ease.OutBounce)
            .OnComplete(MediationHandler.Instance.HideBanner);
        Report.Design("MainMenu:QuestClicked");
    }

    void Close()
    {
        dataToToggle.Transform.ScaleTo(0, SlideSeconds).Eased(Ease.InBack).OnComplete(() =>
        {
            if (Stage.Current.Name != nameof(Scenes.GamePlay))
                QuestButtonState(true);
            ShowOverlay(false);
            MediationHandler.Instance.UnHideBanner();
        });
        onPannelClosed.Invoke();
        Report.Design("MainMenu:Quests:Closed");
    }

    void ShowOverlay(bool shown)
    {
        overLay.Transform.LocalScale = new(shown ? 1 : 0);
        overLay.Get<Modal>().Enabled = shown;
    }

    IEnumerable<Wait> Announce()
    {
        var fade = questCompleteObject.Get<FadeGroup>();
        // A quest finished by the win is told of before the win itself has been heard of here.
        yield return Wait.NextFrame;
        questCompleteObject.Owner.Activate();
        var shown = overLay.Get<Modal>().Enabled ? BannerOverTitle : BannerShown;
        if (hasWon && shown == BannerShown)
            (questCompleteObject.anchoredPosition, shown) = (BannerRestBelow, BannerUnderWinner);
        yield return Wait.For(questCompleteObject.MoveAnchoredTo(shown, SlideSeconds).Eased(Ease.OutBounce));
        SoundManager.Instance.PlaySoundEffect(SoundNames.QuestUnlocked);
        yield return Wait.RealSeconds(2);
        yield return Wait.For(fade.FadeTo(0, SlideSeconds).InRealTime());

        isCompleteCalled = false;
        questCompleteObject.Owner.Deactivate();
        questCompleteObject.anchoredPosition = BannerRest;
        fade.alpha = 1;
    }
}
