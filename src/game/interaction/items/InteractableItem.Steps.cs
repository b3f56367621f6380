namespace LastBell.Game;

// The steps that the doors, puzzles and machines are put together from.
public abstract partial class InteractableItem
{
    protected static Transform PlayerBody => ReferenceManager.Instance.player;
    protected static Player Player => ReferenceManager.Instance.playerController;
    protected static InteractionSystem Hands => PlayerBody.Owner.Get<InteractionSystem>();
    protected static Animator PlayerAnimator => PlayerBody.Owner.FindInChildren<Animator>(includeInactive: true)!;
    protected static UiManager Hud => UiManager.Instance;

    /// <summary>Holding <see cref="PickupItemType.None"/> means having empty hands.</summary>
    protected static bool Holds(PickupItemType kind) => Hands.CheckCurrentactiveItem() == kind;

    protected static bool Wears(PowerUps powerUp) => PowerUpController.Existing?.GetActivePowerUpType() == powerUp;

    /// <summary>
    /// True when the player holds what is needed, or wears <paramref name="orWearing"/>, which does as well; otherwise the hint
    /// says what is missing.
    /// </summary>
    protected static bool HasWhatIsNeeded(PickupItemType needed, string? hint, PowerUps? orWearing = null)
    {
        if (Holds(needed) || orWearing is { } powerUp && Wears(powerUp))
            return true;
        Hud.ShowMessage(hint);
        return false;
    }

    protected static void ConsumeHeldItem() => Hands.DropCurrentActive(consume: true);

    protected static void PlaySound(SoundNames sound) => SoundManager.Instance.PlaySoundEffect(sound);

    protected static void Notify(GameEvents gameEvent) => GameEventsManager.NotifySubscribers(gameEvent);

    protected static void UpdateObjective(bool isObjectiveTask, string objective)
    {
        if (isObjectiveTask)
            Hud.UpdateTaskObjective(objective);
    }

    protected static void ShowCount(WorldText? counter, int count) => counter?.text = $"{count}";

    /// <summary>Hides the player, his stick and his jump button, for a ride that a figure takes in his place.</summary>
    protected static void TakePlayerAboard()
    {
        Hud.joystick.Deactivate();
        Hud.JumpBtn.Deactivate();
        PlayerBody.Owner.Deactivate();
    }

    /// <summary>Gives the player back the stick, free in every direction, and the controls hidden with it.</summary>
    protected static void ReturnControls()
    {
        Hud.EnableControlForTutorial();
        Hud.joystick.Activate();
    }

    /// <summary>Has the player play a clip, and calls <paramref name="onEnded"/> once when he has.</summary>
    protected static void PerformActivity(AnimationClip clip, Action onEnded)
    {
        GameEventsManager.NotifyPerformActivity(clip);
        Player.PerformActivity();
        Player.playerEvents.ActivityEnded.Once(onEnded);
    }

    /// <param name="target">What the player is to face.</param>
    /// <param name="speed">The share of the remaining turn made per second.</param>
    /// <param name="threshold">Degrees within which the turn is finished off at once.</param>
    protected static IEnumerable<Wait> RotatePlayerTowardsObject(Transform target, float speed = 50, float threshold = 0.1f)
    {
        var body = PlayerBody;
        var facing = Quaternion.Facing((target.Position - body.Position).Flat);
        while (Quaternion.Angle(body.Rotation, facing) > threshold)
        {
            body.Rotation = Quaternion.Mix(body.Rotation, facing, Clock.Delta * speed);
            yield return Wait.NextFrame;
        }
        body.Rotation = facing;
    }

    /// <summary>Three blows, in time with the hitting clips.</summary>
    protected static IEnumerable<Wait> ImpactRoutine(ParticleEmitter impactParticle)
    {
        for (int blow = 0; blow < 3; blow++)
        {
            yield return Wait.Seconds(blow == 0 ? 0.5f : 0.25f);
            PlaySound(SoundNames.Axe);
            impactParticle.Play();
        }
    }

    /// <summary>Lets the pieces of a broken obstacle tumble and then shrink away.</summary>
    protected IEnumerable<Wait> OnMeltingDoor(IReadOnlyList<SceneObject?> pieces, float delay = 0.1f)
    {
        yield return Wait.Seconds(delay);
        Loosen(pieces, width: 0.8f);

        yield return Wait.Seconds(1.5f);
        foreach (var piece in pieces.Shown())
            piece.Transform.ScaleTo(0, 0.5f);
        handTarget.Owner.Deactivate();
    }

    /// <summary>Hands pieces over to gravity, and narrows them so that they do not jam against each other.</summary>
    protected static void Loosen(IReadOnlyList<SceneObject?> pieces, float width)
    {
        foreach (var piece in pieces.Shown())
        {
            piece.Find<RigidBody>()?.LetFall();
            piece.Transform.ScaleTo(new Vector3(width, 1, 1), 0.5f);
        }
    }

    protected void StartCutScene(Timeline cutScene)
    {
        cutScene.Owner.Activate();
        cutScene.Play();
        handTarget.Owner.Deactivate();
        Notify(GameEvents.StartCutScene);
        PlayerBody.Owner.Deactivate();
    }

    protected static void EndCutScene(Timeline cutScene)
    {
        cutScene.Owner.Deactivate();
        cutScene.Stop();
        PlayerBody.Owner.Activate();
        Notify(GameEvents.EndCutScene);
    }
}
