using System.Text.Json;
using System.Text.Json.Serialization;

namespace Halvern.Tumblekit;

/// <summary>What one save slot holds.</summary>
public class GameData
{
    static readonly JsonSerializerOptions json = new() { IncludeFields = true };

    public int retries;

    /// <summary>In the order of <see cref="Game.levels"/>.</summary>
    [JsonRequired] public LevelData[] levels = [];

    /// <summary>See <see cref="SlotDate"/>.</summary>
    public string? createdAt, updatedAt;

    /// <summary>The record of a game that has not been played yet.</summary>
    public static GameData Create()
    {
        var game = Game.instance ?? throw new InvalidOperationException("There is no Game to make a record of.");
        return new()
        {
            retries = game.initialRetries,
            levels = [.. game.levels.Select(level => new LevelData { locked = level.lockedAtFirst })],
            createdAt = SlotDate.Text(Clock.UtcNow),
            updatedAt = SlotDate.Text(Clock.UtcNow),
        };
    }

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static GameData FromJson(string json) =>
        JsonSerializer.Deserialize<GameData>(json, GameData.json) is { levels: not null } data && !data.levels.Contains(null)
            ? data.WithWholeStars()
            : throw new JsonException("It has no list of levels.");

    public virtual int TotalStars() => levels.Sum(level => level.CollectedStars());

    public virtual int TotalCoins() => (int)Math.Clamp(levels.Sum(level => (long)level.coins), int.MinValue, int.MaxValue);

    public virtual string ToJson() => JsonSerializer.Serialize(this, json);

    /// <summary>Gives each level exactly as many stars as its cards and score index.</summary>
    internal GameData WithWholeStars()
    {
        foreach (var level in levels)
            Array.Resize(ref level.stars, GameLevel.StarsPerLevel);
        return this;
    }
}

/// <summary>What a slot holds of one level.</summary>
public class LevelData
{
    public bool locked;
    public int coins;
    public float time;
    public bool[] stars = new bool[GameLevel.StarsPerLevel];

    public int CollectedStars() => stars.Count(collected => collected);
}
