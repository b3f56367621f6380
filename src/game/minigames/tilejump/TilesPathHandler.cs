namespace LastBell.Game;

/// <summary>The board of the tile jump: its rows, from the start to the finish, with one breakable tile in each row but the first.</summary>
public class TilesPathHandler : Component
{
    public TileParent[] tileParents = [];

    /// <summary>
    /// Gives every row after the first one breakable tile, never on the same side three rows running. Row 0 stays safe.
    /// </summary>
    public virtual void MakeRandomPath()
    {
        int run = 0, lastSide = -1;
        for (int row = 1; row < tileParents.Length; row++)
        {
            int side;
            if (run > 1)
            {
                side = 1 - lastSide;
                run = 1;
            }
            else
            {
                side = Chance.Int(0, 2);
                run = side == lastSide ? run + 1 : 1;
            }
            MarkBreakable(tileParents[row].tiles[side]!);
            lastSide = side;
        }
    }

    /// <summary>The hint: every safe tile shows its outline.</summary>
    public void EnableOutline()
    {
        foreach (var row in tileParents)
        {
            foreach (var tile in row.tiles)
            {
                if (tile is { isBreakAble: false })
                    tile.EnableOutLine();
            }
        }
    }

    protected virtual void MarkBreakable(Tile tile) => tile.isBreakAble = true;

    protected override void OnStart() => MakeRandomPath();
}
