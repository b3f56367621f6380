namespace LastBell.Game;

/// <summary>A drawer or a cupboard, which opens by the <see cref="TweenPlayer"/> on its own object if there is one.</summary>
public abstract class Container : InteractableItem
{
    public List<SceneObject?> toBeOffAfterInteraction = [], toBeOnAfterInteraction = [], TweenObjects = [];

    protected SoundSource? audioSrc;

    protected TweenPlayer? drawerTween { get => field.OrNone(); private set; }

    protected override void OnStart()
    {
        (audioSrc, drawerTween) = (Find<SoundSource>(), Find<TweenPlayer>());
        drawerTween?.Pause();
    }

    /// <summary>What the player has taken is his: the container neither shows nor hides it again.</summary>
    protected static void ShowContent(SceneObject? content, bool shown)
    {
        if (content.IsAlive() && content.Find<CollectableItem>() is not { isCollected: true })
            content.SetActive(shown);
    }

    protected void ShowContents() => toBeOnAfterInteraction.ForEach(content => ShowContent(content, true));

    protected void SwitchObjects()
    {
        toBeOffAfterInteraction.SetActive(false);
        ShowContents();
    }
}
