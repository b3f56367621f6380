namespace LastBell.Game;

/// <summary>Ends a trolley ride when the figure that rides in the player's stead gets here.</summary>
public sealed class PathEndTrigger : Component
{
    public required SceneObject pimble, trollyCamera;

    /// <summary>Carries the ride's sound.</summary>
    public SceneObject? audioSource;

    public LevelController? levelController;

    /// <summary>The ride wins the level, instead of handing back to the player.</summary>
    public bool cancompleteLevel;

    /// <summary>Whether the figure and its camera stay on.</summary>
    public bool toogle;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(LevelTags.DummyPimble))
            return;

        pimble.SetActive(toogle);
        trollyCamera.SetActive(toogle);
        UiManager.Instance.joystick.Activate();
        UiManager.Instance.JumpBtn.Activate();
        if (!cancompleteLevel)
            ReferenceManager.Instance.player.Owner.Activate();
        audioSource?.Deactivate();
        if (cancompleteLevel)
            (levelController ?? LevelController.Instance).CompleteLevel();
        else
            SoundManager.Instance.PlaySoundEffect(SoundNames.RightButton);
    }
}
