namespace LastBell.Game;

/// <summary>The analytics of a level's course: each step is both a progression event and a design event.</summary>
static class LevelReport
{
    public static void Level(ProgressionStatus status, int level)
    {
        GAManager.Instance.NewProgressionEvent(status, "Progression", $"Level{level}");
        Report.Design($"GamePlay:Level{level}:{Verb(status)}");
    }

    public static void Task(ProgressionStatus status, int level, int task)
    {
        GAManager.Instance.NewProgressionEvent(status, $"Level{level}", $"Task{task}");
        Report.Design($"GamePlay:Level{level}:Task{task}:{Verb(status)}");
    }

    /// <summary>The start of a level and its first open task, with the progression events first.</summary>
    public static void Start(int level, int task)
    {
        GAManager.Instance.NewProgressionEvent(ProgressionStatus.Start, "Progression", $"Level{level}");
        GAManager.Instance.NewProgressionEvent(ProgressionStatus.Start, $"Level{level}", $"Task{task}");
        Report.Design($"GamePlay:Level{level}:Start");
        Report.Design($"GamePlay:Level{level}:Task{task}:Start");
    }

    static string Verb(ProgressionStatus status) => status == ProgressionStatus.Fail ? "Failed" : status.ToString();
}
