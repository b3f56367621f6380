namespace Levels.Controller;

public enum Environments { ClassRooms, PlayRoom }

/// <summary>One step of a level.</summary>
public sealed record Task
{
    public bool isCompleted;
    public string taskObjective = "";

    /// <summary>Where the player starts when the level loads at this task.</summary>
    public Transform? taskStartPos;
    public Vector3 initialCameraRotation;

    /// <summary>Empty, or one route for each of the level's guides.</summary>
    public AIPaths[] guidePaths = [];

    /// <summary>Switched when the level loads with this task done.</summary>
    public List<SceneObject> DisableOnComplete = [], EnableOnComplete = [];

    /// <summary>Whether <see cref="LevelController.ShowPath"/> draws a guide line to <see cref="target"/>.</summary>
    public bool requireArrow;
    public Transform? target;

    public List<FloorPowerUps> rewardPowerUps = [];
}

/// <summary>A power-up pad, and the objective to show when its power-up is taken.</summary>
public sealed record FloorPowerUps(PowerUpsItem referencepowerUp, Transform SpawnParentPos, string objective = "");

/// <summary>Where a guide starts and which way he leads.</summary>
public sealed record AIPaths(Transform startPosition, GuidePath path);

/// <summary>A dress-up pad.</summary>
public sealed record FloorCustomItems(CustomizationReward rewardType, CustomTypes itemType, int variationID, Transform spawnPos);
