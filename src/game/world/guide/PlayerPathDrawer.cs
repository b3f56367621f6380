namespace LastBell.Game;

/// <summary>Draws the way from its own object to a target on the floor. There is no line while there is no way.</summary>
public sealed class PlayerPathDrawer : Component
{
    const float FurthestFromFloor = 6;

    /// <summary>Carries the line renderer, and an agent that never moves.</summary>
    public required SceneObject parentObj;

    public MaterialOffsetter materialOffsetter = new();

    /// <summary>Metres above the floor.</summary>
    public float height = 0.1f;

    readonly NavigationPath path = new(), pathFromFloor = new();
    Vector3? lastOnFloor;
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
        if (!target.IsAlive() || FindWay(target.Position) is not { Count: >= 2 } corners)
            return;

        materialOffsetter.ChangeSprite();
        for (int i = 0; i < corners.Count; i++)
            line.points.Add(corners[i] + Vector3.Up * height);
    }

    protected override void OnFrame()
    {
        if (isInit)
            DrawTarget();
    }

    /// <summary>A target on a table counts as reached from the floor beside it.</summary>
    static bool Leads(Vector3 from, Vector3 to, NavigationPath way) =>
        Navigation.UpdatePath(from, to, way) || way.EndsBesideDestination;

    /// <summary>No path leads off a desk, so while the player is on one the line starts where he left the floor.</summary>
    IReadOnlyList<Vector3>? FindWay(Vector3 to)
    {
        if (Leads(Transform.Position, to, path))
        {
            lastOnFloor = path.Corners[0];
            return path.Corners;
        }
        bool isNear = lastOnFloor is { } left && Vector3.Distance(left, Transform.Position) < FurthestFromFloor;
        return isNear && Leads(lastOnFloor!.Value, to, pathFromFloor) ? pathFromFloor.Corners : null;
    }
}
