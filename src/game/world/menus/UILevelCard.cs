/*
 * Shows a GameLevel on a menu card and loads its scene when play is clicked. Fill copies the
 * level's data and ends with HandleLocking, which decides through locked whether play can be
 * pressed. A null level leaves the card as it was.
 */
namespace Halvern.Tumblekit;

/// <summary>One level of the level menu.</summary>
public class UILevelCard : Component
{
    public required Label title, description, coins, time, missingStarsText;
    public required Image image;
    public Image[] starsImages = [];
    public required Button play;
    public SceneObject? playContainer, missingStarsContainer;

    bool m_locked;

    public string scene { get; set; } = "";

    public bool locked
    {
        get => m_locked;
        set => (m_locked, play.interactable) = (value, !value);
    }

    public virtual void Play() => GameLoader.instance?.Load(scene);

    public virtual void Fill(GameLevel? level)
    {
        if (level is null)
            return;
        scene = level.scene;
        (title.text, description.text, image.texture) = (level.name, level.description, level.image);
        (time.text, coins.text) = (GameLevel.FormattedTime(level.time), level.coins.ToString("000"));
        for (int i = 0; i < starsImages.Length; i++)
            starsImages[i].Enabled = level.stars[i];
        HandleLocking(level);
    }

    public virtual void HandleLocking(GameLevel level)
    {
        // Without a star requirement the level's own locked flag decides; otherwise only the star
        // total does.
        if (level.requiredStars <= 0)
        {
            locked = level.locked;
            return;
        }
        // With 10 required and 7 earned, 3 are missing and the card locks. Without a game the
        // total counts as 0.
        int missing = level.requiredStars - (Game.instance?.GetTotalStars() ?? 0);
        locked = missing > 0;
        missingStarsText.text = $"{missing}";
        if (!locked)
            return;
        playContainer?.Deactivate();
        missingStarsContainer?.Activate();
    }

    protected override void OnStart() => play.Clicked.Add(Play);
}
