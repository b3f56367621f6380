namespace LastBell.Content;

/// <summary>One level of the story. Every class that derives from this is found and joins the <see cref="Campaign"/>.</summary>
/// <param name="number">Its place in the usual order, from 1.</param>
/// <param name="title">Also the name of its template.</param>
public abstract class StoryLevel(int number, string title)
{
    public int Number => number;
    public string Title => title;

    /// <summary>A cut scene with a <see cref="LevelCompleteScene"/>, played between the last task and the success panel.</summary>
    public virtual Template? Ending => null;

    /// <summary>Furnishes the empty root of the level's template.</summary>
    public void BuildInto(SceneObject root)
    {
        var level = new LevelBuilder(root);
        level.Controller.isEndingWithCutScene = Ending is not null;
        if (number >= 2)
            level.Finished.Add(() => LevelMap.AddTo(level, zoneId: number));
        Build(level);
        level.Root.Add(new LevelTitle { title = title });
        level.Finish();
    }

    protected abstract void Build(LevelBuilder level);
}

/// <summary>Names the level under its objective for a few seconds as it starts, beside the number on the badge above.</summary>
public sealed class LevelTitle : Component
{
    const float Seconds = 4;

    public required string title;

    protected override void OnEnable() => Listen(GameEventsManager.LevelStart, Show);

    void Show()
    {
        var hud = UiManager.Instance;
        if (hud.taskObj is not { } card || UserPrefs.Instance.DetentionActive)
            return;
        // On a plate of its own, so that it reads as part of the HUD over whatever the room shows behind it.
        var label = card.Owner.FindDescendant("Level title")?.Get<Label>();
        if (label is null)
        {
            label = card.Owner.Badge("", Pin.Bottom(0, -60, 460, 50), Color.Hex(0x4f479c));
            label.Owner.Name = "Level title";
        }
        label.text = title;
        ShownFor.Show(label.Owner.Parent!, Seconds);
    }
}
