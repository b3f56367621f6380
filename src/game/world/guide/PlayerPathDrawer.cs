namespace LastBell.Game;

/// <summary>Draws the way from its own object to a target on the floor. There is no line while there is no way.</summary>
public sealed class PlayerPathDrawer : Component
{
    /// <summary>Carries the line renderer, and an agent that never moves.</summary>
    public required SceneObject parentObj;

    public MaterialOffsetter materialOffsetter = new();

    /// <summary>Metres above the floor.</summary>
    public float height = 0.1f;

    readonly NavigationPath path = new();
    LineRenderer line = null!;

    public Transform? target { get; private set; }
    public bool isInit { get; private set; }

    public void Init(Transform target)
    {
        var navmeshAgent = parentObj.Get<NavigationAgent>();
        (navmeshAgent.speed, navmeshAgent.radius, navmeshAgent.height) = (0, 0.1f, 1);
        parentObj.Activate();
        path.Clear();
        line = parentObj.Get<LineRenderer>();
        line.Enabled = true;
        materialOffsetter.SetMaterial(line);
        (this.target, isInit) = (target, true);
    }

    public void DisableDirectional()
    {
        isInit = false;
        parentObj.Get<LineRenderer>().Enabled = false;
        parentObj.Deactivate();
    }

    public void DrawTarget()
    {
        line.points.Clear();
        if (!target.IsAlive() || !Navigation.UpdatePath(Transform.Position, target.Position, path) || path.Corners.Count < 2)
            return;

        materialOffsetter.ChangeSprite();
        for (int i = 0; i < path.Corners.Count; i++)
            line.points.Add(path.Corners[i] + Vector3.Up * height);
    }

    protected override void OnFrame()
    {
        if (isInit)
            DrawTarget();
    }
}
