namespace LastBell.Game;

/// <summary>A button for one press. A trapped one completes just as a right one does, and then warns the player.</summary>
public sealed class ButtonPuzzleInteraction : InteractableItem
{
    public enum ButtonType { UnlockButton, TrapButton }

    public ButtonType buttonType;

    /// <summary>None asks for empty hands.</summary>
    public PickupItemType requiredType;

    public string? HintText;
    public ParticleEmitter? interactionParticle;
    public bool playIneractAnim;

    /// <summary>With one the button is struck and then hidden, and never completes.</summary>
    public AnimationClip? interactionAnim;

    public bool interacted { get; private set; }
    public override bool IsSpent => interacted;

    public override void InteractItem()
    {
        if (interacted || !HasWhatIsNeeded(requiredType, HintText))
            return;

        if (Find<SoundSource>() is { } audioSrc)
        {
            audioSrc.Play();
            Log.Info("Playing sound");
        }
        playIneractAnim = interacted = true;
        if (interactionAnim is not null)
        {
            PerformActivity(interactionAnim, OnAnimationEnded);
            After(0.25f, () => PlaySound(SoundNames.Axe));
            return;
        }

        OnComplete();
        PlaySound(buttonType == ButtonType.TrapButton ? SoundNames.Spikes : SoundNames.RightButton);
        if (buttonType == ButtonType.TrapButton)
            Run(Warn());
        interactionParticle?.Play();
    }

    static IEnumerable<Wait> Warn()
    {
        Hud.ShowMessage("Press the right buttons");
        for (int blink = 0; blink < 4; blink++)
        {
            Hud.vignetteRed.SetActive(blink % 2 == 0);
            yield return Wait.Seconds(0.5f);
        }
    }

    void OnAnimationEnded()
    {
        interactionParticle?.Play();
        Hands.UseUp(requiredType);
        Owner.Deactivate();
    }
}
