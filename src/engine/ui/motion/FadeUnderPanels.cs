namespace LastBell.Engine;

/// <summary>Fades the group beside it away while a panel lies above, so that it does not show through the dimming.</summary>
public sealed class FadeUnderPanels : Component
{
    public float seconds = 0.15f;

    protected internal override void OnLateFrame()
    {
        var group = Get<FadeGroup>();
        bool covered = Ui.TopPanel is { } panel && Ui.State.IsAbove(panel.Owner, Owner);
        group.alpha = Maths.Approach(group.alpha, covered ? FadeGroup.Faintest : 1, Clock.RealDelta / seconds);
    }
}
