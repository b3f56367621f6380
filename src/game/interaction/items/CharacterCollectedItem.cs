namespace LastBell.Game;

/// <summary>On the model in the player's hand: it swells for a moment whenever it is shown.</summary>
public sealed class CharacterCollectedItem : Component
{
    public bool canSizeUp = true;

    MeshRenderer? renderer;
    Color originalColor;

    public void ResetTriggerValues()
    {
        UiManager.Instance.EnableDropBtn();
        RestoreColor();
    }

    protected override void OnEnable()
    {
        if (!canSizeUp)
            return;
        var size = Transform.LocalScale;
        Tween.Sequence(this)
            .Then(Transform.ScaleTo(size * 1.5f, 0.5f)).Pause(1).Then(Transform.ScaleTo(size, 0.5f))
            .Eased(Ease.InOutQuad);
    }

    protected override void OnStart()
    {
        renderer = Find<MeshRenderer>();
        originalColor = renderer?.tint ?? Color.White;
    }

    protected override void OnDisable()
    {
        // Shown again in mid-swell, the model would take its swollen size for its own.
        this.StopTweens(finish: true);
        RestoreColor();
    }

    void RestoreColor() => renderer?.tint = originalColor;
}
