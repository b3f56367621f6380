namespace LastBell.Game.ProjectileManager;

public enum LaunchType { SetPosition = 0, SetTarget = 1, SetForce = 2 }

/// <summary>
/// A launcher on the shoot point: finds the speed that reaches an aimed point at a fixed launch angle, draws the arc there,
/// and launches copies along it.
/// </summary>
public sealed class ProjectileThrow : Component
{
    const float DegreesToRadians = 0.017453292f;

    public LaunchType launchType;
    public bool useDefaultSetting;

    /// <summary>What the arc's stretches stop at.</summary>
    public LayerMask ignoreLayer = LayerMask.All;

    public bool showTrajectory = true, showTrajectoryVertex, showTrajectoryAlways;

    /// <summary>Most points the line shows, and the seconds between them.</summary>
    public int archLineCount = 50;
    public float archCalcInterval = 0.2f;

    /// <summary>The world height below which the arc ends.</summary>
    public float archHeightLimit;

    /// <summary>Degrees above the horizontal.</summary>
    public float throwAngle = 45;

    public float shootRange = 200;
    public Template? markPref;
    public SceneObject shootPoint = null!;
    public float startLineWidth = 0.05f, endLineWidth = 0.05f;
    public float spdVec;
    public Vector3 shootVec;
    public readonly List<SceneObject> archObj = [];
    public LineRenderer line = null!;
    /// <summary>The scene's main camera when not set.</summary>
    public Camera? _camera;

    readonly List<Vector3> arc = [];

    protected override void OnStart()
    {
        InitializeComponents();
        if (useDefaultSetting)
            InitializeVariables();
    }

    public void InitializeComponents()
    {
        shootPoint = Owner;
        archObj.Clear();
        line = Get<LineRenderer>();
        line.width = endLineWidth;
        line.taper = startLineWidth / endLineWidth;
        (line.startColor, line.endColor) = (new Color(1, 0, 0, 1), new Color(1, 0, 0, 1));
    }

    public void InitializeVariables()
    {
        showTrajectory = true;
        (showTrajectoryVertex, showTrajectoryAlways) = (false, false);
        (archLineCount, archCalcInterval, shootRange) = (50, 0.2f, 200);
        throwAngle = launchType == LaunchType.SetForce ? 0 : 45;
        archHeightLimit = Stage.FindNamed("Ground")?.Transform.Position.Y ?? archHeightLimit;
    }

    public void CheckVector(Vector3 hitPos)
    {
        spdVec = CalculateVectorFromAngle(hitPos, throwAngle);
        if (spdVec <= 0)
        {
            Log.Info("impossible hit point");
            return;
        }
        shootVec = VelocityFor(spdVec, throwAngle, hitPos);
        if (showTrajectory)
            DisplayTrajectory(hitPos);
        else
            ClearTrajectory();
    }

    /// <summary>The launch speed at <paramref name="angle"/> degrees that passes through the point; 0 where none does.</summary>
    public float CalculateVectorFromAngle(Vector3 pos, float angle)
    {
        var p = shootPoint.Transform.Position;
        float g = Physics.Gravity.Y, theta = angle * DegreesToRadians;
        float x = MathF.Sqrt((p.X - pos.X) * (p.X - pos.X) + (p.Z - pos.Z) * (p.Z - pos.Z));
        float v2 = x * (x * g) / (MathF.Cos(theta) * (2 * MathF.Cos(theta)) * (pos.Y - p.Y - x * MathF.Tan(theta)));
        return v2 > 0 ? MathF.Sqrt(v2) : 0;
    }

    public Vector3 VelocityFor(float speed, float angle, Vector3 pos)
    {
        float theta = angle * DegreesToRadians;
        return speed * (MathF.Cos(theta) * Across(pos) + MathF.Sin(theta) * Vector3.Up);
    }

    /// <summary>The horizontal direction from the shoot point towards a point; zero above or below it.</summary>
    Vector3 Across(Vector3 pos) => (pos - shootPoint.Transform.Position).Flat.Normalized;

    public void DisplayTrajectory(Vector3 hitPos)
    {
        ClearMarkers();
        arc.Clear();
        var origin = shootPoint.Transform.Position;
        if (origin.Y > archHeightLimit)
        {
            float theta = throwAngle * DegreesToRadians, g = Physics.Gravity.Y;
            float vx = spdVec * MathF.Cos(theta), vy = spdVec * MathF.Sin(theta);
            float d = (hitPos - origin).Flat.Length();
            var across = Across(hitPos);
            for (int i = 0; i < 500; i++)
            {
                float t = archCalcInterval * i, x = vx * t;
                float lift = d > 0 ? 2 * (x / d) * (1 - x / d) : 0;
                float y = vy * t + 0.5f * g * t * t + lift;
                var point = origin + across * x + Vector3.Up * y;
                bool ends = false;
                if (i > 0 && Physics.Linecast(arc[^1], point, out var hit, ignoreLayer))
                    (point, ends) = (hit.Point, true);
                arc.Add(point);
                if (showTrajectoryVertex && markPref is not null)
                {
                    var mark = markPref.Instantiate(point, Quaternion.Identity, shootPoint.Transform);
                    archObj.Add(mark);
                }
                // The height is tested in the world, where the limit is.
                if (ends || origin.Y + y <= archHeightLimit)
                    break;
            }
        }
        arc.Reverse();
        line.width = endLineWidth;
        int count = Math.Min(arc.Count, archLineCount);
        line.SetPoints(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(arc)[..count]);
    }

    public void ClearTrajectory()
    {
        line.points.Clear();
        ClearMarkers();
    }

    void ClearMarkers()
    {
        foreach (var mark in archObj)
            mark.OrNone()?.Destroy();
        archObj.Clear();
    }

    /// <summary>
    /// Aims through a screen point and launches a copy. The target is the point that the finger covers, where the arc was
    /// drawn: a point taken at the same distance along the view's axis would lie beyond it for any aim off the screen's
    /// middle, and a throw at a side hoop would sail over it while its arc showed green.
    /// </summary>
    public void ShootObject(Template? shootObj, Vector3 hitPos)
    {
        var ray = (_camera ?? Camera.Main!).ScreenPointToRay(hitPos.XY);
        var target = Physics.Raycast(ray, out var hit, shootRange, LayerMask.All, Triggers.Include)
            ? ray.Origin + ray.Direction * hit.Distance
            : Vector3.Zero;
        CheckVector(target);
        Log.Info($"{target}");
        Launch(shootObj);
    }

    /// <summary>Aims at a world point and launches a copy.</summary>
    public void ShootAtObject(Template? shootObj, Vector3 hitPos)
    {
        CheckVector(hitPos);
        Launch(shootObj);
    }

    public void DisplayTrajectoryByDirection(Vector3 dir, float force)
    {
        ClearMarkers();
        arc.Clear();
        var origin = shootPoint.Transform.Position;
        if (archHeightLimit < origin.Y)
        {
            float theta = throwAngle * DegreesToRadians, g = Physics.Gravity.Y;
            float vx = MathF.Cos(theta) * force, vy = MathF.Sin(theta) * force;
            var across = dir.Flat.Normalized;
            for (int i = 0; i < 500; i++)
            {
                float t = archCalcInterval * i, height = origin.Y + vy * t + 0.5f * g * t * t;
                var point = new Vector3(origin.X, height, origin.Z) + across * (vx * t);
                bool ends = false;
                if (i > 0 && Physics.Linecast(arc[^1], point, out var hit, ignoreLayer))
                    (point, ends) = (hit.Point, true);
                arc.Add(point);
                if (ends || height <= archHeightLimit)
                    break;
            }
        }
        arc.Reverse();
        line.SetPoints(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(arc)[..Math.Min(arc.Count, archLineCount)]);
    }

    public void ShootObjectByDirection(Template shootObj, Vector3 dir, float force)
    {
        DisplayTrajectoryByDirection(dir, force);
        var copy = shootObj.Instantiate(shootPoint.Transform.Position, Quaternion.Identity);
        copy.FindOrAdd<RigidBody>().Velocity += dir * force;
        ClearAfterLaunch();
    }

    void Launch(Template? shootObj)
    {
        if (shootObj is null || shootPoint.OrNone() is null)
        {
            Log.Error(shootObj is null ? "shootObj" : "shootPoint");
            return;
        }
        var copy = shootObj.Instantiate(shootPoint.Transform.Position, Quaternion.Identity);
        copy.FindOrAdd<RigidBody>().Velocity += shootVec;
        ClearAfterLaunch();
    }

    void ClearAfterLaunch()
    {
        if (showTrajectoryAlways)
            ClearTrajectory();
    }
}
