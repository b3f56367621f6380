namespace LastBell.Game;

/// <summary>The constants of the economy and the number of story levels.</summary>
public sealed class GameData : DataAsset
{
    public const string Path = "GameData";

    public int totalLevels;
    public int defaultCash = 50;
    public int defaultGems;
    public int levelCompleteCoins = 500;

    /// <summary>Cells at the first start, and on a full bar.</summary>
    public int defaultEnergy = 10;
    public int energyBuyCoinsRequired = 500;

    /// <summary>Cells that coins buy.</summary>
    public int coinBuyAddAmount = 2;

    /// <summary>Cells that a video gives.</summary>
    public int rewardVideoAddAmount = 4;

    public static GameData Data => Assets.Get<GameData>(Path);
}
