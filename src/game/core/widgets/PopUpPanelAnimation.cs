namespace LastBell.Game;

/// <summary>Pops a panel up whenever it is shown. It runs in real time, since a panel may stop the game.</summary>
public sealed class PopUpPanelAnimation : Component
{
    public float openScale = 1, closedScale;

    /// <summary>Seconds.</summary>
    public float animationDuration = 0.5f;
    public Ease openEase = Ease.OutBack, closeEase = Ease.InBack;

    public void AnimateOpen() => Animate(openScale, openEase);
    public void AnimateClose() => Animate(closedScale, closeEase);

    protected override void OnWake() => Transform.LocalScale = Vector3.Zero;
    protected override void OnEnable() => AnimateOpen();
    protected override void OnDisable() => AnimateClose();

    void Animate(float scale, Ease ease) => Transform.ScaleTo(scale, animationDuration).Eased(ease).InRealTime();
}
