namespace LastBell.Game;

/// <summary>One order in which the story is played.</summary>
public sealed class LevelSequential : DataAsset
{
    /// <summary>Template names under "Levels/", level 1 first.</summary>
    public string[] levelName = [];
}

/// <summary>Objects of the gameplay scene that one level does without.</summary>
public sealed record ObjectsToDisable(params SceneObject[] objectToDisable);

/// <summary>What each level of one order does without, level 1 first.</summary>
public sealed record ObjectContainerArray(params ObjectsToDisable[] objectToDisable);
