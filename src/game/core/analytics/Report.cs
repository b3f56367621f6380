namespace LastBell.Game;

/// <summary>Shorthand for the game's design events, whose names are colon-separated paths.</summary>
public static class Report
{
    /// <summary>The saved current level as a step of such a path, for instance "Level3".</summary>
    public static string Level => $"Level{UserPrefs.Instance.levelPrefs.CurrentLevel}";

    public static void Design(string path) => GAManager.Instance.NewDesignEvent(path);
}
