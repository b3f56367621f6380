namespace LastBell.Game;

/// <summary>Switching whole lists of objects, in which an empty or destroyed entry is skipped.</summary>
public static class SceneObjectLists
{
    public static void SetActive(this IEnumerable<SceneObject?> objects, bool active)
    {
        foreach (var each in objects)
            each?.SetActive(active);
    }
}
