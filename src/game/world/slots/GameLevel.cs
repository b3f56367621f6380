namespace Halvern.Tumblekit;

/// <summary>One entry of the level list, with the best that has been done in it.</summary>
public class GameLevel
{
    public const int StarsPerLevel = 3;

    public string name = "", scene = "", description = "";
    public Texture? image;
    public bool locked;

    /// <summary>Above 0, the stars of all levels together decide the lock instead of <see cref="locked"/>.</summary>
    public int requiredStars;

    /// <summary>The lock as the list has it, whichever slots have been played since. A new game starts from this.</summary>
    public bool lockedAtFirst { get; internal set; }

    public int coins { get; set; }

    /// <summary>Seconds; 0 until the level has been finished.</summary>
    public float time { get; set; }

    public bool[] stars { get; set; } = new bool[StarsPerLevel];

    /// <summary>Minutes, seconds and hundredths: 1'15"50.</summary>
    public static string FormattedTime(float time) =>
        $"{MathF.Floor(time / 60):0}'{MathF.Floor(time % 60):00}\"{MathF.Floor(time * 100 % 100):00}";

    public virtual int CollectedStarsCount() => stars.Count(collected => collected);

    public virtual void LoadState(LevelData data) => (locked, coins, time, stars) = (data.locked, data.coins, data.time, data.stars);

    public virtual LevelData ToData() => new() { locked = locked, coins = coins, time = time, stars = stars };
}
