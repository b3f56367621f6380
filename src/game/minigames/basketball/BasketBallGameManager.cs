namespace LastBell.Game;

/// <summary>
/// The basketball challenge. Walking into the shooting spot with a ball fades to the throw view, where a shooter throws the
/// balls from the hand; the third goal shows the lever. An empty hand, or the back button, goes back to walking.
/// </summary>
public sealed class BasketBallGameManager : Component
{
    const float FadeSeconds = 1.5f;

    /// <summary>The marker of the shooting spot.</summary>
    public required SceneObject shootRegionParticle;

    /// <summary>Carries the shooter; on only in the throw view.</summary>
    public required SceneObject touchManager;

    /// <summary>The throw view's camera.</summary>
    public required SceneObject _camera;

    /// <summary>The ball shown at the shoot point while a throw is ready.</summary>
    public required SceneObject tempBasketBall;

    /// <summary>Balls to pick up that the tap-aim shooter brings back.</summary>
    public List<SceneObject> basketBallsToReuse = [];

    public required SceneObject confetti, lever;
    public int goalCount, goaltried;
    public required SoundSource basketBallGameAudioSource;
    public required AudioClip throwClip, goalClip;
    public readonly SceneEvent onComplete = new();
    public required WorldText homeGoalText, guestGoalText;

    /// <summary>0 before the first throw view, 1 once the launch hint has shown, 2 once the aim hint has.</summary>
    public int enableSwipe;

    public int homeGoal, guestGoal;

    /// <summary>Shown when the challenge is won.</summary>
    public string completionMessage = "Find lever now.";

    /// <summary>Set by the third goal; later goals and throws change nothing.</summary>
    public bool isCompleted { get; private set; }

    static UiManager Hud => UiManager.Instance;

    protected override void OnEnable()
    {
        Listen(Hud.backBasketBallBtn.Clicked, DisableObjects);
        ReferenceManager.Instance.playerCamera.Get<VirtualCamera>().farClip = 70;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(GameTags.Player) || isCompleted)
            return;
        if (other.FindInParents<InteractionSystem>()?.CheckCurrentactiveItem() != PickupItemType.BasketBall)
        {
            Hud.ShowMessage("Pick ball's first.");
            return;
        }
        Hud.blackTransition.Owner.Activate();
        Hud.joystick.Deactivate();
        Transition();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.HasTag(GameTags.Player) || isCompleted)
            return;
        shootRegionParticle.Activate();
        ObjectToggle(true);
    }

    public void Transition()
    {
        var black = Hud.blackTransition;
        Tween.Sequence(this)
            .Then(black.FadeTo(1, FadeSeconds))
            .Then(() =>
            {
                shootRegionParticle.Deactivate();
                Hud.backBasketBallBtn.Owner.Activate();
                _camera.Activate();
                ObjectToggle(false);
                tempBasketBall.Activate();
                if (enableSwipe == 0)
                {
                    Hud.swipetoLaunchBasketBall.Owner.Activate();
                    enableSwipe = 1;
                }
            })
            .Then(black.FadeTo(0, FadeSeconds))
            .Then(() =>
            {
                touchManager.Activate();
                black.Owner.Deactivate();
            });
    }

    /// <summary>
    /// Shows or hides the walking view's camera, vignette and buttons. The follow camera is switched rather than the whole
    /// camera system, which holds the camera that draws the throw view too.
    /// </summary>
    public void ObjectToggle(bool toggle)
    {
        var follower = ReferenceManager.Instance.playerCamera;
        (follower.Enabled, follower.canOrbit) = (toggle, toggle);
        Hud.VignetteBlack.SetActive(toggle);
        Hud.DropBtn.Owner.SetActive(toggle);
        Hud.JumpBtn.SetActive(toggle);
    }

    /// <summary>Back to walking. The hints go too, so that they are not left on the walking view.</summary>
    public void DisableObjects()
    {
        ObjectToggle(true);
        Hud.joystick.Activate();
        Hud.joystickRef.handle.anchoredPosition = Vector2.Zero;
        Hud.backBasketBallBtn.Owner.Deactivate();
        Hud.swipetoLaunchBasketBall.Owner.Deactivate();
        Hud.swipetoaimBasketBall.Owner.Deactivate();
        touchManager.Deactivate();
        _camera.Deactivate();
        tempBasketBall.Deactivate();
    }

    /// <summary>The third goal completes the challenge, once: a ball still in flight that scores later changes nothing.</summary>
    public void Completion()
    {
        if (goalCount <= 2 || isCompleted)
            return;
        isCompleted = true;
        DisableObjects();
        After(1, confetti.Activate);
        lever.Activate();
        var hands = ReferenceManager.Instance.player.Owner.Find<InteractionSystem>();
        if (hands?.CheckCurrentactiveItem() is not (null or PickupItemType.None))
            hands!.DropAllInventory();
        onComplete.Invoke();
        Hud.ShowMessage(completionMessage);
        if (Find<BoxCollider>() is { } area)
            area.Enabled = false;
        shootRegionParticle.Deactivate();
    }

    public void ReuseBalls()
    {
        foreach (var ball in basketBallsToReuse)
            ball.OrNone()?.Activate();
    }

    public void PlayAudio(AudioClip clip) => basketBallGameAudioSource.PlayOnce(clip);

    public void HomeGoal() => homeGoalText.text = $"{++homeGoal}";

    public void GuestGoal() => guestGoalText.text = $"{++guestGoal}";

    /// <summary>
    /// The pause after each throw, for both shooters: the next ball is readied, the revive panel offered from the tenth miss
    /// on, or the throw view left once the hand is empty.
    /// </summary>
    public IEnumerable<Wait> WaitBetweenEachShoot(Action<bool> setCanShoot)
    {
        tempBasketBall.Deactivate();
        setCanShoot(false);
        goaltried++;
        yield return Wait.Seconds(2.5f);
        if (isCompleted || goalCount > 2)
            yield break;
        var hands = ReferenceManager.Instance.player.Owner.Find<InteractionSystem>();
        if (hands?.CheckCurrentactiveItem() is not (null or PickupItemType.None))
        {
            if (goaltried > 9)
                Hud.revivePanel.Activate();
            tempBasketBall.Activate();
            PlayAudio(throwClip);
            setCanShoot(true);
        }
        else
            DisableObjects();
    }
}
