namespace LastBell.Game;

/// <summary>One power-up: how it is paid for, and what the player wears where.</summary>
public sealed class PowerUpsItem : DataAsset
{
    public PowerReward rewardType;
    public PowerUps powerUp;
    public ParentType boneName;
    public Template? powerUpPrefab;

    public SceneObject? InstantiatePowerUp(Transform? parent)
    {
        if (powerUpPrefab is null)
            Log.Warning("Prefab not assigned.");
        return powerUpPrefab?.Instantiate(parent);
    }
}
