namespace Levels.Controller;

// What shows the player the way: guide characters, the guide line and the first level's tutorial.
public sealed partial class LevelController
{
    public SceneObject[] GuideAI = [];

    /// <summary>Seconds into a task at which its guides appear.</summary>
    public float guideTime;

    /// <summary>A roll call draws the guide line to the assembly point.</summary>
    public bool RequiredPath;

    /// <summary>Where the tutorial's guide line leads.</summary>
    public Transform? WardenTransform;

    Routine? guideCoroutine;

    public void ShowPath() => DrawPathTo(CurTaskObj.requireArrow ? CurTaskObj.target : null);
    public void ShowRollCallPath() => DrawPathTo(RequiredPath ? ReferenceManager.Instance.assemblyPoint : null);
    public void ShowTutorialPath() => DrawPathTo(WardenTransform);
    public void DisablePath() => ReferenceManager.Instance.playerDrawer.DisableDirectional();
    public void EndtutorialPath() => DisablePath();
    public void EndTutorialText() => UiManager.Instance.TutorailText?.Owner.Deactivate();

    /// <summary>Hands the full controls over once the tutorial's key is taken. It acts once per installation.</summary>
    public void EndTutorial()
    {
        if (!UserPrefs.Instance.IsFirstInventory)
            return;
        UpdateTaskObjective("Move towards door.");
        UiManager.Instance.handIconForSlide.Activate();
        UiManager.Instance.DropBtn?.Owner.Deactivate();
        GameEventsManager.NotifySubscribers(GameEvents.EndTutorial);
    }

    static void DrawPathTo(Transform? target)
    {
        if (target.IsAlive())
            ReferenceManager.Instance.playerDrawer.Init(target);
    }

    void StartTutorial()
    {
        var hud = UiManager.Instance;
        GameEventsManager.NotifySubscribers(GameEvents.StartTutorial);
        hud.handIcon.Activate();
        ShowTutorialPath();
        hud.PauseBtn.Owner.Deactivate();
        hud.RestartBtn.Owner.Deactivate();
    }

    void AssignGuidePaths()
    {
        if (GuideAI.Length == 0 || CurTaskObj.guidePaths.Length == 0)
            return;

        foreach (var (guide, route) in GuideAI.Zip(CurTaskObj.guidePaths))
        {
            if (guide.Find<GuidePatrol>() is not { } patrol)
                continue;
            guide.Transform.SetPose(route.startPosition.Position, route.startPosition.Rotation);
            patrol.AssignWaypoints(route.path);
        }
        guideCoroutine = RunAfter(guideTime, () => GuideAI.SetActive(true));
    }

    void DisableGuides()
    {
        GuideAI.SetActive(false);
        guideCoroutine?.Stop();
    }
}
