namespace LastBell.Game;

/// <summary>The movement and noise of a trap, each time the player enters it. What holds or hurts him is a collider's tag.</summary>
public sealed class TrapsNew : PlayerTrigger
{
    public enum TrapType { BearTrap, PunchTrap, MouseTrap }

    const float PunchDistance = 150;

    public TrapType trapType;
    public TweenPlayer[] tweenAnimations = [];
    public required SoundSource soundSource;

    public void Trap(Collider collider)
    {
        if (trapType == TrapType.PunchTrap)
            PunchTrap(collider);
        else if (trapType == TrapType.BearTrap)
            BearTrap();
        else
            MouseTrap();
    }

    public void BearTrap() => Snap();
    public void MouseTrap() => Snap();

    /// <summary>The push is measured from the entering collider to the player, so his own root collider gives none.</summary>
    public void PunchTrap(Collider collider)
    {
        var player = ReferenceManager.Instance.player;
        foreach (var animation in tweenAnimations)
        {
            animation.Stop();
            player.Position -= (player.Position - collider.Transform.Position).Normalized * PunchDistance;
        }
        soundSource.Play();
    }

    protected override void OnPlayerEnter(Collider player) => Trap(player);

    void Snap()
    {
        foreach (var animation in tweenAnimations)
            animation.Play();
        soundSource.Play();
    }
}
