namespace LastBell.Game;

/// <summary>A trolley that needs its tyres, and with one more tap takes the player away. The ride is the level's to stage.</summary>
public sealed class TrollyInteraction : InteractableItem
{
    const float SecondsPerTrack = 0.25f;

    /// <summary>The kind of the tyres.</summary>
    public PickupItemType requiredTypes;

    public int itemRequired, itemPlaced;

    /// <summary>The counter with its total and caption, which give way to the prompt to sit in.</summary>
    public required WorldText tyrePlacedTxt, sitInText, totaltyretext, tyresText;

    /// <summary>Shown one by one.</summary>
    public List<SceneObject> tyres = [];

    /// <summary>Where the player waits, hidden, during the ride.</summary>
    public required Transform pimblePos;

    public required SceneObject movingTrolly, canvasObject, audioSource;

    /// <summary>Laid one after another once the tyres are on.</summary>
    public List<SceneObject> tracks = [];

    public bool isActionCompleted { get; private set; }

    public override void InteractItem()
    {
        if (itemPlaced >= itemRequired)
            SetOff();
        else if (Holds(requiredTypes))
            AttachTyre();
        else
            Hud.ShowMessage("Attach all tyres.");
    }

    /// <summary>Shows the next tyre on the trolley and counts it.</summary>
    public void FitTyre()
    {
        tyres[itemPlaced].Activate();
        ShowCount(tyrePlacedTxt, ++itemPlaced);
        if (itemPlaced < itemRequired)
            return;

        sitInText.Owner.Activate();
        totaltyretext.Owner.Deactivate();
        tyrePlacedTxt.Owner.Deactivate();
        tyresText.Owner.Deactivate();
        isActionCompleted = true;
    }

    // The ride switches this object off, which cuts the laying short.
    protected override void OnDisable()
    {
        if (!Stage.IsUnloading)
            tracks.SetActive(true);
    }

    void AttachTyre()
    {
        ConsumeHeldItem();
        FitTyre();
        if (!isActionCompleted)
            return;
        Hands.interactableItemTemp = null;
        Run(LayTracks());
    }

    IEnumerable<Wait> LayTracks()
    {
        foreach (var track in tracks)
        {
            yield return Wait.Seconds(SecondsPerTrack);
            track.Activate();
        }
    }

    void SetOff()
    {
        canvasObject.Deactivate();
        movingTrolly.Activate();
        TakePlayerAboard();
        PlayerBody.SetPose(pimblePos.Position, pimblePos.Rotation);
        audioSource.Activate();
        OnComplete();
        Owner.Deactivate();
    }
}
