/*
 * Opening the picker starts one chain of coroutines: ScrollAndSelectMinigame takes an index, rolls
 * and centres the strip, pops the button and invokes its click. That click comes back through
 * LoadSceneByName and LoadScene to LoadSceneAsync, which fills the bar before it lets the new
 * scene take over. The place in the pick order is kept in stored preferences, so it outlives the
 * scene. OnStart must have counted the strip's items before a roll measures its length.
 */
namespace LastBell.Game;

/// <summary>
/// The main menu's mini-game picker. It lets nobody choose: a strip of game buttons rolls like a roulette, stops on the game
/// that its rule picks, pops that button and presses it; the game then loads behind a progress bar. The first picks of an
/// installation follow the strip's order, later ones are random.
/// </summary>
public sealed class MiniGameSceneLoader : Component
{
    const string SequenceKey = "HasCompletedSequence";

    public required SceneObject minigameCanvas;
    public required Button minigameCrossBtn;

    /// <summary>The animation on the menu's mini-game button; its object is that button.</summary>
    public required Component minigameBtnAnimation;
    public required SceneObject tutorialFade, minigameHand;

    /// <summary>The strip, moved by its anchored x inside its parent.</summary>
    public required UiRect scrollerContent;

    /// <summary>In strip order. Each one's click is bound to <see cref="LoadSceneByName"/> with its game's scene.</summary>
    public Button[] minigamesSelectionButton = [];
    public Texture? selectedBtn;
    public required SceneObject loadingPannel;
    public required Image loadingBarFill;

    /// <summary>Strip units a second.</summary>
    public float scrollSpeed = 500;

    /// <summary>Whole strip lengths rolled before the stop.</summary>
    public int loopCount = 3;

    /// <summary>
    /// Counted in OnStart. While it is still 0 a roll has no length and ends at once.
    /// </summary>
    int originalItemCount;

    /// <summary>How many picks have followed the strip's order.</summary>
    public int hasCompletedSequence
    {
        get => Storage.Preferences.GetInt(SequenceKey);
        set => Storage.Preferences.SetInt(SequenceKey, value);
    }

    public void OpenMiniGame(bool toggle)
    {
        SoundManager.Existing?.PlaySoundEffect(SoundNames.ButtonClick);
        minigameCanvas.SetActive(toggle);
        QuestsManager.Existing?.QuestButtonState(!toggle);
        minigameBtnAnimation.Owner.SetActive(!toggle);
        if (tutorialFade.IsActiveSelf)
            tutorialFade.Deactivate();
        if (!toggle)
            return;
        Report.Design("MainMenu:MiniGame:Clicked");
        Run(ScrollAndSelectMinigame());
    }

    public void LoadSceneByName(string sceneNameString)
    {
        // TryParse also accepts numbers, so "99" is stopped by IsDefined, and a number that does
        // match a member by the comparison with the member's own name.
        if (Enum.TryParse<MiniGameScene>(sceneNameString, out var scene) && Enum.IsDefined(scene) &&
            scene.ToString() == sceneNameString)
            LoadScene(scene);
        else
            Log.Error($"Invalid MiniGameScene name: {sceneNameString}");
    }

    public void LoadScene(MiniGameScene miniGameScene)
    {
        SoundManager.Existing?.PlaySoundEffect(SoundNames.ButtonClick);
        loadingPannel.Activate();
        Run(LoadSceneAsync(miniGameScene.ToString()));
    }

    public void EnableBtn() => minigameBtnAnimation.Owner.Activate();
    public void DisableBtn() => minigameBtnAnimation.Owner.Deactivate();

    /// <summary>
    /// With 5 buttons, a stored 0 returns 0 and stores 1, and so on up to 4; from a stored 5 on,
    /// the pick is random from 0 to 4. The count is saved at the pick, so leaving before the game
    /// loads still uses that turn up.
    /// </summary>
    public int GetNextAvailableIndex()
    {
        int count = minigamesSelectionButton.Length;
        if (hasCompletedSequence >= count)
            return Chance.Int(0, count);
        int index = hasCompletedSequence;
        hasCompletedSequence = index + 1;
        return index;
    }

    public IEnumerable<Wait> ScrollAndSelectMinigame()
    {
        yield return Wait.Seconds(0.15f);
        int chosen = GetNextAvailableIndex();
        // The first item's width stands for them all: 5 items of 200 make a length of 1000, and 3
        // loops roll 3000 units, 6 s at a speed of 500.
        float width = scrollerContent.Owner.Transform.Children[0].Owner.Rect.size.X;
        float length = width * originalItemCount;
        yield return Wait.For(SmoothScrollDistance(length * loopCount, length));

        var button = minigamesSelectionButton[chosen].Rect;
        var parent = scrollerContent.Owner.Parent!.Rect;
        // Both centres are taken into the parent's local space, the one anchoredPosition moves in.
        // A button 120 right of the centre gives 120, and the strip shifts 120 left. It has to be
        // measured after the roll, which leaves the strip at an uneven offset.
        float buttonX = parent.ScreenToLocal(button.ScreenCenter).X - parent.ScreenToLocal(parent.ScreenCenter).X;
        scrollerContent.anchoredPosition.X -= buttonX;
        yield return Wait.Seconds(0.5f);

        yield return Wait.For(AnimateSelectedButton(chosen));
        minigamesSelectionButton[chosen].Clicked.Invoke();
    }

    public IEnumerable<Wait> SmoothScrollDistance(float scrollDistance, float totalContentWidth)
    {
        // The distance is summed apart from the strip's position, because the wrap below keeps
        // setting that back. The last step may overshoot by up to one frame's movement.
        for (float moved = 0; moved < scrollDistance;)
        {
            float step = scrollSpeed * Clock.Delta;
            scrollerContent.anchoredPosition.X -= step;
            moved += step;
            // At -1003 with a length of 1000 the strip jumps to -3, where the same items show
            // again.
            if (MathF.Abs(scrollerContent.anchoredPosition.X) >= totalContentWidth)
                scrollerContent.anchoredPosition.X += totalContentWidth;
            yield return Wait.NextFrame;
        }
    }

    public IEnumerable<Wait> AnimateSelectedButton(int buttonIndex)
    {
        var button = minigamesSelectionButton[buttonIndex];
        if (selectedBtn is not null && button.Find<Image>() is { } face)
            face.texture = selectedBtn;
        button.Transform.ScaleTo(1.25f, 0.4f).Eased(Ease.OutBack);
        // Covers the 0.4 s growth and a hold of 1.1 s. The shrink after it is not waited for, so
        // the click comes as it begins.
        yield return Wait.Seconds(1.5f);
        button.Transform.ScaleTo(1, 0.3f);
    }

    public IEnumerable<Wait> LoadSceneAsync(string sceneName)
    {
        var load = Stage.LoadAsync(sceneName);
        // Holds the loaded scene back until the bar has visibly filled.
        load.AllowsActivation = false;
        float target = 0;
        loadingBarFill.fillAmount = 0;
        while (!load.IsDone)
        {
            // Loading counts as complete at 0.9, so a Progress of 0.45 shows as half a bar.
            float progress = Maths.Clamp01(load.Progress / 0.9f);
            target = MoveTowards(target, progress, Clock.Delta);
            // Closes a share of the gap each frame, 10% at 0.02 s. The clamp keeps a long frame
            // from overshooting, and as the fill only creeps towards 1, the test below settles for
            // 0.99.
            loadingBarFill.fillAmount += (target - loadingBarFill.fillAmount) * Maths.Clamp01(5 * Clock.Delta);
            if (load.Progress >= 0.9f && loadingBarFill.fillAmount >= 0.99f)
            {
                loadingBarFill.fillAmount = 1;
                load.AllowsActivation = true;
            }
            yield return Wait.NextFrame;
        }
    }

    protected override void OnEnable()
    {
        minigameCrossBtn.Owner.Deactivate();
        var prefs = UserPrefs.Instance;
        // A counter of 1 shows the tutorial and leaves here as 3, since the increment below also
        // runs; a 0 becomes 1 and shows it at the next enable.
        if (prefs.MiniGameTutorial == 1)
        {
            tutorialFade.Activate();
            minigameBtnAnimation.Enabled = true;
            minigameHand.Activate();
            prefs.MiniGameTutorial++;
        }
        prefs.MiniGameTutorial++;
        Listen(QuestsManager.onPannelClosed, EnableBtn);
        Listen(QuestsManager.onPannelOpen, DisableBtn);
        if (UserPrefs.isMiniGameNextClicked)
        {
            OpenMiniGame(true);
            // The flag is static, so left set it would open the picker at every later enable.
            UserPrefs.isMiniGameNextClicked = false;
        }
    }

    protected override void OnStart() => originalItemCount = scrollerContent.Owner.Transform.Children.Count;

    static float MoveTowards(float from, float to, float most) =>
        MathF.Abs(to - from) <= most ? to : from + MathF.CopySign(most, to - from);
}
