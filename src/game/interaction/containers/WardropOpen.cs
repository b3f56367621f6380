namespace LastBell.Game;

/// <summary>A wardrobe that opens once. Without a tween it stays shut, and completes at every other tap.</summary>
public sealed class WardropOpen : Container
{
    /// <summary>Shown only if it is a pick-up that has not been taken.</summary>
    public SceneObject? insideDrawerItem;

    public bool IsObjectiveTask;
    public string ObjectiveTask = "";

    public bool isWardropOpen { get; private set; }
    public bool interacted { get; private set; }
    public override bool IsSpent => interacted;

    public override void InteractItem()
    {
        if (interacted)
            return;
        audioSrc?.Play();
        isWardropOpen = !isWardropOpen;
        if (isWardropOpen)
            Open();
    }

    void Open()
    {
        OnComplete();
        PlaySound(SoundNames.CupBoardOpen);
        if (drawerTween is { } tween)
        {
            tween.Play();
            if (insideDrawerItem.OrNone()?.Find<InventoryCollectables>() is not null)
                ShowContent(insideDrawerItem, true);
            SwitchObjects();
            Owner.Layer = GameLayers.Default;
            interacted = true;
            UpdateObjective(IsObjectiveTask, ObjectiveTask);
        }
        TweenObjects.PlayTweens();
    }
}
