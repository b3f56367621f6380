namespace LastBell.Game;

// The on-screen controls. Their keys work only while they are shown, so hiding them stops the keyboard and gamepad too.
public sealed partial class UiManager
{
    /// <summary>Whether the drop half may be pressed; until the hands first say, whether they hold anything.</summary>
    bool? dropAllowed;

    bool useArmed;

    public void DisableControls() => ShowControls(false);
    public void EnableControls() => ShowControls(true);

    /// <summary>Leaves the player only the way forward.</summary>
    public void DisableControlForTutorial() => RestrictControls(true);

    public void EnableControlForTutorial() => RestrictControls(false);

    /// <summary>Puts the car's two pedals in place of the stick and the buttons, or takes them away again.</summary>
    public void ShowDrivingControls(bool driving)
    {
        DropBtn.Owner.SetActive(!driving);
        joystick.SetActive(!driving);
        RaceBtn.Owner.SetActive(driving);
        BreakBtn.Owner.SetActive(driving);
        ShowJumpButton(!driving);
    }

    public void OnDropButtonClicked()
    {
        var hands = interactionSystem.OrNone() ?? InteractionSystem.Instance;
        if (hands.Find<UseKey>()?.UseNearest() == true)
            return;
        if (hands.interactableItemTemp.IsAlive())
        {
            hands.InteractionForDropButton();
            return;
        }
        hands.OnDropButtonClicked();
        DisableDropBtn();
    }

    public void DropButtonInteraction() => EnableDropBtn();

    /// <summary>Takes effect after a second of real time.</summary>
    public void EnableDropBtn() => After(1, () => ShowDropBtn(dropAllowed: true));

    public void DisableDropBtn() => ShowDropBtn(dropAllowed: false);

    /// <summary>Keeps the drop button lit while the use key has something to act on, whatever it can drop.</summary>
    public void ShowUseArmed(bool armed)
    {
        useArmed = armed;
        ShowDropBtn(dropAllowed ?? interactionSystem.OrNone()?.CheckCurrentactiveItem() is not (null or PickupItemType.None));
    }

    void ShowDropBtn(bool dropAllowed)
    {
        this.dropAllowed = dropAllowed;
        DropBtn.interactable = dropAllowed || useArmed;
    }

    /// <summary>Pause goes too, since restarting or leaving from its panel would forfeit the level's coins.</summary>
    public void DisableAtComplete() => RestartBtn.interactable = MapBtn.interactable = PauseBtn.interactable = false;

    void ShowControls(bool shown)
    {
        joystickRef.Reset();
        if (objectsToDisableDuringDialogue is null && !shown)
            Log.Warning("Objects to disable during dialogue are not assigned.");
        objectsToDisableDuringDialogue?.ForEach(part => part.SetActive(shown));
        ShowJumpButton(shown);
    }

    void ShowJumpButton(bool shown)
    {
        if (JumpBtn.Find<Image>() is { } face)
            face.Alpha = shown ? 1 : 0;
        else
            Log.Warning("No Image component found on JumpBtn.");
    }

    void RestrictControls(bool restricted)
    {
        objectsToDisableDuringTutorial?.ForEach(part => part.SetActive(!restricted));
        if (joystickRef is null)
            Log.Warning("Objects to disable during tutorial are not assigned.");
        else if (restricted)
            joystickRef.DisableHorizontalAxis();
        else
            joystickRef.EnableHorizontalAxis();
    }
}
