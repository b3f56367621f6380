namespace LastBell.Game;

/// <summary>A row of the tile path: two tiles side by side. A tile that a rival breaks leaves the row.</summary>
public sealed class TileParent : Component
{
    public Tile?[] tiles = [];

    public Tile[] GetAvailableTiles()
    {
        int count = 0;
        foreach (var tile in tiles)
            count += tile is null ? 0 : 1;
        var available = new Tile[count];
        int next = 0;
        foreach (var tile in tiles)
        {
            if (tile is not null)
                available[next++] = tile;
        }
        return available;
    }

    public Tile? GetNonBreakableTile() => Array.Find(tiles, tile => tile is { isBreakAble: false });
    public Tile? GetBreakableTile() => Array.Find(tiles, tile => tile is { isBreakAble: true });

    /// <summary>Where a revived player stands: the last safe tile of the row.</summary>
    public Tile? LastSafeTile() => Array.FindLast(tiles, tile => tile is { isBreakAble: false });

    public void Remove(Tile tile) => tiles = Array.FindAll(tiles, each => each != tile);
}
