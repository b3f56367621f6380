namespace Levels.Controller;

// The level's power-up and dress-up pads.
public sealed partial class LevelController
{
    const int FirstSkin = 1, SkinCount = 5;

    /// <summary>The level's power-ups as a whole, with the objectives that taking them shows.</summary>
    public List<FloorPowerUps> rewardPowerUps = [];

    /// <summary>Switched when any power-up is taken.</summary>
    public SceneObject?[] ObjectsTobeOnAfterPowerUp = [], ObjectsTobeOfAfterPowerUp = [];

    /// <summary>Shown when a power-up is won by video.</summary>
    public SceneObject? objectToEnableOnPowerUpCollection;

    public List<FloorCustomItems> rewardItems = [];

    public void DisablePowerUp() => GameEventsManager.NotifySubscribers(GameEvents.PowerUpDeactivate);
    public void EnableObjectOnPowerUp() => objectToEnableOnPowerUpCollection?.Activate();
    public void SetPowerUps() => rewardPowerUps.ForEach(PlacePad);

    /// <summary>Places the dress-up pads. One that would offer the skin being worn offers another.</summary>
    public void SetCustomItems()
    {
        var prefs = UserPrefs.Instance;
        for (int i = 0; i < rewardItems.Count; i++)
        {
            var item = rewardItems[i];
            if (prefs.SkinId >= 1 && item.itemType == CustomTypes.Skins && item.variationID == prefs.SelectedSkin)
                item = rewardItems[i] = item with { variationID = SkinOtherThan(prefs.SelectedSkin) };

            Assets.Get<Template>(FloorCustomItem.Path).Instantiate(item.spawnPos.Position, item.spawnPos.LocalRotation, Transform)
                .Get<FloorCustomItem>().Init(item.itemType, item.variationID, item.rewardType);
        }
    }

    static int SkinOtherThan(int worn) => Chance.Pick([.. Enumerable.Range(FirstSkin, SkinCount).Where(skin => skin != worn)]);

    static void PlacePad(FloorPowerUps pad) => Assets.Get<Template>(FloorPowerUp.Path).Instantiate(pad.SpawnParentPos)
        .Get<FloorPowerUp>().Init(pad.referencepowerUp.powerUp, pad.referencepowerUp.rewardType);

    void SetPowerUpsAccordingToTask()
    {
        foreach (var task in levelTasks)
            task.rewardPowerUps.ForEach(PlacePad);
    }

    void HandlePowerUpActivated(PowerUps powerUpType)
    {
        if (rewardPowerUps.Find(each => each.referencepowerUp.powerUp == powerUpType) is { objective: not "" } taken)
            UpdateTaskObjective(taken.objective);
        ObjectsTobeOnAfterPowerUp.SetActive(true);
        ObjectsTobeOfAfterPowerUp.SetActive(false);
    }
}
