namespace LastBell.Game;

/// <summary>A flag that changes, with confetti, the first time the player enters its box.</summary>
public sealed class LevelClearCheckPointInteraction : PlayerTrigger
{
    /// <summary>Despite its name, the flag that is shown once he has been here.</summary>
    public required SceneObject normalFLag;

    /// <summary>Despite its name, the flag that is shown until then.</summary>
    public required SceneObject reachedFlag;

    public required ParticleEmitter confetti;

    protected override void OnPlayerEnter(Collider player)
    {
        normalFLag.Activate();
        reachedFlag.Deactivate();
        confetti.Play();
        Get<BoxCollider>().Enabled = false;
    }
}
