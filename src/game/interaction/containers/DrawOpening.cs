/*
 * Handles taps on a container that has two ways to open. With the required item in hand, a tap
 * toggles it: an optional player animation runs first, then the tween, and the tween's end calls
 * OnOpeningDrawer, which locks it open and uses up the item. With the required power-up instead,
 * Drill locks it at once and breaks it after a delay. Completion is reported when opening begins,
 * not when it ends.
 */
namespace LastBell.Game;

/// <summary>A container that a key opens or a drill wrecks. Until it is fully open, another tap shuts it again.</summary>
public sealed class DrawOpening : Container
{
    const float DrillingSeconds = 1.5f;

    /// <summary>Shown by the key, but not by the drill.</summary>
    public SceneObject? insideDrawerItem;

    /// <summary>None asks for empty hands.</summary>
    public PickupItemType requiredType;

    public string? HintText;
    public bool playIneractAnim;
    public AnimationClip? interactionAnim;

    /// <summary>What falls when it is drilled.</summary>
    public List<SceneObject?> BrokenSink = [];

    public PowerUps RequiredPowerUp;

    /// <summary>Drilling switches the controls off and leaves them so: have the completion take the power-up away.</summary>
    public bool IsPowerUpRequired;

    public SceneObject? PowerUpCamera;

    public bool isDrawerOpen { get; private set; }

    /// <summary>Open for good.</summary>
    public bool interacted { get; private set; }

    public bool IsComplete { get; private set; }
    public override bool IsSpent => interacted;

    public override void InteractItem()
    {
        if (interacted)
            return;

        // The held item is tested first, so it opens the container even when the power-up is worn
        // too.
        if (Holds(requiredType))
        {
            audioSrc?.Play();
            if (isDrawerOpen)
                Close();
            else
                Open();
        }
        else if (IsPowerUpRequired && Wears(RequiredPowerUp))
        {
            Run(RotatePlayerTowardsObject(Transform));
            Run(Drill());
        }
        else
        {
            Hud.ShowMessage(HintText);
        }
    }

    public void AfterDrilling()
    {
        SwitchObjects();
        TweenObjects.PlayTweens();
        interacted = true;
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Comes after the base call, which finds the tween. Without one, SlideOpen calls the same
        // handler directly.
        drawerTween?.Completed.Add(OnOpeningDrawer);
    }

    void Open()
    {
        isDrawerOpen = true;
        if (playIneractAnim && interactionAnim is not null)
            PerformActivity(interactionAnim, OnAnimationEnded);
        else
            SlideOpen();

        // Shutting and reopening does not report completion twice. On a reopening the inside item
        // waits for OnOpeningDrawer to show it.
        if (IsComplete)
            return;
        ShowContent(insideDrawerItem, true);
        IsComplete = true;
        OnComplete();
    }

    void Close()
    {
        isDrawerOpen = false;
        drawerTween?.Rewind();
        ShowContent(insideDrawerItem, false);
    }

    void OnAnimationEnded()
    {
        // A drill may have finished the container off while the animation was playing.
        if (!interacted)
            SlideOpen();
    }

    void SlideOpen()
    {
        if (drawerTween is { } tween)
            tween.Play();
        else
            OnOpeningDrawer();
    }

    void OnOpeningDrawer()
    {
        ShowContent(insideDrawerItem, true);
        SwitchObjects();
        interacted = true;
        TweenObjects.PlayTweens();
        // The item is used up only here, since a tap needs it in hand to shut a container that is
        // still opening.
        Hands.UseUp(requiredType);
    }

    IEnumerable<Wait> Drill()
    {
        // Set before the wait, so that taps during the drilling do nothing.
        interacted = true;
        PowerUpCamera?.Activate();
        PlayerAnimator.SetBool("Drill", true);
        PlaySound(SoundNames.Drilling);
        Notify(GameEvents.InteractWithPowerUp);
        audioSrc?.Play();
        yield return Wait.Seconds(DrillingSeconds);

        foreach (var piece in BrokenSink)
        {
            // Pieces that are gone or have no body are passed over, without a sound.
            if (piece.OrNone()?.Find<RigidBody>() is not { } body)
                continue;
            body.LetFall();
            PlaySound(SoundNames.CarCrash);
        }
        Find<BoxCollider>()?.Enabled = false;
        PlaySound(SoundNames.CarCrash);
        handTarget.Owner.Deactivate();
        OnComplete();
        AfterDrilling();
        PlayerAnimator.SetBool("Drill", false);
        PowerUpCamera?.Deactivate();
    }
}
