namespace LastBell.Game;

/// <summary>A drawer that opens and shuts at every tap, and completes the first time it slides open.</summary>
public sealed class DrawInteract : Container
{
    public bool IsObjectiveTask;
    public string Objectivetask = "";

    /// <summary>The drawer is open.</summary>
    public bool ISdrawer { get; private set; }

    /// <summary>Its contents have been shown.</summary>
    public bool collected { get; private set; }

    public bool TaskComplete { get; private set; }

    public override void InteractItem()
    {
        if (ISdrawer)
            Close();
        else
            Open();
        TweenObjects.PlayTweens();
    }

    void Close()
    {
        ISdrawer = false;
        drawerTween?.Rewind();
        audioSrc?.Play();
    }

    void Open()
    {
        UpdateObjective(IsObjectiveTask, Objectivetask);
        ISdrawer = true;
        drawerTween?.Play();
        if (drawerTween is not null && !TaskComplete)
        {
            TaskComplete = true;
            OnComplete();
        }

        audioSrc?.Play();
        if (!collected)
            ShowContents();
        collected |= toBeOnAfterInteraction.Count > 0;
        toBeOffAfterInteraction.SetActive(false);
    }
}
